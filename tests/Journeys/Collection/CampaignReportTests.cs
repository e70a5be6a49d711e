/*
 * Follows what comes after a chapter's last mission: the mission report, the chapter report, the
 * comic, and then a new login that must show none of it again. The first test shortens chapter 1
 * to a single mission in the server's configuration, so one won match finishes the chapter. Front
 * tells which figure of the chapter report's stage stands foremost, which lets the test follow the
 * carousel. The second test opens a comic directly and lets it run out without a tap.
 */
using Game.Behaviours;
using Game.UI.Windows;
using Journeys.Tutorial;
using LocalServer;
using LocalServer.Configuration;
using Protocol.Packets.Player;
using static Journeys.Driver.Piece;

namespace Journeys.Collection;

public sealed class CampaignReportTests
{
    /// <summary>
    /// Given to the player's seat when the match is created; the success reports below depend on
    /// this board winning.
    /// </summary>
    private static readonly Piece[] Champions =
    [
        Angel.OfLevel(3).At(1, 2),
        Demon.OfLevel(3).At(2, 2),
        Dreadlord.OfLevel(3).At(3, 2),
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheLastMissionOfAChapterIsReportedThenTheChapterThenItsComic(int width, int height)
    {
        // The first chapter has only its first mission, which is then also its last.
        var configuration = GameConfiguration.Load(Application.ContentFolder);
        var chapter = configuration.Info.Campaign.Chapters[0];
        chapter.Missions = chapter.Missions[..1];
        using var game = Journey.InLobby(
            new JourneyOptions
            {
                Width = width,
                Height = height,
                Server = new ServerOptions { Seed = 7, Configuration = configuration },
            }
        );
        // The handler must be in place before the start button is tapped, because that tap leads
        // to the match being created.
        game.Server.Matches.Created += match => match.Seats[0].With(Champions);
        game.HasSeenTheMissionHints();

        game.Tap(game.Find<BattleTabView>().BtnCampaign);
        game.WaitForWindow(WindowId.CAMPAIGN_WINDOW);
        game.Wait(2);
        game.Tap(game.Find<CampaignWindowView>().BtnStart);
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
        game.TakeGifts();
        game.PlayToReport();
        // The chapter id already reads 2 here, before any report has been seen in the lobby, and
        // the same value is expected after the comic.
        Assert.Equal(2, game.Get<CampaignManager>().GetLastShowedChapterId());
        game.Tap(game.Caption("continue"));
        game.WaitForLobby();

        game.WaitForWindow(WindowId.CAMPAIGN_REPORT);
        game.Wait(1);
        Assert.True(game.Shows("campaign_mission_success_up"));
        // Without a close button the reward button is the way on from the report.
        Assert.False(game.Find<CampaignReportWindowView>().CloseButton!.Node.IsActive);
        game.Screenshot($"campaign-mission-report-{width}x{height}");
        game.Tap(game.Caption("get_reward"));

        game.WaitUntil(() => game.Shows("campaign_chapter_success_up"));
        game.Wait(1);
        game.Screenshot($"campaign-chapter-report-{width}x{height}");

        // The six figures that the second chapter brings come to the front one after another.
        var stage = game.Find<CampaignReportWindowView>().ObjectsRenderComponent;
        var next = stage.RenderTouchComponent.Node.GetAllInChildren<Button>()[1];
        HashSet<string> fronts = [Front(stage)];
        // With the front figure read before the loop, six taps give seven readings. Six distinct
        // names among them mean that every figure came up and one came round again.
        for (int i = 0; i < 6; i++)
        {
            game.Tap(next);
            game.Wait(0.5f);
            fronts.Add(Front(stage));
        }
        Assert.Equal(6, fronts.Count);
        game.Tap(game.Caption("get_reward"));

        game.WaitForWindow(WindowId.COMICS_WINDOW);
        game.Wait(1);
        Assert.True(game.Shows("strip_2_1_01"));
        game.Screenshot($"comics-2-{width}x{height}");
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(1);
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(1);
        game.Screenshot($"comics-2-end-{width}x{height}");
        // The third tap is the one after which no popup may remain; the two before it still belong
        // to the comic.
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(1.5f);
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);

        Assert.Equal(1, game.Get<CampaignManager>().GetCountMissions(1));
        Assert.Equal(2, game.Get<CampaignManager>().GetLastShowedChapterId());
        // One reward is requested for the mission and one for the chapter.
        Assert.Equal(2, game.Wire.Requests.OfType<GetReward>().Count());
        var purse = game.Get<CurrencyManager>();
        // Taken before the relaunch and compared with the purse afterwards, so a reward that lived
        // only in the client, or was paid twice, would show as a difference.
        var owned = (purse.Get(ItemType.Gold), purse.Get(ItemType.Crystal), purse.Get(ItemType.CardExp, 2));

        game.Launch();
        game.WaitForLobby();
        game.Wait(1);
        // The manager is fetched again so that the figures come from the new login and not from
        // the object held before it.
        purse = game.Get<CurrencyManager>();
        Assert.Equal(owned, (purse.Get(ItemType.Gold), purse.Get(ItemType.Crystal), purse.Get(ItemType.CardExp, 2)));
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
    }

    /// <summary>
    /// Of the three grade placeholders, the one with the greatest Z is in front, and the name of
    /// the unit standing on it identifies the figure.
    /// </summary>
    private static string Front(ObjectsRenderComponent stage) =>
        Enumerable
            .Range(1, 3)
            .Select(grade => stage.GetUnitPlaceholder(grade)!)
            .MaxBy(place => place.Position.Z)!
            .GetInChildren<UnitBehaviour>()!
            .Node.Name;

    [Fact]
    public void ACaughtUpComicClosesByItselfAfterItsSlidesAndAThirdOneFollowsNoChapter()
    {
        using var game = Journey.InLobby();
        game.Windows.ForceOpen(WindowId.COMICS_WINDOW, new ComicsWindowData(3));
        game.WaitForWindow(WindowId.COMICS_WINDOW);
        game.Wait(1);
        game.Screenshot("comics-3");
        Assert.True(game.Shows("strip_3_1_02"));

        // No tap is made in these 30 seconds, so the comic has to close on its own timing.
        game.Wait(30);
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
        Assert.False(ComicsWindowMediator.HasComics(4));
    }
}
