using Game.Tutorial;
using Game.UI.Windows;
using MatchPackets = Protocol.Packets.Match;
using StepReport = Protocol.Packets.Player.TutorialStep;

namespace Journeys.Tutorial;

/// <summary>The scripted first match, played by clicks as a new player plays it, from the comic to its report.</summary>
public sealed class TutorialMatchTests
{
    [Fact]
    public void ANewPlayerClicksThroughTheScriptedMatchAndWinsItThreeTimesOver()
    {
        using var game = TutorialMatchSteps.NewPlayer();

        ReadTheComic(game);
        game.Hear("tutor_31");
        game.Screenshots("tutorial_step1");
        game.ClickOn();

        game.WaitForStep(2);
        game.HearAndClickOn("tutor_32");
        game.WaitForStep(3);
        game.HearAndClickOn("tutor_33");

        game.WaitForStep(4);
        game.Hear("tutor_34");
        game.ScreenshotsWithHand("tutorial_step4");
        game.Tap(game.Card(0));
        game.WaitForStep(5);
        Assert.Contains(new Piece(8, 2, new Point(1, 0)), game.OwnPieces);

        game.HearAndClickOn("tutor_35");
        game.WaitForStep(6);
        game.HearAndClickOn("tutor_36");

        game.WaitForStep(7);
        game.Hear("tutor_37");
        game.Tap(game.Card(1));
        game.WaitForStep(8);
        game.HearAndClickOn("tutor_38");

        game.WaitForStep(9);
        game.Hear("tutor_39");
        game.ScreenshotsWithHand("tutorial_step9");
        game.Tap(game.Control(UILinkKey.GameHudMarketPanelView_LevelUpButton));

        game.WaitForStep(10);
        game.Hear("tutor_40");
        game.Drag(Journey.PointOf(new Point(0, -1)), Journey.PointOf(new Point(0, 0)));

        game.WaitForStep(11);
        game.Hear("tutor_41");
        game.Tap(game.Control(UILinkKey.GameHudMarketPanelView_ReadyButton));
        game.WaitForStep(12);
        game.HearAndClickOn("tutor_42");

        game.WaitForStep(13);
        game.Hear("tutor_43");
        game.Tap(game.Control(UILinkKey.GameHudMarketPanelView_RefreshButton));
        game.WaitForStep(14);
        Assert.Equal([1, 10, 3, 4, 5], game.Offer);

        game.Hear("tutor_44");
        game.Tap(game.Find<GameHudBuffView>(buff => buff.Type == ElementType.Anchent));
        game.WaitUntil(() => game.ShowsMenu(MenuId.BuffInfoMenu));
        game.ClickOn();

        game.WaitForStep(15);
        game.HearAndClickOn("tutor_45");
        game.Hear("tutor_45_1");
        game.Tap(game.Control(UILinkKey.GameHudMarketPanelView_LevelUpButton));
        // The press on Level up was what the line asked for: its second line does not follow.
        game.Wait(1.5f);
        Assert.True(TutorialHintTests.Says(game, "tutor_45_1"));
        Assert.False(TutorialHintTests.Says(game, "tutor_45_2"));
        game.Tap(game.Card(0));

        game.WaitForStep(16);
        game.Hear("tutor_46");
        game.Tap(game.Control(UILinkKey.GameHudMarketPanelView_ReadyButton));

        game.WaitForWindow(WindowId.MATCH_REPORT, 60);
        int[] saved = [.. game.Wire.Requests.OfType<StepReport>().Select(report => report.Number)];
        Assert.Equal([0, .. Enumerable.Range(1, 13).Select(step => step * 100), 1500, 1501, 1600], saved[..^1]);
        Assert.Equal(1700, saved[^1]);
        Assert.Equal(AppState.Lobby, game.State);
        // The scripted match exists only on the client: none of its requests, buys and moves included, went out.
        string matchRequests = typeof(MatchPackets.Get).Namespace!;
        Assert.DoesNotContain(
            game.Wire.Requests,
            request => request.GetType().Namespace!.StartsWith(matchRequests, StringComparison.Ordinal)
        );
        var own = game.WaitFor(() => game.Find<MatchReportPlayerView>(row => row.Model is { IsOwnPlayer: true }).Model);
        Assert.Equal(("3", "0", "9"), (own.VictoryText, own.DefeatText, own.KillText));
    }

    /// <summary>
    /// Through the match's first lines and its first purchase the skip button keeps to the screen's top left corner,
    /// where a player who has learnt where it stands taps it, and where the scripted run of the real window clicks. So it
    /// does on a machine that draws few frames a second as the comic closes and the match comes in.
    /// </summary>
    [Theory]
    [InlineData(513, 912, 30)]
    [InlineData(540, 960, 30)]
    [InlineData(1080, 1920, 30)]
    [InlineData(540, 960, 4)]
    public void TheSkipButtonKeepsToTheTopLeftCornerThroughTheFirstPurchase(int width, int height, int framesPerSecond)
    {
        using var game = TutorialMatchSteps.NewPlayer(
            options: new JourneyOptions
            {
                Width = width,
                Height = height,
                FramesPerSecond = framesPerSecond,
            }
        );
        ReadTheComic(game);
        var skip = (RectNode)game.Named("Skip");
        // A tenth of the width from the left, a sixth of the height from the top.
        var corner = new Vector2(width * 0.10f, height * 0.83f);
        void AssertInCorner(string when) =>
            Assert.True(skip.ScreenRect().Contains(corner), $"{when} the skip button stands at {skip.ScreenRect()}");

        foreach (var (step, key) in new[] { (1, "tutor_31"), (2, "tutor_32"), (3, "tutor_33") })
        {
            game.WaitForStep(step);
            game.Hear(key);
            AssertInCorner($"in step {step}");
            game.ClickOn();
        }

        game.WaitForStep(4);
        game.Hear("tutor_34");
        game.WaitUntil(() => game.Hands().Any(hand => hand.Alpha > 0.99f), 5, "the hand over the market");
        AssertInCorner("over the market");
        game.Screenshot($"tutorial_skip_market_{width}x{height}");
        game.Tap(game.Card(0));
        game.WaitForStep(5);
        game.Wait(1);
        AssertInCorner("after the purchase");
    }

    [Fact]
    public void TheMatchsScreenIsNotSeenBeforeTheComicCoversIt()
    {
        using var game = TutorialMatchSteps.NewPlayer();
        var tutorial = game.Get<TutorialManager>();
        bool shown = false;
        game.Windows.SHOW.Subscribe(new Utils.SerialLifetime().Current, id => shown |= id == WindowId.COMICS_WINDOW);
        int frames = 0;
        for (; !shown && frames < 30 * 30; frames++)
        {
            if (game.State == AppState.Game)
                Assert.Equal(1, tutorial.BlockerAlpha);
            game.Step();
        }

        Assert.True(shown, "the comic did not show");
        Assert.Equal(AppState.Game, game.State);
        // Shown, the comic is seen through the blocker's usual veil.
        Assert.InRange(tutorial.BlockerAlpha, 0.1f, 0.5f);
        game.Screenshot("tutorial_comic_shown");
    }

    [Fact]
    public void ALineThatWaitsForAClickShowsItsSignInTheBubblesCornerAndOneThatWaitsForAMoveDoesNot()
    {
        using var game = TutorialMatchSteps.NewPlayer();
        ReadTheComic(game);
        var view = game.Get<TutorialManager>().GetTutorialMediator<TutorialCharacterInfoMediator>()!.Target!;

        foreach (var (step, key) in new[] { (1, "tutor_31"), (2, "tutor_32"), (3, "tutor_33") })
        {
            game.WaitForStep(step);
            game.Hear(key);
            var mark = view.ContinueMarks[view.CharacterIndex];
            Assert.True(Journey.IsVisible(mark), $"no sign that {key} waits for a click");
            var bubble = ((RectNode)view.TxtDescription.Node.Parent!.Parent!).ScreenRect();
            var text = ((RectNode)view.TxtDescription.Node).ScreenRect();
            Assert.True(bubble.Contains(mark.ScreenRect().Center), $"the sign of {key} stands outside its bubble");
            Assert.False(text.Overlaps(mark.ScreenRect()), $"the sign of {key} covers its text");
            if (step == 1)
                game.Screenshots("tutorial_line_waits_for_a_click");
            game.ClickOn();
            game.Step(2);
            Assert.All(view.ContinueMarks, other => Assert.False(Journey.IsVisible(other)));
        }

        game.WaitForStep(4);
        game.Hear("tutor_34");
        Assert.All(view.ContinueMarks, mark => Assert.False(Journey.IsVisible(mark)));
    }

    /// <summary>
    /// What the guide talks about stays in sight: when he sends the army into its last battle, he and his bubble stand
    /// off the Knight that the player has just bought, in the longer German lines and the mirrored Arabic screen too.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void TheGuideStandsOffTheFigureJustBought(string language)
    {
        using var game = TutorialLobbySteps.InTutorial(0);
        bool sawKnight = false;
        game.WaitForTutorialStep(1);
        if (language != "en")
        {
            // The tutorial sends nothing but its steps; the language must reach the server, which gives it back.
            game.Get<Net.ServerRequestManager>().IsNeedToSendData = true;
            game.RelaunchIn(language);
            game.WaitForTutorialStep(1);
        }

        game.PlayTheMatchByTheHand(step =>
        {
            if (step != 16 || game.Own.Actors.FirstOrDefault(unit => unit.Id == Piece.Knight.Figure) is not { } knight)
                return;
            sawKnight = true;
            game.Screenshot($"tutorial_guide_beside_the_knight_{language}");
            var view = game.Get<TutorialManager>().GetTutorialMediator<TutorialCharacterInfoMediator>()!.Target!;
            var figure = FigureArea(knight.Position);
            var bubble = ((RectNode)view.TxtDescription.Node.Parent!.Parent!).ScreenRect();
            Assert.False(view.Characters[view.CharacterIndex].RectNode.ScreenRect().Overlaps(figure), "the guide");
            Assert.False(bubble.Overlaps(figure), "the bubble");
        });

        Assert.True(sawKnight, "the Knight was not on the board when the army was sent into battle");
    }

    /// <summary>Where a figure that stands on a cell of the board is seen: its cell, and as high as a figure stands.</summary>
    private static Rect FigureArea(Point place)
    {
        const float half = CellHelper.kCellSize / 2,
            height = 2;
        var cell = CellHelper.GetPosition(place);
        Vector2[] corners =
        [
            .. new[] { -half, half }.SelectMany(x =>
                new[] { (Y: 0f, Z: -half), (Y: height, Z: half) }.Select(up =>
                    Journey.PointOf(cell + new Vector3(x, up.Y, up.Z))
                )
            ),
        ];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The comic turns a page at every click, which the blocker passes on, and closes after the last.</summary>
    /// <summary>
    /// Frames that take 1.5 s each, as on a machine busy with other work, which the game's clock counts as a third of a
    /// second: the second step's bubble is up before its line types, the line types in the real time that passes, and
    /// the step waits its ten seconds for a click only once the line is there to be read.
    /// </summary>
    [Fact]
    public void OnABusyMachineTheSecondStepsLineShowsAndTypesInTimeAndIsReadForItsTenSeconds()
    {
        using var game = TutorialMatchSteps.NewPlayer();
        ReadTheComic(game);
        game.Hear("tutor_31");
        game.ClickOn();
        game.WaitForStep(2);
        var speech = game.Get<TutorialManager>().GetTutorialMediator<TutorialCharacterInfoMediator>()!;
        string line = game.Text("tutor_32");
        bool Says(TutorialCharacterInfoView view) =>
            Journey.IsVisible(view.TxtDescription.Node)
            && view.TxtDescription.Text.StartsWith(line[..12], StringComparison.Ordinal);
        int? up = null,
            typing = null,
            typed = null;
        float readFrom = 0;

        for (int frame = 0; frame < 100 && game.StepNumber() == 2; frame++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1.5));
            game.Step();
            if (speech.Target is not { } view || !Says(view))
                continue;
            up ??= frame;
            if (view.TxtDescription.Color.A > 0)
                typing ??= frame;
            if (speech.IsTextShowed && typed is null)
                (typed, readFrom) = (frame, Time.Now);
        }

        Assert.NotNull(typed);
        Assert.True(typing > up, $"the line typed at frame {typing}, in a bubble up at {up}");
        Assert.InRange(typed!.Value - up!.Value, 0, 4);
        Assert.Equal(3, game.StepNumber());
        Assert.True(Time.Now - readFrom >= 10, $"the step moved on {Time.Now - readFrom} s after its line was shown");
    }

    private static void ReadTheComic(Journey game)
    {
        game.WaitForWindow(WindowId.COMICS_WINDOW);
        for (int page = 0; page < 10 && game.Windows.CurrentPopupId == WindowId.COMICS_WINDOW; page++)
        {
            game.ClickOn();
            game.Wait(1);
        }

        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
    }
}
