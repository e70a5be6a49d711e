/*
 * Renders small 3D stages inside an interface, without a window, and checks both the pixels on the
 * screen and the bytes that the host's render targets take up. A test lays out stages through the
 * Stage helper, advances the game with Draw or Shoot, then reads colours from the bitmap or sizes
 * from the host's Targets. The loop has to step before a drawing for changes to nodes to be seen
 * in it, and both helpers keep that order. Canvas sizes are three units to a pixel on the 360 by
 * 640 screen, so a stage of 300 units is 100 pixels wide.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

/// <summary>Stages side by side, each a ball on a blue ground, as the previews of windows stand.</summary>
public sealed class StageTargetTests : IDisposable
{
    /// <summary>Colour and depth, four bytes each, for every one of four samples or for the one of a smoothed picture.</summary>
    private static int SharedBytesPerPixel(bool multisampled) => multisampled ? 32 : 8;

    private readonly OffscreenHost _host;
    private readonly Node _canvas;

    /// <summary>
    /// xUnit builds a new instance for every test case, so each starts with its own host and
    /// canvas. The loop and the screen are static and outlive a test, so they are set again here;
    /// the pixel positions and byte counts below hold only for this screen size.
    /// </summary>
    public StageTargetTests()
    {
        FrameLoop.Reset();
        Screen.Resize(360, 640);
        _host = OffscreenHost.Start();
        _canvas = Canvas.Create().Node;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StagesShownAtOnceEachShowTheirOwnBallThroughOneSetOfSharedSamples(bool multisampled)
    {
        _host.MultisamplesStages = multisampled;
        // The red stage covers pixels 0 to 100 both ways, so its ball is centred on 50, 50. The
        // green one is 150 by 50 pixels and ends at 360, 640, which centres its ball on 285, 615.
        Stage(Color.Red, 300, 300, Align.TopLeft);
        Stage(Color.Green, 450, 150, Align.BottomRight);

        using var shot = Shoot();

        Assert.True(IsRed(shot.GetPixel(50, 50)), $"{shot.GetPixel(50, 50)}");
        Assert.True(IsGreen(shot.GetPixel(285, 615)), $"{shot.GetPixel(285, 615)}");
        // 100 by 100 and 150 by 50 pixels draw in turn into buffers that hold the larger of each side.
        Assert.Equal(150 * 100 * SharedBytesPerPixel(multisampled), _host.Targets.SharedBuffers);
    }

    [Fact]
    public void AHiddenStageLetsItsPictureGoAndIsDrawnBeforeItShowsAgain()
    {
        var stage = Stage(Color.Red, 300, 300, Align.TopLeft);
        Draw(frames: 1);
        long shown = _host.Targets.Pictures;

        stage.Node.SetActive(false);
        Draw(frames: 1);
        long hidden = _host.Targets.Pictures;
        stage.Node.SetActive(true);
        using var again = Shoot();

        // Subtracting the two totals cancels whatever else is counted, such as the screen's own
        // picture, and leaves the 40,000 bytes of this stage alone.
        Assert.Equal(100 * 100 * 4, shown - hidden);
        Assert.True(IsRed(again.GetPixel(50, 50)), $"{again.GetPixel(50, 50)}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSharedSamplesShrinkToTheStagesStillDrawnAndGoWithTheLast(bool multisampled)
    {
        _host.MultisamplesStages = multisampled;
        var large = Stage(Color.Red, 600, 600, Align.TopLeft);
        // The stages are 200 and 50 pixels square, so the shared buffers must come down from the
        // large size to the small one, and then to nothing.
        var small = Stage(Color.Green, 150, 150, Align.BottomRight);
        Draw(frames: 1);

        // Counted in the loop's frames, as a host that draws only one frame in ten, like a benchmark, sees it.
        large.Node.SetActive(false);
        Draw(frames: 120, drawEvery: 10);
        long withSmall = _host.Targets.SharedBuffers;
        small.Node.SetActive(false);
        Draw(frames: 120, drawEvery: 10);
        long withNone = _host.Targets.SharedBuffers;
        large.Node.SetActive(true);
        using var again = Shoot();

        Assert.Equal(50 * 50 * SharedBytesPerPixel(multisampled), withSmall);
        Assert.Equal(0, withNone);
        Assert.True(IsRed(again.GetPixel(100, 100)), $"{again.GetPixel(100, 100)}");
    }

    [Fact]
    public void ACameraThatDrawsOverAnotherCamerasPictureFindsItThoughAStageWasDrawnBetween()
    {
        var under = Stage(Color.Red, 300, 300, Align.TopLeft);
        // Depth 1 puts this stage between the red stage's camera, at 0, and the camera laid over
        // it, at 2, so the shared buffers hold another picture by the time the last camera draws.
        Stage(Color.Green, 300, 300, Align.BottomRight, depth: 1);
        // The pea stands four units to the side, where the first camera, which sees two units
        // either way, misses it. The second camera centres on it and misses the ball in turn, so a
        // yellow pixel proves the second drawing and a red one proves that the first was kept.
        var pea = new Vector3(4, 0, 0);
        var peaNode = Node.Create("Pea", under.Stage);
        peaNode.LocalPosition = pea;
        peaNode.Add(new MeshRenderer { Mesh = Shapes.Ball(Color.Yellow, radius: 0.5f) });
        Node.Create("Over", under.Stage)
            .Add(
                new Camera
                {
                    Target = under.Camera.Target,
                    ClearFlags = ClearFlags.Depth,
                    FieldOfView = under.Camera.FieldOfView,
                    Depth = 2,
                }
            )
            .Frame(pea, height: 4);

        using var shot = Shoot();

        Assert.True(shot.GetPixel(50, 50) is { Red: > 150, Green: > 150, Blue: < 60 }, $"{shot.GetPixel(50, 50)}");
        // A unit is 25 pixels here, so this pixel lies 0.8 units from the middle: outside the
        // pea's radius of 0.5, yet still on the ball.
        Assert.True(IsRed(shot.GetPixel(70, 50)), $"The ball under the pea is gone: {shot.GetPixel(70, 50)}");
        Assert.True(shot.GetPixel(3, 3) is { Blue: > 200, Red: < 50 }, $"{shot.GetPixel(3, 3)}");
    }

    [Fact]
    public void AStageThatKnowsWhereItsContentStandsKeepsOnlyThatPartAndShowsWhatTheWholePictureShowed()
    {
        var stage = Stage(Color.Red, 900, 900, Align.TopLeft, background: new Color(0, 0, 0, 0));
        var ball = stage.Stage.Children[^1];
        ball.LocalPosition = new Vector3(0.6f, -0.4f, 0);
        using var whole = Shoot();
        // The count is taken before Content is set, since the property reads the current total
        // each time.
        long wholePicture = StagePictures;

        // The function reads the ball's position whenever it is called, so the part it gives
        // follows the ball.
        stage.Content = aspect => stage.Camera.ShareCovered(Around(ball), aspect);
        using var part = Shoot();

        // The ball's box, about two and a half units of a four-unit view 300 pixels high, and the slack about it.
        Assert.Equal(300 * 300 * 4, wholePicture);
        // At 75 pixels a unit, two and a half units come to about 188 pixels a side, within the
        // bounds of 160 and 240.
        Assert.InRange(StagePictures, 160 * 160 * 4, 240 * 240 * 4);
        AssertSamePixels(whole, part, new SKRectI(0, 0, 300, 300));
    }

    [Fact]
    public void APartFollowsItsContentAcrossTheStageAndLeavesNothingBehind()
    {
        var stage = Stage(Color.Red, 900, 900, Align.TopLeft, background: new Color(0, 0, 0, 0));
        var ball = stage.Stage.Children[^1];
        stage.Content = aspect => stage.Camera.ShareCovered(Around(ball), aspect);
        // A unit is 75 pixels, so 1.2 units are 90: the ball is drawn around 60, 60 first and
        // around 240, 240 after the move. The first place must be drawn once, or there would be
        // nothing to leave behind.
        ball.LocalPosition = new Vector3(-1.2f, 1.2f, 0);
        Draw(frames: 1);
        ball.LocalPosition = new Vector3(1.2f, -1.2f, 0);
        using var moved = Shoot();

        // Without Content the stage draws its whole picture again, which serves as the reference
        // for the part.
        stage.Content = null;
        using var whole = Shoot();

        Assert.True(IsRed(moved.GetPixel(240, 240)), $"{moved.GetPixel(240, 240)}");
        Assert.False(IsRed(moved.GetPixel(60, 60)), $"{moved.GetPixel(60, 60)}");
        AssertSamePixels(whole, moved, new SKRectI(0, 0, 300, 300));
    }

    [Fact]
    public void AStageThatClearsToAColourThatShowsKeepsItsWholePicture()
    {
        var stage = Stage(Color.Red, 900, 900, Align.TopLeft);
        var ball = stage.Stage.Children[^1];
        // Content is given as in the tests above, but the blue ground is opaque and has to fill
        // the picture beyond the ball as well.
        stage.Content = aspect => stage.Camera.ShareCovered(Around(ball), aspect);

        using var shot = Shoot();

        Assert.Equal(300 * 300 * 4, StagePictures);
        Assert.True(shot.GetPixel(3, 3) is { Blue: > 200, Red: < 50 }, $"{shot.GetPixel(3, 3)}");
    }

    [Fact]
    public void ASmoothedPictureSmoothsItsEdgesAndTakesNothingFromThePictureDrawnBeforeItInTheSharedBuffers()
    {
        // With multisampling off, partly covered pixels at the ball's edge can come only from the
        // smoothing.
        _host.MultisamplesStages = false;
        var large = Stage(Color.Red, 600, 600, Align.TopLeft);
        large.Camera.Frame(Vector3.Zero, height: 1.5f);
        // Depth 1 draws this stage after the large one. Its ground is fully transparent, so any
        // colour carried over from the large picture would show as alpha above zero at the edges.
        var small = Stage(Color.Green, 150, 150, Align.BottomRight, depth: 1, background: new Color(0, 0, 0, 0));
        Draw(frames: 1);

        using var picture = Graphics.Capture(small.Camera, 50, 50);
        using var pixels = SKBitmap.FromImage(picture);

        // The large picture, drawn before, filled the corner of the buffers and the row and the column beyond it.
        for (int i = 0; i < 50; i++)
        {
            Assert.True(pixels.GetPixel(i, 0).Alpha == 0, $"top, {i}: {pixels.GetPixel(i, 0)}");
            Assert.True(pixels.GetPixel(49, i).Alpha == 0, $"right, {i}: {pixels.GetPixel(49, i)}");
        }
        // The ball's round edge steps across both axes, and the steps are blended into what lies beside them.
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha is > 40 and < 215);
    }

    /// <summary>The stages' pictures, without the screen's, which the presenter copies.</summary>
    private long StagePictures => _host.Targets.Pictures - 360 * 640 * 4;

    /// <summary>The ball's box, with room for its outline.</summary>
    private static Bounds Around(Node ball)
    {
        // Only the node's local position is added to the mesh's bounds, so the box is right for a
        // ball that hangs directly from the stage, neither turned nor scaled.
        var mesh = ball.Require<MeshRenderer>().Mesh!.Bounds;
        var reach = new Vector3(0.2f);
        return new Bounds(ball.LocalPosition + mesh.Min - reach, ball.LocalPosition + mesh.Max + reach);
    }

    /// <summary>
    /// A pixel differs when its red, green and blue are off by more than 6 in sum: 3, 2 and 1 pass,
    /// 3, 3 and 1 do not. Alpha is not compared, and the area's right and bottom edges are left
    /// out.
    /// </summary>
    private static void AssertSamePixels(SKBitmap expected, SKBitmap actual, SKRectI area)
    {
        int differing = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        for (int x = area.Left; x < area.Right; x++)
        {
            var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
            if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 6)
                differing++;
        }
        Assert.True(differing == 0, $"{differing} pixels differ");
    }

    /// <summary>A ball in the middle of a stage image of the given canvas size, at a corner of the screen.</summary>
    private StageImage Stage(
        Color color,
        float width,
        float height,
        Align corner,
        int depth = 0,
        Color? background = null
    )
    {
        var place = RawImage(out StageImage image).Size(width, height).At(corner);
        // The ball is added last, which is why tests find it as the stage's last child.
        Node.Create("Ball", image.Stage).Add(new MeshRenderer { Mesh = Shapes.Ball(color) });
        (image.Camera.Background, image.Camera.Depth) = (background ?? Color.Blue, depth);
        // Four units fill the height whatever the size, so a picture 100 pixels high has 25 pixels
        // to a unit and one of 300 has 75.
        image.Camera.Frame(Vector3.Zero, height: 4);
        _canvas.AddChild(place);
        return image;
    }

    /// <summary>
    /// The bounds leave room for shading on the ball, while the blue ground fails on both red and
    /// blue.
    /// </summary>
    private static bool IsRed(SKColor color) => color is { Red: > 150, Green: < 60, Blue: < 60 };

    private static bool IsGreen(SKColor color) => color is { Green: > 100, Red: < 60, Blue: < 60 };

    /// <summary>
    /// Steps the loop every frame but draws only on multiples of drawEvery: 120 frames with 10 give
    /// 12 drawings, the last on the final frame. Fewer frames than drawEvery draw nothing.
    /// </summary>
    private void Draw(int frames, int drawEvery = 1)
    {
        for (int frame = 1; frame <= frames; frame++)
        {
            FrameLoop.Step();
            if (frame % drawEvery == 0)
                _host.DrawFrame();
        }
    }

    /// <summary>
    /// Steps one frame and returns the screen as a bitmap that the caller must dispose; the pixels
    /// are copied, so the image can go at once.
    /// </summary>
    private SKBitmap Shoot()
    {
        FrameLoop.Step();
        using var image = _host.Screenshot();
        return SKBitmap.FromImage(image);
    }
}
