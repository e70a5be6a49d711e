using Game.Tutorial;
using MVC.Managers;

namespace Journeys.Tutorial;

/// <summary>
/// A hinting line of a tutorial step: after a tap that did not do what it asked, the bubble turns to its second line
/// at the next whole second, once; not after the player did it, not once the bubble has closed, and not for a line
/// spoken before it in the step.
/// </summary>
public sealed class TutorialHintTests
{
    public enum After
    {
        Nothing,
        Accepting,
        Closing,
    }

    [Theory]
    [InlineData(After.Nothing, "tutor_45_2", true)]
    [InlineData(After.Accepting, "tutor_45_1", true)]
    [InlineData(After.Closing, "tutor_45_1", false)]
    public void ATapThatDidNotDoWhatTheLineAskedTurnsItToItsSecondLine(After after, string shown, bool isVisible)
    {
        using var game = Journey.InLobby();
        var tutorial = TutorialStandIns.Enable(game);
        game.Player.TutorialStep = 0;
        tutorial.Process();
        game.WaitUntil(() => tutorial.IsLoaded);
        var elsewhere = new Vector2(540, 1500);

        game.Get<ActionManager>().AddAction(new Hinted());
        var bubble = game.Find<TutorialCharacterInfoView>();
        int clicks = 0;
        tutorial.ON_BLOCKER_CLICK.Add(() => clicks++);
        var speech = tutorial.GetTutorialMediator<TutorialCharacterInfoMediator>()!;
        game.WaitUntil(() => speech.IsTextShowed && Shown(game, bubble) == "tutor_45");
        game.Wait(0.5f);
        // The tap that the first line waits for is not one that the hinting line after it asked for.
        game.Tap(elsewhere);
        game.Wait(2.5f);
        Assert.Equal(1, clicks);
        Assert.Equal("tutor_45_1", Shown(game, bubble));

        // The tap is the one that does what the line asked, or the bubble closes with it.
        game.Tap(elsewhere);
        if (after == After.Accepting)
            tutorial.FireAcceptAction();
        if (after == After.Closing)
            speech.Hide();
        game.Wait(2.5f);

        Assert.Equal(shown, Shown(game, bubble));
        Assert.Equal(isVisible, Journey.IsVisible(bubble.TxtDescription.Node));

        // The second line comes once: another tap leaves it as it is; after an accept, a tap that does not is again
        // one that did not do what the line asked; a closed bubble has nothing more to say.
        game.Tap(elsewhere);
        game.Wait(2.5f);
        Assert.Equal(after == After.Closing ? "tutor_45_1" : "tutor_45_2", Shown(game, bubble));
        Assert.Equal(isVisible, Journey.IsVisible(bubble.TxtDescription.Node));
    }

    [Fact]
    public void ClickingTheTabThatTheHandPointsAtDoesWhatTheLineAskedAndBringsNoSecondLine()
    {
        using var game = TutorialLobbySteps.InTutorial(2500);
        List<(bool First, bool Second)> afterTheTab = [];

        game.PlayFromTheUpgrade(
            (step, target) =>
            {
                if (step != 25 || target.Node.Get<Button>() is null)
                    return;
                // The hand has moved on from the battle tab to the help button; a second line would be up by now.
                game.Wait(2);
                afterTheTab.Add((Says(game, "tutor_54"), Says(game, "tutor_54_2")));
            }
        );

        Assert.Equal((true, false), afterTheTab[0]);
    }

    /// <summary>Whether the bubble shows the line of a key, typed out whole.</summary>
    internal static bool Says(Journey game, string key) =>
        game.Tutorial().GetTutorialMediator<TutorialCharacterInfoMediator>() is { IsTextShowed: true, Target: { } view }
        && Journey.IsVisible(view.TxtDescription.Node)
        && view.TxtDescription.Text.StartsWith(game.Text(key), StringComparison.Ordinal);

    /// <summary>The line of the three that the bubble shows, typed out whole.</summary>
    private static string? Shown(Journey game, TutorialCharacterInfoView bubble) =>
        Array.Find(
            ["tutor_45_1", "tutor_45_2", "tutor_45"],
            key =>
                bubble.TxtDescription.Text.StartsWith(game.Text(key) + "<", StringComparison.Ordinal)
                || bubble.TxtDescription.Text == game.Text(key)
        );

    /// <summary>A plain line, a tap to go on, then a hinting line that stays.</summary>
    private sealed class Hinted : TutorialEffectStep
    {
        public override bool Do()
        {
            AddAction(
                new TutorialShowCharacterInfoAction(
                    "tutor_45",
                    CharacterType.Dialog6,
                    CharacterAnimationType.Talk,
                    false,
                    false,
                    -1
                )
            );
            AddAction(new TutorialStandIns.BlockerTap());
            AddTutorialShowCharacterWithHintInfoAction(
                "tutor_45_1",
                CharacterType.Dialog5,
                CharacterAnimationType.Talk,
                "tutor_45_2"
            );
            AddAction(new TutorialStandIns.Parked());
            return base.Do();
        }
    }
}
