namespace Game;

/// <summary>Registers the screen between matches, and the bubbles of the chests and the clan members.</summary>
public static class LobbyFeature
{
    public static void Register(Catalog catalog)
    {
        RewardSprites.Define();
        RatingSprites.Define();
        catalog.Window<LobbyAnimatedWindowMediator, LobbyWindowView>(
            WindowId.LOBBY_WINDOW,
            "Gui/Prefabs/Windows/LobbyWindowNew/LobbyWindow",
            LobbyWindowView.Template
        );
        catalog.Popup<QuestInfoWindowMediator, QuestInfoWindowView>(
            WindowId.QUEST_INFO,
            "Gui/Prefabs/Popups/QuestPopup/QuestPopup",
            QuestInfoWindowView.Template,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<FortuneWindowMediator, FortuneWindowView>(
            WindowId.FORTUNE,
            "Gui/Prefabs/Popups/FortuneWheelPopup/FortuneWheelPopup",
            FortuneWindowView.Template,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<ProfileWindowMediator, ProfileWindowView>(
            WindowId.PROFILE,
            "Gui/Prefabs/Popups/PlayerProfilePopup/PlayerProfilePopup",
            ProfileWindowView.Template,
            PopupAnimation.FOR_MINI_POPUP
        );
        catalog.Menu<ClanInfoMenuMediator, ClanInfoMenuView>(
            MenuId.ClanInfoMenu,
            "Gui/Prefabs/Clans/ClanInfoMenuView/ClanInfoMenuView",
            ClanInfoMenuView.Template
        );
        catalog.Menu<ChestInfoMenuMediator, ChestInfoMenuView>(
            MenuId.ChestInfoMenu,
            "Gui/Prefabs/Popups/SalePopups/ChestInfoMenuView/ChestInfoMenuView",
            ChestInfoMenuView.Template
        );
    }
}
