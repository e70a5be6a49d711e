/*
 * Builds match actions and board pieces in one expression and supplies simple behaviours for seats
 * and clients. The action builders only create objects; their steps are numbered when
 * BareClient.Act puts them in a batch. MakeInvincible and MakeDefenceless change a seat's player
 * directly, whereas GetReady and PlayLikeANewcomer act through a client's requests and fit its
 * OnRound.
 */
using Fight;
using LocalServer.Matches;
using Protocol.Packets.Match.Actions;
using Rules;

namespace LocalServer.Tests.Support;

/// <summary>Short ways to write actions, boards and simple ways of playing.</summary>
internal static class Moves
{
    public const int Knight = 1;
    public const int Goblin = 6;
    public const int Angel = 9;

    /// <summary>
    /// Reserve slots share the Point type with board cells and differ by their row; the index
    /// starts at 0.
    /// </summary>
    public static Point Slot(int index) => new(index, MatchRules.ReserveRow);

    public static MatchPlayerChess At(this int figure, Point cell, int level = 1) =>
        new()
        {
            Id = figure,
            Level = level,
            Position = cell,
        };

    public static BuyChess Buy(int figure, int slot, Point to, ActionType type = ActionType.Buy) =>
        new()
        {
            Type = type,
            ID = figure,
            MarketPosition = slot,
            Position = to,
        };

    public static MoveChess Move(Point from, Point to) =>
        new()
        {
            Type = ActionType.Move,
            From = from,
            To = to,
        };

    public static RemoveChess Sell(Point at) => new() { Type = ActionType.Remove, Position = at };

    public static RollMarket Roll() => new() { Type = ActionType.RollMarket };

    public static LevelUp LevelUp() => new() { Type = ActionType.LevelUp };

    /// <summary>
    /// Three Angels of level 3 at x = 1, 2 and 3 in row 2 replace whatever stood on the board.
    /// </summary>
    public static void MakeInvincible(Seat seat) =>
        seat.Player.Actors = [.. Enumerable.Range(1, 3).Select(x => Angel.At(new(x, 2), level: 3))];

    /// <summary>Leaves the seat with one life and nobody to defend it, so that it falls in the next fight.</summary>
    public static void MakeDefenceless(Seat seat) => (seat.Player.Hp, seat.Player.Actors) = (1, []);

    public static void GetReady(BareClient client) => client.Send(new Ready { IsOn = true });

    /// <summary>Fills the board, buys copies of what it has, levels up when it can, and never rolls or sells.</summary>
    public static void PlayLikeANewcomer(BareClient client)
    {
        // This is the copy's own player, into which each echo is replayed, so stars and board are
        // up to date after every Act.
        var (own, rules) = (client.Own, client.Copy!.Rules);
        // False sorts below true, so descending order puts figures already owned first. Index is
        // taken before sorting, so each card keeps its slot number.
        foreach (var (slot, card) in client.Market.Index().OrderByDescending(card => Owns(card.Item.FigureId)))
        {
            // Asked again because the order was fixed before the first purchase, which may have
            // changed what is owned at level 1.
            if (Owns(card.FigureId))
                TryBuy(slot, card);
        }

        // At least two stars must be left over: a price of 4 needs 6 stars.
        if (rules.GetLevelUpPrice(own) <= own.Stars - 2)
            client.Act(LevelUp());
        foreach (
            var (slot, card) in client
                .Market.Index()
                .Where(card => card.Item.FigureId != 0)
                .OrderByDescending(card => rules.GetPrice(card.Item.FigureId))
        )
        {
            if (HasRoom())
                TryBuy(slot, card);
        }

        // An empty reserve gives null and ends the loop. Otherwise the spare of the highest level
        // moves up, and the replayed echo changes the board that HasRoom counts.
        while (HasRoom() && own.Reserve.MaxBy(chess => chess.Level) is { } spare)
            client.Act(Move(spare.Position, CellFor(spare.Id)));
        GetReady(client);

        bool Owns(int figure) => own.AllChess().Any(chess => chess.Id == figure && chess.Level == 1);
        bool HasRoom() => own.Actors.Length < rules.GetMaxUnits(own);
        Point CellFor(int figure) => Formation.FreeCell(own, rules.FightInfo.GetFigure(figure));

        void TryBuy(int slot, MarketSlot card)
        {
            // Falls back to the overflow slot when every reserve slot is taken.
            var freeSlot = Enumerable
                .Range(0, rules.Info.ReserveSize)
                .Select(Slot)
                .FirstOrDefault(at => own.FindChessAtPosition(at) is null, rules.OverflowSlot);
            var place = HasRoom() ? CellFor(card.FigureId) : freeSlot;
            var buy = rules.PlanPurchase(RoundState.Prepare, own, card.FigureId, slot, place)[0];
            // With board and reserve full, a plain Buy is given up, but a purchase that
            // PlanPurchase gives another type may still use the overflow slot.
            if (
                rules.GetPrice(card.FigureId) > own.Stars
                || (place == rules.OverflowSlot && buy.Type == ActionType.Buy)
            )
                return;

            client.Act(buy);
            // The echo does not touch the client's Market, so the slot is reset by hand to keep
            // the second loop from trying it again.
            card.SetUp(0);
        }
    }
}
