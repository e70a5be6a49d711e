namespace Game.Tutorial;

/// <summary>Closes a window, and completes when it has closed.</summary>
public sealed class TutorialCloseWindowAction(WindowId windowId) : TutorialAction
{
    private readonly WindowId _windowId = windowId;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
