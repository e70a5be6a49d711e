namespace Game;

/// <summary>Registers the HUD's five panels, the gift window and the notice of a weak connection.</summary>
public static class HudPanelsFeature
{
    public static void Register(Catalog catalog)
    {
        catalog.Template<GameHudTopPanelView>(GameHUDMediatorConfiguration.TopPath, GameHudTopPanelView.Template);
        catalog.Template<GameHudMarketPanelView>(
            GameHUDMediatorConfiguration.MarketPath,
            GameHudMarketPanelView.Template
        );
        catalog.Template<GameHudDefeatPanelView>(
            GameHUDMediatorConfiguration.DefeatPath,
            GameHudDefeatPanelView.Template
        );
        catalog.Template<GameHudBuffsPanelView>(GameHUDMediatorConfiguration.BuffsPath, GameHudBuffsPanelView.Template);
        catalog.Template<GameHudOtherPlayerPanelView>(
            GameHUDMediatorConfiguration.OtherPlayerPath,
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
