using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A vertical list that keeps cells only for the items in and near the viewport. Its content is a column, or a grid with a
/// fixed number of columns, that hugs its height; content that stands on the viewport's bottom makes a reversed list.
/// </summary>
public abstract class RecyclingScrollView : ScrollView
{
    private const float Reach = 100;

    private readonly List<RectNode> _cells = [];

    /// <summary>The first item that has a cell.</summary>
    public int ItemStart { get; private set; }

    /// <summary>One past the last item that has a cell.</summary>
    public int ItemEnd => ItemStart + _cells.Count;

    public IReadOnlyList<RectNode> Cells => _cells;
    public bool IsRefilling { get; private set; }
    public bool IsReversed => Content.Pivot.Y < 0.5f;

    /// <summary>The height of the whole list; items without a cell are taken to be like those with one.</summary>
    public float TotalHeight => ContentBounds.Height;

    /// <summary>How much of the whole list lies above the viewport.</summary>
    public float DistanceFromStart => ScrollBounds.YMax - Viewport.Rect.YMax;

    /// <summary>How much of the whole list lies below the viewport.</summary>
    public float DistanceFromEnd => Viewport.Rect.YMin - ScrollBounds.YMin;

    protected abstract int ItemCount { get; }

    protected int Columns => Math.Max(1, Content.Get<GridLayout>()?.Columns ?? 1);

    protected override Rect ContentBounds
    {
        get
        {
            var shown = base.ContentBounds;
            if (_cells.Count == 0)
                return shown;
            float above = Rows(ItemStart) * RowPitch;
            float below = Rows(Math.Max(0, ItemCount - ItemEnd)) * RowPitch;
            return new Insets(Top: above, Bottom: below).Grow(shown);
        }
    }

    private float Spacing => Content.Get<GridLayout>()?.Spacing.Y ?? Content.Get<LinearLayout>()?.Spacing ?? 0;

    private float RowPitch => (Bounds(_cells[0]).YMax - Bounds(_cells[^1]).YMin + Spacing) / Rows(_cells.Count);

    public void ClearCells()
    {
        StopMovement();
        Release(0, _cells.Count);
        ItemStart = 0;
    }

    /// <summary>Makes the cells anew, with an item at the top of the viewport or as near to it as the list's end allows.</summary>
    public void RefillCells(int firstItem = 0) => Refill(firstItem, Align.Top);

    public void RefillCellsFromEnd() => Refill(ItemCount - 1, Align.Bottom);

    /// <summary>Makes the cells anew without scrolling, for when the items have changed.</summary>
    public void RefreshCells()
    {
        if (_cells.Count == 0 || ItemStart >= ItemCount)
            Refill(
                IsReversed || ItemStart > 0 ? ItemCount - 1 : 0,
                IsReversed || ItemStart > 0 ? Align.Bottom : Align.Top
            );
        else
            Refill(ItemStart, Align.Top, base.ContentBounds.YMax - Viewport.Rect.YMax);
    }

    /// <summary>Adds the cells that have come into view and hands back those that have left it.</summary>
    public void UpdateCells()
    {
        if (ItemEnd > ItemCount)
            RefreshCells();
        while (_cells.Count > 0 && (TrimStart() || TrimEnd() || GrowEnd() || GrowStart())) { }
    }

    /// <summary>Returns an active cell that shows the item; the list puts it in its place.</summary>
    protected abstract RectNode TakeCell(int item);

    /// <summary>Takes a cell back; it must be deactivated or moved out of the content.</summary>
    protected abstract void ReleaseCell(RectNode cell);

    protected override void OnAfterUpdate()
    {
        base.OnAfterUpdate();
        UpdateCells();
    }

    private void Refill(int item, Align edge, float offset = 0)
    {
        IsRefilling = true;
        Layout.Flush();
        ClearCells();
        ItemStart = Math.Clamp(item, 0, Math.Max(0, ItemCount - 1)) / Columns * Columns;
        AppendRow();
        Layout.Rebuild(Content);
        Move(
            Viewport.Rect.PointAt(edge.ToShare()) - base.ContentBounds.PointAt(edge.ToShare()) + new Vector2(0, offset)
        );
        UpdateCells();
        Move(new Vector2(0, MathF.Min(DistanceFromEnd, 0) - MathF.Min(DistanceFromStart, 0)));
        UpdateCells();
        IsRefilling = false;
    }

    private bool GrowEnd()
    {
        if (ItemEnd >= ItemCount || Bounds(_cells[^1]).YMin < Viewport.Rect.YMin - Reach)
            return false;
        var mark = Mark(_cells[0]);
        AppendRow();
        return Restore(mark);
    }

    private bool GrowStart()
    {
        if (ItemStart == 0 || Bounds(_cells[0]).YMax > Viewport.Rect.YMax + Reach)
            return false;
        var mark = Mark(_cells[0]);
        for (int i = 0; i < Columns; i++)
        {
            _cells.Insert(0, Adopt(--ItemStart));
            _cells[0].SetAsFirstSibling();
        }
        return Restore(mark);
    }

    // A row goes only when its neighbour alone reaches well past the edge, so that it is not wanted back at once.
    private bool TrimStart()
    {
        if (_cells.Count <= Columns || Bounds(_cells[Columns]).YMax < Viewport.Rect.YMax + 2 * Reach)
            return false;
        var mark = Mark(_cells[^1]);
        Release(0, Columns);
        ItemStart += Columns;
        return Restore(mark);
    }

    private bool TrimEnd()
    {
        int lastRow = (Rows(_cells.Count) - 1) * Columns;
        if (lastRow == 0 || Bounds(_cells[lastRow - 1]).YMin > Viewport.Rect.YMin - 2 * Reach)
            return false;
        var mark = Mark(_cells[0]);
        Release(lastRow, _cells.Count - lastRow);
        return Restore(mark);
    }

    private void AppendRow()
    {
        for (int left = Columns - _cells.Count % Columns; left > 0 && ItemEnd < ItemCount; left--)
        {
            _cells.Add(Adopt(ItemEnd));
            _cells[^1].SetAsLastSibling();
        }
    }

    private RectNode Adopt(int item)
    {
        var cell = TakeCell(item);
        cell.SetParent(Content);
        return cell;
    }

    private void Release(int index, int count)
    {
        var released = _cells.GetRange(index, count);
        _cells.RemoveRange(index, count);
        released.ForEach(ReleaseCell);
    }

    private (RectNode Cell, float Top) Mark(RectNode cell) => (cell, Bounds(cell).YMax);

    /// <summary>Lays the content out and moves it so that a marked cell stands where it stood.</summary>
    private bool Restore((RectNode Cell, float Top) mark)
    {
        Layout.Rebuild(Content);
        Move(new Vector2(0, mark.Top - Bounds(mark.Cell).YMax));
        return true;
    }

    private Rect Bounds(RectNode cell) => cell.BoundsIn(Viewport);

    private int Rows(int items) => (items + Columns - 1) / Columns;
}
