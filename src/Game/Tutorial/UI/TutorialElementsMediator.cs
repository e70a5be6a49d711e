namespace Game.Tutorial;

/// <summary>
/// Drives the container of the pointing hands. It also keeps what the actions changed on the screens and left so, and
/// gives it back when the interface goes.
/// </summary>
public sealed class TutorialElementsMediator() : TutorialMediator<TutorialElementsView>(true)
{
    public TutorialUIChanges Changes { get; } = new();

    public override void UnMediate()
    {
        base.UnMediate();
        Changes.GiveBack();
    }
}
