/*
 * Declares the events of a match, from its start through purchases, sales and rounds to its
 * finish. The base record sends the properties under their own names; the two finish events also
 * carry numbered parameters, set by name after construction and sent after the properties.
 */
namespace Integration;

public sealed record BackOfficeFightStart(
    int ItemID,
    int PlayerCount,
    int Rating1,
    int Rating2,
    int Rating3,
    int Rating4,
    int Waiting,
    string? BattleType
) : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.FightStart);

/// <summary>
/// Ten slots of three keys make 30 numbered parameters, UnitId1 to UnitGameLevel10; a slot left
/// unset is sent as 0.
/// </summary>
public sealed record BackOfficeFightFinish(
    int ItemID,
    int LevelID,
    int UserLevelID,
    int Rating,
    int RoundCount,
    int FightTime,
    int UnitCount,
    int HP,
    int Place,
    string? CountFlag,
    string? Reason,
    string? BattleType
) : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.FightFinish, 10, "UnitId", "UnitLevel", "UnitGameLevel");

/// <summary>
/// Thirteen slots give Sphere1, SphereLevel1 up to Sphere13, SphereLevel13. A fourteenth entry's
/// names would be ignored without an error.
/// </summary>
public sealed record BackOfficeFightFinishSpheres(int ItemID, int Round, int Place, string? BattleType)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.FightFinishSpheres, 13, "Sphere", "SphereLevel");

public sealed record BackOfficeBuyFigureInBattle(
    int Battle,
    int Round,
    int UnitId,
    int UserUnitLevel,
    int Cost,
    string? Chance,
    string? BattleType
) : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.BuyFigureInBattle);

public sealed record BackOfficeSellFiguresInBattle(
    int Battle,
    int Round,
    int UnitId,
    int UserUnitLevel,
    int Cost,
    int UnitLevel,
    string? BattleType
) : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.SellFiguresInBattle);

public sealed record BackOfficeRoundFinish(
    int Battle,
    int Round,
    int UnitId,
    int UnitLevel,
    int UnitGameLevel,
    int HP,
    int PhysicalDamage,
    int MagicDamage,
    int CriticalDamage,
    string? Side,
    int FightTime,
    string? BattleType
) : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.RoundFinish);
