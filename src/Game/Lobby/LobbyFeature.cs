/*
 * Tells the catalog which mediator, prefab path and view belong to each window and menu id of the
 * lobby. Register defines the reward and rating sprites and then makes the entries, as windows,
 * popups or menus. Other code opens a window by its id alone, as LevelUpWindowMediator does with
 * CHEST_WINDOW, so the id and the mediator's data type have to keep matching.
 */
namespace Game;

/// <summary>
/// Registers the screen between matches, the windows that open from it (quests, the wheel, the profile, a chest's
/// opening and the level's rewards), and the bubbles of the chests and the clan members.
/// </summary>
public static class LobbyFeature
{
    public static void Register(Catalog catalog)
    {
        // Both sprite sets are defined ahead of the entries, before a view registered below can be
        // built from this catalog.
        RewardSprites.Define();
        RatingSprites.Define();
        // The one entry made with Window; the others are popups and menus. View is passed as a
        // method, not called here.
        catalog.Window<LobbyAnimatedWindowMediator, LobbyWindowView>(
            WindowId.LOBBY_WINDOW,
            "Gui/Prefabs/Windows/LobbyWindowNew/LobbyWindow",
            View<LobbyWindowView>
        );
        catalog.Popup<QuestInfoWindowMediator, QuestInfoWindowView>(
            WindowId.QUEST_INFO,
            "Gui/Prefabs/Popups/QuestPopup/QuestPopup",
            View<QuestInfoWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<FortuneWindowMediator, FortuneWindowView>(
            WindowId.FORTUNE,
            "Gui/Prefabs/Popups/FortuneWheelPopup/FortuneWheelPopup",
            View<FortuneWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<ProfileWindowMediator, ProfileWindowView>(
            WindowId.PROFILE,
            "Gui/Prefabs/Popups/PlayerProfilePopup/PlayerProfilePopup",
            View<ProfileWindowView>,
            PopupAnimation.FOR_MINI_POPUP
        );
        // Opened with a ChestWindowData that carries the chest's id, for example after a touch on
        // the level-up window. It is the one popup here that names a background type.
        catalog.Popup<ChestWindowMediator, ChestWindowView>(
            WindowId.CHEST_WINDOW,
            "Gui/Prefabs/Windows/ChestWindow/ChestWindow",
            View<ChestWindowView>,
            PopupAnimation.FOR_BIG_POPUP,
            WindowBackgroundType.WITHOUT_BACKGROUND
        );
        // Names no animation, so the popup takes the default of Popup.
        catalog.Popup<LevelUpWindowMediator, LevelUpWindowView>(
            WindowId.LEVEL_UP,
            "Gui/Prefabs/Popups/LevelUpPopup/LevelUpPopup",
            View<LevelUpWindowView>
        );
        // Menus are keyed by MenuId, apart from the WindowId of the windows and popups above.
        catalog.Menu<ClanInfoMenuMediator, ClanInfoMenuView>(
            MenuId.ClanInfoMenu,
            "Gui/Prefabs/Clans/ClanInfoMenuView/ClanInfoMenuView",
            View<ClanInfoMenuView>
        );
        catalog.Menu<ChestInfoMenuMediator, ChestInfoMenuView>(
            MenuId.ChestInfoMenu,
            "Gui/Prefabs/Popups/SalePopups/ChestInfoMenuView/ChestInfoMenuView",
            View<ChestInfoMenuView>
        );
    }
}
