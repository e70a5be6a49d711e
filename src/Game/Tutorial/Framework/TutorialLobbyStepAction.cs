namespace Game.Tutorial;

/// <summary>
/// A lobby step: it holds its children back until the application is in the lobby, the tutorial's overlays are loaded
/// and the loading screen is gone. Resuming at it first adds what the skipped steps would have left behind.
/// </summary>
public abstract class TutorialLobbyStepAction : TutorialEffectStep
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private PreloaderComponent _preloaderComponent;

    [Inject]
    private AppStateManager _appStateManager;

    private readonly SerialLifetime _untilAvailable = new();

    public override bool Do()
    {
        base.Do();
        if (_tutorialManager.IsRestoreSession)
            AddRestoreSessionAction();

        _timer.POST_TICK.Subscribe(_untilAvailable.Current, CheckAvailable);
        CheckAvailable();
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _untilAvailable.End();
    }

    /// <summary>Clears the manager's restore flag; a restore point then adds the children that rebuild what it needs.</summary>
    protected virtual void AddRestoreSessionAction() => _tutorialManager.IsRestoreSession = false;

    /// <summary>Adds the step's children once the lobby is up. Returns whether the step is done with its own part.</summary>
    protected abstract bool LoadComplete();

    protected virtual bool IsStepAvailable() =>
        _appStateManager.Current == AppState.Lobby
        && _tutorialManager.IsLoaded
        && _preloaderManager.IsCompleted
        && !_preloaderComponent.IsVisible;

    private void CheckAvailable()
    {
        if (!_untilAvailable.IsActive || !IsStepAvailable())
            return;

        _untilAvailable.End();
        if (LoadComplete())
            Complete(true);
    }
}
