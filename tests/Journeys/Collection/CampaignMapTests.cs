/*
 * Plays the campaign map through the lobby's own buttons and checks what it shows, where its marks
 * lie and which requests starting a mission sends. Each test builds its own Journey, and those on
 * the map get there through OpenMap, which needs the lobby's battle tab on screen. Page then picks
 * the chapter view to inspect, MarkOf turns a mark's icon into a colour, and AssertMarksStandClear
 * compares screen rectangles. Page has to be asked again after the map is turned, because a view
 * kept from before belongs to the earlier chapter.
 */
using Game.Tutorial;
using Game.UI.Windows;
using LocalServer;
using LocalServer.Configuration;
using Protocol.Packets.Match;

namespace Journeys.Collection;

public sealed class CampaignMapTests
{
    /// <summary>
    /// The two sizes share one shape at different scales, so positions that hold at only one
    /// resolution show up here.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheMapOpensOnTheNextMissionAndPagesToALockedChapterBehindClouds(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        // Two missions are behind the player, so marks 1 and 2 come out blue, mark 3 (index 2)
        // green and current, and the rest red. The manager is initialised again before the map
        // opens so that it works from this value.
        game.Player.Info.MissionID = 2;
        game.Get<CampaignManager>().Init();

        var map = OpenMap(game);
        game.Screenshot($"campaign-map-{width}x{height}");
        // Marks without a model belong to no mission and are left out, which leaves the five
        // missions of the chapter.
        Assert.Equal(
            [Marks.Blue, Marks.Blue, Marks.Green, Marks.Red, Marks.Red],
            Page(map).Items.Where(mark => mark.Model is not null).Select(MarkOf)
        );
        Assert.Equal([false, false, true, false, false], Page(map).Items.Take(5).Select(mark => mark.IsCurrent));
        // Chapter 1 is the first page, so there is nothing to turn back to.
        Assert.False(map.BtnLeft.Node.IsActive);
        AssertMarksStandClear(map, "chapter 1");
        Assert.Equal(game.Text("chapter_1_name"), map.ChapterNameText.Text);
        Assert.True(Journey.IsVisible(map.ChapterNameText.Node));

        game.Tap(map.BtnRight);
        // The short wait catches the clouds while the page is still turning; the further 1.75
        // seconds let the turn finish before anything is asserted.
        game.Wait(0.15f);
        game.Screenshot($"campaign-clouds-{width}x{height}");
        game.Wait(1.75f);
        game.Screenshot($"campaign-chapter-2-{width}x{height}");
        Assert.All(
            Page(map).Items.Where(mark => mark.Model is not null),
            mark => Assert.Equal(Marks.Red, MarkOf(mark))
        );
        // A locked chapter swaps the start panel: the locked one is active and the default one is
        // not.
        Assert.True(map.BtnStartLockedPanel.IsActive);
        Assert.False(map.BtnStartDefaultPanel.IsActive);
        AssertMarksStandClear(map, "chapter 2");
        Assert.Equal(game.Text("chapter_2_name"), map.ChapterNameText.Text);

        game.Tap(map.BtnLeft);
        game.Wait(2);
        // Turning back must rebuild chapter 1 with the same progress, so the third mark is green
        // again.
        Assert.Equal(Marks.Green, MarkOf(Page(map).Items[2]));
    }

    [Theory]
    [InlineData(513, 912)]
    [InlineData(1080, 1920)]
    public void NoMarkLiesUnderTheTopBarWhicheverMissionTheMapStartsOn(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        var map = OpenMap(game);
        game.Screenshot($"campaign-new-player-{width}x{height}");
        AssertMarksStandClear(map, "a new player's chapter 1");
        // The dotted way ends at the chapter's last mission.
        var shown = Page(map).Items.Count(mark => mark.Node.IsActiveInHierarchy);
        // A step joins two neighbouring marks, so five marks shown need four steps.
        Assert.Equal(shown - 1, Page(map).Steps.Count(step => step.IsActiveInHierarchy));

        foreach (var chapter in (int[])[1, 2])
        {
            if (chapter == 2)
            {
                game.Tap(map.BtnRight);
                game.Wait(2);
            }
            var page = Page(map);
            // The models are copied out before the loop because SetData is called on the same
            // views they are read from. Each round then gets the full, unchanged list.
            var models = page.Items.Select(mark => mark.Model).OfType<CampaignLocationItemModel>().ToArray();
            for (byte mission = 1; mission <= models.Length; mission++)
            {
                // The chapter is passed counted from zero and the mission counted from one:
                // chapter 2 on its first mission is (1, 1).
                page.SetData(chapter - 1, mission, models);
                page.Show();
                game.Step(2);
                // Naming the currency bar selects the overload that checks just the given
                // controls, so the arrows and the start panel do not count in this sweep.
                AssertMarksStandClear(
                    map,
                    $"chapter {chapter} started on mission {mission}",
                    map.UserCurrencyComponent.Node
                );
            }
        }
    }

    [Fact]
    public void AMarkOpensItsMissionWhoseStartLeadsIntoTheMatch()
    {
        using var game = Journey.InLobby();
        var map = OpenMap(game);
        var mark = Page(map).Items[0];
        Assert.True(mark.IsCurrent);
        // The current mark is drawn at its own scale, which is the value the tap below must
        // restore.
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
        // Single checks that exactly one start request went out and also returns it for the check
        // of its ids.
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
        // Starting a match from here shows that the lobby takes taps again and is not merely the
        // current window.
        game.Tap(game.Caption("pvp"));
        game.WaitUntil(() => game.Server.Matches.Of(game.Player.UserId) is not null);
    }

    [Fact]
    public void WithTooLittleEnergyStartSaysSoAndStartsNothing()
    {
        // A mission dearer than a full store of energy.
        var configuration = GameConfiguration.Load(Application.ContentFolder);
        // The configuration is changed before the journey starts, since the server receives it
        // through the options.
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
        // Back from the shop has to lead to the map, because the second attempt starts from one of
        // its marks.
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
        // Checked once at the end, this covers both refused starts, the one from the map and the
        // one from the mission's window.
        Assert.Empty(game.Wire.Requests.OfType<StartCampaign>());
    }

    private enum Marks
    {
        Green,
        Blue,
        Red,
    }

    /// <summary>
    /// The colour is read from the icon's name. Any icon other than the green and the blue one
    /// counts as red, and a mark without a model or icon throws, so callers filter on Model or pick
    /// a mark known to have one.
    /// </summary>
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
        // The wait lets the opening settle, so that marks are measured at rest.
        game.Wait(2);
        return game.Find<CampaignWindowView>();
    }

    /// <summary>
    /// Every mission's mark is whole across the screen, and no button, the start panel, the chapter's ribbon, its
    /// tails included, nor the bar of currencies at the top stands on it or on its hero's portrait; or only the
    /// controls given.
    /// </summary>
    private static void AssertMarksStandClear(CampaignWindowView map, string page) =>
        AssertMarksStandClear(
            map,
            page,
            map.UserCurrencyComponent.Node,
            map.BtnLeft.Node,
            map.BtnRight.Node,
            map.GoBottomPanel,
            map.CloseButton!.Node,
            map.ChapterNameText.Node.Parent!
        );

    private static void AssertMarksStandClear(CampaignWindowView map, string page, params Node[] above)
    {
        // Inactive controls cover nothing and are dropped. A control with an image is measured by
        // what the image draws, any other by its node's rectangle, so a node without an image must
        // be a RectNode or the cast throws.
        var controls = above
            .Where(node => node.IsActiveInHierarchy)
            .Select(node =>
                node.Get<Image>() is { } picture ? TutorialScreenContent.Drawn(picture) : ((RectNode)node).ScreenRect()
            )
            .ToArray();
        foreach (var (mark, i) in Page(map).Items.Where(mark => mark.Model is not null).Select((mark, i) => (mark, i)))
        {
            var place = ((RectNode)mark.Node).ScreenRect();
            // Only the left and right screen edges are checked here; overlap with controls is
            // tested below for each active image of the mark, not for the mark's rectangle.
            Assert.True(place.X >= 0 && place.XMax <= Screen.Width, $"{page}: mark {i + 1} at {place} is cut off");
            foreach (var part in mark.Node.GetAllInChildren<Image>().Where(image => image.Node.IsActiveInHierarchy))
            {
                var drawn = TutorialScreenContent.Drawn(part);
                Assert.False(
                    controls.Any(control => control.Overlaps(drawn)),
                    $"{page}: mark {i + 1} at {drawn} lies under a control"
                );
            }
        }
    }

    /// <summary>
    /// The last view in the list is taken as the page on show, and it is looked up afresh on each
    /// call.
    /// </summary>
    private static CampaignLocationView Page(CampaignWindowView map) => map.CampaignLocationViews[^1]!;
}
