using System.Diagnostics.CodeAnalysis;
using Fight;
using Protocol.Packets.Match.Actions;
using Action = Protocol.Packets.Match.Actions.Action;

namespace Rules;

/// <summary>Which equal units merge after a purchase. Merges are never sent: client and server each derive them here.</summary>
public static class MergeRule
{
    private const int MaxMergesPerPurchase = 2;

    /// <summary>The steps of a purchase, not yet numbered or applied: the purchase itself, then each merge it completes.</summary>
    public static List<Action> PlanPurchase(
        this MatchRules rules,
        RoundState state,
        MatchPlayer player,
        int figureId,
        int marketPosition,
        Point position
    )
    {
        var buy = new BuyChess
        {
            Type = ActionType.Buy,
            ID = figureId,
            MarketPosition = marketPosition,
            Position = position,
        };
        List<Action> steps = [buy];

        var arrival = new MatchPlayerChess
        {
            Id = figureId,
            Level = 1,
            Position = position,
        };
        for (var merges = 0; merges < MaxMergesPerPurchase; merges++)
        {
            if (!rules.TryMergeChess(state, player, arrival, out var merged, out var removed))
                break;

            buy.Type = ActionType.BuyForMerge;
            steps.AddRange(
                removed.Select(cell => new RemoveChess { Type = ActionType.RemoveForMerge, Position = cell })
            );
            steps.Add(
                new MergeChess
                {
                    Type = ActionType.Merge,
                    Id = figureId,
                    Level = merged.Level,
                    Position = merged.Position,
                }
            );
            arrival = merged;
        }

        return steps;
    }

    /// <summary>Whether buying a figure merges at once, so that it may be bought onto the overflow slot.</summary>
    public static bool CompletesMerge(this MatchRules rules, RoundState state, MatchPlayer player, int figureId)
    {
        var arrival = new MatchPlayerChess
        {
            Id = figureId,
            Level = 1,
            Position = rules.OverflowSlot,
        };
        return rules.TryMergeChess(state, player, arrival, out _, out _);
    }

    /// <summary>
    /// Finds the merge that a unit completes as it arrives, and changes nothing. The merged unit takes the lowest row,
    /// then the lowest column, with the reserve last. Outside the prepare phase only the reserve merges.
    /// </summary>
    public static bool TryMergeChess(
        this MatchRules rules,
        RoundState state,
        MatchPlayer player,
        MatchPlayerChess actor,
        [NotNullWhen(true)] out MatchPlayerChess? comboChess,
        out Point[] removedChess
    )
    {
        (comboChess, removedChess) = (null, []);
        var isOverflow = actor.Position == rules.OverflowSlot;
        var needed = rules.NeedForMergeCount - (isOverflow ? 1 : 0);
        var copies = player.AllChess().Where(chess => chess.Id == actor.Id && chess.Level == actor.Level);
        var cells = (isOverflow ? copies : copies.Union([actor]))
            .Select(chess => chess.Position)
            .Where(cell => state == RoundState.Prepare || MatchHelper.IsReservePosition(cell))
            .OrderBy(cell => unchecked((uint)cell.Y))
            .ThenBy(cell => cell.X)
            .ToArray();
        if (needed < 1 || cells.Length < needed)
            return false;

        comboChess = new MatchPlayerChess
        {
            Id = actor.Id,
            Level = actor.Level + 1,
            Position = cells[0],
        };
        removedChess = cells[1..needed];
        return true;
    }
}
