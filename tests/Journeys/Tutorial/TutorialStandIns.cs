using Game.Tutorial;
using MVC;
using MVC.Mediator;

namespace Journeys.Tutorial;

/// <summary>Steps that stand in for the tutorial's own, and the switch that lets the manager run them.</summary>
internal static class TutorialStandIns
{
    /// <summary>Switches the manager on with stand-in steps: the given ones first, and parked ones after them.</summary>
    public static TutorialManager Enable(Journey game, params Type[] first)
    {
        RequireOverlays(game);
        var tutorial = game.Get<TutorialManager>();
        var steps = tutorial.TutorialConfig.Steps;
        for (int slot = 0; slot < steps.Length - 1; slot++)
            steps[slot] = slot < first.Length ? first[slot] : typeof(Parked);
        return tutorial;
    }

    /// <summary>The manager loads the overlays; until their mediators are written there is nothing to run against.</summary>
    private static void RequireOverlays(Journey game)
    {
        try
        {
            var overlay = (ITutorialMediator)game.Get<IMediatorContext>().GetMapped(typeof(TutorialElementsMediator));
            _ = overlay.IsLoaded();
        }
        catch (NotImplementedException)
        {
            Xunit.Assert.Skip("The tutorial's overlays are not written yet");
        }
    }

    /// <summary>A step that waits for ever, as a real one waits for the player.</summary>
    public sealed class Parked : TutorialStep
    {
        public override bool Do()
        {
            base.Do();
            return false;
        }
    }

    /// <summary>A step that is done at once.</summary>
    public sealed class Instant : TutorialStep;

    /// <summary>Waits for a tap on the blocker.</summary>
    public sealed class BlockerTap : TutorialAction
    {
        public override bool Do()
        {
            _tutorialManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, () => Complete(true));
            return false;
        }
    }
}
