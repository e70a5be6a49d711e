/*
 * Settles a column count and turns each item's index into a column and a row. Measure and Arrange
 * share CellsAlong for the number of cells and Span for their length. When the columns are fitted
 * to the width, the row count follows from it, so widths must be settled before heights.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Puts children in equal cells, row by row.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 takes as many as the width holds.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Aligns a last row that is not full by itself, instead of starting it in the first column.</summary>
    public bool AlignsLastRow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// A row has one gap fewer than cells, so one spacing is added to the width: 320 with cells of
    /// 100 and gaps of 10 gives 330.01 / 110, hence 3. The 0.01 absorbs rounding error.
    /// </summary>
    private int ColumnCount =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((InnerSize(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    public override float Measure(Axis axis) => Span(axis, CellsAlong(axis, Items().Count)) + Padding.Total[(int)axis];

    public override void Arrange(Axis axis)
    {
        var items = Items();
        int columns = ColumnCount;
        for (int i = 0; i < items.Count; i++)
        {
            int cells = CellsAlong(axis, items.Count);
            // With 7 items in 3 columns, item 6 gets 7 - 6 / 3 * 3 = 1, so its row is aligned as
            // one cell wide.
            if (axis == Axis.Horizontal && AlignsLastRow)
                cells = Math.Min(columns, items.Count - i / columns * columns);
            int cell = axis == Axis.Horizontal ? i % columns : i / columns;
            float start = StartOf(axis, Span(axis, cells)) + cell * (CellSize + Spacing)[(int)axis];
            Place(items[i], axis, start, CellSize[(int)axis]);
        }
    }

    private int CellsAlong(Axis axis, int count) =>
        axis == Axis.Horizontal ? ColumnCount : (count + ColumnCount - 1) / ColumnCount;

    private float Span(Axis axis, int cells) =>
        MathF.Max(0, cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis]);
}
