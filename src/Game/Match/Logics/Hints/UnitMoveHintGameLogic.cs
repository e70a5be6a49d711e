/*
 * Shows where a dragged unit or card would stand and which cells it could attack from there. A
 * unit drag begins in GameUiManagerUnitStartDragged and a card drag in
 * GameUiManagerStoreItemDragged; both set the attack radius, and their later moves meet in
 * OnUnitDrag. That method redraws only when the cell changes, which it tells from the last cell in
 * _unitPoint. HideEffects resets this shared state, so it has to run before a new drag fills it.
 */
namespace Game.Logics;

/// <summary>Marks the place under a dragged unit or card, and the cells that a unit standing there could attack.</summary>
public class UnitMoveHintGameLogic : BaseHintGameLogic
{
    private const string kUnitMarker = "UnitMarker";
    private const string kUnitZoneAttack = "UnitZoneAttak";

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    /// <summary>
    /// The cell last drawn; null makes the next accepted cell draw, even if it is the same one.
    /// </summary>
    private Point? _unitPoint;
    private int _unitAttackRadius;
    private bool _isDragAccepted;

    /// <summary>Whether the dragged card is over the market; null while no card is dragged.</summary>
    private bool? _isUnitDraggedOnUI;

    private BoardMarkers UnitMarker => field ??= new(_gamePoolManager, kUnitMarker);

    private BoardMarkers AttackZone => field ??= new(_gamePoolManager, kUnitZoneAttack);

    protected override void HideEffects()
    {
        (_unitPoint, _isDragAccepted, _isUnitDraggedOnUI) = (null, false, null);
        UnitMarker.Hide();
        AttackZone.Hide();
    }

    protected override void GameUiManagerUnitStartDragged(UnitPickup pickup)
    {
        HideEffects();
        // The start and the radius must be set before OnUnitDrag, which measures from the one and
        // draws with the other.
        UpdateStartDragPosition();
        _unitAttackRadius = GetAttackRadius(pickup.FigureId, pickup.Level);
        OnUnitDrag(pickup.From);
    }

    protected override void GameUiManagerStoreItemDragged(CardDrag drag)
    {
        // Only crossing the market's edge passes. The first event of a drag does too, since null
        // equals neither true nor false.
        if (drag.FigureId == 0 || drag.IsOverStrip == _isUnitDraggedOnUI)
            return;

        // This also forgets the last cell, so the hint is drawn again after the crossing. The
        // fields are set afterwards because it would clear them.
        HideEffects();
        (_isUnitDraggedOnUI, _isDragAccepted) = (drag.IsOverStrip, true);
        _unitAttackRadius = GetAttackRadius(drag.FigureId, level: 1);
    }

    protected override void GameUiManagerOnUnitDragged(Point cell) => OnUnitDrag(cell);

    protected override void GameUiManagerStoreUnitDragged(Point cell) => OnUnitDrag(cell);

    private void OnUnitDrag(Point cell)
    {
        // Once accepted, a drag stays so, even if the finger returns to its start.
        _isDragAccepted = _isDragAccepted || IsDragAcceptByOffsetPosition();
        if (!_isDragAccepted || cell == _unitPoint)
            return;

        _unitPoint = cell;
        var isOnPlace = cell != CellHelper.kOutOfGridPoint && _isUnitDraggedOnUI != true;
        UnitMarker.ShowAt(isOnPlace ? [CellHelper.GetEffectPosition(cell)] : []);
        // A reserve cell can get the marker but no attack cells.
        AttackZone.ShowAt(
            ReserveHelper.IsReservePoint(cell)
                ? []
                : [.. GetAttackRadiusPoints(cell).Select(CellHelper.GetEffectPosition)]
        );
    }

    private int GetAttackRadius(int id, int level)
    {
        var card = _figureCardsManager.Get(id);
        // The cast cuts off the fraction, so a radius of 2.9 reaches 2 cells.
        return (int)
            BuffHelper
                .GetStats(id, level, card.LevelData[card.CurrentLevel].Buffs, _fightRecordMap.Info)
                .AttackRadius.Value;
    }

    private IEnumerable<Point> GetAttackRadiusPoints(Point cell) =>
        GetAttackRadiusPoints(cell, _unitAttackRadius, _matchRecordMap.GridSize);

    /// <summary>
    /// The cells of the whole board, the opponent's half included, that a unit on a cell reaches: ring by ring outwards,
    /// each ring from its four tips, then along its sides.
    /// </summary>
    internal static IEnumerable<Point> GetAttackRadiusPoints(Point cell, int radius, int gridSize)
    {
        int x = cell.X,
            y = cell.Y;
        // Ring i holds the 4 * i cells whose column and row distances add up to i. The unit's own
        // cell is left out, and a radius of 0 gives nothing.
        for (var i = 1; i <= radius; i++)
        {
            Point[] tips = [new(x + i, y), new(x - i, y), new(x, y + i), new(x, y - i)];
            foreach (var tip in tips.Where(IsOnBoard))
                yield return tip;

            // Ring 1 consists of its tips alone, so this loop is skipped. Ring 2 runs it once, for
            // the four diagonal neighbours.
            for (var k = 0; k <= i - 2; k++)
            {
                Point[] sides =
                [
                    new(x + i - 1 - k, y - k - 1),
                    new(x - i + 1 + k, y + k + 1),
                    new(x + k + 1, y + i - 1 - k),
                    new(x - k - 1, y - i + 1 + k),
                ];
                foreach (var side in sides.Where(IsOnBoard))
                    yield return side;
            }
        }

        // Cells beyond the edge are dropped one by one, so near a border the zone is cut, not
        // shifted.
        bool IsOnBoard(Point point) => point.X >= 0 && point.X < gridSize && point.Y >= 0 && point.Y < gridSize;
    }
}
