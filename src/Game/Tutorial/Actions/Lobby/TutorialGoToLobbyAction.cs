namespace Game.Tutorial;

/// <summary>Returns to the lobby, unless the application is already there.</summary>
public sealed class TutorialGoToLobbyAction : TutorialAction
{
    [Inject]
    private AppStateManager _appStateManager;

    public override bool Do()
    {
        if (_appStateManager.Current != AppState.Lobby)
            _appStateManager.SwitchToState(AppState.Lobby);
        return true;
    }
}
