/*
 * Builds a small scene on an offscreen host and steps it by hand, asking after each frame whether
 * the host drew. The constructor resets the static loop and screen before anything is created;
 * each test then settles the scene, so that frames drawn while the surveys learn are not taken for
 * the effect of its change. Step joins clock, loop and host in that order, and pictures are
 * compared pixel by pixel, with an earlier one or with a fresh screenshot.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

/// <summary>
/// A world with a box under a camera and an interface over it, drawn as a window draws: only the frames in which
/// something that shows changed. Each change must reach the picture in its own frame, and a still screen must hand the
/// driver nothing.
/// </summary>
public sealed class FrameSkipTests : IDisposable
{
    private const float FrameSeconds = 1f / 50;

    private readonly SteppedClock _clock = new();
    private readonly OffscreenHost _host;
    private readonly Camera _camera;
    private readonly MeshRenderer _box;
    private readonly Label _label;
    private readonly RectNode _marker;
    private readonly ScrollView _scroll;

    public FrameSkipTests()
    {
        // The loop takes its time from this clock, so a tween advances by exactly what Step adds,
        // however slowly the test runs.
        FrameLoop.Reset(_clock);
        Screen.Resize(180, 320);
        _host = OffscreenHost.Start();

        var world = Node.Create("World");
        _camera = Node.Create("Camera", world).Add(new Camera { Background = Color.Blue });
        _camera.Frame(Vector3.Zero, height: 12, pitch: 60);
        _box = Node.Create("Box", world)
            .Add(new MeshRenderer { Mesh = Shapes.Box(Color.White, new Vector3(2)), Material = new Material("Box") });

        // Twelve rows of 30 make a height of 360 in a view of 90, and their colours alternate, so
        // scrolling has somewhere to go and shows.
        var rows = Enumerable.Range(0, 12).Select(i => Image(Sprite.Solid).Tint(i % 2 == 0 ? Color.Red : Color.White));
        Canvas
            .Create()
            .Node.AddChild(
                Overlay(
                    Label(out _label, text: "Round 1").Size(150, 40).At(Align.Top, 0, -10),
                    Image(Sprite.Solid).Tint(Color.Hex(0xffdf55)).Size(20).At(Align.Left, 10, 0).Ref(out _marker),
                    Scroll(out _scroll, Column(rows.Select(row => row.Size(60, 30))))
                        .Size(60, 90)
                        .At(Align.Bottom, 0, 10)
                )
            );
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStillScreenHandsTheDriverNothingAndKeepsItsPicture()
    {
        Settle();
        int drawn = _host.FramesDrawn;

        for (int i = 0; i < 30; i++)
            Assert.False(Step(), $"frame {i} of a still screen was drawn");

        // The host's own count must agree with the answers Step gave.
        Assert.Equal(drawn, _host.FramesDrawn);
        AssertPictureIsCurrent();
    }

    /// <summary>
    /// Each name must have a case in Change: an unknown one changes nothing there, and the test
    /// then fails because no frame is drawn.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "camera", "box", "material", "scroll", "size", "hidden"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeIsDrawnInTheFrameItHappensIn(string change)
    {
        Settle();
        using var before = SKBitmap.FromImage(_host.LastPicture());

        Change(change);
        Assert.True(Step(), $"the {change} was not drawn");

        using var after = SKBitmap.FromImage(_host.LastPicture());
        // A drawn frame is not enough: it could still show the old state, so the pixels must
        // differ too.
        Assert.NotEqual(before.Pixels, after.Pixels);
        AssertPictureIsCurrent();
        Settle();
    }

    [Fact]
    public void EveryStepOfATweenIsDrawnAndTheScreenRestsOnceItEnds()
    {
        Settle();
        // Ten frames over 100 units, eased linearly, move the marker 10 units a frame; a curve
        // with a slow start or end could make steps too small to alter a pixel.
        Tweens
            .LocalMove(_marker, _marker.LocalPosition + new Vector3(100, 0, 0), 10 * FrameSeconds)
            .SetEase(Ease.Linear);

        var last = SKBitmap.FromImage(_host.LastPicture());
        for (int i = 0; i < 10; i++)
        {
            Assert.True(Step(), $"step {i} of the tween was not drawn");
            var now = SKBitmap.FromImage(_host.LastPicture());
            Assert.True(!last.Pixels.SequenceEqual(now.Pixels), $"step {i} of the tween left the picture as it was");
            last.Dispose();
            // The newest picture becomes the one to compare with, so a single bitmap is left to
            // dispose of after the loop.
            last = now;
        }
        last.Dispose();
        AssertPictureIsCurrent();
        Settle();
        Assert.False(Step());
    }

    [Fact]
    public void AChangeThatIsUndoneBeforeTheNextFrameLeavesThePictureAsItWas()
    {
        Settle();
        _label.Text = "Round 2";
        // Draws through DrawFrame instead of Step, so the frame is drawn without asking whether
        // anything changed.
        FrameLoop.Step();
        _host.DrawFrame();
        _label.Text = "Round 1";

        // The frame drawn in between showed another text, so this one must be drawn though it matches the last survey.
        Assert.True(Step());
        AssertPictureIsCurrent();
    }

    /// <summary>Runs frames until one is not drawn: the first frames after a change are drawn while the surveys learn it.</summary>
    private void Settle()
    {
        // Ten drawn frames are allowed; an eleventh arrives with i at 10 and fails. The loop ends
        // on a frame that was not drawn.
        for (int i = 0; Step(); i++)
            Assert.True(i < 10, "the screen did not come to rest");
    }

    private bool Step()
    {
        _clock.Advance(FrameSeconds);
        FrameLoop.Step();
        return _host.DrawFrameIfChanged();
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "text":
                _label.Text = "Round 2";
                break;
            case "camera":
                _camera.Frame(Vector3.Zero, height: 12, pitch: 60, yaw: 20);
                break;
            case "box":
                _box.Node.LocalPosition += new Vector3(1, 0, 0);
                break;
            case "material":
                _box.Material.Color = Color.Red;
                break;
            case "scroll":
                _scroll.VerticalPosition = 0.5f;
                break;
            case "size":
                _marker.Size(40);
                break;
            case "hidden":
                _marker.SetActive(false);
                break;
        }
    }

    /// <summary>What the frames left is what a frame drawn now, whatever changed, shows.</summary>
    private void AssertPictureIsCurrent()
    {
        // Copied before Screenshot draws, so that the new drawing cannot take the place of the
        // picture under test.
        using var kept = SKBitmap.FromImage(_host.LastPicture());
        using var drawn = SKBitmap.FromImage(_host.Screenshot());
        Assert.Equal(drawn.Pixels, kept.Pixels);
    }

    private sealed class SteppedClock : TimeProvider
    {
        private long _ticks;

        /// <summary>
        /// Timestamps count in TimeSpan ticks, the unit Advance adds: at 10,000,000 a second, a
        /// frame of 1/50 second adds 200,000.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        public void Advance(float seconds) => _ticks += (long)(seconds * TimeSpan.TicksPerSecond);
    }
}
