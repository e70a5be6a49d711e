/*
 * Plays the start of a match and the market through taps, drags and long presses, then compares
 * what the client draws with what the server's match holds. Tests about the gift window and
 * readiness begin in the lobby. The others begin with HudSteps.Start, which puts three figures on
 * the board, sets the stars and offers the given cards from slot 0 on. Every test owns its Journey
 * and disposes of it at its end, so no state passes between them.
 */
using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>The gift window, the market's cards and the buttons under them.</summary>
public sealed class MarketTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void TheGiftWindowRevealsTheStartingFiguresBeforeItOffersToStart(int count)
    {
        Piece[] gifts = [.. new[] { Knight.At(1, 2), Archer.At(2, 0), Goblin.At(3, 2) }.Take(count)];
        using var game = Journey.InLobby();
        game.Server.Matches.Created += match => match.Seats[0].With(gifts);
        game.Tap(game.Caption("pvp"));
        var window = game.Find<GiftChessWindowView>();
        // Empty cards carry the id 0 and are dropped. It is a function, not a value, because each
        // poll must read the cards afresh.
        int[] Revealed() =>
            [.. window.Node.GetAllInChildren<StorePanelItemView>().Select(card => card.Id).Where(id => id != 0)];

        // Catches the moment when exactly one figure is revealed, the only point at which the
        // missing start button proves the order.
        game.WaitUntil(() => Revealed().Length == 1);
        Assert.False(game.Shows("battle"));
        game.WaitUntil(() => game.Shows("battle"));
        game.Wait(0.4f);
        game.Screenshot($"gift-window-{count}");

        // Compares sequences, so the figures must also be revealed in the order of the seat's
        // pieces.
        Assert.Equal(gifts.Select(gift => gift.Figure), Revealed());
    }

    [Fact]
    public void TheGiftWindowsButtonShowsTwoSecondsAfterTheWindowThoughFramesStall()
    {
        using var game = Journey.InLobby();
        game.Tap(game.Caption("pvp"));
        var window = game.Find<GiftChessWindowView>();
        game.WaitUntil(() => Journey.IsVisible(window.Node));

        // Frames of 0.8 s each, as on a machine busy with other work, which the game's clock counts as 0.33 s.
        int frames = 0;
        // The limit of ten ends the loop if the button never shows, and the count then fails the
        // check below.
        for (; frames < 10 && !game.Shows("battle"); frames++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(0.8));
            game.Step();
        }

        // Two frames make 1.6 s of real time and three make 2.4 s, the first total past two
        // seconds. Counted at 0.33 s a frame, the button would need seven.
        Assert.Equal(3, frames);
    }

    [Fact]
    public void ATapBuysACardAndTooFewStarsShakeTheCounter()
    {
        using var game = HudSteps.Start(stars: 3, Shaman, Angel);
        var counter = game.Find<GameHudGoldView>().MoneyText;

        game.Buy(slot: 0);
        // A sold slot shows the id 0, and the Shaman's price of one star leaves 2 of 3.
        Assert.Equal((0, "2"), (game.CardView(0).Id, counter.Text));

        game.Tap(game.Card(1));
        game.Wait(0.2f);
        game.Screenshot("market-too-few-stars");
        // The refused card keeps its place while the counter is red.
        Assert.Equal((Angel.Figure, ColorConstants.kRedText), (game.CardView(1).Id, counter.Color));

        // The red is passing. Only after it has gone is the server asked, to show that the refusal
        // took no star.
        game.WaitUntil(() => counter.Color == Color.White);
        Assert.Equal(2, game.ServerMatch.Seats[0].Player.Stars);
    }

    [Fact]
    public void ACardDraggedUpBecomesAUnitWhileTheElementsPreviewAndCanBeTakenBack()
    {
        using var game = HudSteps.Start(stars: 30, Shaman);
        // The three figures fill the limit, so a fourth needs a level more. The stars are read
        // after this is paid, so that the later comparison covers the drag alone.
        game.LevelUp();
        int stars = game.Own.Stars;
        var home = Journey.PointOf(game.Card(0));
        var tray = game.Find<GameHudBuffsPanelView>();

        game.Press(home);
        game.MoveTo(home + new Vector2(60, 80));
        game.Screenshot("market-card-lifted");
        // Partway up, the card has begun to shrink but has not vanished.
        Assert.InRange(game.CardView(0).CardPanel.LocalScale.X, 0.3f, 0.99f);

        game.MoveTo(Journey.PointOf(new Point(4, 1)));
        game.Wait(0.3f);
        game.Screenshot("market-element-preview");
        // The finger is still down here: the unit stands on the board before the purchase is
        // final.
        Assert.Contains(Shaman.At(4, 1), game.OwnPieces);
        Assert.Equal(ElementType.Anchent, Assert.Single(tray.Model!.Buffs, buff => buff.IsBig).Info.Element);

        // Letting go over the card's own place cancels the purchase, so pieces, stars, card and
        // element counts must all be as before.
        game.MoveTo(home);
        game.Release();
        game.Wait(0.3f);
        Assert.Equal((3, stars), (game.OwnPieces.Length, game.Own.Stars));
        Assert.Equal(home, Journey.PointOf(game.CardView(0).CardPanel));
        Assert.DoesNotContain(tray.Model.Buffs, buff => buff.Count > 0);
    }

    [Fact]
    public void ASwipeDownHoldsACardThroughARefreshAndASwipeUpReleasesIt()
    {
        using var game = HudSteps.Start(stars: 30, Shaman, Angel, Demon);
        var home = Journey.PointOf(game.Card(1));

        game.Drag(home, home - new Vector2(0, 120));
        game.Wait(1);
        game.Tap(game.Caption("refresh"));
        game.Wait(0.4f);
        game.Screenshot("market-flip-with-held-card");
        game.Wait(1);

        Assert.Equal(Angel.Figure, game.CardView(1).Id);
        Assert.Equal(game.Offer, game.Find<StorePanelView>().Items.Select(card => card.Id));
        // A held card rests 43 lower than its place, which is why the next drag takes hold of it
        // 40 below home.
        Assert.Equal(home.Y - 43, Journey.PointOf(game.CardView(1).CardPanel).Y, 0.1f);
        // Lowered, the card still stands clear of the buttons under the strip.
        var buttons = ((RectNode)game.Named("Chances").Parent!).WorldRect;
        Assert.True(
            game.CardView(1).CardPanel.WorldRect.YMin - buttons.YMax >= 0.1f * buttons.Height,
            "the held card reaches the buttons"
        );

        game.Drag(home - new Vector2(0, 40), home + new Vector2(0, 60));
        game.Wait(1);
        Assert.False(game.ServerMatch.Seats[0].Market.Slots[1].IsHold);
        // The upward swipe only releases the card: a fourth piece would mean that it was bought.
        Assert.Equal(3, game.OwnPieces.Length);
    }

    [Fact]
    public void ALongPressOpensTheCardsBubbleAndDoesNotBuy()
    {
        using var game = HudSteps.Start(stars: 30, Shaman, Angel);

        game.LongPress(game.Card(1));
        game.Screenshot("market-card-bubble");

        Assert.True(game.ShowsMenu(MenuId.UnitInfoMenu));
        Assert.Equal(30, game.Own.Stars);
    }

    [Fact]
    public void LevelUpRaisesTheLimitUntilTheTopLevel()
    {
        using var game = HudSteps.Start(stars: 500);
        Assert.False(game.Shows("max_lvl"));

        game.LevelUp();
        Assert.Equal(4, game.Find<GameHudMarketPanelView>().Model!.MaxFigures);

        // Thirteen level-ups in all. Comparing the client's stars with the server's afterwards
        // needs no knowledge of the prices.
        for (int taps = 0; taps < 12; taps++)
            game.LevelUp();
        game.Screenshot("market-top-level");
        Assert.True(game.Shows("max_lvl"));
        Assert.Equal(game.Own.Stars, game.ServerMatch.Seats[0].Player.Stars);
    }

    [Fact]
    public void ReadyCanBeTakenBackWhileOthersAreAwaited()
    {
        using var game = Journey.InLobby();
        _ = new Rival(game);
        game.StartMatch();
        game.TakeGifts();

        game.Tap(game.Caption("ready"));
        game.WaitUntil(() => game.Shows("ready_players"));
        game.Screenshot("market-waiting");
        Assert.Equal(ReadyState.Ready, game.Own.ReadyState);

        game.Tap(game.Caption("cancel_ready"));
        // Finds the seat by the user's id, so the check does not depend on the order in which the
        // two players were seated.
        game.WaitUntil(() =>
            game.ServerMatch.Seats.Single(seat => seat.Id == game.Player.UserId).Player.ReadyState == ReadyState.Prepare
        );
        Assert.True(game.Shows("ready") && !game.Shows("ready_players"));
    }
}
