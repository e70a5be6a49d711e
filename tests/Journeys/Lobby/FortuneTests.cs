/*
 * Drives the fortune wheel through a simulated client and a local server: the offer in the lobby,
 * the spin, the prize, the closing and the ways a spin can fail. Each test builds and disposes its
 * own Journey. Timing tests call Watch before they tap a spin button, because its handlers note on
 * the fake clock when the sector arrives and when the first credit follows. Tests that need a
 * particular account go through Arrange, which saves the change on the server and launches the
 * client again, so views and managers are looked up after it.
 */
using Game.UI.Windows;
using LocalServer.Accounts;
using Protocol.Classes;
using Protocol.Packets;
using Protocol.Packets.Player;

namespace Journeys.Lobby;

/// <summary>The fortune wheel: offered by itself for the free spin, turned onto the server's sector, paid in crystals.</summary>
public sealed class FortuneTests
{
    // Frames of the fake clock that a measured moment may be late by.
    private const float Slack = 3 / 30f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheFreeSpinOpensTheWheelOnceTurnsForItsTimeAndCreditsAtTheStop(int width, int height)
    {
        using var game = Journey.InLobby(
            new JourneyOptions
            {
                Width = width,
                Height = height,
                OffersFreeSpin = true,
            }
        );
        // With OffersFreeSpin the lobby opens the wheel by itself, so nothing is tapped before
        // this wait.
        game.WaitForWindow(WindowId.FORTUNE);
        game.Wait(1);
        game.Screenshot($"fortune-free-{width}x{height}");
        var view = game.Find<FortuneWindowView>();
        var moments = Watch(game);

        game.Tap(view.FreeSpinButton);
        game.WaitUntil(() => moments.Arrived is not null);
        // The sector is known but the wheel still turns, so this press has to be ignored: four
        // seconds later the popup is still open and nothing is credited.
        game.PressBack();
        game.Wait(4);
        game.Screenshot($"fortune-turning-{width}x{height}");
        Assert.Equal(WindowId.FORTUNE, game.Windows.CurrentPopupId);
        Assert.Null(moments.Credited);

        game.WaitUntil(() => moments.Credited is not null);
        // Turn runs from the arrival of the sector, not from the tap, so the time spent waiting
        // for the reply does not count. Slack allows 0.1 s, three frames at thirty a second.
        Assert.Equal(FortuneWindowMediator.WheelAnimationTime, moments.Turn, Slack);
        Assert.False(view.FreeSpinButton.Interactable);
        game.Wait(0.5f);
        game.Screenshot($"fortune-prize-{width}x{height}");
        AssertStoppedOnThePrize(game, moments.Sector);
        // The paid button comes back only when the prize animation is over, so the time since the
        // credit measures that animation. The half second waited above falls inside the span and
        // does not distort it.
        game.WaitUntil(() => view.PaidSpinButton.Interactable);
        Assert.Equal(FortuneWindowMediator.WinAnimationTime, moments.Since(moments.Credited), Slack);
        game.Wait(0.5f);
        game.Screenshot($"fortune-paid-{width}x{height}");

        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        // Leaving the Battle tab and returning gives the lobby a chance to offer the wheel again;
        // eight quiet seconds show that it does not.
        var tabs = game.Find<LobbyWindowView>().TogglesData;
        game.Tap(tabs[(int)LobbyWindowTabType.Figures].Toggle);
        game.Tap(tabs[(int)LobbyWindowTabType.Battle].Toggle);
        game.Wait(8);
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
    }

    [Fact]
    public void TheSaleAndTheWheelThatOpenedAtTheStartDoNotOpenAgainAfterAMatch()
    {
        using var game = Journey.InLobby(new JourneyOptions { OffersFreeSpin = true, OffersSale = true });
        var opened = new List<WindowId>();
        // The handler is added before the first popup is awaited, as the counts below need both
        // openings on the list.
        game.Get<IWindowsManager>().SHOW.Add(id => opened.Add(id));
        // The array only makes the loop run twice. Whichever offer comes first is closed and the
        // other is awaited in the second round, so their order does not matter.
        foreach (var _ in new[] { WindowId.SALE, WindowId.FORTUNE })
        {
            game.WaitUntil(() => game.Windows.CurrentPopupId is WindowId.SALE or WindowId.FORTUNE, seconds: 10);
            var id = game.Windows.CurrentPopupId;
            game.Wait(1);
            game.PressBack();
            // The closed popup may give way to nothing or to the other offer, so the wait compares
            // with its id and does not expect UNDEFINED.
            game.WaitUntil(() => game.Windows.CurrentPopupId != id);
        }
        Assert.Equal(1, opened.Count(id => id == WindowId.SALE));
        Assert.Equal(1, opened.Count(id => id == WindowId.FORTUNE));

        game.StartMatch();
        game.TakeGifts();
        foreach (var piece in game.OwnPieces)
            game.Sell(piece.Place);
        game.PlayToReport();
        game.PressBack();
        game.WaitUntil(() => game.State == AppState.Lobby && game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        // The list keeps growing from the start of the test, so counts still at 1 after ten
        // seconds in the lobby mean that neither window opened again.
        game.Wait(10);

        Assert.Equal(1, opened.Count(id => id == WindowId.SALE));
        Assert.Equal(1, opened.Count(id => id == WindowId.FORTUNE));
    }

    [Fact]
    public void TheBackKeyClosesTheWheelAfterItsMascotLeavesAndItsBlockerLetsTouchesThroughAsItGoes()
    {
        using var game = Journey.InLobby(new JourneyOptions { OffersFreeSpin = true });
        game.WaitForWindow(WindowId.FORTUNE);
        game.Wait(1);
        var windows = game.Get<IWindowsManager>();
        DateTimeOffset? hideStarted = null,
            hidden = null;
        // The first hide of the wheel is the one kept: ??= does nothing once a time is held, and
        // another window's id stores null, which leaves the variable open.
        windows.HIDE_START.Add(id => hideStarted ??= id == WindowId.FORTUNE ? game.Clock.GetUtcNow() : null);
        windows.HIDE.Add(id => hidden ??= id == WindowId.FORTUNE ? game.Clock.GetUtcNow() : null);
        var pressed = game.Clock.GetUtcNow();

        game.PressBack();
        game.WaitUntil(() => hideStarted is not null);
        // From the start of the hide the window's own blocker takes no touch; the popups' dark background still fades.
        var figures = game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Figures].Toggle;
        // The topmost node at the tab's place may be the popups' background or nothing at all;
        // only a node inside the fortune window fails the check.
        var taker = EventSystem.TopHit(Journey.PointOf(figures.Node));
        Assert.Null(taker?.GetInParents<FortuneWindowView>());
        // This tap is made before the end of the hide is awaited. The active tab checked at the
        // end shows whether it got through.
        game.Tap(figures);
        game.WaitUntil(() => hidden is not null);

        // The closing animation plays between the key press and HIDE_START; the hide that follows
        // may take at most 0.3 s more.
        Assert.Equal(FortuneWindowMediator.CloseAnimationTime, (hideStarted!.Value - pressed).TotalSeconds, 0.1);
        Assert.InRange((hidden!.Value - hideStarted.Value).TotalSeconds, 0, 0.3);
        game.Wait(0.5f);
        Assert.Equal(LobbyWindowTabType.Figures, game.Find<LobbyWindowView>().GetActiveTab());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void TheStoppedWheelSaysWhatWasWon(string language)
    {
        using var game = Journey.InLobby(new JourneyOptions { OffersFreeSpin = true });
        game.RelaunchToLobbyIn(language);
        game.Wait(2);
        // After the relaunch the wheel may already have opened by itself, so the lobby's button is
        // tapped only when it has not.
        if (game.Windows.CurrentPopupId != WindowId.FORTUNE)
            game.Tap(game.Find<LobbyFortunePanelView>().FortuneButton);
        game.WaitForWindow(WindowId.FORTUNE);
        game.Wait(1);
        var moments = Watch(game);
        // Labels hold Arabic with its letters already shaped, so the expected text goes through
        // the same shaper before it is compared.
        string won = language == "ar" ? ArabicShaper.Shape(game.Text("fortune_won")) : game.Text("fortune_won");

        game.Tap(game.Find<FortuneWindowView>().FreeSpinButton);
        game.WaitUntil(() => moments.Arrived is not null);
        // The text must be missing while the wheel turns, which ties its later appearance to the
        // stop.
        Assert.DoesNotContain(won, game.Texts);
        game.WaitUntil(() => moments.Credited is not null);
        game.Wait(0.5f);

        Assert.Contains(won, game.Texts);
        game.Screenshot($"fortune-won-{language}");
    }

    [Fact]
    public void ATouchDoublesTheSpeedOfTheRestOfTheTurnAndAPaidSpinCostsTheDaysPriceWhenTheSectorArrives()
    {
        using var game = Journey.InLobby();
        Arrange(
            game,
            account =>
            {
                account.Profile.Fortune!.FreeSpinAvailable = false;
                // All crystal entries go before one of 10 is added, so the balance is exact and an
                // empty purse later means that the spin cost 10.
                account.Profile.Items.RemoveAll(item => item.Type == ItemType.Crystal);
                account.Profile.Items.Add(new Item { Type = ItemType.Crystal, Count = 10 });
            }
        );
        game.Tap(game.Find<LobbyFortunePanelView>().FortuneButton);
        game.WaitForWindow(WindowId.FORTUNE);
        game.Wait(0.5f);
        var purse = game.Get<CurrencyManager>();
        var moments = Watch(game);

        game.Tap(game.Find<FortuneWindowView>().PaidSpinButton);
        game.WaitUntil(() => moments.Arrived is not null);
        // The price is gone as soon as the sector arrives, whereas the prize is credited only at
        // the stop.
        Assert.Equal(0, purse.Get(ItemType.Crystal));

        game.Wait(1);
        // The part of the turn that ran at normal speed, a little over one second.
        float touched = moments.Since(moments.Arrived);
        game.Tap(new Vector2(540, 1500));
        // The second touch must not speed the wheel up again, since the expected time below allows
        // for a single change of speed.
        game.Tap(new Vector2(540, 1500));
        game.WaitUntil(() => moments.Credited is not null);

        // Only the time left at the touch is shortened. If a turn lasted 8 s, the touch came at 1
        // s and the fast scale were 2, the remaining 7 s would take 3.5 s and Turn would be 4.5 s.
        float left = FortuneWindowMediator.WheelAnimationTime - touched;
        Assert.Equal(touched + left / FortuneWindowMediator.AnimationFastTimeScale, moments.Turn, Slack);
    }

    [Fact]
    public void TheWheelsButtonCountsDownToTheNextFreeSpinAndGlowsWhenItComes()
    {
        using var game = Journey.InLobby();
        Arrange(
            game,
            account =>
            {
                account.Profile.Fortune!.FreeSpinAvailable = false;
                account.Profile.Fortune.NextFreeSpinTime = game.Clock.GetUtcNow().UtcDateTime.AddMinutes(2);
            }
        );
        var panel = game.Find<LobbyFortunePanelView>();
        Assert.True(panel.Model?.IsTimerEnabled);
        // The free spin was set two minutes ahead before the relaunch, which uses up some of that
        // time, so the countdown begins with 1 and not with 2.
        Assert.StartsWith("1", panel.Model!.TimerText);
        game.Wait(1);
        game.Screenshot("fortune-panel-timer");

        // The clock jumps past the awaited moment at once; the wait after it gives the panel and
        // the manager time to notice.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1.2f);

        Assert.False(panel.Model.IsTimerEnabled);
        Assert.True(game.Get<FortuneManager>().IsFreeSpinAvailable);
    }

    [Fact]
    public void AFreeSpinThatTheServerRefusesGivesBothButtonsBack()
    {
        using var game = Journey.InLobby();
        game.Tap(game.Find<LobbyFortunePanelView>().FortuneButton);
        game.WaitForWindow(WindowId.FORTUNE);
        FortuneSpin? held = null;
        // The hook sees a request on its way to the server: returning it lets it through,
        // returning null drops it. The spin is kept in held so that it can be altered and sent
        // later.
        game.Wire.OnRequest = request =>
        {
            if (request is not FortuneSpin spin)
                return request;

            held = spin;
            return null;
        };
        var view = game.Find<FortuneWindowView>();

        game.Tap(view.FreeSpinButton);
        // Gives the client time to send the spin, which fills held; the code below uses it without
        // a null check.
        game.Wait(0.5f);
        Assert.False(view.FreeSpinButton.Interactable);
        Assert.False(view.PaidSpinButton.Interactable);

        // A spin for a day that the server does not hold is refused.
        held!.Day++;
        game.Wire.OnRequest = request => request;
        game.Wire.Pass(held);
        game.WaitUntil(() => view.FreeSpinButton.Interactable);

        Assert.True(view.PaidSpinButton.Interactable);
        // With no reward among the replies, the buttons can only have come back through the
        // refusal and not through a finished spin.
        Assert.Empty(game.Wire.Replies.OfType<FortuneReward>());
    }

    [Fact]
    public void ARefusalThatCameCutBeforeItsRequestIdGivesTheWheelBackAndLetsThePlayerLeave()
    {
        using var game = Journey.InLobby();
        game.Tap(game.Find<LobbyFortunePanelView>().FortuneButton);
        game.WaitForWindow(WindowId.FORTUNE);
        // The spin is dropped, so the server does not answer it and the error pushed below is the
        // only answer the client gets.
        game.Wire.OnRequest = request => request is FortuneSpin ? null : request;
        var view = game.Find<FortuneWindowView>();
        game.Tap(view.FreeSpinButton);
        game.Wait(0.5f);
        Assert.False(view.PaidSpinButton.Interactable);

        // What could be read of the refusal: its code, without the id of the request it answers.
        game.Wire.OnRequest = request => request;
        // Without a request id the client cannot match this error to its spin and has to end the
        // wait on the error alone.
        game.Wire.Push(new ErrorPacket(ErrorType.INSUFFICIENT_ITEM));
        game.WaitUntil(() => view.FreeSpinButton.Interactable, what: "the wheel's buttons");

        Assert.True(view.PaidSpinButton.Interactable);
        // Back does nothing while the wheel turns, so a window that closes here shows that the
        // spin is over for the client.
        game.PressBack();
        game.WaitUntil(() => game.Get<IWindowsManager>().CurrentPopupId != WindowId.FORTUNE, what: "the wheel closed");
    }

    /// <summary>
    /// A spin whose answer never comes is a lost connection, whether the connection has fallen silent, when its notice
    /// shows first, or whether the rest of its data still flows. The server never saw the spin: back in the lobby the
    /// free spin waits.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinWhoseAnswerNeverComesEndsInTheConnectionError(bool otherDataFlows)
    {
        using var game = Journey.InLobby();
        game.Expect("[Connection] Error");
        game.Tap(game.Find<LobbyFortunePanelView>().FortuneButton);
        game.WaitForWindow(WindowId.FORTUNE);
        var view = game.Find<FortuneWindowView>();
        game.Wire.OnRequest = request => request is FortuneSpin ? null : request;

        int statuses = game.Wire.Replies.Count(reply => reply is Status);
        game.Tap(view.FreeSpinButton);
        float spunAt = Time.RealTime;
        bool noticeShown = false;
        // The silent case stalls the whole wire. In the other case only the spin is lost, and a
        // status request sent about once a second keeps replies coming.
        if (!otherDataFlows)
            game.Wire.IsStalled = true;
        float nextStatus = spunAt;
        game.WaitUntil(
            () =>
            {
                // The notice may come and go before the state changes, so it is gathered over the
                // whole wait and not looked for at the end.
                noticeShown |= game.Shows("bad_connection2");
                if (otherDataFlows && Time.RealTime >= nextStatus)
                {
                    game.Wire.Pass(new GetStatus());
                    nextStatus = Time.RealTime + 1;
                }
                return game.State == AppState.ConnectionError;
            },
            seconds: FortuneManager.SpinReplyTime + 5,
            what: "the connection error"
        );

        // The same limit holds in both cases: flowing data must neither delay the error nor
        // prevent it.
        Assert.InRange(Time.RealTime - spunAt, FortuneManager.SpinReplyTime - 1, FortuneManager.SpinReplyTime + 1);
        Assert.Equal(!otherDataFlows, noticeShown);
        // Status replies from before the tap are subtracted, so the five must have arrived while
        // the spin was unanswered.
        if (otherDataFlows)
            Assert.True(game.Wire.Replies.Count(reply => reply is Status) - statuses >= 5, "no other data flowed");
        // The wire has to work again before the reconnect is tapped, or the client could not get
        // back to the lobby.
        game.Wire.IsStalled = false;
        game.Wire.OnRequest = request => request;
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitForLobby();
        Assert.True(game.Get<FortuneManager>().IsFreeSpinAvailable);
    }

    /// <summary>When the client heard of the sector, and when it credited a prize.</summary>
    /// <summary>The won sector stands under the pointer, and the prize over the wheel is that sector's.</summary>
    private static void AssertStoppedOnThePrize(Journey game, int sector)
    {
        var wheel = game.Find<FortuneWheelComponent>();
        // Brings the angle into the range from 0 to 360 whatever its sign or number of turns: -90
        // becomes 270 and 750 becomes 30.
        float rest = ((wheel.Angle % 360) + 360) % 360;
        // Sectors count from 1 and lie 60 degrees apart, so sector 1 rests at 0 and sector 4 at
        // 180.
        Assert.Equal(60 * (sector - 1), rest, 0.5f);
        // The item with the greatest Y stands under the pointer. It must be the same object as the
        // child at sector - 1, which ties the angle to what is drawn.
        var top = wheel.Node.GetAllInChildren<FortuneWheelItemView>().MaxBy(item => Journey.PointOf(item.Node).Y)!;
        Assert.Same(wheel.Node.GetAllInChildren<FortuneWheelItemView>().ElementAt(sector - 1), top);
        var prize = wheel.Node.GetAllInChildren<Label>().Where(label => Journey.IsVisible(label.Node)).ToList();
        string count = top.Node.GetAllInChildren<Label>().Single().Text;
        // The winning item's own label supplies one match, so a second visible label has to repeat
        // its text.
        Assert.True(prize.Count(label => label.Text == count) >= 2, $"No prize of {count} shows over the wheel");
    }

    /// <summary>
    /// Listens on the managers of the client that runs now, so it has to be called after any launch
    /// and before the spin. A later reward overwrites Arrived and Sector, while Credited keeps the
    /// first credit.
    /// </summary>
    private static Moments Watch(Journey game)
    {
        var moments = new Moments(game);
        game.Get<FortuneManager>()
            .REWARD_RECIEVED.Add(reward =>
            {
                moments.Arrived = moments.Now;
                moments.Sector = reward.WinSector;
            });
        game.Get<CurrencyManager>()
            .ITEM_ACTION.Add(action =>
            {
                // Spending passes through the same event, so without this test the price of a paid
                // spin could be taken for the prize.
                if (action.ActionType != CurrencyActionType.Spend)
                    moments.Credited ??= moments.Now;
            });
        return moments;
    }

    /// <summary>
    /// Changes the player's account on the server, then launches the client anew so that it loads
    /// the changed state. The account is looked up by the id of the current player, so the Journey
    /// must have logged in before.
    /// </summary>
    private static void Arrange(Journey game, Action<Account> change)
    {
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        change(account);
        game.Server.Accounts.Save(account);
        game.Launch();
        game.WaitForLobby();
    }

    /// <summary>
    /// Turn needs both Arrived and Credited and throws while either is null, so tests wait for the
    /// credit before they read it.
    /// </summary>
    private sealed class Moments(Journey game)
    {
        public DateTimeOffset Now => game.Clock.GetUtcNow();

        public DateTimeOffset? Arrived { get; set; }

        public int Sector { get; set; }

        public DateTimeOffset? Credited { get; set; }

        /// <summary>Seconds from the sector's arrival to the prize.</summary>
        public float Turn => (float)(Credited!.Value - Arrived!.Value).TotalSeconds;

        /// <summary>
        /// Measures up to the moment of the call, so it must be read as soon as the awaited event
        /// happens. A null moment throws.
        /// </summary>
        public float Since(DateTimeOffset? moment) => (float)(Now - moment!.Value).TotalSeconds;
    }
}
