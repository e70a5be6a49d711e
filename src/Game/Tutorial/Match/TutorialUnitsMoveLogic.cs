namespace Game.Tutorial.Logics;

/// <summary>
/// Lets a unit be dragged only from the cell that the tutorial points at, and dropped only on the cell it points at, or
/// with <see cref="IsAnyFreeComplete"/> on any free board cell. Nothing is sold, and the tutorial's overlays never keep
/// a drag from starting.
/// </summary>
public class TutorialUnitsMoveLogic : UnitsMoveLogic
{
    public Point StartCell { get; set; }

    public Point EndCell { get; set; }

    public bool IsAnyFreeComplete { get; set; }

    protected override bool IsAccessToDragUnit(ObjectModel unit, Point cell) =>
        base.IsAccessToDragUnit(unit, cell) && cell == StartCell;

    protected override bool IsAccessToDropUnit(Point cell) =>
        IsAnyFreeComplete
            ? base.IsAccessToDropUnit(cell)
                && !ReserveHelper.IsReservePoint(cell)
                && _matchManager.OwnPlayer.FindChessAtPosition(cell) is null
            : base.IsAccessToDropUnit(cell) && cell == EndCell;

    protected override bool IsFingerupOnSell() => false;

    protected override bool HasUIRaycastResults(Vector3 screenPosition) => false;
}
