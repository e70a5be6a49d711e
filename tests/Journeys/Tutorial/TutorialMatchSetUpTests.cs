/*
 * Checks how TutorialBlockerAction swaps match logics for tutorial variants and undoes the swap
 * when it completes. Start adds the action and leaves it running; the set-up then holds until a
 * test calls Complete on it. The tests compare GameLogicConfiguration's Collection and StatesMap
 * before, during and after, then play on the swapped logics in a scripted match and on the
 * returned ones in an ordinary match. Swaps is the shared table of pairs, and IsVariant looks
 * types up in it.
 */
using Game.Configurators;
using Game.Logics;
using Game.Tutorial;
using Game.Tutorial.Logics;
using MVC.Managers;
using Net;
using Rules;

namespace Journeys.Tutorial;

/// <summary>
/// The tutorial's match set-up: while it lives, its variants stand in the match logics' places; its end gives the very
/// same logics back at the same places, with the same states, stopped.
/// </summary>
public sealed class TutorialMatchSetUpTests
{
    /// <summary>
    /// Types are matched exactly, not by inheritance, so a base logic and its variant are never
    /// taken for each other. A new variant needs a row here, or the first test expects its base
    /// logic to stay in the collection.
    /// </summary>
    private static readonly (Type Base, Type Variant)[] Swaps =
    [
        (typeof(ProcessServerCommandsLogic), typeof(TutorialProcessServerCommandsLogic)),
        (typeof(UnitsMoveLogic), typeof(TutorialUnitsMoveLogic)),
        (typeof(FieldHintGameLogic), typeof(TutorialFieldHintGameLogic)),
        (typeof(UnitMoveFromReserveHintGameLogic), typeof(TutorialUnitMoveFromReserveHintGameLogic)),
        (typeof(GiftChessLogic), typeof(TutorialGiftChessLogic)),
        (typeof(CalculateFightGameLogic), typeof(TutorialCalculateFightGameLogic)),
        (typeof(UnitsChooseMeGameLogic), typeof(TutorialUnitsChooseMeGameLogic)),
        (typeof(GamePauseLogic), typeof(TutorialGamePauseLogic)),
        (typeof(SnapshotValidationLogic), typeof(TutorialSnapshotValidationLogic)),
        (typeof(LeaveGameLogic), typeof(TutorialLeaveGameLogic)),
        (typeof(GameAnalyticsLogic), typeof(TutorialGameAnalyticsLogic)),
        (typeof(GameBattleAnalyticsLogic), typeof(TutorialGameBattleAnalyticsLogic)),
        (typeof(GameLowConnectionLogic), typeof(TutorialGameLowConnectionLogic)),
        (typeof(StoreGameLogic), typeof(TutorialStoreGameLogic)),
    ];

    [Fact]
    public void TheVariantsTakeTheLogicsPlacesAndStatesAndTheEndGivesTheSameLogicsBack()
    {
        using var game = Journey.InLobby();
        var logics = game.Get<GameLogicConfiguration>();
        // The order and the states are copied before the blocker starts, since both are compared
        // again after the swap has been undone.
        GameLogic[] before = [.. logics.Collection];
        var states = logics.StatesMap.ToDictionary(entry => entry.Key, entry => entry.Value);

        var blocker = Start(game);

        Assert.False(game.Get<ExitManager>().IsAccessToExit);
        foreach (var (baseType, variantType) in Swaps)
        {
            // The place comes from the earlier copy, because the base logic is no longer in the
            // live collection. A base type that is not configured gives -1, and the next line then
            // throws.
            int index = Array.FindIndex(before, logic => logic.GetType() == baseType);
            var variant = logics.Collection[index];
            Assert.Equal(variantType, variant.GetType());
            // Variant and replaced logic share one state object while the swap lasts; the base
            // keeps its entry in the map, so both keys must be found.
            Assert.Same(states[before[index]], logics.StatesMap[variant]);
            Assert.Same(states[before[index]], logics.StatesMap[before[index]]);
        }

        // An equal length shows that variants replace logics and are not added beside them.
        Assert.Equal(before.Length, logics.Collection.Length);
        Assert.All(
            before.Where(logic => !Swaps.Any(swap => swap.Base == logic.GetType())),
            logic => Assert.Contains(logic, logics.Collection)
        );

        // No wait follows, so the logics must be back by the time Complete returns.
        blocker.Complete(false);

        Assert.Equal(before, logics.Collection);
        // The maps must match entry for entry, so the variants' own keys have to be gone again.
        Assert.Equal(states, logics.StatesMap);
        Assert.True(game.Get<ExitManager>().IsAccessToExit);
    }

    [Fact]
    public void TheScriptedMatchRunsOnTheVariantsAndASkipInItGivesTheBaseLogicsBackStoppedForTheNextMatch()
    {
        using var game = Journey.InLobby();
        var logics = game.Get<GameLogicConfiguration>();
        var requests = game.Get<ServerRequestManager>();
        var blocker = Start(game);
        // Sending is switched off before the scripted match starts and on again after the blocker
        // completes, ahead of the ordinary match that needs the server.
        requests.IsNeedToSendData = false;
        game.Get<ActionManager>().AddAction(new TutorialSwitchToFightGame());
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
        game.Wait(5);

        // The prepare phase of the scripted match waits for the tutorial, whatever time passes.
        Assert.Equal(GameState.Prepare, game.MatchState);
        Assert.Equal(0, game.Get<GameUIManager>().Timer);
        Assert.Equal(1, game.Get<MatchManager>().Match.Round);
        Assert.Equal(TutorialConfig.kEnemyPlayerId, game.Get<MatchManager>().Match.Players[1].PlayerInfo.PlayerID);
        // The offer stays at five zeros because this test parses no market; the next one does so
        // itself.
        Assert.Equal([0, 0, 0, 0, 0], game.Offer);
        var store = logics.Collection.OfType<TutorialStoreGameLogic>().Single();
        Assert.True(store.Initialized);
        // ToArray fixes the list now. A lazy query would run again after Complete, find no
        // variants left and let the check below pass on nothing.
        var running = logics.Collection.Where(logic => logic.Initialized && IsVariant(logic)).ToArray();
        int storeIndex = Array.IndexOf(logics.Collection, store);

        // The blocker ends while the match is still on, as in a skip, so the variants must be
        // stopped here and not by the match's own end.
        blocker.Complete(false);
        requests.IsNeedToSendData = true;

        Assert.All(running, variant => Assert.False(variant.Initialized));
        Assert.DoesNotContain(logics.Collection, IsVariant);
        var storeLogic = logics.Collection[storeIndex];
        Assert.Equal(typeof(StoreGameLogic), storeLogic.GetType());
        // The base logic comes back stopped, so that the next match can start it; the same object
        // is found initialized further down.
        Assert.False(storeLogic.Initialized);

        game.Get<AppStateManager>().SwitchToState(AppState.Lobby);
        game.WaitForLobby();
        game.StartMatch();

        Assert.Same(storeLogic, logics.Collection[storeIndex]);
        Assert.True(storeLogic.Initialized);
        Assert.DoesNotContain(logics.Collection, IsVariant);
        // Taking gifts and buying shows that the returned logics really work: the unit must arrive
        // on the board or in the reserve.
        game.TakeGifts();
        game.Buy(0);
        game.WaitUntil(() => game.Own.Actors.Length + game.Own.Reserve.Length > 0);
    }

    [Fact]
    public void InTheScriptedMatchTheFirstPurchaseIgnoresTheFirstTapAndUnitsGoOnlyWhereTheTutorialPoints()
    {
        using var game = Journey.InLobby();
        var tutorial = game.Get<TutorialManager>();
        Start(game);
        game.Get<ServerRequestManager>().IsNeedToSendData = false;
        game.Get<ActionManager>().AddAction(new TutorialSwitchToFightGame());
        game.WaitUntil(() => game.MatchState == GameState.Prepare);
        // The tutorial is moved to step 400 by hand and without a request, since no steps run here
        // to bring it there.
        tutorial.GoToStep(400, isNeedToSendRequest: false, onlyRequest: false);
        game.Get<MarketManager>().Parse(tutorial.TutorialConfig.CreateMarket(1));
        game.Wait(1);

        Assert.NotEqual(WindowId.GIFT_CHESS, game.Windows.CurrentPopupId);
        // The first buy must leave the player without units; only the second, on the same card,
        // brings one.
        game.Buy(0);
        Assert.Empty(game.Own.AllChess());
        game.Buy(0);
        game.WaitUntil(() => game.Own.AllChess().Any());
        var bought = Assert.Single(game.Own.AllChess());
        Assert.Equal(8, bought.Id);

        // The test sets the allowed move itself, in the place of a tutorial step. With
        // IsAnyFreeComplete on, the target need not be EndCell: (3, 1) is accepted although
        // EndCell is (0, 0), while (0, -1) is refused.
        var moves = game.Get<GameLogicConfiguration>().Collection.OfType<TutorialUnitsMoveLogic>().Single();
        (moves.StartCell, moves.EndCell, moves.IsAnyFreeComplete) = (bought.Position, new(0, 0), true);
        foreach (var (to, expected) in new (Point, Point)[] { (new(0, -1), bought.Position), (new(3, 1), new(3, 1)) })
        {
            game.Move(game.Own.AllChess().Single().Position, to);
            game.Wait(1);
            Assert.Equal(expected, game.Own.AllChess().Single().Position);
            // StartCell follows the unit, so the next move again begins at the cell that the
            // tutorial points to.
            moves.StartCell = expected;
        }

        (moves.EndCell, moves.IsAnyFreeComplete) = (new(5, 2), false);
        // With IsAnyFreeComplete off only EndCell counts: (4, 2) leaves the unit on (3, 1), and
        // (5, 2) takes it. The refused move comes first, so both start from (3, 1).
        foreach (var (to, expected) in new (Point, Point)[] { (new(4, 2), new(3, 1)), (new(5, 2), new(5, 2)) })
        {
            game.Move(new(3, 1), to);
            game.Wait(1);
            Assert.Equal(expected, game.Own.AllChess().Single().Position);
        }
    }

    /// <summary>
    /// The check that the action is not complete matters to callers: they own the running blocker,
    /// and the swap lasts until they complete it.
    /// </summary>
    private static TutorialBlockerAction Start(Journey game)
    {
        var blocker = new TutorialBlockerAction();
        game.Get<ActionManager>().AddAction(blocker);
        Assert.False(blocker.IsComplete);
        return blocker;
    }

    private static bool IsVariant(GameLogic logic) => Swaps.Any(swap => swap.Variant == logic.GetType());
}
