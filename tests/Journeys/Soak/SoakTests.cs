using Game.DevTools;
using Game.Tutorial;
using Journeys.DevTools;

namespace Journeys.Soak;

/// <summary>A short taste of the soak. The long run is the benchmarks' "soak" command.</summary>
public class SoakTests
{
    /// <summary>A lot sold for money, which the store's sheet asks about.</summary>
    private const int CashLot = 202;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void ARandomPlayerBreaksNothing(int seed, bool isLineRough, bool isSandbox)
    {
        using var run = new SoakRun(seed, isLineRough, isSandbox);

        run.PlayUntil(matches: 2);

        Assert.NotEqual(0, run.Hashes);
        // Every errand comes once before any comes again, and opens its screen by its own way in.
        string[] screens =
        [
            "tab Shop",
            "tab Figures",
            "tab Clans",
            "tab Rating",
            "CAMPAIGN_WINDOW",
            "QUEST_INFO",
            "FORTUNE",
            "PROFILE",
            "SETTINGS",
            "FAQ",
            .. isSandbox ? ["console"] : Array.Empty<string>(),
        ];
        Assert.All(screens, screen => Assert.Contains(screen, run.Screens));
    }

    /// <summary>The first mission's second round holds the match behind a forced hint, which has no skip button.</summary>
    [Fact]
    public void ARandomPlayerGetsThroughAForcedHintOfTheGuideByDoingAsItsHandShows()
    {
        using var game = Journey.InMission();
        game.TakeGifts();
        game.StartBattle();
        game.FinishBattle();
        game.WaitUntil(() => game.All<TutorialBlockView>() is [_, ..], what: "the blocker of the hint");
        var player = new RandomPlayer(game, new Random(1), isSandbox: false);

        for (int turn = 0; turn < 200 && game.All<TutorialBlockView>() is [_, ..]; turn++)
            player.PlaySensibly();

        Assert.Empty(game.All<TutorialBlockView>());
        Assert.Equal(1, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideLockUnlockFigureStep)));
    }

    /// <summary>The store's sheet stands over the console too, whose close button it covers until it is answered.</summary>
    [Fact]
    public void TheWayBackFromTheConsoleAnswersTheStoresSheetOverIt()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["SANDBOX"] });
        DevConsole.Open(game);
        game.Get<PurchaseManager>().PurchaseLot(CashLot);
        game.WaitUntil(() => NativeDialog.Current is not null, what: "the store's sheet");

        new Hand(game, new Random(1)).GoBack(from: "the console");

        Assert.True(Hand.IsQuietLobby(game));
        Assert.False(ConsoleActivator.IsActive);
        Assert.Null(NativeDialog.Current);
    }

    [Fact]
    public void MatchesLeaveNoNodesBehind()
    {
        using var run = new SoakRun(seed: 1, isLineRough: false);
        run.PlayUntil(matches: 1);
        int nodes = run.Measure().Nodes;

        run.PlayUntil(matches: 3);

        Assert.InRange(run.Measure().Nodes, 0, nodes * 1.05);
    }
}
