/*
 * Holds back data while the connection itself stays up, and checks that a wait for a reply ends in
 * the ConnectionError state, while an idle lobby is left in peace. Tests stall the wire with
 * IsStalled or drop single replies through OnReply, then return by the reconnect button. The
 * obstacle must be gone before that tap: Reconnect lifts a stall itself, but a filter on OnReply
 * has to be replaced by the caller first. Where the delay is measured, it runs in Time.RealTime
 * from the moment the wait begins.
 */
using Protocol.Packets.Match;

namespace Journeys.StartUp;

/// <summary>A connection whose pongs still come while its data has stopped.</summary>
public sealed class HalfOpenConnectionTests
{
    /// <summary>The silence after which a wait for a reply counts as a lost connection.</summary>
    private const float ReplySilence = 10;

    private const string WaitingSign = "MatchWaiting";

    [Fact]
    public void AnIdleLobbyStaysConnected()
    {
        using var game = Journey.InLobby();
        game.Wire.IsStalled = true;

        // Six times ReplySilence: silence alone must not count as a loss when no reply is awaited.
        game.Wait(60);

        Assert.Equal(AppState.Lobby, game.State);
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
        Assert.False(game.Shows("bad_connection2"));
    }

    [Fact]
    public void ARejoinThatGetsNoMatchShowsItWaitsAndEndsInTheConnectionError()
    {
        using var game = Journey.InMatch();
        game.Expect("[Connection] Error");
        game.Expect(Journey.Resynchronization);
        game.Wire.IsStalled = true;

        // The rejoin is started by hand while the wire is stalled, so the match it asks for cannot
        // arrive.
        game.Get<GameStateManager>().SwitchToState(GameState.GetReconnectMatchState(true));
        game.Wait(2);
        game.Screenshot("rejoin-waiting");
        Assert.True(Journey.IsVisible(game.Named(WaitingSign)));
        Assert.True(game.Shows("loading"));
        // Two seconds have already passed since the switch, so the error may come up to about 12
        // seconds after it.
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: ReplySilence);

        game.Wire.IsStalled = false;
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
        // The sign is looked for by name in the whole tree and not by its visibility, so it must
        // have been removed.
        Assert.DoesNotContain(
            Scenes.Roots.SelectMany(root => root.SelfAndDescendants()),
            node => node.Name == WaitingSign
        );
    }

    [Fact]
    public void APreparationWhoseEndNeverComesEndsInTheConnectionError()
    {
        using var game = Journey.InMatch();
        game.Expect("[Connection] Error");
        game.Wire.IsStalled = true;

        // The wait for the end of the preparation begins only when the countdown has run out, so
        // the measurement starts here.
        game.WaitUntil(() => game.Get<GameUIManager>().Timer == 0, seconds: 60);
        float runOutAt = Time.RealTime;
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: 30);

        // The countdown shows 0 for its last second.
        Assert.InRange(Time.RealTime - runOutAt, ReplySilence, ReplySilence + 2);
        game.Wire.IsStalled = false;
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState != GameState.ReconnectMatch, seconds: 60);
    }

    [Fact]
    public void AnOwnActionWhoseEchoNeverComesEndsInTheConnectionErrorBeforeThePreparationRunsOut()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        game.Expect("[Connection] Error");
        game.Wire.IsStalled = true;

        // Measured from the purchase: its missing echo must be noticed by itself, long before the
        // countdown would reveal the stall.
        float boughtAt = Time.RealTime;
        game.Buy(slot: 0);
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: 30);

        Assert.InRange(Time.RealTime - boughtAt, ReplySilence, ReplySilence + 1);
        Reconnect(game);
    }

    [Fact]
    public void AReadyPhaseThatNeverLearnsItsPairingsEndsInTheConnectionError()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        game.Expect("[Connection] Error");
        // Drops only the pairings and lets all other replies through, so the error must come from
        // the wait for this one message.
        game.Wire.OnReply = reply => reply is MatchEnemies ? null : reply;

        game.Tap(game.Caption("ready"));
        game.WaitUntil(() => game.MatchState == GameState.Ready, seconds: 60);
        float readyAt = Time.RealTime;
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: 30);

        Assert.InRange(Time.RealTime - readyAt, ReplySilence, ReplySilence + 1);
        // Has to precede Reconnect, which lifts only a stall; with the filter in place the
        // pairings would still be dropped.
        game.Wire.OnReply = reply => reply;
        Reconnect(game);
    }

    [Fact]
    public void ABattleWhoseEndNeverComesEndsInTheConnectionError()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        game.Expect("[Connection] Error");
        game.StartBattle();
        game.Wire.IsStalled = true;

        game.WaitUntil(() => game.Get<GameUIManager>().Timer == 0, seconds: 60);
        // Only an upper limit is checked here: the error has to come within a minute of the
        // countdown reaching 0.
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: 60);

        Reconnect(game);
    }

    /// <summary>
    /// Accepts any match state other than ReconnectMatch, so the rejoin counts as done wherever in
    /// the match the player lands.
    /// </summary>
    private static void Reconnect(Journey game)
    {
        game.Wire.IsStalled = false;
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState != GameState.ReconnectMatch, seconds: 60);
    }

    [Theory]
    [InlineData("auth")]
    [InlineData("initialization")]
    public void ALoadingThatGetsNoReplyEndsInTheConnectionError(string state)
    {
        using var game = Journey.InLobby();
        game.Expect("[Connection] Error");
        // Five seconds is the time after a start in which a failure is retried without a dialog,
        // and this test needs the dialog.
        game.Wait(5);
        // NaN stands for "not stalled yet". It is unequal even to itself, hence the test with
        // IsNaN below.
        float stalledAt = float.NaN;
        game.Get<AppStateManager>().CHANGE_STATE.Add(StallOnce);

        game.Get<AppStateManager>().SwitchToState(AppState.Restart);
        game.WaitUntil(() => game.State == AppState.ConnectionError, seconds: 30);

        Assert.InRange(Time.RealTime - stalledAt, ReplySilence, ReplySilence + 1);
        game.Wire.IsStalled = false;
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitForLobby();

        // Stalls at the first entry only, because the retry enters the same state again and has to
        // get through.
        void StallOnce(AppState entered)
        {
            if (entered.Name != state || !float.IsNaN(stalledAt))
                return;
            stalledAt = Time.RealTime;
            game.Wire.IsStalled = true;
        }
    }
}
