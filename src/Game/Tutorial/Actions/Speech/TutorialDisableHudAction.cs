namespace Game.Tutorial;

/// <summary>Hides or shows the battle tab's fortune, quest and sale panels during the lobby steps; elsewhere it does nothing.</summary>
public sealed class TutorialDisableHudAction(bool isDisable) : TutorialAction
{
    private static readonly UILinkKey[] LobbyPanels =
    [
        UILinkKey.LobbyWindowView_BattleTabView_FortunePanelView,
        UILinkKey.LobbyWindowView_BattleTabView_QuestPanelView,
        UILinkKey.LobbyWindowView_BattleTabView_SalePanelView,
    ];

    [Inject]
    private AppStateManager _appStateManager;

    private readonly bool _isDisable = isDisable;

    public override bool Do()
    {
        if (_appStateManager.Current != AppState.Lobby)
            return true;

        foreach (var key in LobbyPanels)
            AddAction(_isDisable ? new TutorialHideElementAction(key) : new TutorialShowElementAction(key));
        return true;
    }
}
