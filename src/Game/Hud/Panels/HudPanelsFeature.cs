namespace Game;

/// <summary>Registers the HUD's five panels, the gift window and the notice of a weak connection.</summary>
public static class HudPanelsFeature
{
    private const string Folder = "Gui/Prefabs/BattleHud/BattleHud - ";

    public static void Register(Catalog catalog)
    {
        catalog.Panel<GameHudTopPanelMediator, GameHudTopPanelView>(Folder + "Top", GameHudTopPanelView.Template);
        catalog.Panel<GameHudMarketPanelMediator, GameHudMarketPanelView>(
            Folder + "Market",
            GameHudMarketPanelView.Template
        );
        catalog.Panel<GameHudDefeatPanelMediator, GameHudDefeatPanelView>(
            Folder + "Defeat",
            GameHudDefeatPanelView.Template
        );
        catalog.Panel<GameHudBuffsPanelMediator, GameHudBuffsPanelView>(
            Folder + "Buffs",
            GameHudBuffsPanelView.Template
        );
        catalog.Panel<GameHudOtherPlayerPanelMediator, GameHudOtherPlayerPanelView>(
            Folder + "ViewOtherPlayer",
            GameHudOtherPlayerPanelView.Template
        );
        catalog.Template<LowConnectionView>(LowConnectionManager.kPrefabPath, LowConnectionView.Template);
        catalog.Popup<GiftChessWindowMediator, GiftChessWindowView>(
            WindowId.GIFT_CHESS,
            "Gui/Prefabs/Popups/GiftChessPopup/GiftChessPopup",
            GiftChessWindowView.Template,
            PopupAnimation.FOR_BIG_POPUP,
            WindowBackgroundType.ONLY_DARK_BACK
        );
    }
}
