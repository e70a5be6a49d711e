/*
 * Runs single tutorial actions through the action manager and checks what they do to the overlays,
 * the lobby and the match. Each test loads the tutorial's overlays before it runs an action. Run
 * returns a list that gains one entry whenever the action completes, so its count tells how often
 * the action ended and its values tell how. The tests let time pass in frames or seconds between
 * reading the state and reading it again. Several of them finish with UnloadMediators, which must
 * undo what an action has left switched on, hidden or faded.
 */
using Engine.Animation;
using Game.Tutorial;
using Game.UI.Components;
using Game.UI.Windows;
using MVC.Managers;

namespace Journeys.Tutorial;

/// <summary>
/// The actions that speak, close the bubble, start and stop highlights and show and hide elements, run by the action
/// manager over the real lobby and match with the tutorial's overlays loaded.
/// </summary>
public sealed class TutorialSpeechActionTests
{
    /// <summary>How a spoken line ends: by itself once it is shown, at a tap, at the tap after it, or at its delay.</summary>
    [Theory]
    [InlineData(false, -1f, 0, 3.5f, 1)]
    [InlineData(false, -1f, 1, 1, 1)]
    [InlineData(true, -1f, 1, 3.5f, 0)]
    [InlineData(true, -1f, 2, 3.5f, 1)]
    [InlineData(false, 2f, 0, 1.5f, 1)]
    public void ASpokenLineEndsOnceItIsShownOrAtTheTapItWaitsFor(
        bool waitForClick,
        float delay,
        int taps,
        float seconds,
        int completions
    )
    {
        using var game = Journey.InLobby();
        var tutorial = game.LoadTutorialOverlays();
        // The taps in the middle of the screen are meant for the blocker, so it has to be shown
        // before the line starts.
        tutorial.ShowBlocker();
        int accepted = 0;
        tutorial.ACCEPT_ACTION.Add(() => accepted++);
        var bubble = tutorial.GetTutorialMediator<TutorialCharacterInfoMediator>()!;
        var line = new TutorialShowCharacterInfoAction(
            "tutor_45",
            CharacterType.Dialog4,
            CharacterAnimationType.Talk,
            waitForClick,
            forceBubbleSound: false,
            delay
        );
        var ended = game.Run(line);
        // Lets the typing begin, so that the first tap meets a line that is only partly shown.
        game.Wait(0.6f);

        for (int tap = 0; tap < taps; tap++)
            game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        // Read before the wait, so that an end brought by the tap can be told from one that comes
        // during the wait.
        float endedAfterTaps = ended.Count;
        // For the row with a delay of 2 the time adds up to 0.6 + 1.5 = 2.1 seconds, just past the
        // delay and too early for the whole line to be typed.
        game.Wait(seconds);

        // With waitForClick the first tap only brings out the whole line, so one tap gives 0
        // completions even after 3.5 seconds and a second tap gives 1. Without it, the line ends
        // at the first tap or by itself.
        Assert.Equal(completions, ended.Count);
        Assert.All(ended, Assert.True);
        // The first tap raises the signal even where it does not end the line, and a second tap
        // does not raise it again.
        Assert.Equal(taps > 0 ? 1 : 0, accepted);
        // A delay ends the line while it still types.
        Assert.Equal(delay < 0, bubble.IsTextShowed);
        if (bubble.IsTextShowed)
            Assert.StartsWith(game.Text("tutor_45"), bubble.Target!.TxtDescription.Text);
        if (taps == 1 && !waitForClick)
            Assert.Equal(1, endedAfterTaps);
        Assert.True(Journey.IsVisible(bubble.Target!.TxtDescription.Node), "the bubble stays until it is closed");
    }

    /// <summary>
    /// None closes within the call itself, Out only after its 1.2 seconds, and Talk, though it has
    /// no such wait, not yet when the call returns.
    /// </summary>
    [Theory]
    [InlineData(CharacterAnimationType.None, 0)]
    [InlineData(CharacterAnimationType.Out, 1.2f)]
    [InlineData(CharacterAnimationType.Talk, 0)]
    public void TheBubbleClosesAfterTheCharactersLeaving(CharacterAnimationType leaving, float seconds)
    {
        using var game = Journey.InLobby();
        var tutorial = game.LoadTutorialOverlays();
        var bubble = tutorial.GetTutorialMediator<TutorialCharacterInfoMediator>()!;
        game.Run(
            new TutorialShowCharacterInfoAction(
                "tutor_33",
                CharacterType.Dialog1,
                CharacterAnimationType.Intro,
                false,
                false,
                -1
            )
        );
        // The closing starts from a fully shown line, so the typing has no part in the times
        // measured below.
        game.WaitUntil(() => bubble.IsTextShowed);
        int hidden = 0;
        bubble.TEXT_HIDED.Add(() => hidden++);

        var closed = game.Run(new TutorialCloseCharacterInfoAction(leaving));
        bool closedAtOnce = closed.Count == 1;
        // For Out this looks at 1.1 seconds, when the bubble must still be open, and the next wait
        // ends at 1.3, when it must be gone.
        game.Wait(seconds - 0.1f);
        bool openBeforeItsTime = hidden == 0;
        game.Wait(0.2f);

        Assert.Equal(leaving == CharacterAnimationType.None, closedAtOnce);
        // The rows with 0 seconds have no time before the closing to check, so they pass here.
        Assert.True(seconds == 0 || openBeforeItsTime);
        Assert.Equal((1, 1), (closed.Count, hidden));
        Assert.False(bubble.Target!.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void AHighlightPlaysFromItsShowingToItsHidingAndStopsWhenTheTutorialGoes()
    {
        using var game = Journey.InLobby();
        var tutorial = game.LoadTutorialOverlays();
        const UILinkKey key = UILinkKey.LobbyWindowView_FAQ_ButtonEffectComponent;
        var animator = game.Get<UILinkStorageManager>().GetComponent(key)!.Node.Get<Animator>()!;

        game.Run(new TutorialShowEffectAction(key, UIEffectAnimationType.Lobby_Button_Info_Image));
        game.Wait(0.5f);
        // The values are copied into a tuple now, because the actions that follow change the same
        // animator.
        var shown = (animator.Enabled, animator.Current?.Name);
        game.Run(new TutorialHideEffectAction(key));
        var hidden = (animator.Enabled, animator.Current?.Name);
        // Started again and left running, so that only the unloading can stop it.
        game.Run(new TutorialShowEffectAction(key, UIEffectAnimationType.Lobby_Button_Info_Image));
        tutorial.UnloadMediators();

        Assert.Equal((true, "Lobby_Button_Info_Image"), shown);
        Assert.Equal((false, (string?)null), hidden);
        Assert.Equal((false, (string?)null), (animator.Enabled, animator.Current?.Name));
    }

    [Fact]
    public void TheBattleTabsPanelsAreHiddenForTheLobbyStepsAndComeBackWhenTheTutorialGoes()
    {
        using var game = Journey.InLobby();
        var tutorial = game.LoadTutorialOverlays();
        var battle = game.Find<BattleTabView>();
        Node[] panels = [battle.FortunePanelView.Node, battle.QuestPanelView.Node];

        game.Run(new TutorialDisableHudAction(true));
        game.Step();
        // ToArray reads the panels at this moment; a lazy query would read them at the assertion,
        // after later actions have changed them.
        var hidden = panels.Select(panel => panel.IsActive).ToArray();
        game.Run(new TutorialDisableHudAction(false));
        game.Step();
        var shown = panels.Select(panel => panel.IsActive).ToArray();
        // Hides the panels once more, so that the unloading has something to bring back.
        game.Run(new TutorialDisableHudAction(true));
        game.Step();
        tutorial.UnloadMediators();

        Assert.Equal([false, false], hidden);
        Assert.Equal([true, true], shown);
        Assert.All(panels, panel => Assert.True(panel.IsActive));
    }

    /// <summary>The level-up glow of the cards on screen: on for all, off for one, off for all, on for one alone.</summary>
    [Fact]
    public void TheCardsOnScreenGlowAsToldAndThoseScrolledAwayAreLeftAlone()
    {
        using var game = Journey.InLobby();
        var tutorial = game.LoadTutorialOverlays();
        game.Tap(game.Named("Tab Figures"));
        game.Wait(1);
        var tab = game.Find<FiguresTabView>();
        var viewport = tab.DynamicScroll.Viewport.ScreenRect();
        var cards = tab.Groups.SelectMany(group => group.Items).ToArray();
        // A card counts as on screen if any part of it overlaps the scroll's viewport, even when
        // it is cut off at the edge.
        var shown = cards.Where(card => card.RectNode.ScreenRect().Overlaps(viewport)).ToArray();
        var away = cards.Except(shown).ToArray();
        // The state before the first action is the measure both for the cards scrolled away and
        // for what the unloading must restore.
        var glowBefore = cards.Select(card => card.GlowUpEffect.IsActive).ToArray();
        // With no card scrolled away, the check that such cards are left alone would pass without
        // testing anything.
        Assert.NotEmpty(away);
        // Takes the second card, so at least two must be on screen.
        int target = shown[1].Id;
        // Builds a new array at each call, so every result below keeps the state of its own
        // moment.
        bool[] Glowing() => [.. shown.Select(card => card.GlowUpEffect.IsActive)];

        // The calls build on each other: 0 with false addresses all the cards shown, an id with
        // true that card alone. Turning one off therefore needs all on before it, and turning one
        // on needs all off.
        game.Run(new TutorialInventoryLevelUpEffectsAction(true, 0, false));
        var all = Glowing();
        game.Run(new TutorialInventoryLevelUpEffectsAction(false, target, true));
        var allButOne = Glowing();
        game.Run(new TutorialInventoryLevelUpEffectsAction(false, 0, false));
        var none = Glowing();
        game.Run(new TutorialInventoryLevelUpEffectsAction(true, target, true));
        var one = Glowing();

        Assert.All(all, Assert.True);
        Assert.Equal(shown.Select(card => card.Id != target), allButOne);
        Assert.All(none, Assert.False);
        Assert.Equal(shown.Select(card => card.Id == target), one);
        Assert.All(away, card => Assert.Equal(glowBefore[Array.IndexOf(cards, card)], card.GlowUpEffect.IsActive));
        tutorial.UnloadMediators();
        Assert.Equal(glowBefore, cards.Select(card => card.GlowUpEffect.IsActive));
    }

    [Fact]
    public void InAMatchTheLobbysPanelsAreNotLookedFor()
    {
        using var match = Journey.InMatch();
        match.LoadTutorialOverlays();

        // The list is compared as soon as Run returns, so the action must complete at once and
        // with true in a match.
        Assert.Equal([true], match.Run(new TutorialDisableHudAction(true)));
    }

    [Fact]
    public void AnElementPopsInFadingWhileItGrowsPastItsSizeAndSettles()
    {
        using var match = Journey.InMatch();
        var tutorial = match.LoadTutorialOverlays();
        const UILinkKey key = UILinkKey.GameHudBuffView_ContentCanvasGroup;
        var group = (CanvasGroup)match.Get<UILinkStorageManager>().GetComponent(key)!;
        // The size before the action is kept, because the element must settle on exactly this
        // scale.
        var scale = group.Node.LocalScale;

        var popped = match.Run(new TutorialCanvasGroupAnimationAction(key, 0, 1, 0.5f, 1.2f, 1, 1));
        match.Step();
        // Dividing by the original scale gives the growth as a factor, so the limits hold whatever
        // size the element has.
        var start = (group.Alpha, group.Node.LocalScale.X / scale.X);
        // The samples lie one frame after the start, 0.7 seconds later near the largest size, and
        // 0.4 seconds after that, when everything must have settled.
        match.Wait(0.7f);
        var peak = (group.Alpha, group.Node.LocalScale.X / scale.X);
        match.Wait(0.4f);

        Assert.True(start.Alpha < 0.2f && start.Item2 < 0.6f, $"{start}");
        Assert.True(peak.Alpha is > 0.8f and < 1 && peak.Item2 > 1.15f, $"{peak}");
        Assert.Equal([true], popped);
        Assert.Equal((1f, scale), (group.Alpha, group.Node.LocalScale));

        // This short form sets the alpha within the call, as no frame passes before the check. The
        // unloading then has to bring it back to 1.
        match.Run(new TutorialCanvasGroupAnimationAction(key, 0));
        Assert.Equal(0, group.Alpha);
        tutorial.UnloadMediators();
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void TheMarketsOrbsOfTheNamedElementsGlowUntilATapAndStopAfter()
    {
        using var match = Journey.InMatch();
        var tutorial = match.LoadTutorialOverlays();
        tutorial.ShowBlocker();
        var orbs = match.All<StorePanelItemBuffView>();
        // Orbs are matched by type and not by place, since more than one of them may carry the
        // type of the first.
        var element = orbs[0].Type;
        // Gives null both for a disabled animator and for one without a clip, so null stands for
        // an orb that does not glow.
        static string? Playing(StorePanelItemBuffView orb) =>
            orb.EffectComponent.Node.Get<Animator>() is { Enabled: true, Current: { } clip } ? clip.Name : null;

        var ended = match.Run(new TutorialBuffEffectsAction([element]));
        match.Wait(1);
        // Read before the tap, which stops the glow.
        var glowing = orbs.Select(Playing).ToArray();
        match.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));

        Assert.Equal([true], ended);
        Assert.Equal(orbs.Select(orb => orb.Type == element ? "BattleHud_BuffSmallItem_tutor" : null), glowing);
        Assert.All(orbs, orb => Assert.Null(Playing(orb)));
    }

    [Fact]
    public void WithoutATapTheOrbsGlowForFifteenSeconds()
    {
        using var match = Journey.InMatch();
        match.LoadTutorialOverlays();
        var element = match.All<StorePanelItemBuffView>()[0].Type;

        var ended = match.Run(new TutorialBuffEffectsAction([element]));
        // Looks on both sides of the fifteenth second: at 14.5 the action must still run, and at
        // 14.5 + 1.6 = 16.1 it must have ended once.
        match.Wait(14.5f);
        int before = ended.Count;
        match.Wait(1.6f);

        Assert.Equal((0, 1), (before, ended.Count));
    }
}
