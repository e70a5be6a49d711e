using Game.Behaviours;
using Game.Plugins;
using Game.Tutorial;
using Game.UI.Windows;
using Journeys.Clans;
using Journeys.Shop;
using Journeys.Tutorial;
using MVC.Engine;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.StartUp;

/// <summary>After loading, the screens and their pictures are warmed in the frames in which the lobby is at rest.</summary>
public sealed class ScreenWarmUpTests
{
    private const float Patience = 20;
    private const int CrystalChestLot = 101;

    [Fact]
    public void TheLobbyLeftAloneWarmsEveryScreenAndPictureAndLeavesNothingBehind()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();

        game.WaitUntil(() => warmUp.IsDone, Patience);
        game.Wait(1);

        Assert.Empty(Sprites.Unmade());
        Assert.DoesNotContain(
            game.Get<IUILayers>().GetLayer(UILayer.TOOLTIP).Node.SelfAndDescendants(),
            node => node.Name == "WarmUp"
        );
    }

    /// <summary>The warm-up stood the collection's first figure on a card's turntable unseen, and gave its view back.</summary>
    [Fact]
    public void TheWarmedFiguresCardShowsItAtEveryGrade()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();
        int first = game.Get<FigureCardsManager>().GetAllData().Keys.First();
        game.WaitUntil(() => warmUp.IsDone, Patience);

        game.Tap(game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
        game.Wait(1);
        game.Tap(game.Find<FigureItemView>(card => card.Id == first));
        game.WaitForWindow(WindowId.FIGURE_CARD_UPGRADE);

        var preview = game.Find<FigureCardUpgradeView>().ObjectsRenderComponent;
        Assert.All(
            [1, 2, 3],
            grade =>
                Assert.Single(
                    preview.GetUnitPlaceholder(grade)!.GetAllInChildren<UnitBehaviour>(),
                    unit => !unit.IsDestroyed && unit.Node.IsActiveInHierarchy
                )
        );
    }

    /// <summary>
    /// The guide's overlays stand built and hidden after the warm-up, and take no touch: the first hint binds those very
    /// views and points at the wheel.
    /// </summary>
    [Fact]
    public void TheGuidesFirstHintShowsTheOverlaysThatTheWarmUpBuiltWithoutHidingTheLobby()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();
        var wheel = game.Find<LobbyFortunePanelView>().FortuneButton;
        // A tap puts the hint off for five seconds. The warm-up does a few milliseconds of work a frame, so on a busy
        // machine it takes more frames: tap again until it is done, so that the hint starts only after it.
        var chapter = Journey.PointOf(game.LabelWith($"{game.Text("chapter")} 1").Node);
        for (int tap = 0; tap < 8 && !warmUp.IsDone; tap++)
        {
            game.Tap(chapter);
            game.TryWaitUntil(() => warmUp.IsDone, 4);
        }
        Assert.True(warmUp.IsDone, "the warm-up was not done after 32 s");

        var built = Overlays();
        Assert.Equal(3, built.Count);
        Assert.DoesNotContain(built, view => view is not TutorialElementsView && view.Node.IsActiveInHierarchy);
        Assert.Single(Scenes.FindAll<TutorialSlideArrowView>(includeInactive: true));
        Assert.False(GuideLobbyTests.PointsAt(game, wheel.Node));
        game.Tap(game.Find<BattleTabView>().BtnQuest);
        game.WaitForWindow(WindowId.QUEST_INFO);
        game.PressBack();

        game.WaitUntil(() => GuideLobbyTests.PointsAt(game, wheel.Node), 6, "the hand on the wheel");
        Assert.Equal(built, Overlays());
        Assert.Same(built[0], game.Get<GuideManager>().GetTutorialMediator<TutorialBlockMediator>()?.Target);
    }

    /// <summary>Were the warm-up to reach the overlays while a hint holds them, it would take its hand away.</summary>
    [Fact]
    public void WarmingTheOverlaysWhileAHintHoldsThemLeavesItsHandWhereItIs()
    {
        using var game = Journey.InLobby();
        var (guide, wheel) = (game.Get<GuideManager>(), game.Find<LobbyFortunePanelView>().FortuneButton);
        game.WaitUntil(() => GuideLobbyTests.PointsAt(game, wheel.Node), 6, "the hand on the wheel");

        guide.WarmOverlays();
        game.Wait(0.5f);

        Assert.True(GuideLobbyTests.PointsAt(game, wheel.Node));
        Assert.True(guide.IsLoaded);
    }

    private static List<TutorialView> Overlays() =>
        [.. Scenes.FindAll<TutorialView>(includeInactive: true).Where(view => view is not TutorialSlideArrowView)];

    /// <summary>
    /// The figures tab, over which the slide to the shop passes, is shown by the warm-up off the screen: the battle tab
    /// stays in front, and the figures tab then slides in with the cards that it shows without the warm-up.
    /// </summary>
    [Fact]
    public void TheWarmUpShowsTheFiguresTabUnseenAndItOpensAsItWouldWithout()
    {
        string[] warmed;
        using (var game = Journey.InLobby())
        {
            var warmUp = game.Get<ScreenWarmUpManager>();
            var lobby = game.Find<LobbyWindowView>();
            game.WaitUntil(() => warmUp.IsDone, Patience);
            game.Wait(1);

            Assert.Equal(LobbyWindowTabType.Battle, lobby.GetActiveTab());
            Assert.NotEmpty(lobby.FiguresTabView.Groups);
            Assert.DoesNotContain(lobby.FiguresTabView.Groups, group => Journey.IsVisible(group.Node));
            Assert.True(Journey.IsVisible(game.Find<BattleTabView>().BtnQuest.Node));
            warmed = OpenFiguresTab(game);
        }

        using var cold = ColdLobby();
        Assert.Equal(warmed, OpenFiguresTab(cold));
    }

    /// <summary>
    /// The warm-up builds the figures tab's groups one a frame; a tap on the tab while some are left shows them all in
    /// the first frame in which any shows, with the cards that it shows without the warm-up.
    /// </summary>
    [Fact]
    public void TheFiguresTabOpenedWhileTheWarmUpBuildsItShowsEveryGroupAtOnce()
    {
        string[] midway;
        using (var game = Journey.InLobby())
        {
            var lobby = game.Find<LobbyWindowView>();
            var figures = lobby.FiguresTabView;
            game.WaitUntil(() => figures.Groups.Count > 0, Patience);
            Assert.True(figures.HasGroupsLeft);

            game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
            game.WaitUntil(() => figures.Groups.Any(group => Journey.IsVisible(group.Node)));
            Assert.False(figures.HasGroupsLeft);
            midway = Cards(lobby);
        }

        using var cold = ColdLobby();
        Assert.Equal(midway, OpenFiguresTab(cold));
    }

    /// <summary>
    /// After its own groups the warm-up builds the other arrangement unseen and then its own again, so that the first tap
    /// on sort makes no card: it shows the elements' groups as it does without the warm-up, from cards already made.
    /// </summary>
    [Fact]
    public void AfterTheWarmUpTheFirstSortTakesEveryCardFromThePoolsAndShowsWhatItWouldWithout()
    {
        string[] sorted;
        using (var game = Journey.InLobby())
        {
            var warmUp = game.Get<ScreenWarmUpManager>();
            var lobby = game.Find<LobbyWindowView>();
            game.WaitUntil(() => warmUp.IsDone, Patience);
            game.Wait(1);
            Assert.Equal(FiguresGroupType.Uniqueness, lobby.FiguresTabView.Model!.ActualSortingType);

            OpenFiguresTab(game);
            int made = CardsMade();
            sorted = Sort(game);
            Assert.Equal(made, CardsMade());
        }

        using var cold = ColdLobby();
        OpenFiguresTab(cold);
        int coldMade = CardsMade();
        Assert.Equal(sorted, Sort(cold));
        Assert.True(CardsMade() > coldMade, "without the warm-up, sorting makes cards");
    }

    /// <summary>A tap on the tab while the warm-up has the other arrangement standing unseen shows the player's own.</summary>
    [Fact]
    public void TheFiguresTabOpenedWhileTheWarmUpRehearsesTheElementsShowsTheClasses()
    {
        string[] midway;
        using (var game = Journey.InLobby())
        {
            var lobby = game.Find<LobbyWindowView>();
            var figures = lobby.FiguresTabView;
            game.WaitUntil(
                () => figures.Model?.ActualSortingType == FiguresGroupType.Element && figures.Groups.Count > 0,
                Patience
            );
            Assert.DoesNotContain(figures.Groups, group => Journey.IsVisible(group.Node));

            game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
            game.WaitUntil(() => figures.Groups.Any(group => Journey.IsVisible(group.Node)));
            Assert.Equal(FiguresGroupType.Uniqueness, figures.Model!.ActualSortingType);
            Assert.False(figures.HasGroupsLeft);
            midway = Cards(lobby);
            game.Wait(2);
            Assert.Equal(midway, Cards(lobby));
        }

        using var cold = ColdLobby();
        Assert.Equal(midway, OpenFiguresTab(cold));
    }

    /// <summary>Taps sort and returns the cards once the list stands again.</summary>
    private static string[] Sort(Journey game)
    {
        game.Tap(game.Caption("sort"));
        game.Wait(1);
        return Cards(game.Find<LobbyWindowView>());
    }

    /// <summary>Every figure card made so far, shown or waiting in a pool.</summary>
    private static int CardsMade() => Scenes.FindAll<FigureItemView>(includeInactive: true).Count;

    /// <summary>
    /// The clans tab, over which the slide to the ratings passes, is shown by the warm-up off the screen without asking
    /// the server for anything; selected, it searches once, as it does without the warm-up.
    /// </summary>
    [Fact]
    public void TheWarmUpShowsTheClansTabUnseenWithoutARequestAndItSearchesOnceSelected()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();
        var lobby = game.Find<LobbyWindowView>();
        game.Wire.ClearRecords();
        game.WaitUntil(() => warmUp.IsDone, Patience);
        game.Wait(1);

        Assert.NotEmpty(lobby.ClansTabView.Model!.TabTexts);
        Assert.False(Journey.IsVisible(lobby.ClansTabView.Node));
        Assert.Equal(LobbyWindowTabType.Battle, lobby.GetActiveTab());
        Assert.DoesNotContain(
            game.Wire.Requests,
            request => request.GetType().Namespace == typeof(ClanPackets.Search).Namespace
        );

        game.OpenClansTab();
        game.WaitForSearch();
        Assert.Single(
            game.Wire.Requests,
            request => request.GetType().Namespace == typeof(ClanPackets.Search).Namespace
        );
        Assert.Single(game.Wire.Requests.OfType<ClanPackets.Search>());
    }

    /// <summary>A lobby whose warm-up is held back, to show what the screens do without it.</summary>
    private static Journey ColdLobby()
    {
        var game = Journey.InLobby();
        game.Get<ScreenWarmUpManager>().Pause();
        return game;
    }

    /// <summary>The cards that the figures tab shows once it has slid in, group by group.</summary>
    private static string[] OpenFiguresTab(Journey game)
    {
        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Figures].Toggle);
        game.WaitUntil(() => lobby.GetActiveTab() == LobbyWindowTabType.Figures);
        game.Wait(1);
        return Cards(lobby);
    }

    /// <summary>The cards of the figures tab that stand, group by group.</summary>
    private static string[] Cards(LobbyWindowView lobby) =>
        [
            .. lobby.FiguresTabView.Groups.Select(group =>
                string.Join(
                    ",",
                    group
                        .Items.Where(card => !card.IsDestroyed && card.Node.IsActiveInHierarchy)
                        .Select(card => card.Id)
                )
            ),
        ];

    /// <summary>
    /// The warm-up makes a chest's two events without sending them: the first chest bought after it is reported once, with
    /// what it held, and the warm-up itself reports none.
    /// </summary>
    [Fact]
    public void AChestBoughtAfterTheWarmUpIsReportedOnceWithWhatItHeld()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();
        game.SetOwned(ItemType.Crystal, 30);
        game.OpenShopTab();
        game.WaitUntil(() => warmUp.IsDone, Patience);
        game.Wait(1);
        Assert.DoesNotContain(LocalAnalyticsPlugin.ReadEvents(), sent => sent.Name.Contains("Chest"));

        Protocol.Packets.Player.Reward? held = null;
        game.Get<RewardManager>().REWARD_RECIEVED.Add(reward => held = reward);
        game.Tap(game.Item(ShopGroupType.Chests, item => item.Info?.LotID == CrystalChestLot));
        game.Tap(game.Find<BuyingConfirmationChestItemView>().BuyButton);
        var window = game.WaitFor(() =>
            game.All<ChestWindowView>() is [{ Model.AnimationStepCurrent: 0 } view] ? view : null
        );

        var shown = window.Model!.Rewards;
        Assert.Equal(
            held!.Items.Count(item =>
                item.Type is ItemType.Gold or ItemType.Crystal or ItemType.Energy or ItemType.CardExp
            ),
            shown.Count
        );
        Assert.Equal(shown.Count + 1, window.Model.AnimationSteps);
        var sent = LocalAnalyticsPlugin.ReadEvents();
        var received = Assert.Single(sent, sent => sent.Name == "ChestReceived");
        Assert.Equal(("Shop", $"{held.Param1}"), (received["SourceType"], received["ChestLevel"]));
        var contents = Assert.Single(sent, sent => sent.Name == "ReceivedFromChest");
        Assert.Equal(
            ("Chest", $"{held.Param1}", $"{Count(ItemType.Gold)}", $"{Count(ItemType.Crystal)}"),
            (contents["SourceType"], contents["ChestLevel"], contents["Coins"], contents["Crystals"])
        );

        string Count(ItemType type) => $"{held.Items.Where(item => item.Type == type).Sum(item => item.Count)}";
    }

    [Fact]
    public void AWindowOverTheLobbyHoldsTheWarmingBackUntilItCloses()
    {
        using var game = Journey.InLobby();
        var warmUp = game.Get<ScreenWarmUpManager>();
        game.Tap(game.Find<BattleTabView>().BtnProfile);
        game.WaitForWindow(WindowId.PROFILE);

        game.Wait(5);
        Assert.False(warmUp.IsDone);

        game.PressBack();
        game.WaitUntil(() => warmUp.IsDone, Patience);
    }
}
