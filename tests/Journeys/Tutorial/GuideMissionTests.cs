/*
 * Plays rounds of real missions and a match through the Journey driver and checks when forced
 * hints appear and how they end. Each hint is followed the same way: wait until Says finds the
 * line typed whole, wait for the hand to reach its place, do what it asks, then wait until no
 * TutorialBlockView is left. Only after that are the saved step count and the events from Hints
 * compared. Rounds advance by StartBattle followed by FinishBattle, so the number of such pairs
 * decides which hint is due.
 */
using Game.Configurators;
using Game.Logics;
using Game.Plugins;
using Game.Tutorial;
using Game.Tutorial.Logics;

namespace Journeys.Tutorial;

/// <summary>The guide's forced hints in the first rounds of the campaign: the character speaks and the hand shows how.</summary>
public sealed class GuideMissionTests
{
    /// <summary>
    /// Type and Status are sent as text, and "1" stands for forced in one and completed in the
    /// other, so only the place in the tuple tells Forced from Completed.
    /// </summary>
    private const string Forced = "1";
    private const string Showed = "0";
    private const string Completed = "1";

    /// <summary>A swipe of a card, in screen pixels: a third more than the least that holds or releases it.</summary>
    private const float Swipe = 1080 * 0.05f * 1.3f;

    [Fact]
    public void TheFirstMissionAsksForALockAndAnUnlockInItsSecondRoundAndForAUnitsInformationInItsThird()
    {
        using var game = Journey.InMission();
        game.TakeGifts();
        var logics = game.Get<GameLogicConfiguration>();
        // The place and the instances are noted before the first battle, because the guide puts
        // its own store logic into the collection and the end of the step must bring back this
        // very object.
        int storeAt = Array.FindIndex(logics.Collection, logic => logic is StoreGameLogic);
        var (store, unitInfo) = (logics.Collection[storeAt], Logic<UnitInfoLogic>(game));
        game.StartBattle();
        game.FinishBattle();

        game.WaitUntil(() => Says(game, "game_hint_01"), what: "the line about holding a card");
        // Picks a slot that holds a figure and is not held yet, since the swipe has to turn IsHold
        // from false to true.
        int slot = Array.FindIndex(
            game.Get<MarketManager>().Market!.Slots,
            slot => slot is { IsHold: false, FigureId: > 0 }
        );
        var card = game.Card(slot);
        game.WaitUntil(() => GuideLobbyTests.PointsAt(game, card), 3, "the hand on the card");
        game.Wait(0.6f);
        game.Screenshot("guide_forced_lock");
        Assert.False(Journey.IsTouchable(game.Caption("ready").Node));
        // IsType accepts the exact type only, so this shows that the guide's logic now stands
        // where the plain store logic was found.
        Assert.IsType<GuideStoreGameLogic>(Logic<StoreGameLogic>(game));

        // The point is read once, before the card moves. Both drags are measured from it: 1080 *
        // 0.05 * 1.3 gives 70.2 pixels, to one side for holding and to the other for releasing.
        var from = Journey.PointOf(card);
        game.Drag(card, from - new Vector2(0, Swipe));
        game.WaitUntil(() => Says(game, "game_hint_02"), what: "the line about releasing it");
        Assert.True(game.Get<MarketManager>().Market!.Slots[slot].IsHold);
        game.Drag(game.Card(slot), from + new Vector2(0, Swipe));

        // The blocker's views go when the step is over, so the checks of the restored store and
        // the saved step wait for that.
        game.WaitUntil(() => game.All<TutorialBlockView>().Length == 0, 3, "the blocker's end");
        Assert.False(game.Get<MarketManager>().Market!.Slots[slot].IsHold);
        Assert.False(Says(game, "game_hint_02"));
        // Holding and releasing are two lines and two event names but one step type, hence a count
        // of 1.
        Assert.Equal(1, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideLockUnlockFigureStep)));
        Assert.Same(store, logics.Collection[storeAt]);
        Assert.True(store.Initialized);

        game.StartBattle();
        game.FinishBattle();
        game.WaitUntil(() => Says(game, "game_hint_03"), what: "the line about a unit's information");
        // Units on the board come before those in the reserve, and the hand is expected at the
        // first of them; First throws if the player has neither.
        var unit = game.Own.Actors.Concat(game.Own.Reserve).First();
        // A unit is found by its position and not by a control's node, so the distance is measured
        // in screen pixels, with less than 20 allowed. While no hand is visible the pattern fails
        // and the wait goes on.
        game.WaitUntil(
            () => Hand(game) is { } hand && Vector2.Distance(HandPoint(hand), Journey.PointOf(unit.Position)) < 20,
            3,
            "the hand on the unit"
        );
        game.Wait(0.6f);
        game.Screenshot("guide_forced_unit_info");
        game.Tap(Journey.PointOf(unit.Position));
        game.WaitUntil(() => game.ShowsMenu(MenuId.UnitInfoMenu), 3, "the unit's information");
        game.WaitUntil(() => game.All<TutorialBlockView>().Length == 0, 3, "the blocker's end");
        Assert.Equal(1, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideInfoFigureStep)));
        Assert.Same(unitInfo, Logic<UnitInfoLogic>(game));
        Assert.True(unitInfo.Initialized);
        // The order counts too: each hint is reported as shown before it is completed, and the
        // lock pair comes before the unlock pair.
        Assert.Equal(
            [
                ("LockHero", Forced, Showed),
                ("LockHero", Forced, Completed),
                ("UnlockHero", Forced, Showed),
                ("UnlockHero", Forced, Completed),
                ("InfoHero", Forced, Showed),
                ("InfoHero", Forced, Completed),
            ],
            Hints()
        );
    }

    [Fact]
    public void AForcedHintsBlockerOffersNoSkipWhichOnlyTheTutorialHas()
    {
        using var game = Journey.InMission();
        game.TakeGifts();
        game.StartBattle();
        game.FinishBattle();
        game.WaitUntil(() => Says(game, "game_hint_01"), what: "the line about holding a card");

        // The blocker has to be visible first, or a missing skip button would prove nothing.
        var blocker = game.Find<TutorialBlockView>();
        Assert.True(Journey.IsVisible(blocker.Node));
        Assert.DoesNotContain(
            blocker.Node.SelfAndDescendants(),
            node => node.Name == "Skip" && Journey.IsVisible(node)
        );
        // Looks for the caption as well as the node, so a skip text under a node of another name
        // would also fail.
        Assert.DoesNotContain(game.Texts, text => text == game.Text("tutor_skip"));
    }

    [Fact]
    public void TheSecondMissionsThirdRoundSendsThePlayerToTheEnemysBoardAndBack()
    {
        using var game = Journey.InLobby();
        // The progress is written to the server's account and saved before Launch, so that the
        // client starts with it and can ask for the second mission.
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        account.Profile.Own.MissionID = 1;
        game.Server.Accounts.Save(account);
        game.Launch();
        game.WaitForLobby();
        game.AskForMission(chapter: 1, mission: 2);
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
        game.TakeGifts();
        // Two finished battles lead to the preparation of the third round, where the hint is due.
        for (int round = 1; round <= 2; round++)
        {
            game.StartBattle();
            game.FinishBattle();
        }

        var links = game.Get<UILinkStorageManager>();
        var enemy = links.GetComponent(UILinkKey.GameHudTopPanelView_LastGameHudPlayerViewAvatarButton)!;
        game.WaitUntil(() => Says(game, "game_hint_04"), what: "the line about the rival's portrait");
        game.WaitUntil(() => GuideLobbyTests.PointsAt(game, enemy.Node), 3, "the hand on the rival");
        game.Wait(0.6f);
        game.Screenshot("guide_forced_enemy");
        game.Tap(enemy);
        // The board shown is the sign that the tap went through the blocker; the next line is
        // awaited only once the rival's board is up.
        game.WaitUntil(() => !game.Board.IsOwnBoardShown, 3, "the rival's board");

        var own = links.GetComponent(UILinkKey.GameHudTopPanelView_MyGameHudPlayerViewAvatarButton)!;
        game.WaitUntil(() => Says(game, "game_hint_05"), what: "the line about the own portrait");
        game.WaitUntil(() => GuideLobbyTests.PointsAt(game, own.Node), 3, "the hand on the own portrait");
        game.Tap(own);
        game.WaitUntil(() => game.Board.IsOwnBoardShown, 3, "the own board");
        // The blocker may go only after the way back, as the visit and the return belong to one
        // saved step.
        game.WaitUntil(() => game.All<TutorialBlockView>().Length == 0, 3, "the blocker's end");
        Assert.Equal(1, game.Get<GuideManager>().GetSavedStepCount(typeof(GuideEnemyLocationStep)));
        // One step reports two hint names here, and they are compared letter by letter with what
        // was sent.
        Assert.Equal(
            [
                ("OponentLocation", Forced, Showed),
                ("OponentLocation", Forced, Completed),
                ("UserLocation", Forced, Showed),
                ("UserLocation", Forced, Completed),
            ],
            Hints()
        );
    }

    [Fact]
    public void AMultiplayerMatchAndTheRoundsWithoutAHintShowNone()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        for (int round = 1; round <= 3; round++)
        {
            // Looks during the preparation of rounds 1, 2 and 3, before each battle starts.
            Assert.Empty(game.All<TutorialBlockView>());
            Assert.Empty(game.All<TutorialCharacterInfoView>());
            game.StartBattle();
            game.FinishBattle();
        }

        // The log also catches a hint that came and went between those looks. Lines that name
        // GuideWaitInaction are let through.
        Assert.DoesNotContain(
            game.Witness.Lines,
            line => line.Contains("Run Guide Guide") && !line.Contains("GuideWaitInaction")
        );
    }

    /// <summary>The hints reported to analytics: the step, whether it was forced, and whether it was shown or completed.</summary>
    internal static (string, string, string)[] Hints() =>
        [
            .. LocalAnalyticsPlugin
                .ReadEvents()
                .Where(sent => sent.Name == "TutorialHint")
                .Select(sent => (sent["Step"], sent["Type"], sent["Status"])),
        ];

    /// <summary>Whether the guide's bubble has typed a line whole.</summary>
    internal static bool Says(Journey game, string key) =>
        game.Get<GuideManager>().GetTutorialMediator<TutorialCharacterInfoMediator>()
            is { IsTextShowed: true, Target.TxtDescription: { } text }
        && Journey.IsVisible(text.Node)
        && text.Text.StartsWith(game.Text(key));

    /// <summary>
    /// A hand counts only while its arrow is visible; otherwise the result is null.
    /// </summary>
    private static TutorialSlideArrowView? Hand(Journey game) =>
        game.All<TutorialSlideArrowView>().FirstOrDefault(hand => Journey.IsVisible(hand.Arrow));

    /// <summary>
    /// The node's position is in world units and must be converted before it can be compared with a
    /// touch point.
    /// </summary>
    private static Vector2 HandPoint(TutorialSlideArrowView hand) => UiSpace.WorldToScreen(hand.Node.Position);

    /// <summary>
    /// Matches derived types too, so the guide's replacement is found as a StoreGameLogic. Single
    /// throws on none or on two, which also proves that a replacement does not stand beside the
    /// logic it replaces.
    /// </summary>
    private static T Logic<T>(Journey game)
        where T : GameLogic => game.Get<GameLogicConfiguration>().Collection.OfType<T>().Single();
}
