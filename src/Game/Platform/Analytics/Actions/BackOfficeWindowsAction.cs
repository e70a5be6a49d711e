/*
 * Two game events feed one report: a window that opens is looked up in a fixed map, and a change
 * of the viewed player counts as a window of its own. To have another window reported, add it to
 * the map, unless its own code already calls SendOpenWindow, which would report it twice.
 */
namespace Game.Managers;

/// <summary>Reports the opening of the windows that do not report themselves, and a look at an opponent's board.</summary>
public sealed class BackOfficeWindowsAction : BackOfficeAction
{
    private static readonly Dictionary<WindowId, BackOfficeWindowType> _handledOpenWindowMap = new()
    {
        [WindowId.SETTINGS] = BackOfficeWindowType.Settings,
        [WindowId.PROFILE] = BackOfficeWindowType.Profile,
        [WindowId.FIGURE_CARD_UPGRADE] = BackOfficeWindowType.InventoryUnit,
        [WindowId.FIGURES_LIST] = BackOfficeWindowType.InfoCards,
        [WindowId.FAQ_ANSWER] = BackOfficeWindowType.SupportDetailQuestions,
        [WindowId.CLAN_INFO] = BackOfficeWindowType.ClanInfo,
        [WindowId.CLAN_EDIT] = BackOfficeWindowType.EditClan,
        [WindowId.QUEST_INFO] = BackOfficeWindowType.Quests,
    };

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private AppStateManager _appStateManager;

    public override bool Do()
    {
        _windowsManager.OPEN.Subscribe(WhileRunning, OnWindowOpen);
        _gameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileRunning, OnCurrentPlayerChanged);
        return false;
    }

    private void OnWindowOpen(WindowId windowId, WindowData? data)
    {
        // A window missing from the map is passed over without a log entry.
        if (!_handledOpenWindowMap.TryGetValue(windowId, out var type))
            return;

        // The source depends on the app's state at the moment of opening: Game gives Battle, and
        // any other state counts as Lobby.
        var source =
            _appStateManager.Current == AppState.Game
                ? BackOfficeWindowSourceType.Battle
                : BackOfficeWindowSourceType.Lobby;
        _analytics.SendOpenWindow(type, source, 0, 0);
    }

    private void OnCurrentPlayerChanged()
    {
        // HasModel is tested before Model is read. Going back to the player's own board also
        // raises this event, and the comparison keeps that from being reported.
        if (_gameManager.HasModel && _gameManager.Model.CurrentPlayer != _gameManager.Model.OwnPlayer)
            _analytics.SendOpenWindow(BackOfficeWindowType.PlayerEnemy, BackOfficeWindowSourceType.Battle, 0, 0);
    }
}
