/*
 * Runs single tutorial actions through the game's ActionManager in a journey that already stands
 * in the lobby. A test hands an action to Run, gets the same instance back at once, and advances
 * the game with Wait, Step or WaitUntil while it watches IsComplete and IsSuccess. What the action
 * did is then read from windows, storage, owned items or the recorded wire requests. The test
 * framework builds a new instance of the class per test case, so no case sees another's journey.
 */
using Constants;
using Game.Tutorial;
using Game.UI.Windows;
using Journeys.Shop;
using MVC.Managers;
using Net;
using Storage;

namespace Journeys.Tutorial;

/// <summary>The tutorial's window and reward actions over the real lobby, run by the game's own action manager.</summary>
public sealed class TutorialLobbyActionTests : IDisposable
{
    private readonly Journey _game = Journey.InLobby();

    public void Dispose() => _game.Dispose();

    private TutorialManager Tutorial => _game.Get<TutorialManager>();

    private TutorialConfig Config => Tutorial.TutorialConfig;

    [Fact]
    public void ClosingAWindowWaitsForThatWindowsCloseAlone()
    {
        OpenFaq();
        var closing = Run(new TutorialCloseWindowAction(WindowId.FAQ));
        // Raises the close signal by hand for another id while the FAQ is still open. An action
        // that completed on whatever CLOSE carried would fail the next assert.
        _game.Windows.CLOSE.Invoke(WindowId.SETTINGS);
        Assert.False(closing.IsComplete);

        _game.WaitUntil(() => closing.IsComplete);
        Assert.True(closing.IsSuccess);
        Assert.Equal(WindowId.UNDEFINED, _game.Windows.CurrentPopupId);
    }

    [Fact]
    public void GoingToTheLobbyFromTheLobbyLeavesItStanding()
    {
        // Taken before the action so that entering the lobby state again would show as a higher
        // count. Comparing the view instance as well catches a lobby that was rebuilt.
        int states = _game.States.Count;
        var lobby = _game.Find<LobbyWindowView>();

        var going = Run(new TutorialGoToLobbyAction());
        _game.Wait(1);

        Assert.True(going.IsSuccess && going.IsComplete);
        Assert.Equal(states, _game.States.Count);
        Assert.Same(lobby, _game.Find<LobbyWindowView>());
    }

    [Fact]
    public void EachBlockerClickIsOneTouchOfTheComicWhichIsRememberedOnlyOnceClosed()
    {
        var (storage, input) = (_game.Get<StorageDataManager>(), _game.Get<InputManager>());
        // Clears the key first, so that Has can turn true below only through a write made during
        // this test.
        storage.Delete(StorageDataKeys.FirstComicsShowed);
        int touches = 0;
        input.ON_INPUT_TOUCH.Add(() => touches++);
        // As while the tutorial runs: the finger itself reaches no one.
        input.IsActive = false;

        var comics = Run(new TutorialShowComicsAction(Config.ComicsId));
        _game.WaitForWindow(WindowId.COMICS_WINDOW);
        var view = _game.Find<ComicsWindowView>();
        _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.Equal((0, 0), (touches, view.Model!.State));

        // Touches and the comic's state rise together, one per click: (1, 1), (2, 2), (3, 3). The
        // key must still be missing after the third, because it is written when the window has
        // closed and not when the last picture is reached.
        for (int click = 1; click <= 3; click++)
        {
            Tutorial.ON_BLOCKER_CLICK.Invoke();
            _game.Step();
            Assert.Equal((click, click), (touches, view.Model!.State));
            Assert.False(storage.Has(StorageDataKeys.FirstComicsShowed));
        }

        _game.WaitUntil(() => comics.IsComplete);
        Assert.True(comics.IsSuccess);
        Assert.True(storage.Get<bool>(StorageDataKeys.FirstComicsShowed));
        // A click after completion must leave the count at 3, which shows that the action has let
        // go of the blocker's signal.
        Tutorial.ON_BLOCKER_CLICK.Invoke();
        Assert.Equal(3, touches);
        input.IsActive = true;
    }

    [Fact]
    public void ACancelledComicHearsTheBlockerNoMoreAndIsNotRemembered()
    {
        var (storage, input) = (_game.Get<StorageDataManager>(), _game.Get<InputManager>());
        storage.Delete(StorageDataKeys.FirstComicsShowed);
        int touches = 0;
        input.ON_INPUT_TOUCH.Add(() => touches++);
        input.IsActive = false;

        var comics = Run(new TutorialShowComicsAction(Config.ComicsId));
        _game.WaitForWindow(WindowId.COMICS_WINDOW);
        comics.Complete(false);
        Tutorial.ON_BLOCKER_CLICK.Invoke();
        // Cancelling leaves the window open, so the test closes it itself. That close comes after
        // the cancel and must not store the key.
        _game.Windows.Close(WindowId.COMICS_WINDOW);
        _game.WaitUntil(() => _game.Windows.CurrentPopupId == WindowId.UNDEFINED);

        Assert.Equal(0, touches);
        Assert.False(storage.Has(StorageDataKeys.FirstComicsShowed));
        input.IsActive = true;
    }

    [Fact]
    public void AnFaqEntryOpensOnceTheFaqIsThere()
    {
        var opening = Run(new TutorialOpenFAQWindowItemAction(TutorialFAQAction.kItem));
        // The action starts before its window exists, and half a second without completion shows
        // that it waits for the FAQ instead of giving up.
        _game.Wait(0.5f);
        Assert.False(opening.IsComplete);

        OpenFaq();
        _game.WaitUntil(() => opening.IsComplete);
        _game.Step(5);
        Assert.True(_game.Shows("faq_2_answer"));
        Assert.False(_game.Shows("faq_1_answer"));
    }

    [Theory]
    [InlineData(LobbyWindowTabType.Figures)]
    [InlineData(LobbyWindowTabType.Shop)]
    public void ALobbyTabOpens(LobbyWindowTabType tab)
    {
        var opening = Run(new TutorialOpenLobbyTabAction(tab));
        // Completion is asserted after this second and not waited for, so a tab change that takes
        // longer fails the test.
        _game.Wait(1);

        Assert.True(opening.IsComplete);
        Assert.Equal(tab, _game.Find<LobbyWindowView>().GetActiveTab());
    }

    [Fact]
    public void TheScriptedChestIsSpentOpenedAndCreditedWithoutAskingTheServer()
    {
        int chest = Config.RewardChestId;
        var reward = Config.CreateChestReward(chest);
        int gold = _game.Owned(ItemType.Gold);
        int experience = _game.Owned(ItemType.CardExp, 1);
        // Drops the requests recorded on the way to the lobby, so that the last assert judges this
        // test's traffic alone.
        _game.Wire.ClearRecords();

        Run(new TutorialAddChestAction(chest));
        Assert.Equal(1, _game.Owned(ItemType.Chest, chest));
        Run(new TutorialOpenChestAction(chest));
        _game.WaitForWindow(WindowId.CHEST_WINDOW);
        Assert.Equal(0, _game.Owned(ItemType.Chest, chest));

        // Sums by type and ignores the item's parameter. The experience check therefore relies on
        // the chest holding card experience for parameter 1 and no other.
        int Count(ItemType type) => reward.Items.Where(item => item.Type == type).Sum(item => item.Count);
        Assert.Equal(gold + Count(ItemType.Gold), _game.Owned(ItemType.Gold));
        Assert.Equal(experience + Count(ItemType.CardExp), _game.Owned(ItemType.CardExp, 1));
        Assert.DoesNotContain(_game.Wire.Requests, request => request is Protocol.Packets.Player.OpenChest);
    }

    [Fact]
    public void ResumingGivesTheChestsContentsAgainAndTheUpgradeThatTheyPayFor()
    {
        var cards = _game.Get<FigureCardsManager>();
        int unit = Config.UpgradeUnitId;
        var reward = Config.CreateChestReward(Config.RewardChestId);
        int gold = _game.Owned(ItemType.Gold);
        _game.Get<ServerRequestManager>().IsNeedToSendData = false;

        Run(new TutorialApplyRewardAction(reward));
        Assert.Equal(gold + reward.Items.Single(item => item.Type == ItemType.Gold).Count, _game.Owned(ItemType.Gold));
        Run(new TutorialUpgradeUnitAction(unit));
        _game.Get<ServerRequestManager>().IsNeedToSendData = true;

        // LevelData is indexed by the level to be reached, so entry 2 is the price of going from 1
        // to 2. With 100 gold owned, 50 in the chest and a price of 30, the purse must end at 120.
        var price = cards.Get(unit).LevelData[2];
        Assert.Equal(2, cards.Get(unit).CurrentLevel);
        Assert.Equal(
            gold + reward.Items.Single(item => item.Type == ItemType.Gold).Count - price.Gold,
            _game.Owned(ItemType.Gold)
        );
    }

    /// <summary>
    /// Queues the action and returns without advancing a frame. The concrete type is kept, and the
    /// caller must step the game before expecting results that take time.
    /// </summary>
    private T Run<T>(T action)
        where T : TutorialAction
    {
        _game.Get<ActionManager>().AddAction(action);
        return action;
    }

    /// <summary>
    /// Goes through the real support button of the battle tab, so that tab has to be reachable when
    /// this is called.
    /// </summary>
    private void OpenFaq()
    {
        _game.Tap(_game.Find<BattleTabView>().BtnSupport);
        _game.WaitForWindow(WindowId.FAQ);
    }
}
