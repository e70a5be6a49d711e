/*
 * Disturbs a running match by cuts, restarts, pauses, silence, refusals and altered packets, then
 * lets it play on. GoTo brings the match into the wanted phase first, and AssertPlayGoesOn
 * afterwards plays two rounds and compares both sides. Fetches counts the requests for the whole
 * match: entering it costs one, so 2 means one rebuild and 1 means none. Tests that provoke a
 * resynchronization announce it through Expect before they cause it.
 */
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Protocol.Wire;
using Snapshot = Protocol.Packets.Match.Info;

namespace Journeys;

/// <summary>
/// Whatever comes between the game and the server, the match is rebuilt once and goes on. Each round's snapshot is
/// compared with the game's copy, so damage counted twice would show as one more fetch.
/// </summary>
public sealed class ResynchronizationTests
{
    /// <summary>
    /// Each theory below runs once per phase, as a rebuild has different things to restore in each.
    /// </summary>
    public static TheoryData<RoundState> Phases => [RoundState.Prepare, RoundState.Ready, RoundState.Battle];

    [Theory]
    [MemberData(nameof(Phases))]
    public void ACutConnectionLeadsBackIntoTheMatch(RoundState phase)
    {
        using var game = Journey.InMatch();
        GoTo(game, phase);
        game.Expect("The connection was cut");

        game.Wire.Cut();
        game.Tap(game.Caption("reconnect"));

        AssertPlayGoesOn(game, fetches: 2);
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void ARestartedGameRejoinsItsMatch(RoundState phase)
    {
        using var game = Journey.InMatch();
        GoTo(game, phase);

        game.Launch();

        AssertPlayGoesOn(game, fetches: 2);
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void APauseRebuildsTheMatchInItsPhase(RoundState phase)
    {
        using var game = Journey.InMatch();
        GoTo(game, phase);
        game.Expect(Journey.Resynchronization);

        game.Pause(seconds: 1.2f);

        AssertPlayGoesOn(game, fetches: 2);
    }

    [Fact]
    public void TheEndOfALowConnectionRebuildsTheMatch()
    {
        using var game = Journey.InMatch();
        game.Expect(Journey.Resynchronization);

        // Nothing passes the frozen wire for five seconds, long enough to be judged a low
        // connection; the rebuild follows once it thaws.
        game.Wire.IsFrozen = true;
        game.Wait(5);
        game.Wire.IsFrozen = false;

        AssertPlayGoesOn(game, fetches: 2);
    }

    /// <summary>
    /// The server says nothing from the start of the ready phase to the end of the round, so a silence that begins with
    /// the ready phase is judged low just as the battle begins. A click under way as the connection recovers belongs to
    /// the panels that the rebuild would replace.
    /// </summary>
    [Fact]
    public void ALeaveClickedAsALowConnectionEndsTakesTheFallenPlayerOut()
    {
        // One Shaman and one point of health let the first lost battle fell the player, which
        // brings up the exit caption.
        using var game = Journey.InMatch(match => match.Seats[0].With(Piece.Shaman.At(0, 0)).Player.Hp = 1);
        game.Expect(Journey.Resynchronization);
        game.TakeGifts();
        game.StartBattle();
        game.WaitUntil(() => game.Shows("exit"), seconds: 90);
        // The silence has to begin with a ready phase, so the test waits for the next one after
        // the fall.
        game.WaitUntil(() => game.MatchState == GameState.Ready, seconds: 90);

        game.Wire.IsFrozen = true;
        game.WaitUntil(() => game.Shows("bad_connection2"), seconds: 5);
        Assert.Equal(GameState.Battle, game.MatchState);
        var leave = game.Caption("exit").Node;
        Assert.True(Journey.IsTouchable(leave));
        // Pressed while the wire is frozen and released after it thaws, so that the recovery falls
        // in the middle of the click.
        game.Press(Journey.PointOf(leave));
        game.Wire.IsFrozen = false;
        game.Wait(0.5f);
        game.Release();

        game.WaitForWindow(WindowId.MATCH_REPORT, seconds: 5);
        // Only the fetch from entering the match: the player left without a rebuild in between.
        Assert.Equal(1, Fetches(game));
    }

    [Fact]
    public void TheEndOfALowConnectionUnderAPressRebuildsTheMatchOnceTheFingerIsLifted()
    {
        using var game = Journey.Preparing([Piece.Knight.At(0, 2)]);
        game.Expect(Journey.Resynchronization);
        game.Wait(5); // Any earlier, the rebuilt match would present the starting figures again.

        game.Wire.IsFrozen = true;
        game.WaitUntil(() => game.Shows("bad_connection2"), seconds: 5);
        // The cell is empty, so the finger holds no unit and the press alone has to delay the
        // rebuild.
        game.Press(Journey.PointOf(new Point(5, 0)));
        game.Wire.IsFrozen = false;
        game.WaitUntil(() => !game.Shows("bad_connection2"), seconds: 1);
        game.Wait(1);
        // A second after the notice has gone there is still no new fetch; it may come only after
        // Release.
        Assert.Equal(1, Fetches(game));
        game.Release();

        AssertPlayGoesOn(game, fetches: 2);
    }

    [Fact]
    public void ARefusedActionIsUndone()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        game.Wait(5); // Any earlier, the rebuilt match would present the starting figures again.
        var stars = game.Own.Stars;
        // The next batch of actions is answered with an error, though the game has already shown
        // the roll and its price.
        game.Wire.RefuseNext<Send>(ErrorType.MATCH_INVALID_ROUND_STATE);

        game.Tap(game.Caption("refresh"));

        game.WaitUntil(() => Fetches(game) == 2 && game.MatchState == GameState.Prepare);
        Assert.Equal(stars, game.Own.Stars);
        // A second roll shows that play continues from the restored state.
        game.Tap(game.Caption("refresh"));
        AssertPlayGoesOn(game, fetches: 2);
        // The refused roll used up no step, so the accepted one is step 1 on the server.
        Assert.Equal(1, game.ServerMatch.Seats[0].Player.LastStep);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.4f)] // The echo comes after the fights would have been computed.
    public void AMergeWithTheBoardThatCameTooLateIsUndoneBeforeTheFights(float delay)
    {
        var goblin = Piece.Goblin;
        // In the preparation, the bought Goblin and those in slots 0 and 1 make level 2, and with
        // slot 2 and the cell (2, 2) level 3. The game shows this at once, before the server has
        // the purchase.
        Piece[] board = [Piece.Knight.At(0, 2), Piece.Archer.At(1, 0), goblin.OfLevel(2).At(2, 2)];
        using var game = Journey.Preparing(
            [.. board, goblin.InSlot(0), goblin.InSlot(1), goblin.OfLevel(2).InSlot(2)],
            goblin
        );
        game.Expect(Journey.Resynchronization);

        // A null keeps the request from the server, but it stays in Requests, from where it is
        // passed on later.
        game.Wire.OnRequest = request => request is Send ? null : request;
        game.Buy(slot: 0);
        Assert.Contains(goblin.OfLevel(3).At(2, 2), game.OwnPieces);

        game.Tap(game.Caption("ready"));
        game.WaitUntil(() => game.MatchState == GameState.Ready);
        game.Wait(delay);
        game.Wire.OnRequest = request => request;
        // The purchase reaches the server only now, in the ready phase, when the board no longer
        // takes part in merges.
        game.Wire.Pass(game.Wire.Requests.OfType<Send>().Single());

        game.WaitUntil(() => game.MatchState == GameState.Battle);
        // The three Goblins of level 1 merge in slot 0. The reserve then has only two of level 2,
        // and the one at (2, 2) does not count, so no level 3 comes about.
        Assert.Equal([.. board, goblin.OfLevel(2).InSlot(0), goblin.OfLevel(2).InSlot(2)], Piece.Of(game.Own));
        AssertPlayGoesOn(game, fetches: 2);
    }

    [Fact]
    public void ATamperedSnapshotIsFetchedAgain()
    {
        using var game = Journey.InMatch();
        game.Expect(Journey.Resynchronization);
        // Snapshots are altered only until the second fetch has been sent. The rebuilt match then
        // gets true ones, and a single rebuild is enough.
        game.Wire.OnReply = reply =>
        {
            if (reply is Snapshot snapshot && Fetches(game) == 1)
                snapshot.Players[2].Stars++;
            return reply;
        };

        AssertPlayGoesOn(game, fetches: 2);
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void AnotherPersonLeavesWithoutUpsettingTheMatch(RoundState phase)
    {
        using var game = Journey.InLobby();
        // The rival has to be there before the match starts in order to get a seat in it.
        var rival = new Rival(game);
        game.StartMatch();
        // GoTo declares only the game's own player ready, so the rival does it for itself.
        rival.Send(new Ready { IsOn = true });
        GoTo(game, phase);

        rival.Send(new Leave());

        AssertPlayGoesOn(game, fetches: 1);
        // Leaving puts the rival in last place, and the count of 1 above shows that the game took
        // this in without a rebuild.
        Assert.True(game.Get<MatchManager>().Match.Players[0] is { PlayerStatus: PlayerStatus.Leave, Place: 4 });
    }

    [Fact]
    public void LeavingAsTheMatchEndsLeavesNoReportPending()
    {
        using var game = Journey.InMission(match => match.Seats[0].With().Player.Hp = 1);
        var match = game.ServerMatch;
        // Holding back both requests lets the mission end while the game has neither fetched its
        // report nor left.
        game.Wire.OnRequest = request => request is GetReport or Leave ? null : request;
        game.Get<MatchManager>().Ready(true);
        game.WaitUntil(() => match.IsOver && game.Player.GameStatus == GameStatus.PendingReport, seconds: 90);

        game.Wire.OnRequest = request => request;
        // The leave arrives after the end of the match, and has to clear the pending report too.
        game.Wire.Pass(new Leave());

        game.WaitUntil(() => game.Player.GameStatus == GameStatus.Lobby);
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void ARestartedGameRejoinsItsMission(RoundState phase)
    {
        using var game = Journey.InMission();
        GoTo(game, phase);

        game.Launch();

        AssertPlayGoesOn(game, fetches: 2);
    }

    /// <summary>
    /// Counts requests sent, whether or not they were answered, and includes the one from entering
    /// the match.
    /// </summary>
    private static int Fetches(Journey game) => game.Wire.Requests.OfType<Get>().Count();

    /// <summary>A battle is let run until its first fight has ended, so that some damage has been shown.</summary>
    private static void GoTo(Journey game, RoundState phase)
    {
        if (phase == RoundState.Prepare)
            return;

        var matches = game.Get<MatchManager>();
        // Taken before the player is ready, so that the first drop in the total marks the end of a
        // fight.
        var health = matches.Match.Players.Sum(player => player.Hp);
        matches.Ready(true);
        game.WaitUntil(() => matches.Match.State == phase);
        if (phase == RoundState.Battle)
            game.WaitUntil(() => matches.Match.Players.Sum(player => player.Hp) < health, seconds: 40);
    }

    /// <summary>Plays the current round and one more to their ends.</summary>
    private static void AssertPlayGoesOn(Journey game, int fetches)
    {
        // After a cut or a restart the match may not be loaded yet, so nothing is read from it
        // before this wait.
        var matches = game.Get<MatchManager>();
        game.WaitUntil(() => game.State == AppState.Game && matches.HasMatch);

        var server = game.ServerMatch;
        // The limit is fixed on entry: starting in round 3 it is 4, so rounds 3 and 4 are played.
        // A round entered after its preparation is just waited out.
        for (var lastRound = server.Info.Round + 1; server.Info.Round <= lastRound; )
        {
            var round = server.Info.Round;
            if (game.MatchState == GameState.Prepare)
                matches.Ready(true);
            // Waits for the game's own copy to move on, not only the server.
            game.WaitUntil(() => matches.Match.Round > round, seconds: 90);
        }

        // Counted after both rounds, so a later mismatch that led to another fetch fails here.
        Assert.Equal(fetches, Fetches(game));
        Assert.Equal(PacketJson.Write(server.Info.Players), PacketJson.Write(matches.Match.Players));
        // Without a confirmed hash the server would not have compared anything, and the equality
        // above would say less.
        Assert.NotEqual(0, server.ConfirmedHashes);
    }
}
