using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>A new player's whole tutorial, looked at in every step as a player sees it.</summary>
public sealed class TutorialWalkThroughTests
{
    /// <summary>The steps that are looked at on the large screen too.</summary>
    private static readonly HashSet<int> LargeToo = [1, 4, 9, 17, 22, 25];

    [Fact]
    public void EveryStepOfTheTutorialLooksFinishedOnTheSmallScreen()
    {
        using var game = TutorialLobbySteps.InTutorial(0, new JourneyOptions { Width = 540, Height = 960 });
        Dictionary<int, int> shots = [];
        void Look(int step)
        {
            int shot = shots[step] = shots.GetValueOrDefault(step) + 1;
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
}
