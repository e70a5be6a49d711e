/*
 * Each method here wraps its arguments in one match event and hands it to the main part of the
 * class. Those with a fixed set of values go straight to Send, while the two finish events carry
 * lists and go through SendWithSlots. Every event takes the battle type from its caller as
 * finished text.
 */
namespace Game.Managers;

public partial class BackOfficeAnalyticsManager
{
    public void SendFightStart(
        int matchId,
        int playerCount,
        int rating1,
        int rating2,
        int rating3,
        int rating4,
        int waiting,
        string battleType
    ) => Send(new BackOfficeFightStart(matchId, playerCount, rating1, rating2, rating3, rating4, waiting, battleType));

    public void SendBuyFiguresInBattle(
        int battle,
        int round,
        int unitId,
        int userUnitLevel,
        int cost,
        string chance,
        string battleType
    ) => Send(new BackOfficeBuyFigureInBattle(battle, round, unitId, userUnitLevel, cost, chance, battleType));

    public void SendSellFiguresInBattle(
        int battle,
        int round,
        int unitId,
        int userUnitLevel,
        int cost,
        int unitLevel,
        string battleType
    ) => Send(new BackOfficeSellFiguresInBattle(battle, round, unitId, userUnitLevel, cost, unitLevel, battleType));

    /// <summary>
    /// Nine int parameters stand in a row and are passed on by position, so two swapped arguments
    /// would still compile and only show up as wrong figures in the report. Keep their order in
    /// step with the event's constructor.
    /// </summary>
    public void SendRoundFinish(
        int battle,
        int round,
        int unitId,
        int unitLevel,
        int unitGameLevel,
        int unitHP,
        int physicalDamage,
        int magicDamage,
        int criticalDamage,
        string side,
        int fightTime,
        string battleType
    ) =>
        Send(
            new BackOfficeRoundFinish(
                battle,
                round,
                unitId,
                unitLevel,
                unitGameLevel,
                unitHP,
                physicalDamage,
                magicDamage,
                criticalDamage,
                side,
                fightTime,
                battleType
            )
        );

    /// <summary>
    /// The fixed values go into the event first, then each unit adds three numbered parameters, so
    /// two units fill UnitId1 to UnitGameLevel2. unitCount is sent as given and is not checked
    /// against the number of units.
    /// </summary>
    public void SendFightFinish(
        int matchId,
        int heroLevel,
        int userLevelID,
        int rating,
        int roundCount,
        int fightTime,
        int unitCount,
        int heroHP,
        int place,
        int countFlag,
        string reason,
        IEnumerable<BackOfficeFightUnitData> units,
        string battleType
    ) =>
        SendWithSlots(
            new BackOfficeFightFinish(
                matchId,
                heroLevel,
                userLevelID,
                rating,
                roundCount,
                fightTime,
                unitCount,
                heroHP,
                place,
                Decimal(countFlag),
                reason,
                battleType
            ),
            units,
            unit => [("UnitId", unit.Id), ("UnitLevel", unit.Level), ("UnitGameLevel", unit.GameLevel)]
        );

    /// <summary>
    /// This is a separate event from SendFightFinish; the match id is what ties the two together,
    /// so callers must pass the same one to both. The first element fills Sphere1 and SphereLevel1,
    /// and with no elements the event still goes out without them.
    /// </summary>
    public void SendFightFinishSpheres(
        int matchId,
        int round,
        int place,
        IEnumerable<BackOfficeFightElementData> elements,
        string battleType
    ) =>
        SendWithSlots(
            new BackOfficeFightFinishSpheres(matchId, round, place, battleType),
            elements,
            element => [("Sphere", element.Id), ("SphereLevel", element.Level)]
        );
}
