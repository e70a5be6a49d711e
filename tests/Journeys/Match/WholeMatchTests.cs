/*
 * Plays matches and missions to victory, defeat or an early leave, then checks the report, the
 * server's outcome and what the lobby makes of it. Champions makes the own side win, while selling
 * the starting units makes it lose. PlayToReport takes Shop as a callback where the player is to
 * keep buying, and AssertEnded compares the place shown with the server's. Two tests set up all
 * seats by hand to pin down ties and the playback of fights.
 */
using Game.Configurators;
using Game.UI.Windows;
using Journeys.Tutorial;
using Protocol.Packets.Match.Actions;
using Protocol.Packets.Player;
using Rules;
using static Journeys.Driver.Piece;
using ServerMatch = LocalServer.Matches.Match;

namespace Journeys;

/// <summary>Matches played to their report. Every round the server checks the game's hash, and the game the server's snapshot.</summary>
public sealed class WholeMatchTests
{
    private static readonly Piece[] Champions =
    [
        Angel.OfLevel(3).At(1, 2),
        Demon.OfLevel(3).At(2, 2),
        Dreadlord.OfLevel(3).At(3, 2),
    ];

    [Fact]
    public void AMatchIsPlayedToVictory()
    {
        using var game = Journey.InMatch(match => match.Seats[0].With(Champions));
        // Kept from the start, as the checks at the end need this same match after it has
        // finished.
        var match = game.ServerMatch;
        game.TakeGifts();

        game.PlayToReport(() => Shop(game));

        AssertEnded(game, match, place: 1);
        game.Screenshot("report-short");
        game.Tap(game.Caption("battle_details"));
        game.Wait(1.2f);
        game.Screenshot("report-full");
        game.Tap(game.Find<MatchReportUnitView>());
        game.WaitUntil(() => game.ShowsMenu(MenuId.UnitInfoMenu));
    }

    [Fact]
    public void AMatchIsLostAndLeftWhileTheOthersFightOn()
    {
        using var game = Journey.InMatch();
        var match = game.ServerMatch;
        game.TakeGifts();
        // One unit is kept and the rest sold, so the player drops out while the others still have
        // rounds to play.
        foreach (var piece in game.OwnPieces[1..])
            game.Sell(piece.Place);

        game.PlayToReport();

        // The report has to come although the server's match is still running.
        Assert.False(match.IsOver);
        AssertEnded(game, match, place: 4);
        game.Screenshot("report-unfinished");
        game.Tap(game.Caption("battle_details"));
        game.Caption("battle_not_finish");

        game.Tap(game.Caption("continue"));
        game.WaitUntil(() => game.Windows.CurrentPopupId != WindowId.MATCH_REPORT);
        Assert.Equal(GameStatus.Lobby, game.Player.GameStatus);
        Assert.Single(game.Wire.Requests.OfType<Leave>());
    }

    [Fact]
    public void LeavingFromTheMenuAsksFirstAndSkipsTheReport()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        game.StartBattle();

        game.Get<GameUIManager>().LeaveClick(isShowConfirmation: true);
        game.Tap(game.Caption("yes"));
        game.WaitForLobby();
        // Gives a report that was wrongly queued the time to open before the check for none.
        game.Wait(2);

        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
        game.StartMatch();
        game.TakeGifts();
        // The second match must show its own pieces and nothing left over from the one that was
        // left.
        Assert.Equal(Of(game.Own), game.OwnPieces);
    }

    [Fact]
    public void AWonMissionOpensTheNext()
    {
        using var game = Journey.InMission(match => match.Seats[0].With(Champions));
        game.HasSeenTheMissionHints();
        var match = game.ServerMatch;
        var purse = game.Get<CurrencyManager>();
        // Read before the match, so that the reward can be told from the gold already owned.
        var gold = purse.Get(ItemType.Gold);
        game.TakeGifts();

        game.PlayToReport(() => Shop(game));

        AssertEnded(game, match, place: 1);
        game.Screenshot("report-mission");
        Assert.Equal(2, game.Get<CampaignManager>().GetCurrentMissionId(1));

        // The mission's reward waits for the lobby, is credited once, and is collected from the server.
        var reward = game.Wire.Replies.OfType<Reward>().Single();
        Assert.Equal((RewardType.CampaignMission, 1, 1), (reward.Type, reward.Param1, reward.Param2));
        game.Tap(game.Caption("continue"));
        game.WaitForLobby();
        game.WaitForWindow(WindowId.CAMPAIGN_REPORT);
        // The reward window is open but nothing has been collected: the request may go out only
        // after the tap.
        Assert.Empty(game.Wire.Requests.OfType<GetReward>());
        game.Tap(game.Caption("get_reward"));
        game.WaitUntil(() => game.Wire.Requests.OfType<GetReward>().Any());
        // Exactly one reward on top of the old sum; a second credit would overshoot.
        Assert.Equal(
            gold + reward.Items.Where(item => item.Type == ItemType.Gold).Sum(item => item.Count),
            purse.Get(ItemType.Gold)
        );
        Assert.Equal(reward.Items.Single(item => item.Type == ItemType.CardExp).Count, purse.Get(ItemType.CardExp, 1));
        // No list of items follows the reward, so the sums above come from the reward itself and
        // not from a refresh by the server.
        Assert.DoesNotContain(game.Wire.Replies.SkipWhile(reply => reply != reward), reply => reply is PlayerItems);
    }

    [Fact]
    public void ALostMissionStaysToBeWon()
    {
        using var game = Journey.InMission();
        game.HasSeenTheMissionHints();
        var match = game.ServerMatch;
        game.TakeGifts();
        foreach (var piece in game.OwnPieces)
            game.Sell(piece.Place);

        game.PlayToReport();

        AssertEnded(game, match, place: 2);
        Assert.Equal(1, game.Get<CampaignManager>().GetCurrentMissionId(1));
    }

    [Fact]
    public void PlayersWhoFallAtTheSameInstantArePlacedAsOnTheServer()
    {
        // The two empty boards lose in the same step, after a different number of commands.
        using var game = Journey.InMatch(match =>
        {
            // Seats 0 and 1 have units and survive, seats 2 and 3 stand empty and fall together.
            Piece[][] boards =
            [
                [Knight.At(0, 0)],
                Champions,
                [],
                [],
            ];
            // Each seat has one point of health, so a single defeat is final, and no controller
            // that could change the boards.
            foreach (var (seat, board) in match.Seats.Zip(boards))
                (seat.With(board).Player.Hp, seat.Controller) = (1, null);
        });
        game.TakeGifts();

        game.StartBattle();
        game.FinishBattle();

        // The two who fall share the instant but not the place: seat 2 comes third and seat 3
        // fourth.
        Assert.Equal([1, 2, 3, 4], game.Get<MatchManager>().Match.Players.Select(player => player.Place));
        Assert.Equal([1, 1, 0, 0], game.Get<MatchManager>().Match.Players.Select(player => player.Hp));
    }

    [Fact]
    public void EveryFiguresFightPlaysBackOnWhicheverBoardIsWatched()
    {
        using var game = Journey.InMatch(FieldEveryFigure);
        game.TakeGifts();

        for (var round = 0; round < 2; round++)
        {
            game.StartBattle();
            // Switches through all boards during one battle, staying 2.5 seconds on each, so that
            // playback has to cope with joining a fight that is already going on.
            foreach (var player in game.Board.PlayersMap.Keys.Reverse())
            {
                game.Get<GameUIManager>().PlayerLocationClick(player);
                game.Wait(2.5f);
                Assert.Equal(player, game.Board.CurrentPlayer.PlayerId);
            }

            game.FinishBattle();
        }

        var logics = game.Get<GameLogicConfiguration>();
        // Every configured logic must have produced its states; one that failed to would leave the
        // map short.
        Assert.Equal(logics.Collection.Length, logics.StatesMap.Count);
        Assert.DoesNotContain(game.Witness.Lines, line => line.Contains("Unit already died"));
        // After two rounds each board is back to its six units, without leftovers such as texts or
        // summons.
        Assert.All(game.Board.PlayersMap.Values, board => Assert.Equal(6, board.ObjectsMap.Count));
    }

    private static void FieldEveryFigure(ServerMatch match)
    {
        var figures = match.Rules.FightInfo.Figures.Where(figure => !figure.IsSummon).ToArray();
        foreach (var (index, seat) in match.Seats.Index())
        {
            // Figures are dealt in turn: with four seats, seat 0 gets figures 0, 4, 8 and so on.
            // Each hand is laid out from left to right in rows 1 and 2 by turns: (0, 1), (1, 2),
            // (2, 1).
            var own = figures.Where((_, i) => i % match.Seats.Count == index);
            seat.With(own.Select((figure, i) => new Piece(figure.ID).OfLevel(2).At(i, i % 2 + 1)));
            (seat.Controller, seat.Player.Level) = (null, 4);
        }
    }

    /// <summary>Buys the first card that it can pay for, and brings the reserve onto the board while there is room.</summary>
    private static void Shop(Journey game)
    {
        var rules = game.Get<MatchModeManager>().Rules;
        // An id of 0 is an empty slot and is passed over. FindIndex gives -1 when nothing can be
        // paid for, and the pattern then skips the purchase.
        if (Array.FindIndex(game.Offer, id => id != 0 && rules.GetPrice(id) <= game.Own.Stars) is >= 0 and var slot)
            game.Buy(slot);

        // Both conditions are read again after each move, so the loop ends when the board is full
        // or the reserve empty.
        while (game.Own.Actors.Length < rules.GetMaxUnits(game.Own) && game.Own.Reserve is [var waiting, ..])
        {
            // Tries the twelve cells of rows 0 and 1 from left to right; i = 7 is (1, 1). The
            // Champions in row 2 are not in the way.
            var cell = Enumerable
                .Range(0, 12)
                .Select(i => new Point(i % 6, i / 6))
                .First(cell => game.Own.FindChessAtPosition(cell) is null);
            game.Move(waiting.Position, cell);
            // Stops the test if the move failed, for the loop would otherwise try the same unit
            // forever.
            Assert.NotNull(game.Own.FindChessAtPosition(cell));
        }
    }

    /// <summary>
    /// The place must be the same in the report and on the server. The server must also have
    /// confirmed one hash for each round up to the player's last, as many as the game sent RoundWin
    /// requests.
    /// </summary>
    private static void AssertEnded(Journey game, ServerMatch match, int place)
    {
        Assert.Equal(
            $"{place}",
            game.Find<MatchReportPlayerView>(line => line.Model is { IsOwnPlayer: true }).Model?.PlaceText
        );
        Assert.Equal(place, match.Seats[0].Outcome?.Place);
        Assert.Equal(match.Seats[0].Outcome?.FinishRound, match.ConfirmedHashes);
        Assert.Equal(game.Wire.Requests.OfType<RoundWin>().Count(), match.ConfirmedHashes);
    }
}
