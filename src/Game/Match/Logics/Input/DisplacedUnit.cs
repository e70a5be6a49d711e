namespace Game.Logics;

/// <summary>A unit that is shown see-through at another place while a drag hovers over its own.</summary>
/// <param name="Unit">The unit.</param>
/// <param name="SourceCell">Where it stands in the match.</param>
/// <param name="TargetCell">Where it is shown, and where the drop would send it.</param>
public sealed record DisplacedUnit(ObjectModel Unit, Point SourceCell, Point TargetCell)
{
    /// <summary>How many units the move adds to the board; the reserve loses as many.</summary>
    public int BoardChange => OnBoard(TargetCell) - OnBoard(SourceCell);

    public void ShowAside() => Show(TargetCell, isAside: true);

    public void PutBack() => Show(SourceCell, isAside: false);

    private static int OnBoard(Point cell) => ReserveHelper.IsReservePoint(cell) ? 0 : 1;

    private void Show(Point cell, bool isAside)
    {
        Unit.IsBusy = isAside;
        Unit.Set(DataType.TransparentEnabled, isAside);
        Unit.Position = CellHelper.GetPosition(cell);
    }
}
