namespace Game.Tutorial;

/// <summary>Loads the overlays and waits until they are there; touches are not taken meanwhile.</summary>
public sealed class GuideWaitForInitMediatorsAction : GuideAction
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
