/*
 * Holds the fixed vocabulary for event parameters: enumerations whose member names are the values,
 * and the battle type texts. A member has to become a text or a number before it enters an event
 * record, because the base record sends no property of an enumeration type and only logs a type
 * error for it.
 */
namespace Integration;

// The names of these members are sent as parameter values, so they must not change.

public enum BackOfficeLinkServices
{
    Facebook,
    GameCenter,
    GooglePlay,
}

public enum BackOfficeWindowType
{
    Shop,
    Settings,
    Profile,
    Inventory,
    InventoryUnit,
    Battle,
    TopGlobalPlayers,
    TopLocalPlayers,
    TopGlobalClans,
    TopLocalClans,
    ChatClan,
    CreateClan,
    SearchClan,
    ClanInfo,
    EditClan,
    InfoCards,
    FAQ,
    SupportAnswer,
    SupportMyQuestions,
    SupportDetailQuestions,
    PlayerEnemy,
    BattleSearch,
    Quests,
    Map,
    MissionInfo,
    RewardMissionInfo,
    RewardChapterInfo,
}

public enum BackOfficeWindowSourceType
{
    Lobby,
    Battle,
}

public enum BackOfficeClanActionType
{
    Join,
    SendRequest,
    AcceptRequest,
    RejectRequest,
    Left,
}

public enum BackOfficeQuestsActionType
{
    Progress,
    Finish,
    Claimed,
    Changed,
}

public enum BackOfficeQuestsCostType
{
    None,
    Free,
    Crystals,
}

public enum BackOfficeFortuneCostType
{
    Free,
    Crystals,
}

public enum BackOfficeGuideStepType
{
    LockHero,
    UnlockHero,
    InfoHero,
    OponentLocation,
    UserLocation,
    FortuneWheel,
    QuestReward,
    FreeOfferGift,
    OpenChest,
    UpgradeHero,
    StartCampaign,
}

public enum BackOfficeGuideType
{
    NonForced,
    Forced,
}

public enum BackOfficeGuideStatusType
{
    Showed,
    Completed,
}

public static class BackOfficeBattleTypeConstants
{
    /// <summary>
    /// A composite format with two places: string.Format with 3 and 7 gives "Campaign_3_7". PvP is
    /// used as it stands.
    /// </summary>
    public const string CampaignFormat = "Campaign_{0}_{1}";
    public const string PvP = "PVP";
}
