/*
 * Starts new accounts at a chosen saved step value, plays on by taps with the helpers of
 * TutorialLobbySteps, and checks the screen, the reported steps and the player's holdings. The
 * play helpers call back just before they tap a pointed control, which is where the overlap checks
 * run, on the frame that the player would see. Holdings are compared as Purse records, one read
 * from the client and one from the server's account. A test owns its Journey and disposes it at
 * the end.
 */
using Game.Tutorial;
using Game.UI.Windows;
using Journeys.Shop;
using Protocol.Packets.Match;
using StepReport = Protocol.Packets.Player.TutorialStep;

namespace Journeys.Tutorial;

/// <summary>The tutorial's lobby part, played by taps, and the tutorial resumed from the values that the server keeps.</summary>
public sealed class TutorialLobbyTests
{
    /// <summary>
    /// The card id by which levels and prices are read. The resume checks expect this card at level
    /// 2, so it has to match the unit that the tutorial's configuration upgrades.
    /// </summary>
    private const int Hornhead = 8;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheUpgradesLineLeavesTheCardsStatsToBeRead(int width, int height)
    {
        // A saved 2300 resumes at step 23, the step that PlayFromTheUpgrade waits for first.
        using var game = TutorialLobbySteps.InTutorial(2300, new JourneyOptions { Width = width, Height = height });
        // The asserts sit in a callback. Without this flag the test would pass even if step 24
        // never called it.
        bool checkedStats = false;
        game.PlayFromTheUpgrade(
            (step, _) =>
            {
                if (step != 24)
                    return;
                checkedStats = true;
                var view = game.Find<TutorialCharacterInfoView>();
                // The hand can be there before the line is, so the bubble is measured once its
                // text shows.
                game.WaitUntil(() => Journey.IsVisible(view.TxtDescription.Node), what: "the upgrade's line");
                game.Step(2);
                // The bubble is found as the grandparent of its text. Another level between the
                // two in the view would make this measure the wrong node.
                var bubble = ((RectNode)view.TxtDescription.Node.Parent!.Parent!).ScreenRect();
                var stats = ((RectNode)game.Find<FigureCardStatsPanelView>().Node).ScreenRect();
                Assert.False(bubble.Overlaps(stats), $"the bubble at {bubble} covers the stats at {stats}");
            }
        );
        Assert.True(checkedStats);
    }

    [Fact]
    public void TheCampaignLessonsLineStaysInTheLobbyAndLeavesTheMapToTheHand()
    {
        using var game = TutorialLobbySteps.InTutorial(2600);
        bool checkedMap = false;
        game.PlayTheCampaign(
            (_, control) =>
            {
                // Step 26 calls back twice: for the campaign button in the lobby, which is passed
                // over here, and for the start button once the campaign window is open.
                if (game.Windows.CurrentWindowId != WindowId.CAMPAIGN_WINDOW)
                    return;
                checkedMap = true;
                Assert.DoesNotContain(
                    game.All<TutorialCharacterInfoView>(),
                    bubble => Journey.IsVisible(bubble.TxtDescription.Node)
                );
                Assert.Contains(game.Hands(), hand => Journey.IsVisible(hand.Arrow));
            }
        );
        Assert.True(checkedMap);
    }

    [Fact]
    public void ARestartBeforeTheRewardPlaysTheMatchAgain()
    {
        // 1700 lies below 1800, the lowest value that the resume test below picks up in the lobby,
        // so play begins at step 1.
        using var game = TutorialLobbySteps.InTutorial(1700);

        game.WaitForTutorialStep(1);
        game.WaitUntil(() => game.State == AppState.Game);
        game.WaitForWindow(WindowId.COMICS_WINDOW);

        Assert.False(game.Tutorial().IsRestoreSession);
        Assert.Empty(game.ReportedSteps());
    }

    /// <summary>
    /// The rows probe both ends of the three ranges: 1800 to 2299 resumes at 18, 2300 to 2599 at
    /// 23, and 2600 to 2699 at 26. A saved 2200 thus goes back to step 18 and not to 22.
    /// </summary>
    [Theory]
    [InlineData(1800, 18)]
    [InlineData(2200, 18)]
    [InlineData(2299, 18)]
    [InlineData(2300, 23)]
    [InlineData(2500, 23)]
    [InlineData(2599, 23)]
    [InlineData(2600, 26)]
    [InlineData(2699, 26)]
    public void AResumedTutorialRebuildsWhatTheStepsBeforeItsRestorePointLeft(int saved, int resumed)
    {
        using var game = TutorialLobbySteps.InTutorial(saved);

        game.WaitForTutorialStep(resumed);
        game.WaitUntil(() => game.Windows.CurrentWindowId == WindowId.LOBBY_WINDOW);
        game.Wait(1);
        // The client gives itself the chest and the upgrade while the server's account stays as it
        // was, so the account serves as the baseline for what the client must show.
        var before = ServerPurse(game);

        AssertPanelsHidden(game);
        Assert.False(game.Tutorial().IsRestoreSession);

        var cards = game.Get<FigureCardsManager>();
        var contents = game.Tutorial().TutorialConfig.CreateChestReward(game.Tutorial().TutorialConfig.RewardChestId);
        int gold = contents.Items.Single(item => item.Type == ItemType.Gold).Count;
        int experience = contents.Items.Single(item => item.Type == ItemType.CardExp).Count;
        var price = cards.Get(Hornhead).LevelData[2];
        // With 500 gold on the server, 100 in the chest and a price of 30, step 18 expects 500,
        // step 23 expects 600 and step 26 expects 570. The upgrade also takes price.Count from the
        // card experience and raises the level to 2.
        var expected = resumed switch
        {
            18 => before,
            23 => before with { Gold = before.Gold + gold, Experience = before.Experience + experience },
            _ => before with
            {
                Gold = before.Gold + gold - price.Gold,
                Experience = before.Experience + experience - price.Count,
                HornheadLevel = 2,
            },
        };
        Assert.Equal(expected, Purse(game));
        if (resumed == 18)
            game.WaitForWindow(WindowId.CAMPAIGN_REPORT);
        if (resumed == 23)
            Assert.Equal(LobbyWindowTabType.Figures, game.Find<LobbyWindowView>().GetActiveTab());
        // Rebuilding earlier steps must not report them to the server a second time.
        Assert.Empty(game.ReportedSteps());
    }

    [Fact]
    public void AResumedLobbyPartPlaysByTapsToTheFirstMissionReportingOnlyWhatTheServerHasNot()
    {
        using var game = TutorialLobbySteps.InTutorial(2200);
        List<int> pointedAt = [];
        BattleTabView? battle = null;

        game.PlayFromTheCampaignReward(
            (step, target) =>
            {
                pointedAt.Add(step);
                AssertUncovered(game, target);
                // Of the two taps in step 26, the first lies inside the battle tab, and the start
                // button's window has no such parent. The tab is kept because its panels are
                // checked after the campaign has covered it.
                if (step == 26 && target.Node.GetInParents<BattleTabView>() is { } tab)
                {
                    AssertPanelsHidden(game);
                    battle = tab;
                }
            }
        );

        // Repeats are separate taps in one step: three on the chest in 21, then battle tab, FAQ
        // button and FAQ close in 25, and campaign button and start in 26. Changing
        // TutorialStep21.kTaps changes this list.
        Assert.Equal([18, 19, 20, 21, 21, 21, 22, 23, 24, 25, 25, 25, 26, 26], pointedAt);
        // Play went back to step 18, yet the first report is 2300: values up to the saved 2200 are
        // not sent again.
        AssertOnlyStepsWentOut(game, [2300, 2400, 2500, 2600, 2700]);
        Assert.False(game.Tutorial().IsRunning);
        Assert.True(game.Get<InputManager>().IsActive);
        // Shown again before the campaign opened over them.
        Assert.All(
            new Component[] { battle!.FortunePanelView, battle.QuestPanelView },
            panel => Assert.True(panel.Node.IsActive, $"{panel} is hidden")
        );

        // What the client gave itself on the way is what the server gives at the end.
        var given = Purse(game);
        game.Quit();
        game.Launch();
        // Waits for the card's level as well as the state, so that the purse is not read before
        // the upgrade has arrived.
        game.WaitUntil(() =>
            game.State == AppState.Game && game.Get<FigureCardsManager>().Get(Hornhead).CurrentLevel == 2
        );
        Assert.Equal(given, Purse(game));
        Assert.False(game.Tutorial().IsRunning);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ANewPlayerPlaysTheWholeTutorialByTapsToTheFirstMissionTellingTheServerOnlyItsSteps(
        int width,
        int height
    )
    {
        using var game = TutorialLobbySteps.InTutorial(0, new JourneyOptions { Width = width, Height = height });

        game.WaitForTutorialStep(1);
        // Returns once the step number leaves 1 to 16, and the wait after it makes sure that this
        // was an advance to 17 and not the tutorial stopping.
        game.PlayTheMatchByTheHand();
        game.WaitForTutorialStep(17);
        game.WaitForWindow(WindowId.MATCH_REPORT);
        var close = game.Linked(UILinkKey.MatchReportWindowView_CloseButton);
        game.WaitUntil(() => Journey.IsTouchable(close.Node));
        game.Wait(1);
        AssertUncovered(game, close);
        var own = game.Find<MatchReportWindowView>().Model!.Players.Single(player => player.IsOwnPlayer);
        // The match is scripted, so its result is fixed and can be compared as the exact texts of
        // the report.
        Assert.Equal(("3", "0", "9"), (own.VictoryText, own.DefeatText, own.KillText));
        game.Screenshot($"tutorial_step17_{width}x{height}");
        game.Tap(close);
        game.PlayFromTheCampaignReward((_, target) => AssertUncovered(game, target));

        // Expands to 0, then 100 to 1300, then 1500 and 1501, then 1600 to 2700 in hundreds. There
        // is no 1400, and the second range counts twelve values from 16, which ends at 27.
        AssertOnlyStepsWentOut(
            game,
            [
                0,
                .. Enumerable.Range(1, 13).Select(step => step * 100),
                1500,
                1501,
                .. Enumerable.Range(16, 12).Select(step => step * 100),
            ]
        );
    }

    /// <summary>
    /// The shop slides in as the chest's step starts, and its cards pass under the skip button and stand still just as the
    /// hand comes: by the time the player can tap, the button has left the card it stood on while the shop moved. The
    /// guide's bubble, which talks about the chest, covers it at no frame of the slide.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void NeitherTheSkipButtonNorTheBubbleStandsOnTheChestWhileTheShopSlidesToIt(int width, int height)
    {
        using var game = TutorialLobbySteps.InTutorial(1800, new JourneyOptions { Width = width, Height = height });
        game.WaitForWindow(WindowId.CAMPAIGN_REPORT);
        // Taps the first two controls singly, because PlayFromTheCampaignReward would run straight
        // through step 20, which this test has to watch frame by frame.
        game.TapWhenPointed(18, UILinkKey.CampaignReportWindowView_GetRewardButton);
        game.TapWhenPointed(19, UILinkKey.LobbyWindowView_Shop_Toggle);
        game.WaitForTutorialStep(20);
        int id = game.Tutorial().TutorialConfig.RewardChestId;
        int slid = 0;
        // Advances one frame per round until a hand appears, so no frame of the slide goes
        // unmeasured. The limit of 300 frames turns a hand that never comes into a failure instead
        // of an endless loop.
        for (; game.All<TutorialSlideArrowView>().Length == 0; slid++)
        {
            Assert.True(slid < 300, "the hand never came to the chest");
            game.Step();
            var bubble = game.All<TutorialCharacterInfoView>()
                .Select(view => (RectNode)view.TxtDescription.Node.Parent!.Parent!)
                .FirstOrDefault(Journey.IsVisible);
            var chest = game.All<ShopUserChestItemView>()
                .FirstOrDefault(view => view.ChestId == id && !view.IsFlagItem && Journey.IsVisible(view.Node));
            // A frame in which the bubble or the chest is not visible has nothing to compare.
            if (bubble is not null && chest is not null)
            {
                var (said, card) = (bubble.ScreenRect(), ((RectNode)chest.Node).ScreenRect());
                Assert.False(said.Overlaps(card), $"frame {slid}: the bubble at {said} covers the chest at {card}");
            }
        }

        // The same two frames that Lesson.Tap lets pass before it taps, so the skip button is
        // measured where it stands when a player could touch.
        game.Step(2);
        var skip = ((RectNode)game.Named("Skip")).ScreenRect();
        // Cards are picked by the interface they share, which takes in whatever kinds of item the
        // shop shows at that moment.
        Rect[] cards =
        [
            .. game.All<Component>()
                .Where(view => view is IShopTabBaseItemView && view.Node.IsActiveInHierarchy)
                .Select(view => ((RectNode)view.Node).ScreenRect()),
        ];
        game.Screenshot($"tutorial_step20_{width}x{height}");
        // The check after this one would pass on an empty list, so finding no cards has to fail
        // here.
        Assert.NotEmpty(cards);
        Assert.DoesNotContain(cards, card => card.Overlaps(skip));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheBattleTabsLessonStandsOverTheRealLobbyWithoutHidingWhatItPointsAt(int width, int height)
    {
        // A saved 2500 resumes at step 23, so the upgrade is played again before step 25 is
        // reached.
        using var game = TutorialLobbySteps.InTutorial(2500, new JourneyOptions { Width = width, Height = height });
        int shots = 0;

        game.PlayFromTheUpgrade(
            (step, target) =>
            {
                AssertUncovered(game, target);
                if (step != 25)
                    return;

                game.Wait(0.5f);
                game.Screenshot($"tutorial_step25_{++shots}_{width}x{height}");
            }
        );

        // One shot per tap of step 25: the battle tab, the FAQ button and the FAQ's close button.
        Assert.Equal(3, shots);
    }

    /// <summary>
    /// The server was sent these step values in this order, and nothing else from the first of them to the end, where
    /// the first mission, 1-1, was asked for. The lobby's request for the player's profile goes out as the tutorial
    /// starts.
    /// </summary>
    private static void AssertOnlyStepsWentOut(Journey game, int[] steps)
    {
        // Comes first because the searches below rely on it: with the lists equal and 2700 among
        // the steps, neither index can be -1.
        Assert.Equal(steps, game.ReportedSteps());
        var requests = game.Wire.Requests.ToList();
        var (start, end) = (
            requests.FindIndex(request => request is StepReport),
            requests.FindIndex(request => request is StepReport { Number: 2700 })
        );
        // The range leaves out its end, so this covers the requests from the first report up to
        // the one before 2700.
        Assert.All(
            requests[start..end].Where(request => request is not Protocol.Packets.Player.GetInfo),
            request => Assert.IsType<StepReport>(request)
        );
        // The mission must be asked for directly after the last report, with no other request in
        // between.
        Assert.IsType<StartCampaign>(requests[end + 1]);
        Assert.Equal((1, 1), (game.ServerMatch.Info.ChapterID, game.ServerMatch.Info.MissionID));
    }

    /// <summary>What the server holds, which the tutorial leaves alone before its end.</summary>
    private static Purse ServerPurse(Journey game)
    {
        var items = game.Server.Accounts.Find(game.Player.UserId)!.Profile.Items;
        int Count(ItemType type, int paramId) =>
            items.Where(item => item.Type == type && item.ParamId == paramId).Sum(item => item.Count);
        // Gold is kept under parameter 0 and the card experience under 1, and an item the account
        // lacks sums to 0. The level is not read from the account but set to 1, the level of a
        // card not yet upgraded.
        return new(Count(ItemType.Gold, 0), Count(ItemType.CardExp, 1), 1);
    }

    private static BattleTabView Battle(Journey game) => game.Find<LobbyWindowView>().BattleTabView;

    private static void AssertPanelsHidden(Journey game)
    {
        var battle = Battle(game);
        // Asks for activity in the hierarchy, so a panel also counts as hidden when one of its
        // parents is switched off.
        Assert.All(
            new Component[] { battle.FortunePanelView, battle.QuestPanelView, battle.SalePanelView },
            panel => Assert.False(panel.Node.IsActiveInHierarchy, $"{panel} shows")
        );
    }

    /// <summary>
    /// The blocker lets touches through to the control that the hand points at, or to a part of it, and neither the
    /// guide nor its bubble lies over that.
    /// </summary>
    private static void AssertUncovered(Journey game, Component target)
    {
        // In the chest window the blocker takes every touch and passes it on.
        var opening = game.Find<TutorialBlockView>().Node.GetInChildren<RaycastOnTargetMask>()?.Target;
        // For a control in the chest window the control itself stands in for the missing opening,
        // so the check of the opening holds at once and the overlap checks still apply. Elsewhere
        // a missing opening fails the next assert.
        if (target.Node.GetInParents<ChestWindowView>() is not null)
            opening ??= (RectNode)target.Node;
        Assert.NotNull(opening);
        // The opening may be the control's own node or something below it, such as the button
        // inside a chest's card.
        Assert.True(opening.IsWithin(target.Node), $"The blocker lets touches through to {opening}, not {target}");

        var shown = game.All<TutorialCharacterInfoView>().FirstOrDefault();
        // With no line on screen there is no bubble to measure, and the guide is not checked
        // either.
        if (shown is null || !Journey.IsVisible(shown.TxtDescription.Node))
            return;

        var control = opening.ScreenRect();
        var bubble = ((RectNode)shown.TxtDescription.Node.Parent!.Parent!).ScreenRect();
        // The view holds several characters, and the one at the current index is measured.
        var guide = shown.Characters[shown.CharacterIndex].RectNode.ScreenRect();
        Assert.False(bubble.Overlaps(control), $"The bubble {bubble} covers {opening} at {control}");
        Assert.False(guide.Overlaps(control), $"The guide {guide} covers {opening} at {control}");
    }

    /// <summary>
    /// The client's view of the same three values that ServerPurse takes from the account. Here the
    /// card's level is really read, so an upgrade shows up when the records are compared.
    /// </summary>
    private static Purse Purse(Journey game) =>
        new(
            game.Owned(ItemType.Gold),
            game.Owned(ItemType.CardExp, 1),
            game.Get<FigureCardsManager>().Get(Hornhead).CurrentLevel
        );
}

/// <summary>What the tutorial gives and takes: the gold, the card experience of class 1, and the hornhead's card.</summary>
internal sealed record Purse(int Gold, int Experience, int HornheadLevel);
