using Game.Tutorial;
using Game.UI.Windows;
using LocalServer;
using LocalServer.Configuration;
using Protocol.Packets.Match;

namespace Journeys.Collection;

public sealed class CampaignMapTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheMapOpensOnTheNextMissionAndPagesToALockedChapterBehindClouds(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.Player.Info.MissionID = 2;
        game.Get<CampaignManager>().Init();

        var map = OpenMap(game);
        game.Screenshot($"campaign-map-{width}x{height}");
        Assert.Equal(
            [Marks.Blue, Marks.Blue, Marks.Green, Marks.Red, Marks.Red],
            Page(map).Items.Where(mark => mark.Model is not null).Select(MarkOf)
        );
        Assert.Equal([false, false, true, false, false], Page(map).Items.Take(5).Select(mark => mark.IsCurrent));
        Assert.False(map.BtnLeft.Node.IsActive);
        AssertMarksStandClear(map, "chapter 1");
        Assert.Equal(game.Text("chapter_1_name"), map.ChapterNameText.Text);
        Assert.True(Journey.IsVisible(map.ChapterNameText.Node));

        game.Tap(map.BtnRight);
        game.Wait(0.15f);
        game.Screenshot($"campaign-clouds-{width}x{height}");
        game.Wait(1.75f);
        game.Screenshot($"campaign-chapter-2-{width}x{height}");
        Assert.All(
            Page(map).Items.Where(mark => mark.Model is not null),
            mark => Assert.Equal(Marks.Red, MarkOf(mark))
        );
        Assert.True(map.BtnStartLockedPanel.IsActive);
        Assert.False(map.BtnStartDefaultPanel.IsActive);
        AssertMarksStandClear(map, "chapter 2");
        Assert.Equal(game.Text("chapter_2_name"), map.ChapterNameText.Text);

        game.Tap(map.BtnLeft);
        game.Wait(2);
        Assert.Equal(Marks.Green, MarkOf(Page(map).Items[2]));
    }

    [Fact]
    public void AMarkOpensItsMissionWhoseStartLeadsIntoTheMatch()
    {
        using var game = Journey.InLobby();
        var map = OpenMap(game);
        var mark = Page(map).Items[0];
        Assert.True(mark.IsCurrent);
        Assert.Equal(CampaignLocationItemView.kCurrentMarkerScale, mark.Node.LocalScale.X);

        game.Tap(mark.BtnItem);
        game.WaitForWindow(WindowId.CAMPAIGN_MISSION_INFO);
        game.Wait(1);
        game.Screenshot("campaign-mission-info");
        // The tap's feedback gives the current mark back its own size.
        Assert.Equal(CampaignLocationItemView.kCurrentMarkerScale, mark.Node.LocalScale.X, 0.001f);
        Assert.True(game.Shows("campaign_reward"));

        game.Tap(game.Find<CampaignMissionInfoWindowView>().StartButton);
        game.WaitUntil(() => game.State == AppState.Game);
        var start = Assert.Single(game.Wire.Requests.OfType<StartCampaign>());
        Assert.Equal((1, 1), (start.ChapterID, start.MissionID));
    }

    [Fact]
    public void LeavingTheMapReturnsToTheLobby()
    {
        using var game = Journey.InLobby();
        var map = OpenMap(game);

        game.Tap(map.CloseButton!);

        game.WaitUntil(() => game.Windows.CurrentWindowId == WindowId.LOBBY_WINDOW);
        game.Tap(game.Caption("pvp"));
        game.WaitUntil(() => game.Server.Matches.Of(game.Player.UserId) is not null);
    }

    [Fact]
    public void WithTooLittleEnergyStartSaysSoAndStartsNothing()
    {
        // A mission dearer than a full store of energy.
        var configuration = GameConfiguration.Load(Application.ContentFolder);
        configuration.Info.GameParams["NEED_ENERGY_FOR_CAMPAIGN"] = "100";
        using var game = Journey.InLobby(
            new JourneyOptions
            {
                Server = new ServerOptions { Seed = 7, Configuration = configuration },
            }
        );
        var map = OpenMap(game);

        game.Tap(map.BtnStart);
        game.WaitForWindow(WindowId.CONFIRMATION);
        Assert.True(game.Shows("not_enough_energy"));
        game.Screenshot("campaign-no-energy");
        game.Tap(game.Caption("shop"));
        game.WaitForWindow(WindowId.SHOP);
        game.Screenshot("campaign-shop-energy");
        game.PressBack();
        game.WaitForWindow(WindowId.CAMPAIGN_WINDOW);

        game.Tap(Page(map).Items[0].BtnItem);
        game.WaitForWindow(WindowId.CAMPAIGN_MISSION_INFO);
        game.Wait(1);
        game.Screenshot("campaign-mission-no-energy");
        game.Tap(game.Find<CampaignMissionInfoWindowView>().StartButton);
        game.WaitForWindow(WindowId.CONFIRMATION);
        Assert.True(game.Shows("not_enough_energy"));
        Assert.True(game.Shows("shop"));
        Assert.Empty(game.Wire.Requests.OfType<StartCampaign>());
    }

    private enum Marks
    {
        Green,
        Blue,
        Red,
    }

    private static Marks MarkOf(CampaignLocationItemView mark) =>
        mark.Model!.Icon!.Name switch
        {
            GUIConstants.LocationMarkGreen => Marks.Green,
            GUIConstants.LocationMarkBlue => Marks.Blue,
            _ => Marks.Red,
        };

    private static CampaignWindowView OpenMap(Journey game)
    {
        game.Tap(game.Find<BattleTabView>().BtnCampaign);
        game.WaitForWindow(WindowId.CAMPAIGN_WINDOW);
        game.Wait(2);
        return game.Find<CampaignWindowView>();
    }

    /// <summary>
    /// Every mission's mark is whole across the screen, and no button, the start panel nor the chapter's ribbon, its
    /// tails included, stands on it.
    /// </summary>
    private static void AssertMarksStandClear(CampaignWindowView map, string page)
    {
        var controls = new[]
        {
            map.BtnLeft.Node,
            map.BtnRight.Node,
            map.GoBottomPanel,
            map.CloseButton!.Node,
            map.ChapterNameText.Node.Parent!,
        }
            .Where(node => node.IsActiveInHierarchy)
            .Select(node =>
                node.Get<Image>() is { } picture ? TutorialScreenContent.Drawn(picture) : ((RectNode)node).ScreenRect()
            )
            .ToArray();
        foreach (var (mark, i) in Page(map).Items.Where(mark => mark.Model is not null).Select((mark, i) => (mark, i)))
        {
            var place = ((RectNode)mark.Node).ScreenRect();
            Assert.True(place.X >= 0 && place.XMax <= Screen.Width, $"{page}: mark {i + 1} at {place} is cut off");
            Assert.False(
                controls.Any(control => control.Overlaps(place)),
                $"{page}: mark {i + 1} at {place} lies under a control"
            );
        }
    }

    private static CampaignLocationView Page(CampaignWindowView map) => map.CampaignLocationViews[^1]!;
}
