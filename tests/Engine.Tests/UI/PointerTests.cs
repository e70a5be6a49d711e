/*
 * Drives pointer input through a live canvas and checks which buttons, lists, toggles, sliders and
 * dropdowns react. A test shows its nodes under the root canvas of the Stage base, which runs a
 * frame before a node's screen rectangle is read. It then queues moves, presses, releases or wheel
 * turns and lets frames run until the queue is empty. The buttons append their names to one shared
 * list, so both the number and the order of clicks can be asserted.
 */
using System.Numerics;
using Engine.UI;
using static Engine.UI.Ui;

namespace Engine.Tests.UI;

public sealed class PointerTests : Stage
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void TenClicksThatArriveInOneFrameAreTenTaps()
    {
        InputQueue.MovePointer(Show(Clickable("button")).ScreenRect().Center);
        // No frame runs inside the loop, so all twenty events wait in the queue together and none
        // may be merged or dropped.
        for (int i = 0; i < 10; i++)
        {
            InputQueue.PressPointer();
            InputQueue.ReleasePointer();
        }

        Settle();

        Assert.Equal(10, _clicks.Count);
    }

    [Fact]
    public void TheTopmostCanvasWinsUnlessItsRaycasterIsOff()
    {
        var front = new Canvas { OverrideSorting = true, SortingOrder = 1 };
        Show(Overlay(Clickable("front")).With(front));
        var back = Show(Clickable("back"));

        // The same point is tapped twice. First the front button takes the tap through its sorting
        // order of 1; with its raycaster off, the tap falls through to the back.
        Tap(back);
        front.IsRaycasterEnabled = false;
        Tap(back);

        Assert.Equal(["front", "back"], _clicks);
    }

    [Fact]
    public void TouchesRespectMirrorsMasksAndLocks()
    {
        Show(Overlay(Clickable("mirrored").At(Align.Left)).Scaled(-1, 1));
        // The button sits 300 away from the centre of a clipped box of 100, so it lies wholly
        // outside the mask and a tap there must reach nothing.
        Show(Stack(Clickable("masked").Offset(0, 300)).Size(100).Clipped());
        var locked = Show(Clickable("locked").With(new CanvasGroup { Interactable = false }));

        Tap(new Vector2(Screen.Width - 10, Screen.Height / 2f));
        Tap(Screen.Size / 2 + new Vector2(0, 150));
        Tap(locked);

        Assert.Equal(["mirrored"], _clicks);
    }

    [Fact]
    public void ADragFromAButtonScrollsItsListAndIsNoClick()
    {
        var scroll = List(out var rows);

        // The drag rests before its release, so no fling adds to the 200 and the content can be
        // compared to within 1.
        Drag(rows[2], 0, 200);

        Assert.Empty(_clicks);
        Assert.Equal(200, scroll.Content.AnchoredPosition.Y, 1f);
        Assert.Equal(SelectionState.Normal, rows[2].Require<Button>().State);
    }

    [Fact]
    public void AListCoastsAfterAFlingSpringsBackAndFollowsTheWheel()
    {
        var scroll = List(out var rows);
        Drag(rows[0], 0, -300);
        // Pulled 300 past its start, the content gives way by only part of that, and within 60
        // frames it is back at position 1, the start.
        Assert.InRange(scroll.Content.AnchoredPosition.Y, -200, -50);
        Step(60);
        Assert.Equal(1, scroll.VerticalPosition, 0.001f);

        // Without the rest the pointer is let go while moving, so the content runs on well past
        // the 200 it was dragged.
        Drag(rows[2], 0, 200, rest: false);
        Step(200);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, 400, 900);

        // The pointer has to lie over the list for the wheel to reach it. Position 0 is the end of
        // the list.
        InputQueue.MovePointer(Screen.Size / 2);
        InputQueue.Scroll(-100);
        Step(60);
        Assert.Equal(0, scroll.VerticalPosition, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ARecyclingListReachesItsEndWithFewCells(int columns)
    {
        var content = columns == 1 ? Column(10) : Grid(columns, (100, 100), 10);
        Show(Scroll(out Numbers list, content).Size(400, 500));
        list.RefillCells();

        Drag(list.RectNode, 0, 770);
        Assert.Equal(770, list.DistanceFromStart, 1f);
        // Cells of 100 with gaps of 10 repeat every 110, so 770 puts row 7 at the top: cell 7 in
        // one column, 21 in three. The view reaches from -250 to 250; a cell of row 6 has its
        // bottom at 260 and is passed over by the limit of 245.
        Assert.Equal($"{7 * columns}", list.Cells.First(cell => cell.BoundsIn(list.Viewport).YMin < 245).Name);

        list.VerticalPosition = 0;
        Step();
        Assert.Equal(("199", -250), (list.Cells[^1].Name, MathF.Round(list.Cells[^1].BoundsIn(list.Viewport).YMin)));
        // Made counts the cells ever created, so the jump from the start to item 199 has to reuse
        // released ones to stay within eleven rows.
        Assert.InRange(list.Made, 1, 11 * columns);

        // The list shrinks while it stands at its far end, so it must come back until cell 0
        // touches the top of the view at 250.
        list.Count = 2;
        Step(60);
        Assert.Equal(["0", "1"], list.Cells.Select(cell => cell.Name));
        Assert.Equal(250, list.Cells[0].BoundsIn(list.Viewport).YMax, 0.1f);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        Show(Row(Gap(100).With(out Toggle left), Gap(100).With(out Toggle right)).With<ToggleGroup>());

        Tap(left.RectNode);
        Tap(right.RectNode);
        // The second tap on the same toggle must not turn it off, or the group would have none on.
        Tap(right.RectNode);

        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void ASliderFollowsThePointerAndADropdownTakesAChoice()
    {
        var fill = Solid(Color.Red);
        Show(
            Column(
                Stack(fill).Size(400, 40).With(out Slider slider, made => made.Fill = fill),
                Gap(200).With(out Dropdown dropdown)
            )
        );
        dropdown.Options = ["Open", "Closed"];

        // The drag starts at the centre of the slider, 200 of its 400, and goes 100 to the right,
        // which fills 300.
        Drag(slider.RectNode, 100, 0);
        Tap(dropdown.RectNode);
        // The first tap opens the dropdown; its entry is then found in the scene by the text of
        // the option.
        Tap(Assert.IsType<RectNode>(Scenes.Find("Closed")));

        Assert.Equal(300, fill.Width, 0.1f);
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    private RectNode Clickable(string name) =>
        Gap(100).With(out Button _, button => button.Clicked.Add(() => _clicks.Add(name)));

    private ScrollView List(out RectNode[] rows)
    {
        rows = [.. Enumerable.Range(0, 30).Select(i => Clickable($"{i}"))];
        Show(Scroll(out ScrollView scroll, Column(rows)).Size(400, 500));
        return scroll;
    }

    /// <summary>
    /// A list whose cells carry their item number as name, so a test can tell which item a cell
    /// shows.
    /// </summary>
    private sealed class Numbers : RecyclingScrollView
    {
        private readonly Stack<RectNode> _free = [];

        public int Count { get; set; } = 200;
        public int Made { get; private set; }

        protected override int ItemCount => Count;

        protected override RectNode TakeCell(int item)
        {
            // Counted before the pop, since taking the last free cell would empty the stack and
            // look like a new cell.
            Made += _free.Count == 0 ? 1 : 0;
            var cell = _free.TryPop(out var free) ? free : Gap(100);
            // A reused cell was hidden on release and still has the name of its former item, so
            // both are set again.
            cell.SetActive(true);
            return cell.Named($"{item}");
        }

        protected override void ReleaseCell(RectNode cell) => _free.Push(cell.Hidden());
    }
}
