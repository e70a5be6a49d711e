/*
 * Tests three board helpers by their exact results: the searches for a free place, the attack zone
 * of a unit, and the comparison of two match snapshots. Order of cells matters throughout, so
 * points are joined into one text such as "[2_0][1_1]" and compared as a whole.
 */
using System.Text;
using Game.Logics;
using Protocol.Classes.Info;
using Protocol.Classes.Match;
using Protocol.Types;
using Rules;
using MatchType = Protocol.Types.MatchType;
using Snapshot = Protocol.Packets.Match.Info;

namespace Game.Tests.Match;

public sealed class BoardLogicTests
{
    [Fact]
    public void FreePlacesAreTriedInTheirFixedOrders()
    {
        // The slots run on from x = 2 to the end of the row and then wrap round to 0.
        Assert.Equal("[2_-1][3_-1][0_-1][1_-1]", Order(places => places.NearestSlot(new Point(2, -1)), 4));
        Assert.Equal("[0_2][1_2][2_2][3_2][4_2][5_2][0_1]", Order(places => places.FirstCell(), 7));
        // The starting cell 2_1 is free but is not offered, here or in the spiral below.
        Assert.Equal("[3_1][2_0][1_1][2_2][4_1][3_0]", Order(places => places.NearestCell(new Point(2, 1)), 6));
        Assert.Equal(
            "[2_2][3_2][3_1][3_0][2_0][1_0][1_1][1_2][4_2]",
            Order(places => places.SpiralCell(new Point(2, 1)), 9)
        );
    }

    /// <summary>
    /// Cells count by steps along x and y. Radius 2 around 3_3 lights the four cells one step away,
    /// then the four tips such as 5_3, then the diagonals. The unit's own cell is left out, and so
    /// are cells off the board: corner 7_7 keeps two neighbours.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, "[1_0][0_1][2_0][0_2][1_1]")]
    [InlineData(3, 3, 1, "[4_3][2_3][3_4][3_2]")]
    [InlineData(3, 3, 2, "[4_3][2_3][3_4][3_2][5_3][1_3][3_5][3_1][4_2][2_4][4_4][2_2]")]
    [InlineData(7, 7, 1, "[6_7][7_6]")]
    [InlineData(2, 2, 0, "")]
    public void AttackZoneIsLitRingByRingFromItsTips(int x, int y, int radius, string cells)
    {
        var zone = UnitMoveHintGameLogic.GetAttackRadiusPoints(new Point(x, y), radius, gridSize: 8);

        Assert.Equal(cells, string.Concat(zone));
    }

    /// <summary>
    /// A time difference of 0.9 seconds is tolerated, one of a full second is reported.
    /// </summary>
    [Theory]
    [InlineData(0.9, 3, 0, "")]
    [InlineData(1, 3, 0, "Not equals time base.StateTime ")]
    [InlineData(0, 2, 0, "Not equals array lengths base.Players[0].Reserve 3 2\n")]
    [InlineData(0, 3, 4, "Not equals field base.Players[0].Stars 0 4\n")]
    public void SnapshotsAreComparedFieldByField(double seconds, int reserve, int stars, string difference)
    {
        var report = new StringBuilder();

        ObjectHelper.Validate(Match(0, 3, 0), Match(seconds, reserve, stars), report, ObjectHelper.RootPath);

        Assert.StartsWith(difference, report.ToString());
        // Every text starts with an empty one, so this is the check that proves equal snapshots
        // give no report.
        Assert.Equal(difference == "", report.Length == 0);
    }

    private static Snapshot Match(double seconds, int reserve, int stars) =>
        new()
        {
            StateTime = DateTime.UnixEpoch.AddSeconds(seconds),
            Players = [new MatchPlayer { Stars = stars, Reserve = new MatchPlayerChess[reserve] }],
        };

    private static string Order(Func<FreePlaces, Point?> search, int count)
    {
        var taken = new List<Point>();
        // The rule reads the live list, so each place added below is taken for the next search.
        var places = new FreePlaces(
            new MatchRules(new MatchInfo { Modes = [] }, new FightInfo(), MatchType.Multiplayer),
            taken.Contains
        );
        // Ends at the wanted count or as soon as the search finds no place.
        while (taken.Count < count && search(places) is { } place)
            taken.Add(place);
        return string.Concat(taken);
    }
}
