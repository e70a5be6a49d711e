using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>A new player's whole tutorial, looked at in every step as a player sees it.</summary>
public sealed class TutorialWalkThroughTests
{
    /// <summary>The steps that are looked at on the large screen too.</summary>
    private static readonly HashSet<int> LargeToo = [.. Enumerable.Range(1, 26)];

    [Fact]
    public void EveryStepOfTheTutorialLooksFinishedOnTheSmallScreen()
    {
        using var game = TutorialLobbySteps.InTutorial(0, new JourneyOptions { Width = 540, Height = 960 });
        Dictionary<int, int> shots = [];
        void Look(int step)
        {
            int shot = shots[step] = shots.GetValueOrDefault(step) + 1;
            AssertSkipStandsClear(game, step);
            AssertHandsStayOnTheScreen(game, step);
            game.Screenshot($"tutorial_walk_{step:00}_{shot}_540x960");
            if (!LargeToo.Contains(step))
                return;
            game.Resize(1080, 1920);
            game.Screenshot($"tutorial_walk_{step:00}_{shot}_1080x1920");
            game.Resize(540, 960);
        }

        game.WaitForTutorialStep(1);
        game.PlayTheMatchByTheHand(Look);
        game.WaitForTutorialStep(17);
        game.WaitForWindow(WindowId.MATCH_REPORT);
        var close = game.Linked(UILinkKey.MatchReportWindowView_CloseButton);
        game.WaitUntil(() => Journey.IsTouchable(close.Node));
        game.Wait(1);
        Look(17);
        game.Tap(close);
        game.PlayFromTheCampaignReward((step, _) => Look(step), Look);

        Assert.Equal(Enumerable.Range(1, 26), shots.Keys.Order());
    }

    /// <summary>Every pointing hand is whole on the screen, the ones over the lowest row of buttons too.</summary>
    private static void AssertHandsStayOnTheScreen(Journey game, int step)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Expanded(1);
        foreach (var hand in game.Hands())
        {
            var picture = ((RectNode)hand.Arrow).ScreenRect();
            Assert.True(
                screen.Contains(picture.Min) && screen.Contains(picture.Max),
                $"Step {step}: a hand at {picture} leaves the screen"
            );
        }
    }

    /// <summary>
    /// The skip button is whole on the screen, takes a touch, and lies under neither the guide, its bubble nor a hand,
    /// nor over the control that the blocker lets touches through to.
    /// </summary>
    private static void AssertSkipStandsClear(Journey game, int step)
    {
        var skip = (RectNode)game.Find<TutorialBlockView>().Node.GetInChildren<ButtonLabel>()!.Node;
        var place = skip.ScreenRect();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.True(
            screen.Contains(place.Min) && screen.Contains(place.Max),
            $"Step {step}: skip at {place} leaves the screen"
        );
        Assert.True(Journey.IsTouchable(skip), $"Step {step}: skip cannot be touched");

        List<(string What, Rect Area)> others = [];
        if (
            game.Find<TutorialBlockView>().Node.GetInChildren<RaycastOnTargetMask>()?.Target is
            { IsActiveInHierarchy: true } opening
        )
            others.Add(("the target", opening.ScreenRect()));
        others.AddRange(game.Hands().Select(hand => ("a hand", ((RectNode)hand.Arrow).ScreenRect())));
        if (
            game.All<TutorialCharacterInfoView>().FirstOrDefault() is { } bubble
            && Journey.IsVisible(bubble.TxtDescription.Node)
        )
        {
            others.Add(("the bubble", ((RectNode)bubble.TxtDescription.Node.Parent!.Parent!).ScreenRect()));
            others.Add(("the guide", bubble.Characters[bubble.CharacterIndex].RectNode.ScreenRect()));
        }

        foreach (var (what, area) in others)
            Assert.False(area.Overlaps(place), $"Step {step}: skip at {place} lies over {what} at {area}");
    }
}
