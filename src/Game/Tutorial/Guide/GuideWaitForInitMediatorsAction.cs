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
        // The overlays are mostly there at once, and then no tick is heard.
        if (_guideManager.IsLoaded)
            Complete(true);
        else
            _timer.POST_TICK.Subscribe(WhileRunning, CompleteWhenLoaded);
        return false;
    }

    private void CompleteWhenLoaded()
    {
        if (_guideManager.IsLoaded && !IsComplete)
            Complete(true);
    }

    public override void Dispose()
    {
        base.Dispose();
        _inputManager.IsActive = true;
    }
}
