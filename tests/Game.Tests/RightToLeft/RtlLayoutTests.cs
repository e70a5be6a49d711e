/*
 * Checks that RtlLayout mirrors a screen, keeps its text readable and can be taken off again. The
 * constructor builds one small screen with a row, a label holding a child, a wrapped paragraph and
 * a sideways list; most tests then call Mirror and compare positions, texts or scales. Layout work
 * happens in frames, so changes are followed by Step before anything is read.
 */
using Engine;
using Engine.UI;
using Game.Managers;
using Game.UI.Components;
using static Engine.UI.Ui;

namespace Game.Tests.RightToLeft;

public sealed class RtlLayoutTests
{
    private const string Greeting = "مرحبا بك في الساحة يا صديقي العزيز";

    private readonly RectNode _screen;
    private readonly Label _caption;
    private readonly Label _paragraph;
    private readonly ScrollView _list;

    /// <summary>
    /// The list's two children are 1400 wide together in a view of 600, so its scroll position has
    /// room to change. The closing Step lays the screen out before a test measures it.
    /// </summary>
    public RtlLayoutTests()
    {
        FrameLoop.Reset();
        _screen = Overlay(
            Row(
                    20,
                    Solid(Color.White).Size(100),
                    Label(out _caption, TextStyle.Default, "Gold").Size(300, 50).Aligned(Align.Left)
                )
                .At(Align.TopLeft, 40, -40),
            Label("Parent", TextStyle.Default)
                .Size(400, 50)
                .At(Align.Right)
                .Holding(Solid(Color.White).Size(30).At(Align.Left, 10)),
            Label(out _paragraph, TextStyle.Default).Wrapped().FillWidth(100, 740).Height(400),
            ScrollSideways(out _list, Row(Solid(Color.White).Size(500), Solid(Color.White).Size(900)))
                .Size(600, 500)
                .At(Align.BottomLeft)
        );
        Canvas.Create().Node.AddChild(_screen);
        Step();
    }

    /// <summary>
    /// A node's left edge must end up as far from the left as its right edge was from the right: on
    /// a screen 1000 wide, 40 to 140 becomes 860 to 960. Labels move but keep a positive scale, as
    /// a negative one would draw their letters backwards.
    /// </summary>
    [Fact]
    public void EverythingMovesToItsMirroredPlaceWhileTextStaysReadable()
    {
        var before = Places();

        Mirror();

        Assert.Equal(before.Select(place => (Screen.Width - place.Right, Screen.Width - place.Left)), Places());
        Assert.Equal(
            (true, Align.Right, 1f),
            (_caption.Node.WorldScale.X > 0, _caption.Alignment, _list.HorizontalPosition)
        );
    }

    /// <summary>
    /// Switching the layout off and on must not make it take the mirrored state for the one to
    /// restore. The paragraph has its Arabic text beforehand, so the written text must come back as
    /// well as the places.
    /// </summary>
    [Fact]
    public void RemovingTheLayoutRestoresEverythingAlsoAfterItWasSwitchedOffAndOn()
    {
        _paragraph.Text = Greeting;
        var before = Places();
        var layout = Mirror();
        layout.Enabled = false;
        layout.Enabled = true;
        Step();

        layout.DestroyImmediately();
        Step(2);

        Assert.Equal(before, Places());
        Assert.Equal((Greeting, Align.Left, 0f), (_paragraph.Text, _caption.Alignment, _list.HorizontalPosition));
        // Mirror adds one layout to the screen itself; the search includes inactive nodes so that
        // none can stay behind unseen.
        Assert.Empty(_screen.GetAllInChildren<RtlLayout>(includeInactive: true));
    }

    [Fact]
    public void LaterTextsAndObjectsArePreparedTooAndWrapFromTheRight()
    {
        Mirror();

        _paragraph.Text = Greeting;
        _screen.AddChild(
            Label(out Label untouched, TextStyle.Default, Greeting)
                .With(new RtlLayoutSettings { TextUnchangeable = true })
        );
        Step(2);

        // The first line holds the rightmost words of the drawn text. Joining the lines from the
        // last to the first therefore gives back the whole shaped text, which shows that no word
        // was lost or moved.
        var lines = _paragraph.Text.Split('\n');
        Assert.InRange(lines.Length, 2, 6);
        Assert.Equal(ArabicShaper.Shape(Greeting), string.Join(' ', lines.Reverse()));
        Assert.Equal((Greeting, true), (untouched.Text, untouched.Node.WorldScale.X > 0));
    }

    [Fact]
    public void ALiteralLabelsBracketsAreNotSpreadOverItsWordsAsTags()
    {
        Mirror();

        (_paragraph.IsRichText, _paragraph.Text) = (false, $"<b>{Greeting}</b>");
        Step(2);

        // One bracket opens the first tag and one the closing tag. Repeating the pair on each
        // wrapped line would give more.
        Assert.Equal(2, _paragraph.Text.Count(character => character == '<'));
    }

    [Fact]
    public void TextStaysReadableWhenItMovesIntoAnUnmirroredPartAndBack()
    {
        var row = _caption.Node.Parent;
        var unmirrored = _screen.AddChild(Overlay().Unmirrored());
        Mirror();

        // The order matters: the row first leaves the mirrored part and then returns to it, so the
        // label's scale has to be corrected in both directions.
        foreach (var parent in (Node[])[unmirrored, _screen])
        {
            row?.SetParent(parent);
            Step();
            Assert.True(_caption.Node.WorldScale.X > 0);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASidewaysListAskedToIsHeldAtItsMirroredStartWithItsTrackHiddenForItsFirstFrames(bool trick)
    {
        var track = new RectNode("Track");
        _screen.AddChild(new RectNode("Bar").With(out Scrollbar bar).Holding(track));
        _list.HorizontalScrollbar = bar;
        _list.Node.Add<RtlLayoutSettings>().DoTheTrickWithHorizontalScrollbar = trick;
        // The layout is added without Mirror, which would run three frames at once; the position
        // below has to be set while the first frames are still passing.
        var layout = _screen.Add<RtlLayout>();
        layout.UpdateStringProvider(new ArabicLocalizationStringProvider(), recursive: true);
        Step();

        // The list's screen places it at its start as it fills in.
        _list.HorizontalPosition = 0;
        Step();
        // Taken in the first frames. With the trick on, the list is pushed back to 1, its mirrored
        // start, and the track is hidden; without it the 0 stands.
        var held = (_list.HorizontalPosition, track.IsActive);
        Step(RtlLayout.HorizontalScrollBarTrickFrames);

        Assert.Equal(trick ? (1f, false) : (0f, true), held);
        Assert.Equal((trick ? 1f : 0f, true), (_list.HorizontalPosition, track.IsActive));

        // Once those frames are over the list must be free to scroll, so the same 0 now stays in
        // both cases.
        _list.HorizontalPosition = 0;
        Step();
        Assert.Equal(0f, _list.HorizontalPosition);
    }

    private static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            FrameLoop.Step();
    }

    /// <summary>
    /// Runs three frames after adding the layout, so that callers read a settled screen.
    /// </summary>
    private RtlLayout Mirror()
    {
        var layout = _screen.Add<RtlLayout>();
        layout.UpdateStringProvider(new ArabicLocalizationStringProvider(), recursive: true);
        Step(3);
        return layout;
    }

    /// <summary>
    /// Gives the left and right screen edges of each node in tree order. Two results can be
    /// compared only while the tree has the same nodes; rounding to whole pixels hides small
    /// floating-point differences.
    /// </summary>
    private (int Left, int Right)[] Places() =>
        [
            .. _screen
                .SelfAndDescendants()
                .OfType<RectNode>()
                .Select(node => node.ScreenRect())
                .Select(rect => ((int)MathF.Round(rect.XMin), (int)MathF.Round(rect.XMax))),
        ];
}
