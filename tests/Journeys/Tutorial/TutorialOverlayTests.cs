/*
 * Puts the tutorial's overlay views straight onto the notification layer of a running lobby or
 * match and sets their properties directly, without running any tutorial step. Show attaches a
 * view's node to the layer and hands back its component, and PointAt sets up a hand over a
 * control. The tests then let frames or seconds pass and check which taps were counted, where
 * things are drawn or which signals were raised. Each test starts a game of its own, which is
 * disposed when the test ends.
 */
using Game.Tutorial;
using Game.UI;
using Game.UI.Windows;
using MVC.Engine;

namespace Journeys.Tutorial;

/// <summary>The blocker, a hand and the guide's bubble over the real lobby, pointing at the campaign button.</summary>
public sealed class TutorialOverlayTests
{
    [Fact]
    public void OnlyTheTargetTakesTouchesThroughTheBlockerUnderTheGuideAndTheHand()
    {
        using var game = Journey.InLobby();
        var campaign = game.Find<BattleTabView>().BtnCampaign;
        var layer = game.Get<IUILayers>().GetLayer(UILayer.NOTIFICATION);
        // The blocker goes onto the layer first, so that the hand and the bubble, added after it,
        // lie above it.
        var blocker = Show<TutorialBlockView>(layer, Ui.View<TutorialBlockView>());
        var elements = Show<TutorialElementsView>(layer, Ui.View<TutorialElementsView>());
        var bubble = Show<TutorialCharacterInfoView>(layer, Ui.View<TutorialCharacterInfoView>());
        blocker.DetectTarget = campaign;
        PointAt(elements.TutorialHandsPool.Get<TutorialSlideArrowView>()!, campaign);
        bubble.CharacterIndex = (int)CharacterType.Dialog5;
        bubble.TxtDescription.Text = game.Text("tutor_56");
        bubble.StartOwnAnimation(CharacterAnimationType.Intro, force: true);
        game.Wait(1);
        // The loop ends at 1080x1920, so the taps further down are made at that size.
        foreach (var (width, height) in new[] { (540, 960), (1080, 1920) })
        {
            game.Resize(width, height);
            game.Screenshot($"tutorial_overlay_{width}x{height}");
        }

        // The button's own signal is set aside for an empty one, so that a tap is only counted and
        // does not set off what the button normally does. It is put back after the last tap.
        var (own, campaignClicks, blocked, skips) = (campaign.Clicked, 0, 0, 0);
        campaign.Clicked = new();
        campaign.Clicked.Add(() => campaignClicks++);
        blocker.ON_BLOCKER_CLICK.Add(() => blocked++);
        blocker.ON_SKIP_CLICK.Add(() => skips++);
        game.Tap(campaign);
        game.Tap(Journey.PointOf(bubble.TxtDescription.Node));
        game.Tap(game.Find<TutorialBlockView>().Node.GetInChildren<ButtonLabel>()!);
        campaign.Clicked = own;

        // The tap on the bubble's text falls through to the blocker and gives the one blocked
        // click. The taps on the campaign button and on skip must not add to it, or the middle
        // count would be 2 or 3.
        Assert.Equal((1, 1, 1), (campaignClicks, blocked, skips));
    }

    [Theory]
    [InlineData(CharacterType.Dialog3, "tutor_40")]
    [InlineData(CharacterType.Dialog7, "tutor_31")]
    public void TheGuideSpeaksOverTheMatchWithoutHidingItsMarket(CharacterType entry, string key)
    {
        using var match = Journey.InMatch();
        match.TakeGifts();
        var layer = match.Get<IUILayers>().GetLayer(UILayer.NOTIFICATION);
        var bubble = Show<TutorialCharacterInfoView>(layer, Ui.View<TutorialCharacterInfoView>());
        bubble.CharacterIndex = (int)entry;
        // The split uses integer division: a line of 9 characters shows 4 and keeps 5 clear.
        string line = match.Text(key);
        // Half of the line typed: the rest is there, but clear, so the bubble keeps its size.
        bubble.TxtDescription.Text = $"{line[..(line.Length / 2)]}<color=#00000000>{line[(line.Length / 2)..]}</color>";
        bubble.StartOwnAnimation(CharacterAnimationType.Talk, force: true);
        match.Wait(1);
        match.Screenshot($"tutorial_bubble_{entry}");

        var shown = ((RectNode)bubble.TxtDescription.Node.Parent!.Parent!).ScreenRect();
        List<Rect> cards =
        [
            .. match.All<StorePanelAnimatedItemView>().Select(card => ((RectNode)card.Node).ScreenRect()),
        ];
        // Without this check an empty list of cards would let the overlap check pass with nothing
        // compared.
        Assert.NotEmpty(cards);
        Assert.DoesNotContain(cards, card => card.Overlaps(shown));
    }

    [Fact]
    public void TheGuideArrivesOnceAndThenMovesFromBubbleToBubble()
    {
        using var game = Journey.InLobby();
        var bubble = Show<TutorialCharacterInfoView>(
            game.Get<IUILayers>().GetLayer(UILayer.NOTIFICATION),
            Ui.View<TutorialCharacterInfoView>()
        );
        List<string> heard = [];
        bubble.CharacterDisplayed.Add(character => heard.Add($"{character}"));
        bubble.BubbleDisplayed.Add(() => heard.Add("bubble"));

        // Three settings, one of them a repeat, come before a single frame, yet only one arrival
        // and one bubble may be heard.
        foreach (var entry in new[] { CharacterType.Dialog3, CharacterType.Dialog3, CharacterType.Dialog5 })
            bubble.CharacterIndex = (int)entry;
        game.Step();

        Assert.Equal(["Dialog1", "bubble"], heard);
        // Of the panels that hold the descriptions, only the one around the current text may be
        // visible.
        Assert.Equal(
            [bubble.TxtDescription.Node.Parent!.Parent!],
            bubble.Descriptions.Select(text => text.Node.Parent!.Parent!).Where(Journey.IsVisible)
        );
        Assert.Same(bubble.Characters[(int)CharacterType.Dialog5].Node, bubble.OwnImage.Parent);
    }

    private static T Show<T>(UICanvasLayer layer, RectNode template)
        where T : Component
    {
        layer.Add(template);
        return template.Require<T>();
    }

    private static void PointAt(TutorialSlideArrowView hand, Component target)
    {
        hand.ArrowDirection = TutorialSlideArrowDirectionType.Right;
        // The position is copied once, so the hand is not tied to the target afterwards.
        hand.Node.Position = target.Node.Position;
        hand.SpriteIndex = 1;
        hand.Spot.SetActive(true);
        hand.Spot.LocalScale = new(0.4f, 0.4f, 1);
        hand.ArrowTrail.SetActive(true);
    }
}
