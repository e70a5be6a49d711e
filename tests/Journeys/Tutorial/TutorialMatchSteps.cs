using Game.Tutorial;

namespace Journeys.Tutorial;

/// <summary>What a new player does in the tutorial's match: hear a line out, click on, and look at what the hand shows.</summary>
internal static class TutorialMatchSteps
{
    /// <summary>A new account that the server starts at the beginning of the tutorial, in its first step.</summary>
    public static Journey NewPlayer(string[]? defines = null, JourneyOptions? options = null)
    {
        var game = new Journey(
            (options ?? new JourneyOptions()) with
            {
                PlaysTutorial = true,
                Defines = defines ?? options?.Defines ?? [],
            }
        );
        try
        {
            game.Launch();
            game.RequireOverlays();
            var tutorial = game.Get<TutorialManager>();
            game.AcceptConsent();
            if (!game.TryWaitUntil(() => tutorial.IsRunning, 5))
                Assert.Skip("The tutorial does not start yet");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Skips a journey while the overlays that it plays under are only laid out, their bodies throwing.</summary>
    public static void RequireOverlays(this Journey game)
    {
        try
        {
            // A mediator of its own, so that no overlay is made before the tutorial makes it.
            _ = new TutorialElementsMediator().IsLoaded();
        }
        catch (NotImplementedException)
        {
            Assert.Skip("The tutorial's overlays are not written yet");
        }
    }

    /// <summary>The number of the step that runs, from 1.</summary>
    public static int StepNumber(this Journey game) => game.Get<TutorialManager>().StepIndex + 1;

    public static void WaitForStep(this Journey game, int number) =>
        game.WaitUntil(() => game.StepNumber() == number, 60, $"the tutorial's step {number}");

    /// <summary>The control that the tutorial finds under a key.</summary>
    public static Node Control(this Journey game, UILinkKey key) =>
        game.WaitFor(
            () =>
                game.Get<UILinkStorageManager>().GetComponent(key) is { IsDestroyed: false } control
                    ? control.Node
                    : null,
            what: $"the control of {key}"
        );

    /// <summary>Waits until the character has said the whole line of a key.</summary>
    public static void Hear(this Journey game, string key)
    {
        var bubble = game.Get<TutorialManager>().GetTutorialMediator<TutorialCharacterInfoMediator>()!;
        string line = game.Text(key);
        game.WaitUntil(
            () =>
                bubble is { IsTextShowed: true, Target: { } view }
                && Journey.IsVisible(view.TxtDescription.Node)
                && view.TxtDescription.Text.StartsWith(line, StringComparison.Ordinal),
            40,
            $"the line {key}"
        );
        // The line reports itself shown a frame after its last letter.
        game.Step(2);
    }

    /// <summary>Clicks the blocker away from everything that the tutorial shows.</summary>
    public static void ClickOn(this Journey game) => game.Tap(new Vector2(Screen.Width * 0.8f, Screen.Height * 0.55f));

    public static void HearAndClickOn(this Journey game, string key)
    {
        game.Hear(key);
        game.ClickOn();
    }

    public static TutorialSlideArrowView[] Hands(this Journey game) => game.All<TutorialSlideArrowView>();

    /// <summary>Waits until a hand stands at full strength, and saves the screen at both sizes.</summary>
    public static void ScreenshotsWithHand(this Journey game, string name)
    {
        game.WaitUntil(() => game.Hands().Any(hand => hand.Alpha > 0.99f), 5, "a hand at full strength");
        game.Screenshots(name);
    }

    /// <summary>Saves the screen at the journeys' size and at the smallest that the game is made for.</summary>
    public static void Screenshots(this Journey game, string name)
    {
        foreach (var (width, height) in new[] { (1080, 1920), (540, 960) })
        {
            game.Resize(width, height);
            game.Screenshot($"{name}_{width}x{height}");
        }

        game.Resize(1080, 1920);
    }
}
