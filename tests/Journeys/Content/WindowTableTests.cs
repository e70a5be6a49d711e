/*
 * Holds a copy of the window registrations as a table and compares it, row by row, with what the
 * running game's windows manager answers for the same id. A change to a template path, fade or
 * background in the game therefore has to be repeated here, which makes an accidental one show up.
 * The check runs from the table to the game: a newly registered window is covered once it has a
 * row.
 */
namespace Journeys.Content;

/// <summary>Every window of the game, with the template, fade and background that it is registered with.</summary>
public sealed class WindowTableTests
{
    /// <summary>
    /// The id identifies a row; the path need not be unique, as LINK_ACCOUNT and RECOVER_ACCOUNT
    /// share one template. The fade is the number that GetAnimation returns: 0 for the lobby and
    /// the campaign map, 1 or 2 for the rest. The background is DEFAULT except for GIFT_CHESS,
    /// which has only the dark back, and CHEST_WINDOW and COMICS_WINDOW, which have none. The order
    /// of the rows does not matter to the test.
    /// </summary>
    private static readonly (WindowId Id, string Path, int Fade, WindowBackgroundType Background)[] Windows =
    [
        (WindowId.LOBBY_WINDOW, "Gui/Prefabs/Windows/LobbyWindowNew/LobbyWindow", 0, WindowBackgroundType.DEFAULT),
        (WindowId.CAMPAIGN_WINDOW, "Gui/Prefabs/CampaignMapHud/MapHud - Campaign", 0, WindowBackgroundType.DEFAULT),
        (
            WindowId.CONFIRMATION,
            "Gui/Prefabs/Popups/ConfirmationPopup/ConfirmationPopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.MATCH_REPORT,
            "Gui/Prefabs/Popups/ReportAfterBattle/ReportAfterBattlePopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.GIFT_CHESS,
            "Gui/Prefabs/Popups/GiftChessPopup/GiftChessPopup",
            1,
            WindowBackgroundType.ONLY_DARK_BACK
        ),
        (WindowId.SETTINGS, "Gui/Prefabs/Popups/SettingsPopup/SettingsPopup", 2, WindowBackgroundType.DEFAULT),
        (
            WindowId.LANGUAGE,
            "Gui/Prefabs/Popups/ChooseLanguagePopup/ChooseLanguagePopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (WindowId.PROFILE, "Gui/Prefabs/Popups/PlayerProfilePopup/PlayerProfilePopup", 2, WindowBackgroundType.DEFAULT),
        (
            WindowId.LINK_ACCOUNT,
            "Gui/Prefabs/Popups/LinkAccountPopup/LinkAccountPopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.RECOVER_ACCOUNT,
            "Gui/Prefabs/Popups/LinkAccountPopup/LinkAccountPopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.ACCOUNT_FOUND,
            "Gui/Prefabs/Popups/LinkAccountPopup/AccountIsFoundPopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.ACCOUNT_REPLACE,
            "Gui/Prefabs/Popups/LinkAccountPopup/AccountReplacePopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.FIGURE_CARD_UPGRADE,
            "Gui/Prefabs/Popups/UpgradeUnitPopup/UpgradeUnitPopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (WindowId.CHAT, "Gui/Prefabs/Windows/ChatWindow/ChatWindow", 2, WindowBackgroundType.DEFAULT),
        (WindowId.FAQ, "Gui/Prefabs/Popups/FAQPopups/FAQPopup", 1, WindowBackgroundType.DEFAULT),
        (
            WindowId.FAQ_ANSWER,
            "Gui/Prefabs/Popups/FAQPopups/FAQChatPopup/FAQChatPopup",
            1,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.BUYING_CONFIRMATION,
            "Gui/Prefabs/Popups/BuyingConfirmationPopup/BuyingConfirmationPopup",
            2,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.CHEST_WINDOW,
            "Gui/Prefabs/Windows/ChestWindow/ChestWindow",
            1,
            WindowBackgroundType.WITHOUT_BACKGROUND
        ),
        (
            WindowId.FIGURES_LIST,
            "Gui/Prefabs/Windows/ListOfFiguresWindow/ListOfFiguresWindow",
            1,
            WindowBackgroundType.DEFAULT
        ),
        (WindowId.LEVEL_UP, "Gui/Prefabs/Popups/LevelUpPopup/LevelUpPopup", 2, WindowBackgroundType.DEFAULT),
        (WindowId.FAQ_BATTLE, "Gui/Prefabs/Windows/FAQBattleWindow/FAQBattleWindow", 1, WindowBackgroundType.DEFAULT),
        (
            WindowId.NOTIFICATIONS,
            "Gui/Prefabs/Popups/NotificationsPopup/NotificationsPopup",
            1,
            WindowBackgroundType.DEFAULT
        ),
        (WindowId.CLAN_EDIT, "Gui/Prefabs/Clans/ClanEditPopup/ClanEditPopup", 2, WindowBackgroundType.DEFAULT),
        (
            WindowId.CLAN_REGION,
            "Gui/Prefabs/Clans/ChooseRegionPopup/ChooseRegionPopup",
            1,
            WindowBackgroundType.DEFAULT
        ),
        (WindowId.CLAN_INFO, "Gui/Prefabs/Clans/ClanInfoPopup/ClanInfoPopup", 1, WindowBackgroundType.DEFAULT),
        (WindowId.CLAN_GERB, "Gui/Prefabs/Clans/CreateGerbPopup/CreateGerbPopup", 1, WindowBackgroundType.DEFAULT),
        (WindowId.QUEST_INFO, "Gui/Prefabs/Popups/QuestPopup/QuestPopup", 1, WindowBackgroundType.DEFAULT),
        (WindowId.FORTUNE, "Gui/Prefabs/Popups/FortuneWheelPopup/FortuneWheelPopup", 1, WindowBackgroundType.DEFAULT),
        (
            WindowId.CLAN_CHEST_INFO,
            "Gui/Prefabs/Clans/ClanChestInfoPopup/ClanChestInfoPopup",
            1,
            WindowBackgroundType.DEFAULT
        ),
        (WindowId.SALE, "Gui/Prefabs/Popups/SalePopups/SalePopup", 1, WindowBackgroundType.DEFAULT),
        (WindowId.SALE_INFO, "Gui/Prefabs/Popups/SalePopups/SaleInfoPopup", 1, WindowBackgroundType.DEFAULT),
        (WindowId.SHOP, "Gui/Prefabs/Popups/ShopPopup/ShopPopup", 1, WindowBackgroundType.DEFAULT),
        (
            WindowId.CAMPAIGN_MISSION_INFO,
            "Gui/Prefabs/Popups/CampaignPopups/CampaignMissionInfoPopup",
            1,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.CAMPAIGN_REPORT,
            "Gui/Prefabs/Popups/CampaignPopups/CampaignChapterCompletePopup",
            1,
            WindowBackgroundType.DEFAULT
        ),
        (
            WindowId.COMICS_WINDOW,
            "Gui/Prefabs/Windows/ComicsWindow/ComicsWindow",
            1,
            WindowBackgroundType.WITHOUT_BACKGROUND
        ),
    ];

    /// <summary>
    /// One test goes through the whole table, so the game is launched once and not once for each
    /// window. The price is that the first row that differs ends the run, and later differences
    /// show only after that one is settled.
    /// </summary>
    [Fact]
    public void EveryWindowIsRegisteredWithItsTemplateFadeAndBackground()
    {
        // A bare journey with a launch is enough, with no wait for the lobby, because the test
        // asks the manager about its registrations and opens no window.
        using var game = new Journey();
        game.Launch();
        // Fetched after the launch, so that the answers come from the started game.
        var windows = game.Get<IWindowsManager>();

        foreach (var (id, path, fade, background) in Windows)
        {
            // Tuples compare element by element, and the path by exact characters, so a different
            // case or a missing space in "MapHud - Campaign" fails. The id stands on both sides
            // and can never differ itself; it is there so that the failure message names the
            // window. For CONFIRMATION, the expected side ends in 2 and DEFAULT.
            Assert.Equal(
                (id, path, fade, background),
                (id, windows.GetPathById(id), windows.GetAnimation(id), windows.GetBackType(id))
            );
        }
    }
}
