/*
 * Declares the lobby's events as records whose properties the base record sends under their own
 * names. Texts go to the SDK's string map and integers to its long map, so changing a property's
 * type also moves it to another map.
 */
namespace Integration;

public sealed record BackOfficeOpenWindow(string? Type, string? SourceType)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.OpenWindow);

public sealed record BackOfficeTutorialStep(string? Step)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.Tutorial);

public sealed record BackOfficeTutorialHint(string? Step, int Type, int Status)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.TutorialHint);

public sealed record BackOfficeChestReceived(int ChestLevel, string? SourceType)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.ChestReceived);

/// <summary>
/// Besides its properties it sends UnitId1, Count1 up to UnitId10, Count10. They start at 0 and are
/// filled through SetPropertyNameValue, which ignores an eleventh unit's names.
/// </summary>
public sealed record BackOfficeReceivedFromChest(
    string? SourceType,
    int ClanId,
    int UnitStars,
    int ChestLevel,
    int Coins,
    int Crystals
) : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.ReceivedFromChest, 10, "UnitId", "Count");

public sealed record BackOfficeClanMovement(string? Action, string? ClanType, int UId, int ClanID)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.ClanMovement);

public sealed record BackOfficeQuests(int QuestId, string? Action, string? Cost, int Progress)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.Quests);

public sealed record BackOfficeFortune(int Day, string? Action, int WinSector)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.Fortune);
