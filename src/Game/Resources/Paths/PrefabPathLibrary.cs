/*
 * Builds the table that turns a bare template name into its resource path. The constructor calls
 * Folder once for each resource folder, and Folder adds one entry for each name in the list it is
 * given. All folders share one set of keys, so a name must be unique across the whole table, with
 * case ignored. PrefabPathProviderConfiguration creates the table in Config and lower-cases a
 * requested name in the same way before the lookup. A hit there wins over a bundle path, so a name
 * added here is no longer fetched from a bundle.
 */
namespace Game.Utilities;

/// <summary>The templates that ship inside the client: their resource paths, by lower-cased name.</summary>
public sealed class PrefabPathLibrary : Dictionary<string, string>
{
    /// <summary>
    /// Neither the order of the calls nor the order of names within a list affects a lookup.
    /// Nothing scans the folders: a subfolder needs a call of its own, and a resource that is not
    /// listed is not found through this table.
    /// </summary>
    public PrefabPathLibrary()
    {
        // General words such as star or shuffle take up keys for the whole table: "star" leads to
        // "Audio/star", so a template named Star in another folder would be a duplicate.
        Folder(
            "Audio",
            """
            Adventure; amazing_pop; appear_objects; appear_roads; chat_message; damage_stone; menu_music;
            name_error; reward_blue; reward_coins; reward_gems; reward_gold; reward_green; reward_violet;
            shuffle; sound_swipe; star; transition_location; transition_shop; transition_tab; ui_click;
            ui_window_close; ui_window_in; ui_window_out
            """
        );
        // Although the folder is named after a bundle, a table hit goes to the resource loader.
        // Only the two Map_Location names listed are covered; a request for "Map_Location_1" would
        // go to the bundle loader if the caller has a bundle path, and otherwise become
        // "Scriptable/Map_Location_1".
        Folder("campaign_map_bundle", "MapHud - Mark; Map_Location_4_Portal; Map_Location_5_Desert");
        // Number prefixes are plain text and are not normalised: "02_Archer_Arrow" is found, while
        // "2_Archer_Arrow" is not.
        Folder(
            "Effects",
            """
            02_Archer_Arrow; 02_Archer_Explosion; 04_Ellia_clone; 07_Fx_GoblinSmoke; 10_Ghost_Explosin;
            10_Gost_WingsBall_fx_2; 12_FX_Mummy; 13_Dryad_Hit; 13_Dryad_Ulta; 13_Necr_Fireball;
            14_FX_FireBall_Expl; 14_FX_FireBall_Fly; 14_FX_Mana_splash; 15_FX_Orc_Heavy; 19_Balrog_Pentagram;
            19_Balrog_Spike; 21_FX_Bomb; 21_FX_ExplosionFire; 21_Gunner_Bullet; 21_Gunner_Explosion;
            22_FX_Elemental; 23_FX_Satyr; 23_FX_Satyr_Fireball; 23_FX_Satyr_Hit; 23_Satyr_PlantsFX;
            24_DeathKnight_Ult; 27_Priestess_Hit; 27_Priestess_Tile; 27_Wolfs; 2_FX_Archers_Rain;
            2_Sir_Laskot_Rays_fx; 3_Agrok_Explosion; 3_FX_WhitchHunter_AxeTrail; 8_FX_Bestigor_Hell;
            9_FX_Angel_EnergyExpl; 9_FX_Angel_EnergyUp; CFX2_Blood; CFX3_Hit_SmokePuff; DamageTextView_1;
            DamageTextView_2; Ellia_Blue_FireBall_Explosion; Ellia_Blue_FireBall_Fly; Ellia_FireBall_Explosion;
            Ellia_FireBall_Fly; FX_game_01_Start; FX_game_03_merge; Ground_Aura_Pulse; UnitAttackKing;
            UnitAttackKing_Explosion; Unit_Marge_card
            """
        );
        // Names match as a whole, with no fallback to a shorter one: "Units_Zone_2" has its own
        // entry, and "Units_Zone_3" would miss rather than lead to Units_Zone.
        Folder(
            "FieldEffects",
            """
            ArrowUp; LineMarker; UnitMarker; Units_Zone; Units_Zone_2; Units_Zone_New; Units_Zone_New_2;
            UnitZoneAttak
            """
        );
        // The spaces around the hyphen are part of the name, because only the ends of an entry are
        // trimmed. "BattleHud - Top" gets the key "battlehud - top", and a request for
        // "BattleHud-Top" would miss.
        Folder(
            "GUI/Prefabs/BattleHud",
            """
            BattleHud - Buffs; BattleHud - Market; BattleHud - Top; BattleHud - ViewOtherPlayer;
            PrepareStatusBarBehaviour; StatusBarBehaviour; StatusBarTextBehaviour; BattleHud - Defeat
            """
        );
        // The folder appears only in the path and not in the key. When a template moves, changing
        // its folder here is enough for callers that use the bare name; a caller that passes a
        // path with a slash bypasses the table and must be changed too.
        Folder(
            "GUI/Prefabs/BattleHud - Bubbles/BattleReport",
            "DefeatBattleReportInfoMenuView; WinBattleReportInfoMenuView"
        );
        Folder("GUI/Prefabs/BattleHud - Bubbles/BuffInfoBubble", "BuffInfo - Item; BuffInfoMenuView");
        Folder(
            "GUI/Prefabs/BattleHud - Bubbles/ChessPieceChanceBubble",
            "ChessChanceMenuView; ChessPieceChance - Bubble; ChessPieceChance - Item"
        );
        Folder(
            "GUI/Prefabs/BattleHud - Bubbles/GoldInfoBubble",
            "GoldInfo - Bubble; GoldInfo - Item; GoldInfoMenuView"
        );
        Folder(
            "GUI/Prefabs/BattleHud - Bubbles/PlayerInfoBubble",
            "PlayerInfo - Bubble; PlayerInfo - Item; PlayerInfoMenuView"
        );
        Folder("GUI/Prefabs/BattleHud - Bubbles/SellInfoBubble", "SellInfoMenuView");
        Folder("GUI/Prefabs/BattleHud - Bubbles/SettingsBubble", "Settings - Bubble");
        Folder("GUI/Prefabs/BattleHud - Bubbles/StrikeInfoBubble", "StrikeInfoMenuView");
        Folder(
            "GUI/Prefabs/BattleHud - Bubbles/UnitInfoMenu",
            "UnitInfoMenuView; UnitsShop - BuffItem; UnitsShop - StatsItem"
        );
        Folder("GUI/Prefabs/BattleHud - Bubbles/Versus", "BattleHud - Versus");
        Folder("GUI/Prefabs/BattleHud - Effects/FlyStar", "FlyStarView");
        Folder("GUI/Prefabs/BattleHud - Effects/PlayerDamage", "PlayerDamageView");
        Folder(
            "GUI/Prefabs/BattleHud/Elements",
            """
            BattleHud - BuffItemBig; BattleHud - BuffItemMedium; BattleHud - BuffSmallItem;
            BattleHud - ChessCardItem; BattleHud - PlayerItem
            """
        );
        Folder("GUI/Prefabs/BubbleCount", "Bubble - Count; Bubble - CountSQ");
        Folder("GUI/Prefabs/CampaignMapHud", "MapHud - Campaign");
        // The numbering has a gap, and each variant is listed by hand: "chest_05" and "chest_07"
        // are found, but "chest_06" is not and falls through to the later routes.
        Folder(
            "GUI/Prefabs/Chests3D",
            """
            chest_01; chest_02; chest_02_2; chest_02_3; chest_03; chest_03_2; chest_03_3; chest_04; chest_05;
            chest_07; chest_08; chest_09; chest_09_2; chest_09_3; chest_10
            """
        );
        Folder("GUI/Prefabs/Clans/ChooseRegionPopup", "ChooseRegionPopup; Region - Button");
        Folder("GUI/Prefabs/Clans/ClanChestInfoPopup", "ClanChestInfo - Item; ClanChestInfoPopup");
        Folder("GUI/Prefabs/Clans/ClanEditPopup", "ClanEditPopup");
        Folder("GUI/Prefabs/Clans/ClanInfoMenuView", "ClanInfoMenuView");
        Folder("GUI/Prefabs/Clans/ClanInfoPopup", "ClanInfo - Item; ClanInfoPopup");
        Folder("GUI/Prefabs/Clans/CreateGerbPopup", "Clan - Gerb; Clan - GerbEdit; CreateGerbPopup");
        Folder("GUI/Prefabs/ConsoleWindow", "ConsoleWindow");
        Folder("GUI/Prefabs/GeneralInfoMenuView", "GeneralInfoMenuView");
        Folder("GUI/Prefabs/LogWindow", "LogWindow");
        Folder("GUI/Prefabs/LowConnectionNotification", "LowConnectionNotification");
        Folder("GUI/Prefabs/MainPreloader", "MainPreloader");
        Folder("GUI/Prefabs/NotificationText", "NotificationText");
        Folder("GUI/Prefabs/ObjectsRender", "ObjectsRenderComponent");
        // The prefix keeps similar parts apart: "BuyingConfirm - TextOR" here and "LobbyShop -
        // TextOR" in the shop folder are different keys, whereas a bare "TextOR" in both lists
        // would clash.
        Folder(
            "GUI/Prefabs/Popups/BuyingConfirmationPopup",
            """
            BuyingConfirm - ChestCard; BuyingConfirm - ChestResource; BuyingConfirm - TextOR;
            BuyingConfirmationPopup
            """
        );
        Folder(
            "GUI/Prefabs/Popups/CampaignPopups",
            "Campaign - RewardItem; CampaignChapterCompletePopup; CampaignMissionInfoPopup"
        );
        Folder("GUI/Prefabs/Popups/ChooseLanguagePopup", "ChooseLanguagePopup; Language - Button");
        Folder("GUI/Prefabs/Popups/ConfirmationPopup", "ConfirmationPopup");
        // Capitals matter in the path but not in the lookup. "FaqAsk - Container" has the key
        // "faqask - container", while its path keeps the capitals as written here.
        Folder(
            "GUI/Prefabs/Popups/FAQPopups",
            "FAQ - Container; FAQ - Item; FaqAsk - Container; FAQPopup; MyQuestion - Container; MyQuestion - Item"
        );
        Folder(
            "GUI/Prefabs/Popups/FAQPopups/FAQChatPopup",
            """
            FaqChatMessage_Answer; FaqChatMessage_Message; FaqChatMessage_Question; FAQChatPopup - Content;
            FAQChatPopup
            """
        );
        Folder("GUI/Prefabs/Popups/FortuneWheelPopup", "FortuneWheelPopup");
        Folder("GUI/Prefabs/Popups/GiftChessPopup", "GiftChessItem; GiftChessPopup");
        Folder("GUI/Prefabs/Popups/LevelUpPopup", "LevelUpPopup; Reward - ChestItem; Reward - ResourceItem");
        Folder(
            "GUI/Prefabs/Popups/LinkAccountPopup",
            "Account - Item; AccountInfo - Item; AccountIsFoundPopup; AccountReplacePopup; LinkAccountPopup"
        );
        Folder(
            "GUI/Prefabs/Popups/NotificationsPopup",
            "Notification - SettingsItem; Notification - Title; NotificationsPopup"
        );
        Folder("GUI/Prefabs/Popups/PlayerProfilePopup", "PlayerProfile - StatsItem; PlayerProfilePopup");
        Folder("GUI/Prefabs/Popups/QuestPopup", "QuestPopup");
        Folder(
            "GUI/Prefabs/Popups/ReportAfterBattle",
            """
            BattleReport - BuffItem; BattleReport - Item; BattleReport - UnitItem; ReportAfterBattlePopup;
            TutorialReportAfterBattlePopup
            """
        );
        Folder("GUI/Prefabs/Popups/SalePopups", "SaleInfoPopup; SalePopup");
        Folder("GUI/Prefabs/Popups/SalePopups/ChestInfoMenuView", "ChestInfoMenuView");
        Folder(
            "GUI/Prefabs/Popups/SalePopups/SaleInfoPopup - Items",
            "SaleChest - Item; SaleChestGift - Item; SaleChestGift - ItemGray; SaleResource - Item"
        );
        Folder(
            "GUI/Prefabs/Popups/SalePopups/SalePopup - Items",
            "SalePack - Item; SalePackPlus - Item; TypePack - Item"
        );
        Folder("GUI/Prefabs/Popups/SettingsPopup", "SettingsPopup");
        Folder("GUI/Prefabs/Popups/ShopPopup", "ShopPopup");
        // The spelling used here is both key and file name, so "UpgadeBuffLine - Item" is found
        // only when spelled this way. Renaming an entry means renaming the resource and changing
        // its callers as well.
        Folder(
            "GUI/Prefabs/Popups/UpgradeUnitPopup",
            "UpgadeBuffLine - Item; UpgradeStats - Item; UpgradeUnit - BuffStatsItem; UpgradeUnitPopup"
        );
        Folder("GUI/Prefabs/Windows/ChatWindow", "ChatMessage_01; ChatMessage_02; ChatWindow");
        Folder(
            "GUI/Prefabs/Windows/ChestWindow",
            """
            Chest - LvlChessProgress; Chest - ResourceProgress; ChestReward - Chess; ChestReward - Gold;
            ChestWindow
            """
        );
        Folder("GUI/Prefabs/Windows/ComicsWindow", "ComicsWindow");
        Folder("GUI/Prefabs/Windows/ComicsWindow/Comics", "Comics_one; Comics_three; Comics_two");
        Folder("GUI/Prefabs/Windows/FAQBattleWindow", "FAQBattle - Item; FAQBattleWindow");
        Folder(
            "GUI/Prefabs/Windows/ListOfFiguresWindow",
            "ListOfFigures - BuffFilterItem; ListOfFigures - BuffItem; ListOfFigures - Item; ListOfFiguresWindow"
        );
        // The folder and the template differ in name: callers ask for "LobbyWindow", and
        // "LobbyWindowNew" is not a key.
        Folder("GUI/Prefabs/Windows/LobbyWindowNew", "LobbyItem - Friend; LobbyWindow");
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/AddLobbyItems - Panel",
            """
            FightCampaign - Buttons; FortuneWheel - Panel; Lobby - IslandsBack; LobbyButton - Bottom;
            LobbyHud - Top; Quest - Panel; Sale - Panel
            """
        );
        Folder("GUI/Prefabs/Windows/LobbyWindowNew/BattleSearch - Container", "LobbyBattleSearch - Container");
        // The folder and its template share a name, so the path ends in "LobbyClans -
        // Container/LobbyClans - Container". The repetition is needed, since Folder appends the
        // name to whatever folder it gets.
        Folder("GUI/Prefabs/Windows/LobbyWindowNew/LobbyClans - Container", "LobbyClans - Container");
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/LobbyClans - Container/Tabs - Content",
            "ClanChat - Content; CreateClan - Content; SearchClan - Content"
        );
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/LobbyClans - Container/Tabs - Content/Items",
            """
            ClanChat - ActionMessage; ClanChat - Message_01; ClanChat - Message_01_second; ClanChat - Message_02;
            ClanChat - Message_02_second; ClanChat - RequestMessage; ClanSearch - Item
            """
        );
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/LobbyInventory - Container",
            """
            HeroEnergy - Item; HeroEnergyMenuView; LobbyInventory - Container; LobbyInventory - Item;
            LobbyInventory - Part; Tutor_Glow_Frame
            """
        );
        Folder("GUI/Prefabs/Windows/LobbyWindowNew/LobbyShop - Container", "LobbyShop - Container");
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/LobbyShop - Container/Shop - Groups",
            """
            LobbyShop - ChestGroup; LobbyShop - ChestOpenCrystalsGroup; LobbyShop - DefaultGroup;
            LobbyShop - SaleGroup
            """
        );
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/LobbyShop - Container/Shop - Items/BigChest",
            """
            LobbyShop - BigChestCardDynamicItem; LobbyShop - BigChestCardItem; LobbyShop - BigChestCardSmallItem;
            LobbyShop - BigChestItem; LobbyShop - BigChestRewardItem; LobbyShop - TextOR; LobbyShop - TextORGray
            """
        );
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/LobbyShop - Container/Shop - Items/ChestOpenCrystals",
            "LobbyShop - ChestOpenItem; LobbyShop - CrystalItem"
        );
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/LobbyShop - Container/Shop - Items/Default",
            "LobbyShop - ChestItem; LobbyShop - ResourceItem; LobbyShop - UnitItem"
        );
        Folder(
            "GUI/Prefabs/Windows/LobbyWindowNew/TopPlayers - Container",
            "TopClan - Item; TopPlayer - Item; TopPlayersClans - Container"
        );
        // The key is the single word "location". It does not catch longer names such as
        // "Location_2", which go on to the later routes.
        Folder("location_bundle", "Location");
        // A name's prefix does not tell its folder: 14_FX_Agr lies here, while 14_FX_Mana_splash
        // lies in Effects.
        Folder(
            "StunEffects",
            """
            14_FX_Agr; FX_game_02_stanned; FX_game_04_Sword; FX_game_05_Boot; FX_game_06_Silence;
            StunIconBehaviour
            """
        );
        Folder("Tutorial", "TutorialBlocker; TutorialCharacterInfoView; TutorialElementsView; TutorialSlideArrowView");
        // The list is sorted as text, so 10_Ghost comes before 1_Sir_Laskot, and the numbers have
        // gaps. No code here reads a number or a position; a unit is found by its full name.
        Folder(
            "Units",
            """
            10_Ghost; 11_Orc; 12_Lich; 13_Dryad; 14_Shaman; 15_Orc_Heavy; 16_Lizard; 17_Bear; 18_StoneGolem;
            19_Balrog; 1_Sir_Laskot; 21_Gunner; 22_Elemental; 23_Satyr; 24_DeathKnight; 25_King; 27_Priestess;
            2_Bulgar_Archer; 3_Agrok; 4_Ellia; 50_Skeleton_Summon; 51_Ellia_Summon; 5_Witch_Hunter; 6_Goblin;
            7_Goblin_assasin; 8_Bestigor; 9_Angel
            """
        );
    }

    /// <summary>
    /// Adds an entry for each name, with the slash put in between, so the folder is given without
    /// one at its end: "Audio" and "Adventure; star" give "adventure" for "Audio/Adventure" and
    /// "star" for "Audio/star". Add throws on a key that exists already, even if only the case
    /// differs, and the constructor then fails. A name must not contain a slash, because Route
    /// takes such a name for a full path before it reaches the table.
    /// </summary>
    private void Folder(string folder, string names)
    {
        // Trimming removes the line breaks and indentation of the multi-line lists. It does not
        // drop empty entries, so a list must not end in a semicolon: that would add an empty key,
        // and a second one would throw as a duplicate.
        foreach (var name in names.Split(';', StringSplitOptions.TrimEntries))
            Add(name.ToLowerInvariant(), $"{folder}/{name}");
    }
}
