using LocalServer.Matches;
using Protocol.Classes.Match;
using Rules;

namespace Journeys.Driver;

/// <summary>A unit at its place, for arranging a board and for saying what it should hold.</summary>
public readonly record struct Piece(int Figure, int Level = 1, Point Place = default)
{
    public static readonly Piece Knight = new(1);
    public static readonly Piece Archer = new(2);
    public static readonly Piece Goblin = new(6);
    public static readonly Piece Shaman = new(14);
    public static readonly Piece Angel = new(9);
    public static readonly Piece Demon = new(19);
    public static readonly Piece Dreadlord = new(24);

    public static Point Slot(int index) => ReserveHelper.GetPoint(index);

    public static Piece[] Of(MatchPlayer player) =>
        [.. player.AllChess().Select(chess => new Piece(chess.Id, chess.Level, chess.Position))];

    public Piece At(int x, int y) => this with { Place = new Point(x, y) };

    public Piece InSlot(int index) => this with { Place = Slot(index) };

    public Piece OfLevel(int level) => this with { Level = level };
}

/// <summary>Sets a seat of the server's match up before anybody has seen it.</summary>
public static class SeatArrangements
{
    public static Seat With(this Seat seat, params IEnumerable<Piece> pieces)
    {
        (seat.Player.Actors, seat.Player.Reserve) = ([], []);
        foreach (var piece in pieces)
            seat.Player.AddChess(
                new MatchPlayerChess
                {
                    Id = piece.Figure,
                    Level = piece.Level,
                    Position = piece.Place,
                }
            );
        return seat;
    }

    /// <summary>Puts figures into the first slots of the market, and gives the seat the stars for plenty of them.</summary>
    public static Seat Offering(this Seat seat, params Piece[] cards)
    {
        seat.Player.Stars = 30;
        foreach (var (slot, card) in seat.Market.Slots.Zip(cards))
            slot.SetUp(card.Figure);
        return seat;
    }
}
