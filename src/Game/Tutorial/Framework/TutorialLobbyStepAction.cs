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

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>Clears the manager's restore flag; a restore point then adds the children that rebuild what it needs.</summary>
    protected virtual void AddRestoreSessionAction() => throw new NotImplementedException();

    /// <summary>Adds the step's children once the lobby is up. Returns whether the step is done with its own part.</summary>
    protected abstract bool LoadComplete();

    protected virtual bool IsStepAvailable() => throw new NotImplementedException();
}
