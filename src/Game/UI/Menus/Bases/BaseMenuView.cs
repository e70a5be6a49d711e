namespace Game.UI;

/// <summary>The root of a popup menu's template. It appears and goes through its animator, if it has one.</summary>
public partial class BaseMenuView : BehaviourComponent
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    public void Show() => SetShown(true, ShowTrigger);

    public void Hide() => SetShown(false, HideTrigger);

    private void SetShown(bool shown, string trigger)
    {
        if (Node.Get<Animator>() is { } animator)
            animator.SetTrigger(trigger);
        else
            Node.SetActive(shown);
    }
}
