namespace Game.Logics;

/// <summary>Lets the back key return from another player's board to one's own.</summary>
public sealed class LocationBackLogic : GameLogic
{
    [Inject]
    private ExitManager _exitManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private IMenuManager _menuManager;

    public override void Initialize() => _exitManager.ESCAPE_PRESSED.Subscribe(WhileRunning, OnEscapePressed);

    private void OnEscapePressed()
    {
        if (!Model.IsOwnBoardShown && !_menuManager.IsAnyDisplayed())
            _gameUIManager.PlayerLocationClick(Model.OwnPlayer.PlayerId);
    }
}
