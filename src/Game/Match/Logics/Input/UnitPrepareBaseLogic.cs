namespace Game.Logics;

/// <summary>The base of the logics that drag a unit over the own half and the reserve.</summary>
public abstract class UnitPrepareBaseLogic : UnitBaseLogic
{
    [Inject]
    protected GameUIManager _gameUIManager;

    [Inject]
    protected MatchManager _matchManager;

    [Inject]
    protected MatchModeManager _matchModeManager;

    /// <summary>The dragged object.</summary>
    protected ObjectModel? _unit;

    /// <summary>The slot or own cell under it, or the out-of-grid point.</summary>
    protected Point _storedCell = CellHelper.kOutOfGridPoint;

    protected bool _isInsideGrid;

    /// <summary>The finger's offset on the screen from where it picked the object up.</summary>
    protected Vector3 _touchDelta;

    /// <summary>The unit that has made way for the dragged one.</summary>
    protected DisplacedUnit? Replaced { get; private set; }

    protected GamePlayerHudModel OwnHud => Model.OwnPlayer.HudModel;

    protected static void LogStore(string text) => Log.Info(Channel.Store, $"{Time.Now} {text}");

    /// <summary>Drops the dragged object.</summary>
    /// <returns>Whether an action was queued.</returns>
    protected abstract bool CreateUnit(Point cell);

    /// <summary>Where the occupant of a hovered place makes way to, if it can.</summary>
    protected abstract Point? FindPlaceForOccupant(Point cell);

    /// <summary>Whether the object follows the finger freely instead of snapping to places.</summary>
    protected virtual bool ShouldUseHitPointOnMove() => false;

    protected void MoveItem()
    {
        _isInsideGrid = false;
        if (_unit is null || !Raycast(_inputManager.ScreenPosition - _touchDelta, out var hit))
            return;

        var place = ShouldUseHitPointOnMove() ? null : PlaceUnder(hit);
        _isInsideGrid = place is not null;
        _storedCell = place ?? CellHelper.kOutOfGridPoint;
        _unit.Position = _isInsideGrid ? CellHelper.GetPosition(_storedCell) : hit.Point;
    }

    protected void TryToMoveOutUnit(Point cell)
    {
        if (Replaced?.SourceCell == cell)
            return;

        TryToReturnReplacedUnit();

        if (FindOccupant(cell) is not { } occupant || FindPlaceForOccupant(cell) is not { } place)
            return;

        Replaced = new DisplacedUnit(occupant, cell, place);
        Replaced.ShowAside();
    }

    protected void TryToReturnReplacedUnit()
    {
        Replaced?.PutBack();
        Replaced = null;
    }

    protected bool HasUnitAtReserve(Point slot) => _matchManager.OwnPlayer.FindChessAtPosition(slot) is not null;

    /// <summary>A unit that is jumping over a place, or away from it after a swap, is not its occupant.</summary>
    private ObjectModel? FindOccupant(Point cell) =>
        _matchManager.OwnPlayer.FindChessAtPosition(cell) is not null
        && GetUnitAtCell(ShownObjects, cell) is { } unit
        && unit.Id == Model.CurrentPlayer.ServerPlayer.GetIdAtPosition(cell)
            ? unit
            : null;

    /// <summary>Outside the prepare phase only the reserve takes units.</summary>
    private Point? PlaceUnder(RaycastHit hit)
    {
        if (hit.Tag == ReserveHelper.ReserveGOTag)
            return ReserveHelper.GetPoint(RoundReserveIndex(ReserveHelper.GetIndex(hit.Point)));

        var isOnOwnHalf =
            hit.Tag is CellHelper.CellsGOTag or kUnitTag
            && CellHelper.IsInsideGrid(hit.Point, _matchRecordMap.GridSize, onlyOurTeamGrid: true);
        return isOnOwnHalf && IsPrepareState() ? RoundCell(CellHelper.GetCell(hit.Point), onlyOurTeam: true) : null;
    }
}
