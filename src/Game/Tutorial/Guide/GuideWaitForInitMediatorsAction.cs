namespace Game.Tutorial;

/// <summary>Loads the overlays and waits until they are there; touches are not taken meanwhile, however it ends.</summary>
public sealed class GuideWaitForInitMediatorsAction : GuideAction
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    public override bool Do()
    {
        _inputManager.IsActive = false;
        _guideManager.TryToInit();
        PostTickWait.Until(_timer, WhileRunning, () => _guideManager.IsLoaded, () => Complete(true), checkNow: true);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _inputManager.IsActive = true;
    }
}
