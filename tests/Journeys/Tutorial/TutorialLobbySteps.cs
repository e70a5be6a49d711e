using Game.Configurators;
using Game.Tutorial;
using Game.Tutorial.Logics;
using Game.UI.Windows;
using StepReport = Protocol.Packets.Player.TutorialStep;

namespace Journeys.Tutorial;

/// <summary>What a new player does in the tutorial's lobby part, told by the controls that the hand points at.</summary>
internal static class TutorialLobbySteps
{
    /// <summary>A new player whom the server starts at this step value of the tutorial, consenting.</summary>
    public static Journey InTutorial(int savedStep, JourneyOptions? options = null)
    {
        options ??= new JourneyOptions();
        var game = new Journey(
            options with
            {
                PlaysTutorial = true,
                Server = options.Server with { NewAccountTutorialStep = savedStep },
            }
        );
        try
        {
            game.Launch();
            game.RequireOverlays();
            game.AcceptConsent();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public static TutorialManager Tutorial(this Journey game) => game.Get<TutorialManager>();

    /// <summary>The number of the step that runs, from 1; 0 when the tutorial is not running.</summary>
    public static int TutorialStepNumber(this Journey game) =>
        game.Tutorial().IsRunning ? game.Tutorial().StepIndex + 1 : 0;

    /// <summary>The step values that the server was sent, in order.</summary>
    public static int[] ReportedSteps(this Journey game) =>
        [.. game.Wire.Requests.OfType<StepReport>().Select(report => report.Number)];

    public static void WaitForTutorialStep(this Journey game, int number) =>
        game.WaitUntil(() => game.TutorialStepNumber() == number, what: $"the tutorial's step {number}");

    /// <summary>The control that a key names, once it is registered and shown.</summary>
    public static Component Linked(this Journey game, UILinkKey key) =>
        game.WaitFor(
            () =>
                game.Get<UILinkStorageManager>().GetComponent(key) is { IsDestroyed: false } control
                && Journey.IsVisible(control.Node)
                    ? control
                    : null,
            what: $"the control of {key}"
        );

    /// <summary>Taps the control of a key as soon as the blocker lets a touch through to it.</summary>
    public static void TapLinked(this Journey game, UILinkKey key) => game.Tap(game.Linked(key));

    /// <summary>Taps the control of a key in a step once the hand points at it and the blocker lets it be touched.</summary>
    public static void TapWhenPointed(this Journey game, int step, UILinkKey key) =>
        new Lesson(game, null).Tap(step, key);

    /// <summary>Taps the blocker where nothing is pointed at, once a second, until the condition holds.</summary>
    public static void TapOnUntil(this Journey game, Func<bool> condition, string what)
    {
        var beside = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        for (int tap = 0; !condition(); tap++)
        {
            if (tap == 15)
                game.Fail($"Tapped the blocker {tap} times in vain for {what}");
            game.Tap(beside);
            game.Wait(1);
        }
    }

    /// <summary>
    /// Plays the scripted match as a player who does what the hand shows: a drag where the board takes one, a tap where
    /// the hand taps, and a tap on the blocker where it shows nothing. Returns when the lobby part begins.
    /// </summary>
    /// <param name="look">
    /// Sees each step's number before the player acts on it, once whenever a line has been said out or a hand has come
    /// to full strength.
    /// </param>
    public static void PlayTheMatchByTheHand(this Journey game, Action<int>? look = null)
    {
        var (input, logics) = (game.Get<InputManager>(), game.Get<GameLogicConfiguration>());
        var beside = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        (int, string, bool) seen = default;
        for (float spent = 0; game.TutorialStepNumber() is > 0 and < 17; spent += 0.5f)
        {
            if (spent > 600)
                game.Fail($"The scripted match stands at step {game.TutorialStepNumber()}");

            if (look is not null && Settled(game) is { } now && now != seen)
            {
                seen = now;
                look(now.Step);
                // Looking may take a step's last frames: act on the one that runs now.
                continue;
            }

            // Only the tutorial's drag lets the board take the finger.
            if (input.IsActive && logics.Collection.OfType<TutorialUnitsMoveLogic>().FirstOrDefault() is { } move)
                game.Drag(Journey.PointOf(move.StartCell), Journey.PointOf(move.EndCell), 0.6f);
            else if (
                game.All<TutorialSlideArrowView>().FirstOrDefault(hand => Journey.IsVisible(hand.Arrow)) is { } hand
            )
                game.Tap(UiSpace.WorldToScreen(hand.Node.Position));
            else if (game.Tutorial().IsLoaded)
                game.Tap(beside);

            game.Wait(0.5f);
        }
    }

    /// <summary>The step, the line said out and whether a hand stands at full strength, once either is shown.</summary>
    private static (int Step, string Line, bool Hand)? Settled(Journey game)
    {
        var bubble = game.Tutorial().GetTutorialMediator<TutorialCharacterInfoMediator>();
        string line =
            bubble is { IsTextShowed: true, Target: { } view } && Journey.IsVisible(view.TxtDescription.Node)
                ? view.TxtDescription.Text
                : "";
        bool hand = game.All<TutorialSlideArrowView>().Any(shown => shown.Alpha > 0.99f);
        return line != "" || hand ? (game.TutorialStepNumber(), line, hand) : null;
    }

    /// <summary>Plays step 18 and those after it by taps, and returns as the first mission starts.</summary>
    /// <param name="beforeTap">Sees each control that the hand points at, with the step's number, before its tap.</param>
    /// <param name="look">Sees the number of a step that shows something without pointing at it, once it has said its line.</param>
    public static void PlayFromTheCampaignReward(
        this Journey game,
        Action<int, Component>? beforeTap = null,
        Action<int>? look = null
    )
    {
        var lesson = new Lesson(game, beforeTap);
        game.WaitForWindow(WindowId.CAMPAIGN_REPORT);
        lesson.Tap(18, UILinkKey.CampaignReportWindowView_GetRewardButton);
        game.PlayFromTheShop(beforeTap, look);
    }

    /// <inheritdoc cref="PlayFromTheCampaignReward"/>
    public static void PlayFromTheShop(
        this Journey game,
        Action<int, Component>? beforeTap = null,
        Action<int>? look = null
    )
    {
        var lesson = new Lesson(game, beforeTap);
        lesson.Tap(19, UILinkKey.LobbyWindowView_Shop_Toggle);

        int chest = game.Tutorial().TutorialConfig.RewardChestId;
        // The chest that the reward gave, with its Open button, and not the one of the same kind that banners buy.
        lesson.Tap(20, () => game.Find<ShopUserChestItemView>(view => view.ChestId == chest && !view.IsFlagItem));

        game.WaitForTutorialStep(21);
        for (int tap = 0; tap < TutorialStep21.kTaps; tap++)
        {
            var hint = game.Linked(UILinkKey.ChestWindow_ChestHintTransform);
            game.WaitUntil(() => game.All<TutorialSlideArrowView>().Length > 0, what: "the hand over the chest");
            beforeTap?.Invoke(21, hint);
            game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            game.Wait(0.5f);
        }

        lesson.Tap(22, UILinkKey.LobbyWindowView_Figures_Toggle);
        game.Linked(UILinkKey.LobbyWindowView_FiguresEnergyView_FrameEffectComponent);
        game.LookOnceSaid(22, look);
        game.TapOnUntil(() => game.TutorialStepNumber() == 23, "the step after the energy panel");
        game.PlayFromTheUpgrade(beforeTap, look);
    }

    /// <inheritdoc cref="PlayFromTheCampaignReward"/>
    public static void PlayFromTheUpgrade(
        this Journey game,
        Action<int, Component>? beforeTap = null,
        Action<int>? look = null
    )
    {
        var lesson = new Lesson(game, beforeTap);
        int unit = game.Tutorial().TutorialConfig.UpgradeUnitId;
        lesson.Tap(
            23,
            () => game.Find<FigureItemView>(view => view.Id == unit && view.GlowUpEffect.IsActiveInHierarchy)
        );

        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);
        lesson.Tap(24, UILinkKey.FigureCardUpgradeView_UpgradeButton);

        lesson.Tap(25, UILinkKey.LobbyWindowView_Battle_Toggle);
        lesson.Tap(25, UILinkKey.LobbyWindowView_FAQ_Button);
        game.WaitForWindow(WindowId.FAQ);
        game.WaitUntil(
            () => game.Find<FAQPanelView>().Items[TutorialFAQAction.kItem].Toggle.IsOn,
            what: "the FAQ's answer opened"
        );
        game.LookOnceSaid(25, look);
        lesson.Tap(25, UILinkKey.FAQWindow_CloseButton);
        game.PlayTheCampaign(beforeTap);
    }

    /// <inheritdoc cref="PlayFromTheCampaignReward"/>
    public static void PlayTheCampaign(this Journey game, Action<int, Component>? beforeTap = null)
    {
        var lesson = new Lesson(game, beforeTap);
        lesson.Tap(26, UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign);
        game.WaitForWindow(WindowId.CAMPAIGN_WINDOW);
        lesson.Tap(26, UILinkKey.CampaignWindowView_BtnStart);
        game.WaitUntil(() => game.State == AppState.Game && game.Player.MatchId > 0, what: "the first mission");
    }

    private static void LookOnceSaid(this Journey game, int step, Action<int>? look)
    {
        if (look is null)
            return;
        game.WaitUntil(() => Settled(game) is { Line: not "" }, what: $"the line of step {step}");
        look(step);
    }

    /// <summary>Taps what the hand points at in a step, once the hand is there.</summary>
    private sealed class Lesson(Journey game, Action<int, Component>? beforeTap)
    {
        public void Tap(int step, UILinkKey key) => Tap(step, () => game.Linked(key));

        public void Tap(int step, Func<Component> target)
        {
            game.WaitForTutorialStep(step);
            var control = target();
            game.WaitUntil(() => game.All<TutorialSlideArrowView>().Length > 0, what: $"the hand in step {step}");
            game.WaitUntil(
                () => Journey.IsTouchable(control.Node),
                what: $"the way through the blocker in step {step}"
            );
            // The bubble makes way at the next frame.
            game.Step(2);
            beforeTap?.Invoke(step, control);
            game.Tap(control);
        }
    }
}
