/*
 * Exercises three recycling scroll lists against 10,000 rows and checks that a bounded number of
 * row views serves them all. Each test builds a scroll, gives it a Store as its data source, shows
 * it on a UiStage and then moves by jumps or wheel notches. The Store hands out RowView components
 * taken from the list or from a pool and stamps them with the row asked for. The helpers then read
 * those stamps back from the scene, so a row counts as shown by its position on screen and not by
 * what the list reports.
 */
using Engine;
using Engine.UI;
using Game.UI;
using Game.UI.Components;
using Game.UI.Pool;
using static Engine.UI.Ui;

namespace Game.Tests.UI;

public sealed class LongListTests : IDisposable
{
    private const int Rows = 10_000;

    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TenThousandRowsOfOwnHeightsNeedOnlyAScreenfulOfViews()
    {
        var root = Scroll(out ScrollView scroll, new RectNode("Content"));
        var list = scroll.Content.Add(
            new DynamicList(scroll, Template.Of<RowView>("Row", View<RowView>)) { Spacing = 10 }
        );
        list.Storage = new Store(list.GetPoolObject<RowView>);
        _stage.Show(root);

        list.ReloadDataAndScollUp();
        AssertFillsTheScreenFrom(0, root);
        // Scrolls down step by step before the jump, so FocusOnRow starts from a list that has
        // already recycled its views.
        for (int notch = 0; notch < 300; notch++)
        {
            scroll.OnWheel(-3);
            _stage.Step();
        }

        list.FocusOnRow(7000);
        AssertFillsTheScreenFrom(7000, root);
        list.ReloadDataAndScollDown();
        // VisibleRows sorts from top to bottom, so the last entry is the lowest row on screen.
        Assert.Equal(Rows - 1, VisibleRows(root)[^1]);
    }

    [Fact]
    public void RowsThatGoAwayWithoutAReloadAreNoLongerShown()
    {
        var root = Scroll(out ScrollView scroll, new RectNode("Content"));
        var list = scroll.Content.Add(
            new DynamicList(scroll, Template.Of<RowView>("Row", View<RowView>)) { Spacing = 10 }
        );
        var store = new Store(list.GetPoolObject<RowView>);
        list.Storage = store;
        _stage.Show(root);
        list.ReloadDataAndScollUp();
        AssertFillsTheScreenFrom(0, root);

        // Shrinks the data behind the list's back. GetItem throws for rows from 5 up, so a list
        // that still asks for an old row fails here.
        store.ChildCount = 5;
        list.Invalidate();
        _stage.Step();

        Assert.Equal(Enumerable.Range(0, 5), VisibleRows(root));
    }

    [Fact]
    public void TenThousandRecycledRowsNeedOnlyAScreenfulOfViews()
    {
        var root = _stage.Show(
            Scroll(out DynamicFlexibleScroll list, Column(10).Pooling(out ComponentPoolFactory pool, View<RowView>))
        );
        list.Storage = new Store(_ => pool.Get<RowView>()!, pool.Release);

        list.RefillCells(7000);
        AssertFillsTheScreenFrom(7000, root);
        // Starts at row 9800, which leaves 200 rows, about 22,000 units with spacing, for the 300
        // notches to cross.
        list.RefillCells(Rows - 200);
        for (int notch = 0; notch < 300; notch++)
        {
            list.OnWheel(-3);
            _stage.Step();
        }

        Assert.True(list.IsOnItemEnd());
        Assert.InRange(root.GetAllInChildren<RowView>(includeInactive: true).Count, 1, 30);
    }

    [Fact]
    public void AGridKeepsItsColumnsWhileItRecyclesAndShadesTheEndsThatHideMore()
    {
        // With four columns, cells 100 high and no spacing, row n stands n / 4 * 100 below the
        // top, which the offset check below relies on.
        var cells = Grid(columns: 4, (200, 100), spacing: 0).Pooling(out ComponentPoolFactory pool, View<RowView>);
        var root = Scroll(out DynamicGridScroll grid, cells)
            .Holding(Image(out Image top).Size(20), Image(out Image bottom).Size(20))
            .With(new DynamicGridScrollShadowHandler(top, bottom));
        grid.Storage = new Store(_ => pool.Get<RowView>()!, pool.Release);
        _stage.Show(root);

        grid.RefillCells(0);
        _stage.Step(2);
        Assert.Equal((0, 1), (top.Alpha, bottom.Alpha));

        for (int notch = 0; notch < 50; notch++)
        {
            grid.OnWheel(-3);
            _stage.Step();
        }

        var shown = root.GetAllInChildren<RowView>();
        Assert.Equal((1, 1), (top.Alpha, bottom.Alpha));
        Assert.Equal(shown[0].Row / 4 * 100, grid.ContentOffsetMaxY, tolerance: 400f);
        // Cells with the same remainder by 4 must share one X, or recycling has moved a cell to
        // another column.
        Assert.All(
            shown.GroupBy(cell => cell.Row % 4),
            column => Assert.Single(column.DistinctBy(cell => cell.Node.Position.X))
        );
        Assert.InRange(root.GetAllInChildren<RowView>(includeInactive: true).Count, 80, 110);
    }

    /// <summary>
    /// Shrinks the screen rectangle by one unit, so a row that merely touches the edge is not
    /// counted.
    /// </summary>
    private static List<int> VisibleRows(RectNode root) =>
        [
            .. root.GetAllInChildren<RowView>()
                .Where(row => row.RectNode.ScreenRect().Overlaps(root.ScreenRect().Expanded(-1)))
                .OrderByDescending(row => row.Node.Position.Y)
                .Select(row => row.Row),
        ];

    /// <summary>
    /// Needs an even first row: 18 rows then take 9 * (80 + 120) plus 17 gaps of 10, which is 1970
    /// units.
    /// </summary>
    private void AssertFillsTheScreenFrom(int first, RectNode root)
    {
        _stage.Step();
        Assert.Equal(Enumerable.Range(first, 18), VisibleRows(root));
        Assert.InRange(root.GetAllInChildren<RowView>(includeInactive: true).Count, 18, 30);
    }

    private sealed class RowView : Component, IDynamicScrollItem, ITemplated
    {
        public int Row { get; set; }

        /// <summary>
        /// Alternates 80 and 120, averaging the 100 of the template, so a list that assumed equal
        /// heights would misplace rows.
        /// </summary>
        public float Height => Row % 2 == 0 ? 80 : 120;

        public RectNode Template() => Gap(100);
    }

    /// <summary>
    /// Without a release callback ReleasePrefab does nothing, as in the tests where the views come
    /// from the list itself.
    /// </summary>
    private sealed class Store(Func<bool, RowView> take, Action<RowView>? release = null) : IComponentStore
    {
        public int ChildCount { get; set; } = Rows;

        public IDynamicScrollItem GetItem(int row, bool forShow)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(row, ChildCount);
            var view = take(forShow);
            view.Row = row;
            return view;
        }

        /// <summary>
        /// Height follows Row, so GetItem must have stamped the view first.
        /// </summary>
        public void UpdateItem(int row, IDynamicScrollItem item) => item.RectNode.Height = item.Height;

        public RectNode GetPrefab(int row) => take(true).RectNode;

        public void ReleasePrefab(RectNode item) => release?.Invoke(item.Require<RowView>());
    }
}
