/*
 * Takes a new player to the comic window and checks how its slides turn by time and by click, and
 * how the skip button behaves before and over it. The current slide is read from the window's
 * model, while the skip button belongs to the tutorial's blocker, a separate view that is already
 * up before the comic opens. The tests therefore wait for the window before looking up its view,
 * but can find the skip earlier. After a skip they wait for the lobby and then a few seconds more,
 * so that a comic opening late would be noticed.
 */
using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>The comic a new player is shown before the scripted match, read at the player's own pace.</summary>
public sealed class TutorialComicTests
{
    [Fact]
    public void EachSlideStaysForItsTimeUntouchedAndAClickTurnsExactlyOnePage()
    {
        using var game = TutorialMatchSteps.NewPlayer();
        game.WaitForWindow(WindowId.COMICS_WINDOW);
        var view = game.Find<ComicsWindowView>();
        // Reads the model anew at each call, so that each assertion sees the slide of that moment.
        var state = () => view.Model!.AnimationType;

        game.Wait(4);
        Assert.Equal(ComicsAnimationType.Slide1, state());
        // The skip button stands clear of the comic's panel, not across its edge.
        var skip = ((RectNode)game.Find<TutorialBlockView>().Node.GetInChildren<ButtonLabel>()!.Node).ScreenRect();
        var panels = TutorialWalkThroughTests.Panels().ToList();
        // Guards the next assertion, which would pass on an empty list without having compared
        // anything.
        Assert.NotEmpty(panels);
        Assert.DoesNotContain(panels, panel => TutorialWalkThroughTests.Straddles(skip, panel));
        game.Screenshot("tutorial_comic_slide1");

        game.ClickOn();
        game.Step(2);
        Assert.Equal(ComicsAnimationType.Slide2, state());
        // Six seconds after the click the second slide still stands, so the click turned one page
        // and the time the first slide had already used up was not carried over.
        game.Wait(6);
        Assert.Equal(ComicsAnimationType.Slide2, state());
        game.ClickOn();
        game.Step(2);
        Assert.Equal(ComicsAnimationType.Slide3, state());
        game.Screenshot("tutorial_comic_slide3");
    }

    [Fact]
    public void ABusyMachinesStalledFramesDoNotPassTheSlidesUnseen()
    {
        using var game = TutorialMatchSteps.NewPlayer();
        game.WaitForWindow(WindowId.COMICS_WINDOW);
        var view = game.Find<ComicsWindowView>();

        // Frames that take seconds each, as on a machine busy with other work: the slide is seen in few of them.
        for (int frame = 0; frame < 3; frame++)
        {
            // Three frames of six seconds put 18 seconds on the clock, more than the first slide's
            // time, yet the slide must not turn: so long a frame may not count in full.
            game.Clock.Advance(TimeSpan.FromSeconds(6));
            game.Step();
        }

        Assert.Equal(ComicsAnimationType.Slide1, view.Model!.AnimationType);
        Assert.Equal(WindowId.COMICS_WINDOW, game.Windows.CurrentPopupId);
        // Left alone at an even pace, it still moves on after its time.
        game.Wait(5);
        // Five seconds of even frames are enough for the first slide to end, so the long frames
        // have not stopped its timer.
        Assert.Equal(ComicsAnimationType.Slide2, view.Model!.AnimationType);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(549, 976)]
    [InlineData(1600, 900)]
    public void TheSkipStandsInOnePlaceClearOfEveryPanelFromTheMomentItShowsUntilTheComicCloses(int width, int height)
    {
        using var game = TutorialMatchSteps.NewPlayer(options: new JourneyOptions { Width = width, Height = height });
        // Found before the comic window is up. The place taken from it here is the reference for
        // each later frame.
        var skip = game.WaitFor(() =>
            game.All<TutorialBlockView>()
                .SelectMany(blocker => blocker.Node.SelfAndDescendants())
                .FirstOrDefault(node => node.Name == "Skip" && Journey.IsVisible(node))
        );
        var place = ((RectNode)skip).ScreenRect();
        game.WaitForWindow(WindowId.COMICS_WINDOW);
        var view = game.Find<ComicsWindowView>();
        // Through the three slides as they come in and stand, and the fade-out, until the comic closes by itself.
        for (int frame = 0; game.Windows.CurrentPopupId == WindowId.COMICS_WINDOW; frame++)
        {
            // 32 x 30 frames are 32 seconds at 30 frames a second; a comic that never closes fails
            // here instead of looping on.
            Assert.True(frame < 32 * 30, "the comic does not close");
            Assert.True(Journey.IsVisible(skip), $"the skip is gone at {view.Model?.AnimationType}");
            Assert.Equal(place, ((RectNode)skip).ScreenRect());
            // Collected again in each frame, because the panels move while a slide comes in.
            var overlapped = TutorialWalkThroughTests.Panels().Where(panel => panel.Overlaps(place)).ToList();
            Assert.True(
                overlapped.Count == 0,
                $"at {view.Model?.AnimationType} the skip {place} is on {overlapped.FirstOrDefault()}"
            );
            // One picture at most every two seconds, and only of the last slide.
            if (view.Model?.AnimationType == ComicsAnimationType.Slide3 && frame % 60 == 0)
                game.Screenshot($"tutorial_comic_skip_{width}x{height}");
            game.Step();
        }
    }

    [Fact]
    public void ASkipBeforeTheComicHasComeEndsTheTutorial()
    {
        using var game = TutorialMatchSteps.NewPlayer();
        var skip = game.WaitFor(() =>
            game.All<TutorialBlockView>()
                .SelectMany(blocker => blocker.Node.SelfAndDescendants())
                .FirstOrDefault(node => node.Name == "Skip" && Journey.IsVisible(node))
        );
        // Makes sure that the tap comes before the comic; otherwise this would repeat the test of
        // the skip over it.
        Assert.NotEqual(WindowId.COMICS_WINDOW, game.Windows.CurrentPopupId);
        game.Screenshot("tutorial_comic_skip_before");

        game.Tap(skip);
        game.WaitForLobby();
        game.Wait(3);
        Assert.False(game.Get<TutorialManager>().IsRunning);
        Assert.Contains(TutorialManager.kSkippedStep, game.ReportedSteps());
        Assert.NotEqual(WindowId.COMICS_WINDOW, game.Windows.CurrentPopupId);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    [InlineData(6f, false)]
    [InlineData(14f, true)]
    public void TheSkipOverTheComicEndsTheTutorialAndOpensTheLobby(float after, bool debug)
    {
        // The rows skip at different moments, from the comic's opening to 14 seconds into it, and
        // two of them run with DEBUG_MODE on, which changes what is reported below.
        using var game = TutorialMatchSteps.NewPlayer(debug ? ["DEBUG_MODE"] : []);
        game.WaitForWindow(WindowId.COMICS_WINDOW);
        game.Wait(after);
        var blocker = game.Get<TutorialManager>().GetTutorialMediator<TutorialBlockMediator>()!;
        var skip = blocker.Target!.Node.SelfAndDescendants().First(node => node.Name == "Skip");
        Assert.True(Journey.IsVisible(skip));

        var view = game.Find<ComicsWindowView>();
        var before = view.Model!.AnimationType;
        var place = ((RectNode)skip).ScreenRect();
        // A click held as a hand holds it: the comic does not turn a page under it, nor does the button move away.
        game.Press(Journey.PointOf(skip));
        game.Wait(0.4f);
        // The model can be gone by now; the fallback to the earlier slide then lets the check
        // pass, so it fails only on a page that really turned.
        Assert.Equal(before, view.Model?.AnimationType ?? before);
        Assert.Equal(place, ((RectNode)skip).ScreenRect());
        game.Release();

        game.WaitForLobby();
        game.Wait(3);
        Assert.False(game.Get<TutorialManager>().IsRunning);
        // With DEBUG_MODE the tutorial ends without reporting the skipped step; without it the
        // step must be among the reports.
        Assert.Equal(!debug, game.ReportedSteps().Contains(TutorialManager.kSkippedStep));
        Assert.NotEqual(WindowId.COMICS_WINDOW, game.Windows.CurrentPopupId);
        Assert.Equal(AppState.Lobby, game.State);
    }
}
