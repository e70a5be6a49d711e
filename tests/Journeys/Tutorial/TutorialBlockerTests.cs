using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>The blocker's mediator over the real lobby: the touches it lets through, its two clicks and its registration.</summary>
public sealed class TutorialBlockerTests
{
    [Fact]
    public void OnlyTouchesOnTheTargetPassAndEveryOtherPressesTheBlocker()
    {
        using var game = Journey.InLobby();
        var blocker = game.Overlay<TutorialBlockMediator>();
        var campaign = game.Find<BattleTabView>().BtnCampaign;
        var (own, campaignClicks, blocked, skips) = (campaign.Clicked, 0, 0, 0);
        campaign.Clicked = new();
        campaign.Clicked.Add(() => campaignClicks++);
        blocker.ON_BLOCKER_CLICK.Add(() => blocked++);
        blocker.ON_SKIP_CLICK.Add(() => skips++);
        blocker.Show();
        blocker.DetectTarget = campaign;
        var area = campaign.RectNode.ScreenRect();

        game.Tap(area.Center);
        game.Tap(new Vector2(area.Center.X, area.YMin - 1));
        game.Tap(new Vector2(area.XMax + 1, area.Center.Y));
        game.Tap(Skip(blocker));
        blocker.DetectTarget = null;
        game.Tap(area.Center);
        campaign.Clicked = own;

        Assert.Equal((1, 3, 1), (campaignClicks, blocked, skips));
    }

    /// <summary>With the extended check, a touch reaches the target only while no other control is selected.</summary>
    [Fact]
    public void AnotherSelectedControlKeepsTheTargetShutWithTheExtendedCheck()
    {
        using var game = Journey.InLobby();
        var blocker = game.Overlay<TutorialBlockMediator>();
        var battle = game.Find<BattleTabView>();
        var campaign = battle.BtnCampaign;
        var (own, campaignClicks) = (campaign.Clicked, 0);
        campaign.Clicked = new();
        campaign.Clicked.Add(() => campaignClicks++);
        blocker.Show();
        blocker.DetectTarget = campaign;
        blocker.Target!.IsExtendedVerification = true;

        EventSystem.Select(game.Get<UILinkStorageManager>().GetComponent(UILinkKey.LobbyWindowView_FAQ_Button)!.Node);
        game.Tap(Journey.PointOf(campaign.Node));
        int whileAnotherIsSelected = campaignClicks;
        // The blocker's press has made the blocker the selected control, which lets the next touch through.
        game.Tap(Journey.PointOf(campaign.Node));
        campaign.Clicked = own;

        Assert.Equal((0, 1), (whileAnotherIsSelected, campaignClicks));
    }

    [Fact]
    public void TheBlockerIsRegisteredWhileItHasItsViewAndItsAlphaKeepsItsColour()
    {
        using var game = Journey.InLobby();
        var blocker = game.Overlay<TutorialBlockMediator>();
        var links = game.Get<UILinkStorageManager>();
        var view = blocker.Target!;
        var colour = view.Color;
        int blocked = 0;
        blocker.ON_BLOCKER_CLICK.Add(() => blocked++);

        Assert.False(view.Node.IsActiveInHierarchy);
        Assert.Same(view, links.GetComponent(UILinkKey.TutorialBlockView));
        blocker.Show();
        blocker.Alpha = 0.6f;
        Assert.Equal(colour.WithAlpha(0.6f), view.Color);
        Assert.Equal(0.6f, blocker.Alpha);

        blocker.UnMediate();
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));

        Assert.False(links.HasKey(UILinkKey.TutorialBlockView));
        Assert.Equal(0, blocked);
    }

    /// <summary>
    /// The overlays' views outlive a hint, bound again to the next one's mediators: the blocker that comes back is the
    /// same view, yet as a new one, with no target of the last step to let touches through and its own veil.
    /// </summary>
    [Fact]
    public void ABlockerBoundAgainKeepsNothingOfTheStepBefore()
    {
        using var game = Journey.InLobby();
        var tutorial = game.LoadTutorialOverlays();
        var first = tutorial.GetTutorialMediator<TutorialBlockMediator>()!;
        var view = first.Target!;
        var veil = view.Color;
        var campaign = game.Find<BattleTabView>().BtnCampaign;
        first.Show();
        first.DetectTarget = campaign;
        first.Alpha = 0.8f;
        view.IsExtendedVerification = true;
        tutorial.UnloadMediators();

        var again = game.LoadTutorialOverlays().GetTutorialMediator<TutorialBlockMediator>()!;
        again.Show();
        var (own, campaignClicks, blocked) = (campaign.Clicked, 0, 0);
        campaign.Clicked = new();
        campaign.Clicked.Add(() => campaignClicks++);
        again.ON_BLOCKER_CLICK.Add(() => blocked++);
        game.Tap(Journey.PointOf(campaign.Node));
        campaign.Clicked = own;

        Assert.NotSame(first, again);
        Assert.Same(view, again.Target);
        Assert.Equal(veil, view.Color);
        Assert.Equal((0, 1), (campaignClicks, blocked));
    }

    /// <summary>
    /// A hand that shows over the skip button sends it elsewhere within a frame, whenever it comes between the button's
    /// checks of its place: the hand's control is tapped right after it shows.
    /// </summary>
    [Fact]
    public void TheSkipButtonGivesWayToAHandAsSoonAsTheHandShows()
    {
        using var game = Journey.InLobby();
        var blocker = game.Overlay<TutorialBlockMediator>();
        blocker.ON_SKIP_CLICK.Add(() => { });
        blocker.Show();
        game.Wait(1);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // The checks come every few frames; a hand is shown one to six frames after a moment, to meet every gap.
        for (int frames = 1; frames <= 6; frames++)
        {
            game.Step(frames);
            var skip = (RectNode)blocker.Target!.Node.SelfAndDescendants().First(node => node.Name == "Skip");
            var hand = game.PointAt(skip);
            game.Step(2);

            var (place, picture) = (skip.ScreenRect(), hand.Target!.Arrow.ScreenRect());
            Assert.False(place.Overlaps(picture), $"After {frames} frames: skip at {place} under a hand at {picture}");
            Assert.True(screen.Contains(place.Min) && screen.Contains(place.Max), $"skip at {place} leaves the screen");
            game.PutAway(hand);
        }
    }

    private static Vector2 Skip(TutorialBlockMediator blocker) =>
        Journey.PointOf(blocker.Target!.Node.SelfAndDescendants().First(node => node.Name == "Skip"));
}
