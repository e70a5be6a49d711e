/*
 * Checks how the server judges the actions that a player sends during a match. The constructor
 * logs two clients in to one test server and starts a match between them, with Arrange setting up
 * seat 0, so each test begins from the same position. The tests send batches through the first
 * client and compare the answers with the server's match state and with what the clients hold.
 * Several end in FinishRound, which plays on into round 2 so that a drift between server and
 * clients comes to light.
 */
using LocalServer.Matches;
using Protocol.Packets.Match.Actions;
using Protocol.Wire;
using static LocalServer.Tests.Support.Moves;
using static Protocol.Types.ErrorType;

namespace LocalServer.Tests;

/// <summary>The player has a full board with two goblins, a knight in the reserve, three stars and a known market.</summary>
public sealed class ActionTests : IDisposable
{
    private static readonly Point Occupied = new(1, 2);
    /// <summary>
    /// An empty cell in the player's own half, so a purchase or a move from the reserve to it fails
    /// for the full board and not for the cell.
    /// </summary>
    private static readonly Point Free = new(0, 0);

    /// <summary>
    /// Maps a case name to the expected error and the batch that causes it. Some batches open with
    /// an action that is legal by itself: one roll is affordable with three stars but two are not,
    /// and the first sale empties the cell that the second one names.
    /// </summary>
    private static readonly Dictionary<string, (ErrorType Code, MatchAction[] Actions)> Illegal = new()
    {
        ["a figure that is not on offer"] = (MATCH_CHESS_NOT_AVAILABLE_IN_MARKET, [Buy(Knight, 0, Slot(1))]),
        ["a card bought twice"] = (
            MATCH_CHESS_NOT_AVAILABLE_IN_MARKET,
            [Buy(Knight, 1, Slot(1)), Buy(Knight, 1, Slot(2))]
        ),
        ["no such market slot"] = (MATCH_INVALID_MARKET_SLOT, [Buy(Knight, -1, Slot(1))]),
        ["a figure too dear"] = (MATCH_INSUFFICIENT_STARS, [Buy(Angel, 2, Slot(1))]),
        ["a level too dear"] = (MATCH_INSUFFICIENT_STARS, [LevelUp()]),
        ["a second roll"] = (MATCH_INSUFFICIENT_STARS, [Roll(), Roll()]),
        ["buying onto a figure"] = (MATCH_CELL_NOT_AVAILABLE, [Buy(Knight, 1, Slot(0))]),
        ["buying onto a full board"] = (MATCH_BOARD_IS_FULL, [Buy(Knight, 1, Free)]),
        ["overflow without a merge"] = (MATCH_RESERVE_IS_FULL, [Buy(Knight, 1, Slot(4))]),
        ["a merge that is none"] = (MATCH_MERGE_CHESS_NOT_AVAILABLE, [Buy(Knight, 1, Slot(1), ActionType.BuyForMerge)]),
        ["moving onto a full board"] = (MATCH_BOARD_IS_FULL, [Move(Slot(0), Free)]),
        ["moving to the enemy's half"] = (MATCH_CELL_NOT_AVAILABLE, [Move(Occupied, Free), Move(Free, new(0, 3))]),
        ["moving past the reserve"] = (MATCH_CELL_NOT_AVAILABLE, [Move(Occupied, Slot(4))]),
        ["selling twice"] = (MATCH_CHESS_NOT_AVAILABLE, [Sell(Occupied), Sell(Occupied)]),
        ["a merge step of one's own"] = (
            MATCH_INVALID_ACTION_TYPE,
            [
                new MergeChess
                {
                    // Merge steps come from the server as the outcome of a purchase, so a client
                    // that sends one itself is refused whatever figure it claims.
                    Type = ActionType.Merge,
                    Id = Angel,
                    Level = 3,
                    Position = Occupied,
                },
            ]
        ),
        ["a type that belies its record"] = (MATCH_INVALID_ACTION_TYPE, [new LevelUp { Type = ActionType.RollMarket }]),
    };

    private readonly TestServer _server = new();
    private readonly BareClient _client;
    private readonly BareClient _rival;
    private readonly Match _match;

    public ActionTests()
    {
        (_client, _rival) = (_server.LogIn("a"), _server.LogIn("b"));
        _match = _server.StartMatch(match => Arrange(match.Seats[0]), _client, _rival);
    }

    /// <summary>
    /// Only the names go to the test runner; the test looks the batch up again by its name.
    /// </summary>
    public static TheoryData<string> IllegalBatches => [.. Illegal.Keys];

    public void Dispose() => _server.Dispose();

    [Theory]
    [MemberData(nameof(IllegalBatches))]
    public void AnIllegalBatchIsRefusedAndChangesNothing(string name)
    {
        var (code, actions) = Illegal[name];
        // The state is kept as JSON text because the match objects can change in place. A batch
        // stands or falls as a whole: in "a second roll" the first roll must leave no trace in
        // stars or slots either.
        var before = Describe();

        Assert.Equal(code, _client.Refused(_client.Batch(actions)));

        Assert.Equal(before, Describe());
        FinishRound();

        string Describe() => PacketJson.Write(_match.Seats[0].Player) + PacketJson.Write(_match.Seats[0].Market.Slots);
    }

    [Fact]
    public void APurchaseIsEchoedToEveryoneWithItsMergeAndStepsGoOnFromThere()
    {
        // The bought goblin joins the two on the board. The server answers with four steps: the
        // purchase, a removal for two of the goblins, and the merge that leaves one of level 2 on
        // Occupied.
        var steps = _client.Act(Buy(Goblin, 0, Slot(1), ActionType.BuyForMerge));
        _rival.CatchUp();

        Assert.Equal(
            [ActionType.BuyForMerge, ActionType.RemoveForMerge, ActionType.RemoveForMerge, ActionType.Merge],
            steps.Select(step => step.Type)
        );
        Assert.Contains(
            _rival.Match.Players[0].Actors,
            chess => chess is { Id: Goblin, Level: 2 } && chess.Position == Occupied
        );

        FinishRound();
        var stale = Roll();
        // The purchase used up four steps, so step 2 is stale. The refusal takes no number, and
        // the count does not restart with the round, so the next roll gets step 5.
        stale.Step = 2;
        Assert.Equal(MATCH_INVALID_STEP, _client.Refused(new Send { Actions = [stale] }));
        Assert.Equal(5, Assert.Single(_client.Act(Roll())).Step);
    }

    [Fact]
    public void DuringTheFightsOnlyTheReserveIsOpenAndAFetchShowsNoDamageYet()
    {
        _server.RunUntil(() => _match.Info.State == RoundState.Battle);

        Assert.Equal(MATCH_INVALID_ROUND_STATE, _client.Refused(_client.Batch(Move(Slot(0), Occupied))));
        Assert.Equal(MATCH_INVALID_ROUND_STATE, _client.Refused(_client.Batch(Sell(Occupied))));
        // Buying into the reserve and moving within it stay legal during the battle, unlike the
        // two board actions above.
        _client.Act(Buy(Goblin, 0, Slot(1)), Move(Slot(0), Slot(3)));

        Assert.True(
            _client.Resynchronize()
                is [
                    Protocol.Packets.Match.MatchCards,
                    Snapshot,
                    Protocol.Packets.Match.Actions.Market,
                    Protocol.Packets.Match.MatchEnemies,
                ]
        );
        Assert.Equal([Goblin, Knight], _client.Own.Reserve.Select(chess => chess.Id));
        // The server has not let the fight's outcome show in the fetched state: both heroes still
        // have their full starting points.
        Assert.All(_client.Match.Players, player => Assert.Equal(_match.Rules.Info.HeroHp, player.Hp));
        FinishRound();
        Assert.Equal(3, _match.ConfirmedHashes);
    }

    [Fact]
    public void AResultThatRestsOnARefusedActionIsNoError()
    {
        _server.RunUntil(() => _match.Info.State == RoundState.Ready);
        Assert.Equal(
            MATCH_INVALID_ROUND_STATE,
            _client.Refused(_client.Batch(Buy(Goblin, 0, Slot(4), ActionType.BuyForMerge)))
        );

        // The client's hash rests on the purchase that was just refused, so it cannot match the
        // server's. That must not be logged as an error.
        _client.Send(new RoundWin { Hash = "with a merged goblin" });

        Assert.Empty(_server.Errors);
    }

    [Fact]
    public void AHeldCardOutlastsRollsAndRounds()
    {
        // Slot 2 holds the angel from Arrange. Without the hold, the roll and the new round's
        // market could replace it.
        _client.Send(new HoldChess { Position = 2, IsOn = true });

        _client.Act(Roll());
        FinishRound();

        Assert.True(_client.Market[2] is { FigureId: Angel, IsHold: true });
        Assert.Equal(MATCH_INVALID_MARKET_SLOT, _client.Refused(new HoldChess { Position = 5 }));
    }

    private static void Arrange(Seat seat)
    {
        seat.Player.Actors = [Goblin.At(Occupied), Goblin.At(new(2, 2)), Angel.At(new(3, 2))];
        seat.Player.Reserve = [Knight.At(Slot(0))];
        seat.Player.Stars = 3;
        // Zip stops at the shorter sequence, so only the first three slots are set: goblin, knight
        // and angel in slots 0, 1 and 2.
        foreach (var (slot, figure) in seat.Market.Slots.Zip([Goblin, Knight, Angel]))
            slot.SetUp(figure);
    }

    /// <summary>The round's snapshot is compared with both clients' copies.</summary>
    private void FinishRound() => _server.RunUntil(() => _client.Match.Round == 2 && _rival.Match.Round == 2);
}
