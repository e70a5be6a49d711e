namespace Game.UI.Windows;

/// <summary>A place for one flag, to which the flag flies when it is shown.</summary>
public sealed partial class LobbyAnimatedFlagView : BehaviourComponent
{
    private const float kAnimationDuration = 1;

    private Node _flagObject;

    public void Show(Vector3 startAnimationPosition)
    {
        if (_flagObject.IsActive)
            return;

        _flagObject.Position = startAnimationPosition;
        _flagObject.SetActive(true);
        Tweens.LocalMove(_flagObject, Vector3.Zero, kAnimationDuration).SetOwner(this);
    }

    public void Hide()
    {
        Tweens.Kill(this);
        _flagObject.LocalPosition = Vector3.Zero;
        _flagObject.SetActive(false);
    }
}
