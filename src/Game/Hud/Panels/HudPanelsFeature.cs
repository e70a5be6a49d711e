/*
 * Ties each panel's mediator and view to a prefab path and to the function that supplies the view,
 * all through the catalog. The weak connection notice is registered as a template alone, without a
 * mediator, and the gift window as a popup with its window id, animation and background. Register
 * has to run before the panels are mapped from the catalog.
 */
namespace Game;

/// <summary>Registers the HUD's five panels, the gift window and the notice of a weak connection.</summary>
public static class HudPanelsFeature
{
    /// <summary>
    /// Ends in a dash and a space, so that adding "Top" gives "Gui/Prefabs/BattleHud/BattleHud -
    /// Top".
    /// </summary>
    private const string Folder = "Gui/Prefabs/BattleHud/BattleHud - ";

    public static void Register(Catalog catalog)
    {
        catalog.Panel<GameHudTopPanelMediator, GameHudTopPanelView>(Folder + "Top", View<GameHudTopPanelView>);
        catalog.Panel<GameHudMarketPanelMediator, GameHudMarketPanelView>(
            Folder + "Market",
            View<GameHudMarketPanelView>
        );
        catalog.Panel<GameHudDefeatPanelMediator, GameHudDefeatPanelView>(
            Folder + "Defeat",
            View<GameHudDefeatPanelView>
        );
        catalog.Panel<GameHudBuffsPanelMediator, GameHudBuffsPanelView>(Folder + "Buffs", View<GameHudBuffsPanelView>);
        catalog.Panel<GameHudOtherPlayerPanelMediator, GameHudOtherPlayerPanelView>(
            Folder + "ViewOtherPlayer",
            View<GameHudOtherPlayerPanelView>
        );
        // The path comes from the manager's own constant, so the two cannot drift apart.
        catalog.Template<LowConnectionView>(LowConnectionManager.kPrefabPath, View<LowConnectionView>);
        catalog.Popup<GiftChessWindowMediator, GiftChessWindowView>(
            WindowId.GIFT_CHESS,
            "Gui/Prefabs/Popups/GiftChessPopup/GiftChessPopup",
            View<GiftChessWindowView>,
            PopupAnimation.FOR_BIG_POPUP,
            WindowBackgroundType.ONLY_DARK_BACK
        );
    }
}
