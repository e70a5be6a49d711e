namespace Game.UI;

/// <summary>A recycling list whose cells come from a row source and go back to it.</summary>
public class DynamicScroll : RecyclingScrollView
{
    public IComponentStore? Storage { get; set; }

    protected override int ItemCount => Storage?.ChildCount ?? 0;

    public void RefillCellsOnCurrentPosition() => RefreshCells();

    protected override RectNode TakeCell(int item)
    {
        var storage = Storage ?? throw new InvalidOperationException("The list has no storage.");
        var cell = storage.GetPrefab(item);
        var view = cell.Require<IDynamicScrollItem>();
        view.Row = item;
        storage.UpdateItem(item, view);
        return cell;
    }

    protected override void ReleaseCell(RectNode cell) => Storage?.ReleasePrefab(cell);
}
