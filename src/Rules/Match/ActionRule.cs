/*
 * Applies a single match action to a player's pieces, stars and level. TryApply matches both the
 * packet's class and its Type, so a mismatched pair returns false. Costs are deducted without
 * looking at the balance, so the caller must settle affordability first. A merging purchase
 * arrives as several actions in order: BuyForMerge, a RemoveForMerge per used-up cell, then Merge.
 */
using Protocol.Packets.Match.Actions;
using Action = Protocol.Packets.Match.Actions.Action;

namespace Rules;

/// <summary>What each match action does to its player. Whether the player was allowed to make it is the caller's question.</summary>
public static class ActionRule
{
    /// <summary>Leaves <see cref="MatchPlayer.LastStep"/> and the market to the caller.</summary>
    /// <returns>False, with nothing changed, when the action makes no sense, such as moving from an empty cell.</returns>
    public static bool TryApply(this MatchRules rules, MatchPlayer player, Action action) =>
        action switch
        {
            BuyChess { Type: ActionType.Buy or ActionType.BuyForMerge } buy => ProcessBuy(rules, player, buy),
            MoveChess { Type: ActionType.Move } move => ProcessMove(player, move),
            RemoveChess { Type: ActionType.Remove } sale => ProcessRemove(rules, player, sale),
            RemoveChess { Type: ActionType.RemoveForMerge } removal => player.RemoveChess(removal.Position) is not null,
            MergeChess { Type: ActionType.Merge } merge => ProcessMerge(player, merge),
            LevelUp { Type: ActionType.LevelUp } => ProcessLevelUp(rules, player),
            RollMarket { Type: ActionType.RollMarket } => ProcessRollMarket(rules, player),
            _ => false,
        };

    private static bool ProcessBuy(MatchRules rules, MatchPlayer player, BuyChess buy)
    {
        if (!Array.Exists(rules.FightInfo.Figures, figure => figure.ID == buy.ID))
            return false;

        player.Stars -= rules.GetPrice(buy.ID);
        // A reserve position at or past ReserveSize is paid for but not placed. With a size of 8,
        // column 8 is the overflow slot, whose unit exists only through the merge that follows.
        if (buy.Position.Y != MatchRules.ReserveRow || buy.Position.X < rules.Info.ReserveSize)
            player.AddChess(
                new MatchPlayerChess
                {
                    Id = buy.ID,
                    Level = 1,
                    Position = buy.Position,
                }
            );
        return true;
    }

    private static bool ProcessMove(MatchPlayer player, MoveChess move)
    {
        if (player.RemoveChess(move.From) is not { } moved)
            return false;

        // Both cells are emptied before either is refilled, because AddChess does not check for an
        // occupant. Moving a unit onto its own cell finds nothing here and simply puts it back.
        if (player.RemoveChess(move.To) is { } swapped)
        {
            swapped.Position = move.From;
            player.AddChess(swapped);
        }

        // Position must be set before AddChess, which uses it to choose between board and reserve
        // and to sort.
        moved.Position = move.To;
        player.AddChess(moved);
        return true;
    }

    private static bool ProcessRemove(MatchRules rules, MatchPlayer player, RemoveChess sale)
    {
        if (player.RemoveChess(sale.Position) is not { } sold)
            return false;

        // The refund covers the copies merged into the unit: at 3 copies per merge, a level 2
        // figure priced 2 returns 6.
        player.Stars += rules.GetPrice(sold.Id, sold.Level);
        return true;
    }

    private static bool ProcessMerge(MatchPlayer player, MergeChess merge)
    {
        // The unit on the target cell is replaced, not upgraded, so an empty cell fails the merge.
        if (player.RemoveChess(merge.Position) is null)
            return false;

        player.AddChess(
            new MatchPlayerChess
            {
                Id = merge.Id,
                Level = merge.Level,
                Position = merge.Position,
            }
        );
        return true;
    }

    private static bool ProcessLevelUp(MatchRules rules, MatchPlayer player)
    {
        // The price is computed before level and experience change, since it depends on both. At 2
        // stars per point, going from 14 experience to a threshold of 20 costs 12.
        if (rules.GetHeroLevel(player.Level + 1) is not { } next || rules.GetLevelUpPrice(player) is not { } price)
            return false;

        player.Stars -= price;
        player.Level = next.Level;
        player.Experience = next.Experience;
        return true;
    }

    private static bool ProcessRollMarket(MatchRules rules, MatchPlayer player)
    {
        player.Stars -= rules.Info.MarketRollPrice;
        return true;
    }
}
