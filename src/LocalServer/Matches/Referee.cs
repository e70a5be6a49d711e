/*
 * Takes a batch of actions through checking, planning and applying, one action at a time, so each
 * is judged on the board, stars and market that the earlier ones left. The check methods only
 * throw a Refusal or let the action pass; the changes are made in ApplyOne through
 * MatchRules.TryApply and the seat's market. Apply holds the copies that a refusal anywhere in the
 * batch brings back.
 */
using Protocol.Packets.Match.Actions;
using static Protocol.Types.ErrorType;

namespace LocalServer.Matches;

/// <summary>
/// Judges and applies one batch of a player's actions. It is all or nothing: a refusal undoes the actions before it.
/// </summary>
internal sealed class Referee(MatchRules rules, RoundState state, Seat seat)
{
    private readonly MatchPlayer _player = seat.Player;

    /// <returns>The accepted steps, with the merges that they brought about.</returns>
    public MatchAction[] Apply(IEnumerable<MatchAction?> actions)
    {
        var before = _player.Copy();
        var slots = Array.ConvertAll(seat.Market.Slots, slot => slot.Copy());
        try
        {
            // The spread runs the whole sequence here, inside the try. Returned lazily, it would
            // be run by the caller, beyond the reach of the catch.
            return [.. actions.SelectMany(ApplyOne)];
        }
        catch (Refusal)
        {
            (_player.Actors, _player.Reserve, _player.LastStep) = (before.Actors, before.Reserve, before.LastStep);
            (_player.Stars, _player.Level, _player.Experience) = (before.Stars, before.Level, before.Experience);
            // The copies themselves become the market's slots, so a slot object fetched earlier is
            // no longer the live one.
            seat.Market.Slots = slots;
            seat.IsOutOfStep = true;
            throw;
        }
    }

    private List<MatchAction> ApplyOne(MatchAction? action)
    {
        // Steps must follow without a gap: after step 7 only 8 is accepted. A null action fails
        // here as well, since its missing step equals no number.
        Refusal.Unless(action?.Step == _player.LastStep + 1, MATCH_INVALID_STEP);
        // The class and the declared type must agree, or the action falls through to the last
        // case. Nothing is changed until the loop below.
        List<MatchAction> steps = action switch
        {
            BuyChess buy => PlanPurchase(buy),
            MoveChess { Type: ActionType.Move } move => [Checked(move)],
            RemoveChess { Type: ActionType.Remove } sale => [Checked(sale)],
            LevelUp { Type: ActionType.LevelUp } levelUp =>
            [
                Paid(levelUp, rules.GetLevelUpPrice(_player) ?? throw new Refusal(MATCH_ALREADY_MAX_LVL)),
            ],
            RollMarket { Type: ActionType.RollMarket } roll => [Paid(roll, rules.Info.MarketRollPrice)],
            _ => throw new Refusal(MATCH_INVALID_ACTION_TYPE),
        };

        foreach (var step in steps)
        {
            // Merges take numbers of their own: a purchase planned as three steps after step 7
            // becomes 8, 9 and 10, and the next action must be 11.
            step.Step = ++_player.LastStep;
            Refusal.Unless(rules.TryApply(_player, step), MATCH_CHESS_NOT_AVAILABLE);
            // The bought slot is set up with figure 0, an id that PlanPurchase refuses to sell.
            if (step is BuyChess buy)
                seat.Market.Slots[buy.MarketPosition].SetUp(0);
            else if (step is RollMarket)
                seat.Market.Refill();
        }
        return steps;
    }

    private List<MatchAction> PlanPurchase(BuyChess buy)
    {
        Refusal.Unless(buy.Type is ActionType.Buy or ActionType.BuyForMerge, MATCH_INVALID_ACTION_TYPE);
        var slot =
            seat.Market.Slots.ElementAtOrDefault(buy.MarketPosition) ?? throw new Refusal(MATCH_INVALID_MARKET_SLOT);
        Refusal.Unless(buy.ID != 0 && slot.FigureId == buy.ID, MATCH_CHESS_NOT_AVAILABLE_IN_MARKET);
        // Called for its check alone; the returned action is the one already at hand.
        Paid(buy, rules.GetPrice(buy.ID));

        if (buy.Position == rules.OverflowSlot)
        {
            // The overflow slot is only for a purchase that completes a merge. If it would not do
            // so even in the prepare phase, the full reserve is the reason for the refusal; if
            // only the current phase prevents it, the round state is.
            Refusal.Unless(rules.CompletesMerge(RoundState.Prepare, _player, buy.ID), MATCH_RESERVE_IS_FULL);
            Refusal.Unless(rules.CompletesMerge(state, _player, buy.ID), MATCH_INVALID_ROUND_STATE);
        }
        else
        {
            CheckReach(buy.Position);
            Refusal.Unless(_player.FindChessAtPosition(buy.Position) is null, MATCH_CELL_NOT_AVAILABLE);
            CheckRoomAt(buy.Position);
        }

        var steps = rules.PlanPurchase(state, _player, buy.ID, buy.MarketPosition, buy.Position);
        // The client names the kind of purchase it expects, and the first planned step must be of
        // that kind, or the two sides would disagree about the merge.
        Refusal.Unless(steps[0].Type == buy.Type, MATCH_MERGE_CHESS_NOT_AVAILABLE);
        return steps;
    }

    private MoveChess Checked(MoveChess move)
    {
        CheckFigureAt(move.From);
        CheckReach(move.To);
        Refusal.Unless(move.From != move.To, MATCH_CELL_NOT_AVAILABLE);
        // Only a figure that comes from the reserve to an empty cell needs room; one moved from
        // the board is already counted there.
        if (rules.IsReserveSlot(move.From) && _player.FindChessAtPosition(move.To) is null)
            CheckRoomAt(move.To);
        return move;
    }

    private RemoveChess Checked(RemoveChess sale)
    {
        CheckFigureAt(sale.Position);
        return sale;
    }

    /// <summary>
    /// Compares the price with the stars and deducts nothing. Having exactly the price is enough.
    /// </summary>
    private MatchAction Paid(MatchAction action, int price)
    {
        Refusal.Unless(_player.Stars >= price, MATCH_INSUFFICIENT_STARS);
        return action;
    }

    /// <summary>The reserve is always open, the own half of the board only while the round is being prepared.</summary>
    private void CheckReach(Point cell)
    {
        if (rules.IsReserveSlot(cell))
            return;

        Refusal.Unless(rules.IsOwnCell(cell), MATCH_CELL_NOT_AVAILABLE);
        Refusal.Unless(state == RoundState.Prepare, MATCH_INVALID_ROUND_STATE);
    }

    /// <summary>
    /// The reach is checked first, so touching a figure on the board outside the prepare phase is
    /// refused for the round state, whether or not the cell is occupied.
    /// </summary>
    private void CheckFigureAt(Point cell)
    {
        CheckReach(cell);
        Refusal.Unless(_player.FindChessAtPosition(cell) is not null, MATCH_CHESS_NOT_AVAILABLE);
    }

    /// <summary>
    /// The limit must not be reached yet: with room for three units, two on the board pass and
    /// three are refused. Reserve slots are exempt.
    /// </summary>
    private void CheckRoomAt(Point cell) =>
        Refusal.Unless(
            rules.IsReserveSlot(cell) || _player.Actors.Length < rules.GetMaxUnits(_player),
            MATCH_BOARD_IS_FULL
        );
}
