/*
 * Leads each way out of the match to GoToLobby. A click on leave either opens a confirmation
 * window, whose button calls Leave, or goes straight to the lobby, as does a status that is no
 * longer InGame. The subscriptions made in Initialize last while the logic runs.
 */
namespace Game.Logics;

/// <summary>Takes the player to the lobby when the player leaves the match, or the server ends it.</summary>
public class LeaveGameLogic : GameLogic
{
    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    public override void Initialize()
    {
        _playerInfo.STATUS_CHANGED.Subscribe(WhileRunning, OnStatusChanged);
        _gameUIManager.LeaveClicked.Subscribe(WhileRunning, OnLeaveClicked);
    }

    public override void Dispose()
    {
        // The question may still be open when the status change ends the match, and its button
        // would then call Leave for a match already left.
        _windowsManager.Close(WindowId.CONFIRMATION);
    }

    private void OnLeaveClicked(LeaveRequest request)
    {
        if (request.IsShowConfirmation)
            AskToLeave();
        else
            GoToLobby(GameStatus.PendingReport);
    }

    private void OnStatusChanged()
    {
        if (_playerInfo.GameStatus != GameStatus.InGame)
            GoToLobby(GameStatus.PendingReport);
    }

    private void AskToLeave()
    {
        var question = new ConfirmationWindowData(
            _localizationManager.Get("mission_exit_up"),
            _localizationManager.Get("mission_exit_text")
        )
        {
            ButtonText = _localizationManager.Get("yes"),
            GoBackAfterConfirmation = true,
            CallAction = Leave,
        };
        _windowsManager.Open(WindowId.CONFIRMATION, question);
    }

    private void Leave()
    {
        // Only the confirmed exit calls LeaveMatch and ends with the status Lobby; the other ways
        // leave PendingReport.
        _matchManager.LeaveMatch();
        GoToLobby(GameStatus.Lobby);
    }

    private void GoToLobby(GameStatus status)
    {
        // Set before the switch, so that code run by the switch already reads the new status.
        _playerInfo.GameStatus = status;
        _appStateManager.SwitchToState(AppState.Lobby);
    }
}
