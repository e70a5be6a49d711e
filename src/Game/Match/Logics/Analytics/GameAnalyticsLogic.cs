/*
 * Listens for the own player's actions and picks a handler by action type; types without one are
 * ignored. A sale is sent at once, while a buy becomes an action that is handed to the action
 * manager and also remembered in a list. Dispose goes through that list and completes whatever has
 * not finished.
 */
using Game.Logics.Actions;
using Protocol.Packets.Match.Actions;

namespace Game.Logics;

/// <summary>Reports every unit that the player buys or sells in a match. A bought figure's chance is evaluated in the background.</summary>
public class GameAnalyticsLogic : GameBaseAnalyticsLogic
{
    [Inject]
    protected MatchModeManager _matchModeManager;

    [Inject]
    protected ActionManager _actionManager;

    /// <summary>
    /// Filled in the constructor, before the injected fields can be relied on, which works because
    /// the handlers are merely stored there. They are virtual, so an override in a derived class is
    /// what gets called.
    /// </summary>
    private readonly Dictionary<ActionType, Action<MatchAction, MatchPlayer>> _actionFunctionsMap;

    /// <summary>
    /// Finished actions stay in the list until the end, so whoever reads it must check IsComplete.
    /// </summary>
    protected readonly List<SendBuyFiguresInBattleAction> _buyActions = [];

    public GameAnalyticsLogic() =>
        _actionFunctionsMap = new()
        {
            [ActionType.Buy] = ProcessBuy,
            [ActionType.BuyForMerge] = ProcessBuy,
            [ActionType.Remove] = ProcessRemove,
        };

    public override void Initialize() =>
        GameManager.OWN_PLAYER_ACTION_ADDED.Subscribe(WhileRunning, OnOwnPlayerActionAdded);

    public override void Update() { }

    public override void Dispose() => TryToFinishBuyActions();

    protected virtual void OnOwnPlayerActionAdded(MatchAction action)
    {
        if (_actionFunctionsMap.TryGetValue(action.Type, out var handler))
            handler(action, _matchManager.OwnPlayer);
    }

    protected virtual void ProcessBuy(MatchAction action, MatchPlayer player)
    {
        // Both buying types come here, and one whose action is not a BuyChess goes unreported.
        if (action is not BuyChess buy)
            return;

        // Round, card level and price are read now, at the moment of the buy. The price is that of
        // a level 1 unit.
        AddBuyAction(
            new SendBuyFiguresInBattleAction(
                buy.ID,
                MatchId,
                _matchManager.Match.Round,
                _figureCardsManager.Get(buy.ID).CurrentLevel,
                _matchModeManager.GetActorSellPrice(buy.ID, 1),
                GetBattleType()
            )
        );
    }

    protected void AddBuyAction(SendBuyFiguresInBattleAction action)
    {
        _buyActions.Add(action);
        _actionManager.AddAction(action);
    }

    // The unit is still in its place: the sale is reported before it is applied.
    protected virtual void ProcessRemove(MatchAction action, MatchPlayer player)
    {
        // An empty cell gives no unit, and then no sale is reported.
        if (action is not RemoveChess remove || FindChessAtPosition(player, remove.Position) is not { } unit)
            return;

        _backOfficeAnalyticsManager.SendSellFiguresInBattle(
            MatchId,
            _matchManager.Match.Round,
            unit.Id,
            _figureCardsManager.Get(unit.Id).CurrentLevel,
            _matchModeManager.GetActorSellPrice(unit.Id, unit.Level),
            unit.Level,
            GetBattleType()
        );
    }

    /// <summary>
    /// The position decides which array is searched, the reserve or the board. A null array counts
    /// as empty, and the result is null when no unit stands there.
    /// </summary>
    protected static MatchPlayerChess? FindChessAtPosition(MatchPlayer player, Point position) =>
        Array.Find(
            (MatchHelper.IsReservePosition(position) ? player.Reserve : player.Actors) ?? [],
            unit => unit.Position == position
        );

    /// <summary>Stops the evaluations still running: a buy whose chance is not known by the end is not reported.</summary>
    protected void TryToFinishBuyActions()
    {
        // The filter runs while the loop does, so Complete must not add to or remove from
        // _buyActions.
        foreach (var action in _buyActions.Where(action => !action.IsComplete))
            action.Complete(false);
        _buyActions.Clear();
    }
}
