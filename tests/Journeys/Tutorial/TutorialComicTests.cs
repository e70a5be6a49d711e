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
        var state = () => view.Model!.AnimationType;

        game.Wait(4);
        Assert.Equal(ComicsAnimationType.Slide1, state());
        // The skip button stands clear of the comic's panel, not across its edge.
        var skip = ((RectNode)game.Find<TutorialBlockView>().Node.GetInChildren<ButtonLabel>()!.Node).ScreenRect();
        var panels = TutorialWalkThroughTests.Panels().ToList();
        Assert.NotEmpty(panels);
        Assert.DoesNotContain(panels, panel => TutorialWalkThroughTests.Straddles(skip, panel));
        game.Screenshot("tutorial_comic_slide1");

        game.ClickOn();
        game.Step(2);
        Assert.Equal(ComicsAnimationType.Slide2, state());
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
            game.Clock.Advance(TimeSpan.FromSeconds(6));
            game.Step();
        }

        Assert.Equal(ComicsAnimationType.Slide1, view.Model!.AnimationType);
        Assert.Equal(WindowId.COMICS_WINDOW, game.Windows.CurrentPopupId);
        // Left alone at an even pace, it still moves on after its time.
        game.Wait(5);
        Assert.Equal(ComicsAnimationType.Slide2, view.Model!.AnimationType);
    }
}
