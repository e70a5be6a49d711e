/*
 * Checks the rules around the fights: buying and merging, moving and selling, market chances,
 * income, and the standings after a round. Buy plans a purchase and applies its steps one by one,
 * and Describe turns the player's units into a short text that the tests compare. Prices, pool
 * size and merge count come from Samples, so the expected numbers depend on the values there.
 */
using Fight;
using Protocol.Packets.Match.Actions;
using static Rules.Tests.Samples;
using Snapshot = Protocol.Packets.Match.Info;

namespace Rules.Tests;

public sealed class MatchRuleTests
{
    private readonly MatchRules _rules = MatchRules();

    [Fact]
    public void TheLowestRowKeepsTheMergedUnitAndSurplusCopiesStay()
    {
        var player = Player(1, (1, 1, 2, 1), (1, 1, 4, 0), (1, 1, 3, -1));

        // With the purchase there are four copies and three merge. The result stays at (4, 0), and
        // the copy at (3, -1) is left over.
        Buy(player, new Point(1, -1));

        Assert.Equal("2[4_0] 1[3_-1]", Describe(player));
        Assert.Equal(-2, player.Stars);
    }

    [Fact]
    public void APurchaseMergesAtMostTwice()
    {
        var player = Player(1, (1, 1, 0, 2), (1, 1, 1, 2), (1, 2, 2, 1), (1, 2, 3, 2), (1, 3, 4, 0), (1, 3, 5, 0));

        // The purchase and two level 1 units make a level 2, which joins the other two as a level
        // 3 at (2, 1). That gives three of level 3, but a third merge does not follow.
        Buy(player, new Point(0, -1));

        Assert.Equal("3[2_1] 3[4_0] 3[5_0]", Describe(player));
    }

    [Fact]
    public void OnTheOverflowSlotThePurchaseMergesWithTheFirstCopiesOnly()
    {
        var player = Player(1, (1, 1, 0, -1), (1, 1, 1, -1), (1, 1, 2, -1));

        Buy(player, _rules.OverflowSlot);

        Assert.Equal("2[0_-1] 1[2_-1]", Describe(player));
    }

    /// <summary>
    /// The purchase would be the third copy, beside one on the board and one in the reserve. In
    /// battle the board copy does not count.
    /// </summary>
    [Theory]
    [InlineData(RoundState.Prepare, 3, true)]
    [InlineData(RoundState.Battle, 3, false)]
    [InlineData(RoundState.Prepare, Rules.MatchRules.MergingOff, false)]
    public void BoardUnitsMergeOnlyWhilePreparing(RoundState state, int mergeCount, bool merges) =>
        Assert.Equal(merges, MatchRules(mergeCount).CompletesMerge(state, Player(1, (1, 1, 0, 0), (1, 1, 0, -1)), 1));

    [Fact]
    public void MovingSwapsSellingRefundsAndNonsenseChangesNothing()
    {
        var player = Player(1, (1, 2, 3, 0), (2, 1, 0, -1), (3, 3, 1, 1));

        Assert.True(
            _rules.TryApply(
                player,
                new MoveChess
                {
                    Type = ActionType.Move,
                    From = new(3, 0),
                    To = new(0, -1),
                }
            )
        );
        Assert.False(
            _rules.TryApply(
                player,
                new MoveChess
                {
                    Type = ActionType.Move,
                    From = new(5, 2),
                    To = new(1, 1),
                }
            )
        );
        Assert.Equal("3[1_1] 1[3_0] 2[0_-1]", Describe(player));

        Assert.True(_rules.TryApply(player, new RemoveChess { Type = ActionType.Remove, Position = new(0, -1) }));
        // The swap has put the level 2 unit of figure 1 here. Its refund of 6 equals the price of
        // 2 for each of its three copies.
        Assert.Equal(6, player.Stars);
    }

    [Fact]
    public void ChancesFollowTheSharedPoolAndAreNeverNegativeOrUndefined()
    {
        var own = Player(1);
        // The rival's level 2 unit holds 3 of 9 copies, leaving 6 of 24 in the pool: 30 * 6 / 24 =
        // 7.5.
        Assert.Equal(7.5f, _rules.GetChances([own, Player(2, (1, 2, 0, 0))], own, heroLevel: 1)[1]);

        // A level 3 unit stands for 9 copies, so figure 1 is overdrawn at 18 and the pool is
        // empty, where a plain share would divide zero by zero.
        var hoarder = Player(2, (1, 3, 0, 0), (1, 3, 1, 0), (2, 3, 2, 0), (3, 3, 3, 0));
        Assert.Equal([0f, 0f, 0f], _rules.GetChances([own, hoarder], own, heroLevel: 1).Values);
    }

    [Theory]
    [InlineData(37, 0, false, 8)]
    [InlineData(80, -2, false, 11)]
    [InlineData(0, 4, true, 6)]
    [InlineData(0, 7, true, 10)]
    public void IncomeAddsInterestStreakAndWin(int stars, int strike, bool isWin, int income) =>
        Assert.Equal(income, Income.Calculate(new MatchPlayer { Stars = stars }, _rules.Info, strike, isWin));

    [Fact]
    public void PlayersWhoFallAtTheSameInstantKeepTheirOrderAndAreListedOnce()
    {
        var config = Config(Figure(1));
        var match = new Snapshot { Round = 1, Players = [Player(1), Player(2), Player(3, (1, 1, 0, 0)), Player(4)] };
        match.Players[3].PlayerStatus = PlayerStatus.Leave;
        var outList = Standings.GetOutList(match.Players);

        RoundEnd.ApplyResult(match, _rules.Info, RoundResult.Calculate(match, [3, 3, 1, 0], config, null, 3), outList);
        Standings.MarkOut(match.Players[1], outList);

        // The list runs from the first out to the last, so places count down along it: 4, 3, 2.
        // Marking player 2 again adds no second entry.
        Assert.Equal([4, 2, 1], outList);
        Assert.Equal([2, 3, 1, 4], match.Players.Select(player => player.Place));
        Assert.Equal([0, 0, 6, 0], match.Players.Select(player => player.Stars));
        Assert.Equal(2, match.Players[2].Level);
    }

    private void Buy(MatchPlayer player, Point position)
    {
        foreach (var step in _rules.PlanPurchase(RoundState.Prepare, player, figureId: 1, marketPosition: 0, position))
            Assert.True(_rules.TryApply(player, step));
    }

    /// <summary>
    /// A level 2 unit at (4, 0) prints as "2[4_0]". The figure's id is left out, and the order is
    /// that of AllChess.
    /// </summary>
    private static string Describe(MatchPlayer player) =>
        string.Join(' ', player.AllChess().Select(chess => $"{chess.Level}{chess.Position}"));
}
