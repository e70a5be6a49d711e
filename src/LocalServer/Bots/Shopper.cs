/*
 * Chooses one purchase, sale, level-up or roll per call, or null, at which the bot gets ready.
 * StartRound sets the limits and picks the noticed slots; NextAction then tries its steps in order
 * and returns the first that applies. The bot asks only when the captain has no move left, so a
 * choice sees the board and stars that earlier actions left. Limits count down when an action is
 * handed out, not when it is carried out.
 */
using Fight;
using Protocol.Packets.Match.Actions;
using Random = System.Random;

namespace LocalServer.Bots;

/// <summary>
/// A bot's way with its stars: merges first, then room on the board, then better figures. It overlooks some cards and
/// rolls only a little, which leaves an attentive person the edge.
/// </summary>
internal sealed class Shopper(Seat seat, Appraiser appraiser, Random random)
{
    private const double OverlookChance = 0.25;
    private const int RollsPerRound = 1;
    private const int SalesPerRound = 2;
    /// <summary>
    /// Rolling needs the price plus these stars: at a price of 2, the bot must hold 6.
    /// </summary>
    private const int StarsLeftAfterRoll = 4;

    /// <summary>How much better than a figure at hand another one must be to take its place.</summary>
    private const double UpgradeMargin = 1.15;

    private readonly MatchRules _rules = seat.Match.Rules;
    private readonly MatchPlayer _player = seat.Player;
    private int[] _noticedSlots = [];
    private int _rollsLeft;
    private int _salesLeft;

    private bool HasRoomOnBoard => _player.Actors.Length < _rules.GetMaxUnits(_player);

    public void StartRound()
    {
        _rollsLeft = RollsPerRound;
        _salesLeft = SalesPerRound;
        GlanceAtMarket();
    }

    public MatchAction? NextAction() => CompleteMerge() ?? BuyLevel() ?? BuyBest() ?? Roll();

    private void GlanceAtMarket() =>
        _noticedSlots = [
            .. Enumerable.Range(0, seat.Market.Slots.Length).Where(_ => random.NextDouble() >= OverlookChance),
        ];

    /// <summary>The cards that were noticed and can be paid for, the most wanted first.</summary>
    private IEnumerable<(int Slot, int FigureId)> Offers() =>
        _noticedSlots
            .Select(slot => (Slot: slot, seat.Market.Slots[slot].FigureId))
            .Where(offer => offer.FigureId != 0 && _rules.GetPrice(offer.FigureId) <= _player.Stars)
            .OrderByDescending(offer => appraiser.ToBuy(offer.FigureId));

    /// <summary>
    /// Skips the IsWanted test, and a full reserve does not stop it: the purchase then goes to the
    /// overflow slot.
    /// </summary>
    private MatchAction? CompleteMerge() =>
        Offers()
            .Where(offer => _rules.CompletesMerge(RoundState.Prepare, _player, offer.FigureId))
            .Select(offer => Buy(offer, FreePlace(offer.FigureId) ?? _rules.OverflowSlot))
            .FirstOrDefault();

    private LevelUp? BuyLevel() =>
        !HasRoomOnBoard && _player.Reserve.Length > 0 && _rules.GetLevelUpPrice(_player) <= _player.Stars
            ? new LevelUp { Type = ActionType.LevelUp }
            : null;

    private MatchAction? BuyBest()
    {
        foreach (var offer in Offers().Where(offer => IsWanted(offer.FigureId)))
        {
            if (FreePlace(offer.FigureId) is { } place)
                return Buy(offer, place);
            // Reached only with board and reserve full. The sale alone is returned; the purchase
            // can follow once a later call finds the place free.
            if (MakeRoomFor(offer.FigureId) is { } sale)
                return sale;
        }
        return null;
    }

    /// <summary>
    /// The minimum is taken only with a full board. If the weakest fighter is worth 2, a figure not
    /// yet owned must be worth more than 2.3.
    /// </summary>
    private bool IsWanted(int figureId) =>
        HasRoomOnBoard
        || _player.Reserve.Length == 0
        || _player.AllChess().Any(chess => chess.Id == figureId)
        || appraiser.ToBuy(figureId) > UpgradeMargin * _player.Actors.Min(appraiser.InFight);

    private RemoveChess? MakeRoomFor(int figureId)
    {
        // Copies of the wanted figure are not sold to make room for it, since they add to its
        // worth.
        var spare = _player.Reserve.Where(chess => chess.Id != figureId).MinBy(appraiser.ToKeep);
        if (_salesLeft == 0 || spare is null || appraiser.ToBuy(figureId) <= UpgradeMargin * appraiser.ToKeep(spare))
            return null;

        _salesLeft--;
        return new RemoveChess { Type = ActionType.Remove, Position = spare.Position };
    }

    private RollMarket? Roll()
    {
        if (_rollsLeft == 0 || _player.Stars < _rules.Info.MarketRollPrice + StarsLeftAfterRoll)
            return null;

        _rollsLeft--;
        // Runs before the roll is carried out, which works because it picks slot numbers; Offers
        // reads the figures in them later.
        GlanceAtMarket();
        return new RollMarket { Type = ActionType.RollMarket };
    }

    private MatchAction Buy((int Slot, int FigureId) offer, Point place) =>
        _rules.PlanPurchase(RoundState.Prepare, _player, offer.FigureId, offer.Slot, place)[0];

    /// <summary>
    /// The cast to a nullable point lets a full reserve give null instead of a default point that
    /// would pass for a real cell.
    /// </summary>
    private Point? FreePlace(int figureId) =>
        HasRoomOnBoard
            ? Formation.FreeCell(_player, _rules.FightInfo.GetFigure(figureId))
            : Enumerable
                .Range(0, _rules.Info.ReserveSize)
                .Select(slot => new Point(slot, MatchRules.ReserveRow))
                .Where(slot => _player.FindChessAtPosition(slot) is null)
                .Cast<Point?>()
                .FirstOrDefault();
}
