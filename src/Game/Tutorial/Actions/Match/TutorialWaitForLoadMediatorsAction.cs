namespace Game.Tutorial;

/// <summary>Waits until the tutorial's overlays are loaded and the loading screen is done.</summary>
public sealed class TutorialWaitForLoadMediatorsAction : TutorialAction
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private PreloaderManager _preloaderManager;

    public override bool Do()
    {
        PostTickWait.Until(
            _timer,
            WhileRunning,
            () => _tutorialManager.IsLoaded && _preloaderManager.IsCompleted,
            () => Complete(true)
        );
        return false;
    }
}
