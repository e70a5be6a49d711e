/*
 * Follows the lobby's hints from the first hand to the saved count that marks a hint as completed.
 * While the lobby rests, GuideManager's current step is GuideWaitInaction, which makes a hint
 * ahead and then gives way to it. The tests wait for a hand on a control, tap there, go on to the
 * next hand, and check the saved count, the recorded hint events or the log. OfferOnly uses up the
 * hints that a test does not want. Where an account is given something, that comes first, because
 * it launches the game again.
 */
using System.Text.RegularExpressions;
using Game.Tutorial;
using Game.UI.Windows;
using LocalServer.Accounts;
using Protocol.Classes;
using Storage;

namespace Journeys.Tutorial;

/// <summary>The guide in the lobby: after five idle seconds a hand points the way to a free reward.</summary>
public sealed class GuideLobbyTests
{
    // Frames of the fake clock that a measured moment may be late by.
    private const float Slack = 3 / 30f;

    [Fact]
    public void FiveIdleSecondsBringTheHandToTheWheelAndATapElsewhereTakesItAwayHalfASecondLater()
    {
        using var game = Journey.InLobby();
        var wheel = game.Find<LobbyFortunePanelView>().FortuneButton;

        // This tap starts the idle time anew, so that the waits below are measured from a known
        // moment and not from the lobby's opening.
        TapBeside(game);
        // Slack is 0.1 seconds, so the hand must still be missing 3.9 seconds after the tap and
        // then has 1.1 seconds in which to come, five in all.
        game.Wait(4 - Slack);
        Assert.False(PointsAt(game, wheel.Node));
        game.WaitUntil(() => PointsAt(game, wheel.Node), 1 + Slack, "the hand on the wheel");
        game.Wait(0.5f);
        game.Screenshot("guide_hand_on_wheel");

        TapBeside(game);
        // The half second is checked from both sides: after 0.4 seconds the hand is still there,
        // and after 0.6 it is gone.
        game.Wait(0.5f - Slack);
        Assert.True(PointsAt(game, wheel.Node));
        game.Wait(2 * Slack);
        Assert.Empty(game.All<TutorialSlideArrowView>());
        Assert.Equal(0, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideFortuneStep)));
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);

        // Skipped, the hint is not used up: it comes back after the next five idle seconds.
        game.WaitUntil(() => PointsAt(game, wheel.Node), 5 + Slack, "the hand back on the wheel");
        // A hint that is shown records an entry ending in "0", and one that is completed adds
        // another ending in "1". Here it was shown twice and skipped the first time, so there are
        // two of the first kind and none of the second.
        Assert.Equal([("FortuneWheel", "0", "0"), ("FortuneWheel", "0", "0")], GuideMissionTests.Hints());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void TheHandOnTheWheelKeepsOffTheButtonsBesideIt(string language)
    {
        using var game = Journey.InLobby();
        if (language != "en")
        {
            game.RelaunchToLobbyIn(language);
        }

        // Looked up after the possible relaunch, so that the button belongs to the run now on
        // screen.
        var wheel = game.Find<LobbyFortunePanelView>().FortuneButton;
        game.WaitUntil(() => PointsAt(game, wheel.Node), 6, "the hand on the wheel");
        game.Wait(0.5f);
        game.Screenshot($"guide_hand_on_wheel_{language}");
        var battle = game.Find<BattleTabView>();
        foreach (var beside in new[] { game.Named("Settings"), battle.BtnSupport.Node, battle.BtnProfile.Node })
        {
            var button = ((RectNode)beside).ScreenRect();
            // Assert.All also passes when there are no hands, so it is the wait above that shows
            // one had come.
            Assert.All(
                game.All<TutorialSlideArrowView>(),
                hand => Assert.False(hand.Arrow.ScreenRect().Overlaps(button), $"The hand lies over {beside.Name}")
            );
        }
    }

    [Fact]
    public void ThePressesThatTheHandAsksForTakeTheFreeSpinAndAThirdTimeUsesTheHintUpForGood()
    {
        using var game = Journey.InLobby();
        // The counter doubles as the saved count expected after the round's spin: 1 after the
        // first round, up to the limit of three, at which the hint is used up.
        for (int completed = 1; completed <= GuideWaitInaction.kShowedStepCount; completed++)
        {
            // Found again in each round, because GiveFreeSpin launches the game anew at the
            // round's end.
            var wheel = game.Find<LobbyFortunePanelView>().FortuneButton;
            game.WaitUntil(() => PointsAt(game, wheel.Node), 6, "the hand on the wheel");
            game.Tap(wheel);
            game.WaitForWindow(WindowId.FORTUNE);
            var view = game.Find<FortuneWindowView>();
            game.WaitUntil(() => PointsAt(game, view.FreeSpinButton.Node), 3, "the hand on the free spin");
            if (completed == 1)
                game.Screenshot("guide_hand_on_free_spin");

            game.Tap(view.FreeSpinButton);
            // The paid spin's button becoming usable is taken as the sign that the free spin is
            // over; the count is checked after that and not right after the tap.
            game.WaitUntil(() => view.PaidSpinButton.Interactable, 30);
            Assert.Equal(completed, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideFortuneStep)));
            Assert.Empty(game.All<TutorialSlideArrowView>());
            game.PressBack();
            game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);

            // A new day's spin, in a new run of the game: the count is read back from the data folder.
            GiveFreeSpin(game);
        }

        var lastWheel = game.Find<LobbyFortunePanelView>().FortuneButton;
        // Twelve seconds hold two idle periods of five, time enough for a hint to come. The check
        // is made every second because a hand may come and go in between.
        for (int second = 0; second < 12; second++)
        {
            game.Wait(1);
            Assert.False(PointsAt(game, lastWheel.Node));
        }

        // A free spin is waiting, so the missing hand is due to the used-up hint and not to a lack
        // of anything to point at.
        Assert.True(game.Get<FortuneManager>().IsFreeSpinAvailable);
        // Another hint may take the wheel's place, but the wheel's is over.
        Assert.Equal(
            [
                .. Enumerable
                    .Range(0, 3)
                    .SelectMany(_ => new[] { ("FortuneWheel", "0", "0"), ("FortuneWheel", "0", "1") }),
            ],
            GuideMissionTests.Hints().Where(hint => hint.Item1 == "FortuneWheel")
        );
        // Read through a new storage manager under the type's full name, which shows that the
        // count has reached the storage and is not just held by the guide.
        Assert.Equal(3, new StorageDataManager().Get<int>(typeof(GuideFortuneStep).FullName!));
        // One run and one success are logged per round, three of each; a fourth showing would
        // raise the first number.
        Assert.Equal(
            [3, 3],
            new[] { "Run Guide GuideFortuneStep", "Success GuideFortuneStep" }.Select(line =>
                game.Witness.Lines.Count(logged => logged.EndsWith(line))
            )
        );
    }

    [Fact]
    public void TheFreeDailyOfferIsReachedThroughTheShopTabWhichScrollsToIt()
    {
        using var game = Journey.InLobby();
        OfferOnly(game, typeof(GuideFreeDailyOfferStep));
        var shop = game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Shop].Toggle;
        game.WaitUntil(() => PointsAt(game, shop.Node), 6, "the hand on the shop's tab");
        game.Tap(shop);
        // The hint has two hands, one after the other. The first must be gone before the second is
        // looked for, or a hand left on the tab could go unnoticed.
        game.WaitUntil(() => game.All<TutorialSlideArrowView>().Length == 0, 1, "the tab's hand gone");

        // While the shop has no daily offers, or none of them is free, the chain gives null and
        // the wait goes on. The cast brings the item down to a plain component, of which the test
        // needs the node and the tap.
        var offer = game.WaitFor(() =>
            game.Find<ShopView>()
                .GroupViews.FirstOrDefault(group => group.IsShopGroupType(ShopGroupType.DailyOffer))
                ?.ItemViews.FirstOrDefault(item => item.IsAvailableFree) as Component
        );
        game.WaitUntil(() => PointsAt(game, offer.Node), 3, "the hand on the free offer");
        game.Wait(0.5f);
        game.Screenshot("guide_hand_on_free_offer");
        game.Tap(offer);

        game.WaitUntil(() => game.Get<GuideManager>().GetSavedStepCount(typeof(GuideFreeDailyOfferStep)) == 1, 3);
        // Two hands were followed, on the tab and on the offer, but they belong to one hint: it is
        // recorded once as shown and once as completed.
        Assert.Equal(
            [("FreeOfferGift", "0", "0"), ("FreeOfferGift", "0", "1")],
            GuideMissionTests.Hints().Where(hint => hint.Item1 == "FreeOfferGift")
        );
    }

    [Fact]
    public void TheCampaignsHintLeadsThroughTheMapAndTheMissionIntoTheMatch()
    {
        using var game = Journey.InLobby();
        OfferOnly(game, typeof(GuideCampaignStep));
        var campaign = game.Find<BattleTabView>().BtnCampaign;
        game.WaitUntil(() => PointsAt(game, campaign.Node), 6, "the hand on the campaign");
        game.Tap(campaign);

        game.WaitForWindow(WindowId.CAMPAIGN_WINDOW);
        // Looks in the last location alone. A location not there yet, or one without a current
        // mission, gives null and keeps the wait going; the collection itself must already have an
        // entry for the index from the end.
        var mission = game.WaitFor(() =>
            game.Find<CampaignWindowView>().CampaignLocationViews[^1]?.Items.FirstOrDefault(item => item.IsCurrent)
        );
        game.WaitUntil(() => PointsAt(game, mission.BtnItem.Node), 5, "the hand on the next mission");
        game.Tap(mission.BtnItem);
        game.WaitForWindow(WindowId.CAMPAIGN_MISSION_INFO);
        var start = game.Find<CampaignMissionInfoWindowView>().StartButton;
        game.WaitUntil(() => PointsAt(game, start.Node), 3, "the hand on the mission's start");
        game.Tap(start);

        game.WaitUntil(() => game.State == AppState.Game);
        // Three hands led here, on the campaign, the mission and the start button, yet the count
        // goes up by one, for the whole hint.
        Assert.Equal(1, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideCampaignStep)));
        Assert.Empty(game.All<TutorialSlideArrowView>());
    }

    [Fact]
    public void AChestThatCanBeOpenedIsShownInTheShopsChests()
    {
        using var game = Journey.InLobby();
        Give(
            game,
            new Item
            {
                Type = ItemType.Chest,
                Count = 1,
                ParamId = 1,
            }
        );
        // Comes after the gift, since it must set the watching going in the guide of the newly
        // launched game.
        OfferOnly(game, typeof(GuideChestStep));
        var shop = game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Shop].Toggle;
        game.WaitUntil(() => PointsAt(game, shop.Node), 6, "the hand on the shop's tab");
        game.Tap(shop);
        game.WaitUntil(() => game.All<TutorialSlideArrowView>().Length == 0, 1, "the tab's hand gone");

        // Id 1 is the ParamId of the chest given above. The pattern also turns away flag items, so
        // that one with the same id is not taken for the chest.
        var chest = game.WaitFor(() =>
            game.Find<ShopView>()
                .GroupViews.FirstOrDefault(group => group.IsShopGroupType(ShopGroupType.UserChests))
                ?.ItemViews.FirstOrDefault(item => item is { Id: 1, IsFlagItem: false }) as Component
        );
        game.WaitUntil(() => PointsAt(game, chest.Node), 3, "the hand on the chest");
        game.Wait(0.5f);
        game.Screenshot("guide_hand_on_chest");
        game.Tap(chest);

        // The chest's own confirmation follows: the hint has led to it.
        game.WaitForWindow(WindowId.BUYING_CONFIRMATION);
        Assert.Equal(1, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideChestStep)));
    }

    [Fact]
    public void AFigureThatCanBeUpgradedIsFoundInTheListAndUpgradedInItsWindow()
    {
        using var game = Journey.InLobby();
        GiveCardExperience(game);
        OfferOnly(game, typeof(GuideFigureUpgradeStep));
        // The manager is asked which figure can be upgraded, and the hint has to arrive at the
        // same one: the card is found, and the new level checked, by this id.
        int figure = game.Get<FigureCardsManager>().GetAvailableFigureIdUpgradeByPrice();
        var figures = game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Figures].Toggle;
        game.WaitUntil(() => PointsAt(game, figures.Node), 6, "the hand on the figures' tab");
        game.Wait(1);
        game.Screenshot("guide_hand_on_figures_tab");
        // The finger rests on the tab's icon, and leaves its name readable.
        var name = ((RectNode)figures.Node.GetInChildren<Label>()!.Node).ScreenRect();
        Assert.All(
            game.Hands(),
            hand =>
                Assert.False(
                    hand.Arrow.ScreenRect().Overlaps(name),
                    $"A hand at {hand.Arrow.ScreenRect()} covers {name}"
                )
        );
        game.Tap(figures);
        game.WaitUntil(() => game.All<TutorialSlideArrowView>().Length == 0, 1, "the tab's hand gone");

        var card = game.Find<FigureItemView>(card => card.Id == figure);
        game.WaitUntil(() => PointsAt(game, card.Node), 3, "the hand on the figure's card");
        game.Screenshot("guide_hand_on_figure");
        game.Tap(card);
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);
        var upgrade = game.Find<FigureCardUpgradeView>().UpgradeButton;
        game.WaitUntil(() => PointsAt(game, upgrade.Node), 3, "the hand on the upgrade");
        game.Tap(upgrade);

        // The level shows that the tap has really upgraded the figure; the saved count alone would
        // show just that the hint has ended.
        game.WaitUntil(() => game.Get<FigureCardsManager>().Get(figure).CurrentLevel == 2, 3);
        Assert.Equal(1, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideFigureUpgradeStep)));
    }

    [Fact]
    public void ScrollingTheShopWithTheWheelTakesTheHandOffAnotherTabHalfASecondLater()
    {
        using var game = Journey.InLobby();
        GiveCardExperience(game);
        var toggles = game.Find<LobbyWindowView>().TogglesData;
        // The shop is opened before the watching starts afresh, so the hint for a figure has to
        // point from here at a tab that is not the active one.
        game.Tap(toggles[(int)LobbyWindowTabType.Shop].Toggle);
        OfferOnly(game, typeof(GuideFigureUpgradeStep));
        var figures = toggles[(int)LobbyWindowTabType.Figures].Toggle;
        game.WaitUntil(() => PointsAt(game, figures.Node), 6, "the hand on the figures' tab");

        // Scrolling over the middle of the screen skips the hint as a tap elsewhere does, with the
        // same half second checked at 0.4 and 0.6. It must neither change the tab nor save a step.
        game.Scroll(new Vector2(Screen.Width / 2f, Screen.Height / 2f), -3);
        game.Wait(0.5f - Slack);
        Assert.True(PointsAt(game, figures.Node));
        game.Wait(2 * Slack);
        Assert.Empty(game.All<TutorialSlideArrowView>());
        Assert.Equal(LobbyWindowTabType.Shop, game.Find<LobbyWindowView>().GetActiveTab());
        Assert.Equal(0, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideFigureUpgradeStep)));
    }

    [Fact]
    public void AHintMadeAheadWhileTheLobbyRestsRunsAsOneMadeAsItStarts()
    {
        using var game = Journey.InLobby();
        var guide = game.Get<GuideManager>();
        var wheel = game.Find<LobbyFortunePanelView>().FortuneButton;

        // The hint to come is made in the first idle seconds, and is the one that runs.
        TapBeside(game);
        // Two seconds are fewer than the five of the idle wait, so the hint has to be ready before
        // its turn comes.
        game.WaitUntil(() => Prepared(guide) is GuideFortuneStep, 2, "the wheel's hint made ahead");
        // Kept now, because once the hint runs the current step is no longer the idle watcher and
        // Prepared gives null.
        var prepared = Prepared(guide);
        // Marks how long the log is, so that the lines of this showing can be told from those of
        // the one started by hand.
        int ahead = game.Witness.Count;
        game.WaitUntil(() => PointsAt(game, wheel.Node), 5, "the hand on the wheel");
        // The very same object must be running; a new step of the same type would mean that the
        // one made ahead was thrown away.
        Assert.Same(prepared, guide.CurrentStep);
        var fromAhead = GuideLines(game, ahead);
        // Single also demands that there is exactly one hand; its place is compared with that of
        // the second showing.
        var handAhead = game.Hands().Single().Node.Position;

        // Skipped, and started at once in its place, built as it starts.
        TapBeside(game);
        game.WaitUntil(() => game.All<TutorialSlideArrowView>().Length == 0, 1, "the hand gone");
        int atOnce = game.Witness.Count;
        // Started by its type, past the idle wait, which is why the hand is given one second here
        // and not five.
        guide.Run(typeof(GuideFortuneStep));
        game.WaitUntil(() => PointsAt(game, wheel.Node), 1, "the hand on the wheel again");
        // The same log lines and the same place of the hand show that a hint behaves alike whether
        // it was made ahead or as it starts.
        Assert.Equal(fromAhead, GuideLines(game, atOnce));
        Assert.Equal(handAhead, game.Hands().Single().Node.Position);
        Assert.Equal([("FortuneWheel", "0", "0"), ("FortuneWheel", "0", "0")], GuideMissionTests.Hints());
    }

    [Fact]
    public void AHintMadeAheadForOneTabGivesWayToTheHintOfTheTabThatFollows()
    {
        using var game = Journey.InLobby();
        GiveCardExperience(game);
        var toggles = game.Find<LobbyWindowView>().TogglesData;
        game.Tap(toggles[(int)LobbyWindowTabType.Shop].Toggle);
        // Two hints are left open, so that a change of tab can change which of them is due.
        OfferOnly(game, typeof(GuideFigureUpgradeStep), typeof(GuideFreeDailyOfferStep));
        var guide = game.Get<GuideManager>();
        // On the shop's tab the free offer is not offered: the figure's hint is made ahead.
        game.WaitUntil(() => Prepared(guide) is GuideFigureUpgradeStep, 2, "the figure's hint made ahead");

        // On the figures' tab it is the offer's turn: the figure's hint is dropped, and the offer's shown.
        game.Tap(toggles[(int)LobbyWindowTabType.Figures].Toggle);
        // The new hint must replace the old within two seconds of the tap, ahead of the five after
        // which a hint is shown.
        game.WaitUntil(() => Prepared(guide) is GuideFreeDailyOfferStep, 2, "the offer's hint made in its place");
        var shop = toggles[(int)LobbyWindowTabType.Shop].Toggle;
        game.WaitUntil(() => PointsAt(game, shop.Node), 5, "the hand on the shop's tab");
        Assert.False(PointsAt(game, toggles[(int)LobbyWindowTabType.Figures].Toggle.Node));
        // The figure's hint was made but not run, and leaves no entry: making a hint ahead must
        // not count as showing it.
        Assert.Equal([("FreeOfferGift", "0", "0")], GuideMissionTests.Hints());
        Assert.Equal(1, game.Witness.Lines.Count(line => line.EndsWith("Run Guide GuideFreeDailyOfferStep")));
        Assert.DoesNotContain(game.Witness.Lines, line => line.EndsWith("Run Guide GuideFigureUpgradeStep"));
    }

    /// <summary>The hint that the idle watcher has made ahead, if it is watching.</summary>
    private static GuideStep? Prepared(GuideManager guide) => (guide.CurrentStep as GuideWaitInaction)?.Prepared;

    /// <summary>What the guide has logged of its hints and their actions since the log held so many entries.</summary>
    private static string[] GuideLines(Journey game, int since) =>
        [
            .. game
                .Witness.Lines.Skip(since)
                .Select(line => Regex.Match(line, "(Run Guide|Success|Fault) Guide.*$").Value)
                .Where(line => line.Length > 0 && !line.EndsWith(nameof(GuideWaitInaction))),
        ];

    /// <summary>Whether a hand taps on the control, or a point of it.</summary>
    internal static bool PointsAt(Journey game, Node target) =>
        game.All<TutorialSlideArrowView>()
            .Any(hand =>
                Journey.IsVisible(hand.Arrow)
                && ((RectNode)target).ScreenRect().Contains(UiSpace.WorldToScreen(hand.Node.Position))
            );

    /// <summary>A tap on the chapter's name, which does nothing.</summary>
    private static void TapBeside(Journey game)
    {
        // The label is found by its whole text, the translated word and the number 1, so this
        // works while the lobby shows the first chapter.
        game.Tap(Journey.PointOf(game.LabelWith($"{game.Text("chapter")} 1").Node));
        // Makes sure that the tap has opened nothing; otherwise the idle times measured after it
        // would belong to another screen.
        Assert.Equal(
            (WindowId.LOBBY_WINDOW, WindowId.UNDEFINED),
            (game.Windows.CurrentWindowId, game.Windows.CurrentPopupId)
        );
    }

    /// <summary>Uses every idle hint up but the given ones, and watches the lobby afresh.</summary>
    private static void OfferOnly(Journey game, params Type[] hints)
    {
        var guide = game.Get<GuideManager>();
        foreach (var other in GuideWaitInaction.kGuideTypes.Where(type => !hints.Contains(type)))
        {
            // Ends because each SaveStep raises the count: from 0 it runs three times, and a hint
            // already at the limit is left as it is. The wanted hints keep the counts they have.
            while (guide.GetSavedStepCount(other) < GuideWaitInaction.kShowedStepCount)
                guide.SaveStep(other);
        }

        // Comes last, so that the next hint is chosen by the counts just saved.
        guide.TryToScheduleInaction();
    }

    /// <summary>Gives the account an item on the server, and starts the game again to see it.</summary>
    private static void Give(Journey game, Item item)
    {
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        account.Profile.Items.Add(item);
        // Written back before the launch, so that the new run starts with the item. Views and
        // managers fetched before this belong to the earlier run and have to be looked up again.
        game.Server.Accounts.Save(account);
        game.Launch();
        game.WaitForLobby();
    }

    /// <summary>Enough card experience of the first rarity for a figure's upgrade.</summary>
    private static void GiveCardExperience(Journey game) =>
        Give(
            game,
            new Item
            {
                Type = ItemType.CardExp,
                Count = 10,
                ParamId = 1,
            }
        );

    /// <summary>
    /// Sets the spin's flag on the server and launches again, in the same order as Give. The
    /// profile must already have its Fortune part, since a null there would throw.
    /// </summary>
    private static void GiveFreeSpin(Journey game)
    {
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        account.Profile.Fortune!.FreeSpinAvailable = true;
        game.Server.Accounts.Save(account);
        game.Launch();
        game.WaitForLobby();
    }
}
