using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>
/// The actions that wait for a control act only once it can be seen, and the blocker's skip button finds a place that
/// covers no control of a window over the lobby.
/// </summary>
public sealed class TutorialSightTests
{
    /// <summary>The campaign map opens behind its clouds: the hand comes to the start button only once they part.</summary>
    [Fact]
    public void TheHandComesToTheCampaignsStartButtonOnlyOnceTheCloudsHaveLeftIt()
    {
        using var game = Journey.InLobby();
        game.LoadTutorialOverlays();
        game.Run(new TutorialOpenCampaignWindow());
        var campaign = game.Find<CampaignWindowView>();
        var pointing = game.Run(
            new TutorialDetectClickWithoutAction(
                UILinkKey.CampaignWindowView_BtnStart,
                TutorialSlideArrowDirectionType.Right
            )
        );
        var start = campaign.BtnStart.RectNode;
        bool hiddenAtFirst = !start.IsActiveInHierarchy || CloudsOver(campaign, start) > 0;
        int framesWithoutHand = 0;

        while (Hands() == 0 && framesWithoutHand < 150)
        {
            game.Step();
            framesWithoutHand++;
        }

        Assert.True(hiddenAtFirst);
        Assert.Equal(1, Hands());
        Assert.True(start.IsActiveInHierarchy);
        Assert.Equal(0, CloudsOver(campaign, start));
        // The clouds take about a second and a half to close and part: the hand waited for them.
        Assert.InRange(framesWithoutHand, 30, 75);
        Assert.Empty(pointing);
    }

    /// <summary>A popup's veil hides the lobby: a control beneath it is pointed at only once the popup has gone.</summary>
    [Fact]
    public void AControlUnderAPopupIsPointedAtOnlyOnceThePopupHasClosed()
    {
        using var game = Journey.InLobby();
        game.LoadTutorialOverlays();
        game.Tap(game.Find<BattleTabView>().BtnSupport);
        game.WaitForWindow(WindowId.FAQ);
        game.Wait(1);

        game.Run(
            new TutorialDetectClickWithoutAction(
                UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign,
                TutorialSlideArrowDirectionType.Right
            )
        );
        game.Wait(1);
        int underPopup = Hands();
        game.Windows.Close(WindowId.FAQ);
        game.WaitUntil(() => Hands() == 1, seconds: 3);

        Assert.Equal(0, underPopup);
    }

    /// <summary>The FAQ window leaves no free place in its frame, but the screen's edge beneath its veil is free.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheSkipButtonCoversNoControlOfTheFaqWindow(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        var blocker = game.Overlay<TutorialBlockMediator>();
        game.Tap(game.Find<BattleTabView>().BtnSupport);
        game.WaitForWindow(WindowId.FAQ);
        // The blocker shows its skip button only to an owner that hears it, as the tutorial does.
        blocker.ON_SKIP_CLICK.Add(() => { });
        blocker.Show();
        game.Wait(1.5f);

        var skip = (
            (RectNode)blocker.Target!.Node.SelfAndDescendants().First(node => node.Name == "Skip")
        ).ScreenRect();
        var faq = game.Find<FAQWindowView>();
        var covered = faq
            .Node.SelfAndDescendants()
            .OfType<RectNode>()
            .Where(node =>
                node.IsActiveInHierarchy
                && (node.Get<Selectable>() is not null || node.Get<Label>() is { Text: not "" })
            )
            .Where(node => node.ScreenRect().Overlaps(skip))
            .Select(node => node.ToString())
            .ToList();

        Assert.Empty(covered);
    }

    private static int Hands() => Scenes.FindAll<TutorialSlideArrowView>().Count;

    /// <summary>How many puffs of the map's clouds lie over the middle of a control.</summary>
    private static int CloudsOver(CampaignWindowView campaign, RectNode control)
    {
        var middle = control.ScreenRect().Center;
        var clouds = campaign.Node.SelfAndDescendants().First(node => node.Name == "Clouds");
        return clouds
            .SelfAndDescendants()
            .OfType<RectNode>()
            .Count(node =>
                node.IsActiveInHierarchy
                && node.Get<Image>() is not null
                && node != clouds
                && node.ScreenRect().Contains(middle)
                && node.Get<Image>()!.Color.A > 0
            );
    }
}
