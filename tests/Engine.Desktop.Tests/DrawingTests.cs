/*
 * Draws small scenes offscreen and checks single pixels, whole pictures, memory held and memory
 * allocated. The constructor builds the scene the tests share in form, and xunit makes a new
 * instance for each case, so a test may change it freely. A typical test changes the scene, calls
 * Shoot to step the frame loop and take a screenshot, and reads the pixel over a world point with
 * At. FrameLoop, Screen and Graphics are static, so these tests must not run side by side, and a
 * test that sets something there has to put it back.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

/// <summary>A red ball floats over white ground, seen from straight above.</summary>
public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// At a height of 4 the ball's shadow falls clear of it, around (1.7, 2) on the ground. Seen
    /// straight from above without perspective, the ball itself still appears around (0, 0).
    /// </summary>
    private static readonly Vector3 BallCenter = new(0, 4, 0);

    private readonly OffscreenHost _host;
    private readonly Camera _camera;
    private readonly SkinnedMeshRenderer _ball;
    private readonly Node _world;
    private readonly RenderTexture _shadowMap;
    private readonly MeshRenderer _ground;

    public DrawingTests()
    {
        FrameLoop.Reset();
        // The numbers in the tests rest on this size: a view 16 units high over 640 rows gives 40
        // pixels to the unit and a picture 9 units wide.
        Screen.Resize(360, 640);
        _host = OffscreenHost.Start();

        var world = _world = Node.Create("World");
        _camera = Node.Create("Camera", world).Add(new Camera { Orthographic = true, Background = Color.Blue });
        _camera.Frame(Vector3.Zero, height: 16, pitch: 90);
        // The ground shows shadows only because its material is given the map that this camera
        // draws into. Tests also watch the map's Storage to see whether it holds memory.
        _shadowMap = ShadowCamera.Create(world, Vector3.Zero, size: 16).Target!;
        var ground = new Material("Ground") { ShadowMap = _shadowMap };
        _ground = Node.Create("Ground", world)
            .Add(
                new MeshRenderer
                {
                    Mesh = Shapes.Ground(Color.White, 4),
                    Material = ground,
                    CastsShadow = false,
                }
            );

        var model = Node.Create("Model", world);
        _ball = model.Add(
            new SkinnedMeshRenderer
            {
                Mesh = Shapes.Ball(Color.Red),
                Bones = [Node.Create("Body", model), Node.Create("Spare", model)],
            }
        );
        _ball.Material = new Material("Inked") { Outline = 0.2f };
        // The ball is placed by its first bone and not by its node, so tests move this bone to
        // move the ball.
        _ball.Bones[0].LocalPosition = BallCenter;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AModelIsLitFromTheUpperLeftOutlinedAndCastsAShadowEvenWhenMirrored(float mirror)
    {
        // Mirroring reverses the winding of the triangles, which would show the ball's inside if
        // the renderer did not allow for it. The ball is centred on x = 0, so the same points can
        // be sampled either way.
        _ball.Node.LocalScale = new Vector3(mirror, 1, 1);

        using var shot = Shoot();

        var (sunny, shady) = (At(shot, -0.4f, -0.4f), At(shot, 0.6f, 0.6f));
        Assert.True(
            sunny is { Red: > 240, Green: 0 } && shady is { Red: > 150 and < 200, Green: 0 },
            $"{sunny} and {shady}"
        );
        // The ball ends 1 unit from its middle and its outline at 1.2, so 1.08 falls within the
        // ring.
        Assert.Equal(new SKColor(0xFF2A1830), At(shot, -1.08f, 0));

        // Shadow is told from plain darkness by its tint: on white ground it leaves more blue than
        // green.
        var (open, shadow) = (At(shot, -2, -2), At(shot, 1.7f, 2));
        Assert.True(open.Green > 245 && shadow.Green < 190 && shadow.Blue > shadow.Green, $"{open} and {shadow}");
        // This point is inside the picture, which reaches 8 units from the middle, but off the
        // ground, so the camera's background shows.
        Assert.Equal(SKColors.Blue, At(shot, 0, 7));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALitFaceWhoseCornersDifferInColourBlendsThemWhetherItReceivesShadowsOrNot(bool receivesShadows)
    {
        static Vertex Corner(float x, float z) =>
            new(new Vector3(x, 0, z) * 4, x < 0 ? Color.Red : Color.Blue, Outline: 0);
        // Two triangles share the diagonal from (-1, -1) to (1, 1) and make a square 8 units wide,
        // red along its left side and blue along its right. It is sampled at z = -3, clear of the
        // ball and of its shadow.
        _ground.Mesh = new Mesh(
            "Blend",
            [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, 1), Corner(1, -1)]
        );
        // A material without a shadow map must blend the corner colours just as one with a map
        // does.
        if (!receivesShadows)
            _ground.Material = new Material("Unshadowed");

        using var shot = Shoot();

        // Halfway across, the two colours are blended, and the quarters nearer each corner lean towards it.
        var (left, middle, right) = (At(shot, -2, -3), At(shot, 0, -3), At(shot, 2, -3));
        Assert.True(middle is { Red: > 80 and < 200, Blue: > 80 and < 200 }, $"{middle}");
        Assert.True(left.Red > middle.Red && right.Blue > middle.Blue, $"{left} and {right}");
    }

    [Fact]
    public void AShadowTrailsItsCasterByOneFrameButIsDrawnFreshForAWorldThatWasNotShownInTheFrameBefore()
    {
        var moved = new Vector3(-4, 0, -4);
        // The shadow moves as far as the ball does, from (1.7, 2) to (-2.3, -2), and neither spot
        // is covered by the ball before or after the move.
        var (before, after) = ((X: 1.7f, Z: 2f), (X: 1.7f + moved.X, Z: 2f + moved.Z));
        static bool IsShaded(SKColor pixel) => pixel.Green < 190 && pixel.Blue > pixel.Green;

        // This frame fills the shadow map, so that the next one has an older shadow to show.
        Shoot().Dispose();
        _ball.Bones[0].LocalPosition = BallCenter + moved;
        using (var trailing = Shoot())
            Assert.True(IsShaded(At(trailing, before.X, before.Z)) && !IsShaded(At(trailing, after.X, after.Z)));
        using (var caughtUp = Shoot())
            Assert.True(!IsShaded(At(caughtUp, before.X, before.Z)) && IsShaded(At(caughtUp, after.X, after.Z)));

        // One drawn frame without the world is enough to make its map out of date. Were the old
        // map still used afterwards, the shadow would appear at the moved place although the ball
        // is back.
        _world.SetActive(false);
        FrameLoop.Step();
        _host.DrawFrame();
        _world.SetActive(true);
        _ball.Bones[0].LocalPosition = BallCenter;
        using var fresh = Shoot();
        Assert.True(IsShaded(At(fresh, before.X, before.Z)) && !IsShaded(At(fresh, after.X, after.Z)));
    }

    [Fact]
    public void AShadowDrawnEverySecondFrameIsReadFromTheMapDrawnBeforeAndCatchesUpInTheFrameBetween()
    {
        var moved = new Vector3(-4, 0, -4);
        var (before, after) = ((X: 1.7f, Z: 2f), (X: 1.7f + moved.X, Z: 2f + moved.Z));
        static bool IsShaded(SKColor pixel) => pixel.Green < 190 && pixel.Blue > pixel.Green;
        Graphics.PipelineAsset = new ShadowsEverySecondFrame();
        try
        {
            // Stopping on an odd count puts the next shot on an even one, in which the pipeline
            // below draws shadows. From frame 1 the four shots are frames 2 to 5: 2 draws the old
            // shadow, 3 does not draw any, 4 draws the moved one but shows the old, and 5 shows
            // the moved one.
            while (Time.FrameCount % 2 != 1)
                FrameLoop.Step();
            Shoot().Dispose();
            Shoot().Dispose();
            _ball.Bones[0].LocalPosition = BallCenter + moved;

            // The frame that draws the moved shadow still shows the one drawn two frames before; the next shows it.
            using (var drawing = Shoot())
                Assert.True(IsShaded(At(drawing, before.X, before.Z)) && !IsShaded(At(drawing, after.X, after.Z)));
            using (var between = Shoot())
                Assert.True(!IsShaded(At(between, before.X, before.Z)) && IsShaded(At(between, after.X, after.Z)));
        }
        finally
        {
            // The pipeline is set for the whole process and would otherwise stay on for later
            // tests.
            Graphics.PipelineAsset = null;
        }
    }

    private sealed class ShadowsEverySecondFrame : RenderPipelineAsset
    {
        protected override RenderPipeline InternalCreatePipeline() => new Pipeline();

        private sealed class Pipeline : RenderPipeline
        {
            /// <summary>
            /// A camera with a Replacement is left out of odd frames, which here means the shadow
            /// camera, while the ordinary cameras are drawn in every frame.
            /// </summary>
            public override void Render(IRenderContext context, IReadOnlyList<Camera> cameras) =>
                base.Render(
                    context,
                    [.. cameras.Where(camera => camera.Replacement is null || Time.FrameCount % 2 == 0)]
                );
        }
    }

    [Fact]
    public void AWorldThatIsNoLongerShownGivesItsShadowMapBackAndCastsItsShadowAgainWhenShownAgain()
    {
        Shoot().Dispose();
        Assert.NotNull(_shadowMap.Storage);

        _world.SetActive(false);
        // An unused map is not let go at once, so the world stays hidden for 150 frames, by the
        // end of which its storage must be gone.
        for (int frame = 0; frame < 150; frame++)
        {
            FrameLoop.Step();
            _host.DrawFrame();
        }
        Assert.Null(_shadowMap.Storage);

        _world.SetActive(true);
        using var shot = Shoot();
        Assert.NotNull(_shadowMap.Storage);
        var (open, shadow) = (At(shot, -2, -2), At(shot, 1.7f, 2));
        Assert.True(open.Green > 245 && shadow.Green < 190 && shadow.Blue > shadow.Green, $"{open} and {shadow}");
    }

    [Fact]
    public void FreedCachesLetTheShadowMapGoAtOnceAndTheWorldLooksTheSameWhenDrawnAgain()
    {
        using var before = Shoot();
        _world.SetActive(false);

        // Here a single frame after freeing must do what otherwise takes many. The world is hidden
        // first, since drawing it would need the map again.
        Graphics.FreeCaches();
        FrameLoop.Step();
        _host.DrawFrame();
        Assert.Null(_shadowMap.Storage);

        _world.SetActive(true);
        using var after = Shoot();
        Assert.NotNull(_shadowMap.Storage);
        // The points are the ball's sunny and shaded sides, its outline, open ground, shadow and
        // background.
        foreach (var (x, z) in new[] { (-0.4f, -0.4f), (0.6f, 0.6f), (-1.08f, 0f), (-2f, -2f), (1.7f, 2f), (0f, 7f) })
            Assert.Equal(At(before, x, z), At(after, x, z));
    }

    [Fact]
    public void AVertexFollowsItsBoneAndHidesWithIt()
    {
        _ball.Bones[0].LocalPosition += new Vector3(-2, 0, 0);
        using var moved = Shoot();
        _ball.Bones[0].SetActive(false);
        using var hidden = Shoot();

        Assert.Equal(0, At(moved, -2, 0).Green);
        // With the bone hidden, the place where the ball was must look like the bare ground at (3,
        // -3).
        Assert.Equal(At(hidden, 3, -3), At(hidden, -2, 0));
    }

    /// <summary>The picture is 9 units wide; an outline this wide stands 1 out of the ball's radius of 1.</summary>
    [Fact]
    public void AnOutlineThatReachesIntoThePictureIsDrawnThoughItsModelLiesBeyondTheEdge()
    {
        _ball.Material = new Material("Boldly inked") { Outline = 1 };
        // The ball's middle is at -6.45, so the ball ends at -5.45, outside the picture's edge at
        // -4.5, while the outline reaches -4.45. Culling by the ball's own size would lose it. The
        // sample at -4.48 lies in the strip of 0.05 units that can be seen.
        _ball.Node.LocalPosition = new Vector3(-4.5f - 1.95f, 0, 0);

        using var shot = Shoot();

        Assert.Equal(new SKColor(0xFF2A1830), At(shot, -4.48f, 0));
    }

    /// <summary>A model is where its bones are, and a mesh that is nowhere in sight is never built.</summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(-50, 50, false)]
    public void AModelIsDrawnWhereItsBonesStandWhereverItsOwnNodeIs(float nodeX, float boneX, bool isSeen)
    {
        var red = _ball.Mesh!;
        // The bounds are given beforehand and the triangles only through the callback, so IsBuilt
        // tells whether the renderer needed more than the bounds.
        var later = new Mesh(red.Name, red.Bounds, () => TrianglesOf(red));
        _ball.Mesh = later;
        _ball.Node.LocalPosition = new Vector3(nodeX, 0, 0);
        // Taking nodeX off again leaves the ball at boneX in the world. With the node at 50 and
        // the bone at 0 the ball is in view, and with the node at -50 and the bone at 50 it is
        // not.
        _ball.Bones[0].LocalPosition = BallCenter + new Vector3(boneX - nodeX, 0, 0);

        using var shot = Shoot();

        Assert.Equal(isSeen, later.IsBuilt);
        var middle = At(shot, -0.4f, -0.4f);
        Assert.True(isSeen ? middle is { Red: > 240, Green: 0 } : middle.Green > 245, $"{middle}");
    }

    /// <summary>A mesh of small things strewn apart is seen as small as each of them, however far they spread.</summary>
    [Theory]
    [InlineData(16, null, true)]
    [InlineData(4, null, false)]
    [InlineData(4, 0.5f, true)]
    public void AModelSeenSmallIsDrawnWithItsSimplerMesh(float viewHeight, float? detailSize, bool isSimpler)
    {
        _ball.Mesh = WithSimplerGreenBall(_ball.Mesh!, detailSize);
        // At a height of 16 the ball is 80 pixels across, and at 4 it is 320. In the last case its
        // details of half a unit are only 80 pixels at that nearer view, so the simpler mesh is
        // still chosen.
        _camera.Frame(Vector3.Zero, viewHeight, pitch: 90);

        using var shot = Shoot();

        var middle = At(shot, -0.4f, -0.4f);
        Assert.True(
            isSimpler ? middle is { Red: < 60, Green: > 150 } : middle is { Red: > 240, Green: 0 },
            $"{middle}"
        );
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(4, true)]
    public void AMeshBuiltOnFirstUseIsBuiltOnlyOnceItIsSeenLarge(float viewHeight, bool isBuilt)
    {
        var red = _ball.Mesh!;
        // The simpler mesh is ready made, so as long as the ball is seen small the callback for
        // the full one must not run.
        var later = new Mesh(red.Name, red.Bounds, () => TrianglesOf(red))
        {
            Simpler = Shapes.Ball(Color.Green, radius: 1.6f),
        };
        _ball.Mesh = later;
        _camera.Frame(Vector3.Zero, viewHeight, pitch: 90);

        using var shot = Shoot();

        Assert.Equal(isBuilt, later.IsBuilt);
        var middle = At(shot, -0.4f, -0.4f);
        Assert.True(isBuilt ? middle is { Red: > 240, Green: 0 } : middle is { Red: < 60, Green: > 150 }, $"{middle}");
    }

    [Fact]
    public void AModelSeenLargeStillCastsTheShadowOfItsSimplerMesh()
    {
        // The sample at (3, 2) is 1.3 units from the shadow's middle, beyond the red ball's radius
        // of 1 but within the green one's 1.6.
        _ball.Mesh = WithSimplerGreenBall(_ball.Mesh!);
        // Only the larger ball's shadow reaches this far from the middle of the shadow, at (1.7, 2).
        _camera.Frame(new Vector3(3, 0, 2), height: 4, pitch: 90);

        using var shot = Shoot();

        var ground = At(shot, 3, 2);
        Assert.True(ground.Green < 190 && ground.Blue > ground.Green, $"{ground}");
    }

    [Fact]
    public void OnAStageAModelKeepsItsFullMeshHoweverSmall()
    {
        var stage = Node.Create("Stage").Add<Stage>().Node;
        Node.Create("Model", stage).Add(new MeshRenderer { Mesh = WithSimplerGreenBall(Shapes.Ball(Color.Red)) });
        var camera = Node.Create("Camera", stage)
            .Add(new Camera { Target = new RenderTexture(32, 32), Orthographic = true });
        // Eight units over 32 pixels leave the ball 8 pixels across, far smaller than the one that
        // is simplified in the main view.
        camera.Frame(Vector3.Zero, height: 8);
        Canvas.Create().Node.AddChild(RawImage(out RawImage image).Size(300).At(Align.TopLeft));
        image.Texture = camera.Target;

        using var shot = Shoot();

        // The canvas is 1920 units high on 640 rows, so an image of 300 units covers 100 pixels
        // and its middle is at (50, 50).
        Assert.True(shot.GetPixel(50, 50) is { Red: > 150, Green: < 60 }, $"{shot.GetPixel(50, 50)}");
    }

    [Fact]
    public void AStageIsSeenByItsOwnCameraAloneAndShowsInARawImage()
    {
        var stage = Node.Create("Stage").Add<Stage>().Node;
        // The pea reaches a height of 6, above the red ball, and would hide it if the main camera
        // saw the stage.
        Node.Create("Pea", stage).Add(new MeshRenderer { Mesh = Shapes.Ball(Color.Green, radius: 6) });
        var camera = Node.Create("Camera", stage)
            .Add(new Camera { Target = new RenderTexture(64, 64), Orthographic = true });
        // Aiming 6 below the pea's middle puts it in the upper half, so a picture drawn upside
        // down would fail the samples at rows 10 and 90.
        camera.Frame(new Vector3(0, -6, 0), height: 14);
        Canvas.Create().Node.AddChild(RawImage(out RawImage image).Size(300).At(Align.TopLeft));
        image.Texture = camera.Target;

        using var shot = Shoot();

        Assert.Equal(0, At(shot, 0, 0).Green);
        Assert.True(shot.GetPixel(50, 10) is { Green: > 100, Blue: 0 }, "The pea is in the upper half of its picture.");
        Assert.Equal(SKColors.Blue, shot.GetPixel(50, 90));
    }

    [Fact]
    public void AnInterfaceShownForTheFirstTimeLiesOverTheWorldAndLeavesTheRestOfItAsItWas()
    {
        using var bare = Shoot();
        Canvas
            .Create()
            .Node.AddChild(
                Overlay(Solid(Color.Green).Size(100).At(Align.TopLeft), Label("Round 7").At(Align.BottomLeft))
            );

        using var covered = Shoot();

        // The square of 100 canvas units covers about 33 pixels, so (10, 10) is well inside it.
        Assert.Equal(SKColors.Lime, covered.GetPixel(10, 10));
        foreach (var (x, z) in new[] { (-0.4f, -0.4f), (0.6f, 0.6f), (-1.08f, 0f), (-2f, -2f), (1.7f, 2f), (0f, 7f) })
            Assert.Equal(At(bare, x, z), At(covered, x, z));
    }

    [Fact]
    public void ARehearsalLeavesTheWorldAndTheInterfaceAsTheyWere()
    {
        Canvas.Create().Node.AddChild(Solid(Color.Green).Size(100).At(Align.TopLeft));
        using var before = Shoot();

        // The rehearsal comes between two shots of the same scene, and comparing every pixel shows
        // anything it leaves behind.
        Graphics.Rehearse();

        using var after = Shoot();
        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Fact]
    public void TheBlurHoldsWhatLiesBehindItsCoverAndNothingInFront()
    {
        var cover = Overlay();
        // Later children lie in front: the green bar is behind the cover and belongs in the blur,
        // while black comes after it and must not appear.
        Canvas.Create().Node.AddChild(Overlay(Solid(Color.Green).Height(300).At(Align.Top), cover, Solid(Color.Black)));
        Shoot().Dispose();
        // The texture is a quarter of the screen each way. The green bar's 300 canvas units are
        // 100 screen rows and so 25 rows here, which puts row 25 on its edge and (45, 80) on the
        // red ball.
        using var texture = new RenderTexture(90, 160);

        Graphics.BlurBehind(cover, texture);

        using var blurred = SKBitmap.FromImage(texture.Image?.ToRasterImage(true));
        Assert.True(blurred.GetPixel(45, 5) is { Green: > 250, Blue: < 5 });
        Assert.True(blurred.GetPixel(45, 25) is { Green: > 20, Blue: > 20 }, "The edge is soft.");
        Assert.True(blurred.GetPixel(45, 80) is { Red: > 200, Green: < 40 });
    }

    /// <summary>
    /// A band over the top of the screen (780 of the canvas's 1920 rows are 260 of 640) hides the ground at its lower edge,
    /// and the rows under it are looked at through a blur of what lies behind it, which shows the world's picture there as
    /// it was drawn, and what the world leaves out under an opaque band as the screen's backdrop.
    /// </summary>
    [Fact]
    public void TheWorldIsLeftOutUnderAnOpaqueBandAcrossTheScreenAndTheRestOfTheFrameIsTheSame()
    {
        var band = Solid(Color.Green).Height(780).At(Align.Top);
        Canvas.Create().Node.AddChild(band);
        using var drawn = Shoot();
        using var drawnUnder = BehindBand(band);

        band.Opaque();
        using var cut = Shoot();
        using var cutUnder = BehindBand(band);

        Assert.Equal(drawn.Pixels, cut.Pixels);
        // Rows 200 to 260 of the screen (a quarter of the blur's rows 50 to 65) hold the white ground when drawn.
        Assert.True(
            drawnUnder.GetPixel(45, 57) is { Green: > 200, Blue: > 200, Red: > 200 },
            $"{drawnUnder.GetPixel(45, 57)}"
        );
        // Cut, the world's picture holds none of those rows, and the blur finds the screen's backdrop there.
        var backdrop = Screen.Backdrop.ToSkia();
        Assert.True(
            cutUnder.GetPixel(45, 57) is var under
                && Math.Abs(under.Red - backdrop.Red) < 8
                && Math.Abs(under.Blue - backdrop.Blue) < 8,
            $"{cutUnder.GetPixel(45, 57)}"
        );
        // Row 100 of the blur is row 400 of the screen, well below the band, where nothing may
        // change.
        Assert.Equal(drawnUnder.GetPixel(45, 100), cutUnder.GetPixel(45, 100));
    }

    /// <summary>
    /// What lies wholly under the band is left out of the world's draws, and what reaches below it is drawn as before: the
    /// ball (40 rows from its middle to its edge) peeping out below the band's lower edge at row 260, under the band with
    /// its outline, and low on the screen.
    /// </summary>
    [Theory]
    [InlineData(226)]
    [InlineData(180)]
    [InlineData(600)]
    public void AModelUnderOrBesideAnOpaqueBandLooksAsItDoesWithoutTheBand(int row)
    {
        // Screen points count up from the bottom and rows down from the top, hence the
        // subtraction. Two such rows give the rows per unit, from which the bones' z is worked
        // out: row 226 is 94 rows from the middle one, 320, or 2.35 units.
        float RowOf(float z) => Screen.Height - _camera.WorldToScreenPoint(BallCenter with { Z = z }).Y;
        float perUnit = RowOf(1) - RowOf(0);
        foreach (var bone in _ball.Bones)
            bone.LocalPosition = BallCenter with { Z = (row - RowOf(0)) / perUnit };
        var band = Solid(Color.Green).Height(780).At(Align.Top);
        Canvas.Create().Node.AddChild(band);
        using var drawn = Shoot();

        band.Opaque();
        using var cut = Shoot();

        Assert.Equal(drawn.Pixels, cut.Pixels);
    }

    /// <summary>
    /// A world hidden whole, as the match is while the lobby's sky still lies over it, is neither drawn nor lit: its picture
    /// and shadow map go, and the first frame that shows it again makes them anew, lit as before.
    /// </summary>
    [Fact]
    public void TheWorldUnderACoverOfTheWholeScreenGivesItsPictureAndShadowMapBackAndLooksTheSameWhenShownAgain()
    {
        using var before = Shoot();
        var drawn = _host.Targets;
        var cover = Solid(Color.Green).Fill().Opaque();
        Canvas.Create().Node.AddChild(cover);

        using (var covered = Shoot())
            Assert.Equal(Color.Green.ToSkia(), covered.GetPixel(180, 320));
        // The world's picture takes four bytes for each of 360 by 640 pixels, 921,600 in all, and
        // must be gone after the first covered frame. The shadow map is given longer.
        Assert.Equal(drawn.Pictures - 360 * 640 * 4, _host.Targets.Pictures);
        for (int frame = 0; frame < 150; frame++)
            Shoot().Dispose();
        Assert.Null(_shadowMap.Storage);

        cover.SetActive(false);
        using var after = Shoot();
        // The memory held must return to just what it was, so nothing is left over from the time
        // under the cover.
        Assert.Equal(drawn, _host.Targets);
        Assert.Equal(before.Pixels, after.Pixels);
    }

    /// <summary>Anything that may let the world show through, or leave part of a row bare, keeps the rows drawn.</summary>
    [Theory]
    [InlineData("see-through tint")]
    [InlineData("faded group")]
    [InlineData("short of the width")]
    [InlineData("clipped by a parent")]
    [InlineData("another sprite shown")]
    [InlineData("partly filled")]
    public void NothingIsLeftOutUnderABandThatIsNotSurelyOpaqueAcrossTheScreen(string fault)
    {
        // The band starts out as one that does hide the world, and each case then spoils a single
        // condition. The tints and the fill miss by only a hundredth, and a width of 900 leaves
        // part of the canvas's 1080 bare.
        var band = Solid(Color.Green).Height(780).At(Align.Top).Opaque();
        var holder = Overlay(band);
        Canvas.Create().Node.AddChild(holder);
        var image = band.Get<Image>()!;
        switch (fault)
        {
            case "see-through tint":
                image.Color = Color.Green.WithAlpha(0.99f);
                break;
            case "faded group":
                holder.Faded(0.99f);
                break;
            case "short of the width":
                band.Width(900);
                break;
            case "clipped by a parent":
                holder.Clipped();
                break;
            case "another sprite shown":
                image.OverrideSprite = Sprite.FromImage("spare", SKImage.FromBitmap(new SKBitmap(4, 4)));
                break;
            case "partly filled":
                image.FillAmount = 0.99f;
                break;
        }

        Shoot().Dispose();
        using var under = BehindBand(band);

        // Blur row 57 is screen row 228, under the band, where the white ground is found only if
        // the world was still drawn there.
        Assert.True(under.GetPixel(45, 57) is { Green: > 200, Blue: > 200, Red: > 200 }, $"{under.GetPixel(45, 57)}");
    }

    /// <summary>
    /// Gives what lies behind the band at a quarter of the screen's size. The pixels are copied out
    /// before the texture is disposed, so the bitmap outlives it, and the caller disposes the
    /// bitmap.
    /// </summary>
    private static SKBitmap BehindBand(Node band)
    {
        using var texture = new RenderTexture(90, 160);
        Graphics.BlurBehind(band, texture);
        return SKBitmap.FromImage(texture.Image?.ToRasterImage(true));
    }

    /// <summary>Far off, a picture is drawn from its smaller copies, which must hold what it shows, the right way round.</summary>
    [Theory]
    [InlineData(150, 37, 1f)]
    [InlineData(150, 37, 0.25f)]
    [InlineData(64, 64, 0.1f)]
    [InlineData(201, 15, 0.3f)]
    public void APictureSeenFromAfarKeepsItsColoursInTheirPlaces(int width, int height, float shownPixelsPerPixel)
    {
        _ball.Node.SetActive(false);
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            // The right half takes the odd column: a width of 201 has 100 red columns and 101
            // green ones.
            canvas.DrawRect(width / 2, 0, width - width / 2, height, new SKPaint { Color = SKColors.Lime });
        }
        using var picture = SKImage.FromBitmap(bitmap);
        float unitsPerPixel = 16f / Screen.Height;
        // The extent makes each picture pixel cover the given share of a screen pixel: 150 pixels
        // at 0.25 are 3.75 units, or 37.5 screen pixels. Sampling a quarter of the extent to
        // either side then hits the middle of each half.
        var extent = new Vector2(width, height) * unitsPerPixel * shownPixelsPerPixel;
        Node.Create("Picture", _world).Add(new StillPicture(picture, extent)).Node.LocalPosition = new(0, 6, 0);

        using var shot = Shoot();

        var (left, right) = (At(shot, -extent.X / 4, 0), At(shot, extent.X / 4, 0));
        Assert.True(left is { Red: > 200, Green: < 60 } && right is { Red: < 60, Green: > 200 }, $"{left} and {right}");
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        Node.Create("Text").Add(new TextMesh { Text = "12" });
        Node.Create("Dust")
            .Add(
                new ParticleSystem
                {
                    Emitters =
                    [
                        new() { Burst = 9, Life = 999 },
                        new()
                        {
                            Burst = 3,
                            Life = 999,
                            Mesh = _ball.Mesh,
                        },
                    ],
                }
            );
        Canvas.Create().Node.AddChild(Column(Label("Round 7"), Solid(Color.Red).Size(100)));
        long Frame()
        {
            // Only this thread's allocations are counted, so work on other threads does not
            // disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            FrameLoop.Step();
            _host.DrawFrame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame builds what later ones reuse, and its count above zero shows that the
        // measure works. The second is left unchecked as a further warm-up, and the third must
        // allocate nothing.
        Assert.NotEqual(0, Frame());
        Frame();

        Assert.Equal(0, Frame());
    }

    private sealed class StillPicture(SKImage picture, Vector2 extent) : PictureRenderer
    {
        public override SKImage Picture => picture;

        public override Vector2 Extent => extent;
    }

    /// <summary>
    /// Copies the mesh corner by corner and gives the copy a simpler version that differs in colour
    /// and size, so that both a picture and a shadow tell which of the two was drawn.
    /// </summary>
    private static Mesh WithSimplerGreenBall(Mesh mesh, float? detailSize = null)
    {
        var simpler = Shapes.Ball(Color.Green, radius: 1.6f);
        return new Mesh(mesh.Name, [.. Enumerable.Range(0, 3 * mesh.TriangleCount).Select(i => mesh[i / 3, i % 3])])
        {
            Simpler = simpler,
            DetailSize = detailSize,
        };
    }

    private static (Vertex[], int[]) TrianglesOf(Mesh mesh)
    {
        // Corners are listed triangle by triangle without sharing, so the indices simply count up:
        // entry 7 is corner 1 of triangle 2.
        var corners = Enumerable.Range(0, 3 * mesh.TriangleCount).Select(i => mesh[i / 3, i % 3]).ToArray();
        return (corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>
    /// Each call moves the frame loop on by one frame, which matters to tests that count frames.
    /// The caller disposes the bitmap.
    /// </summary>
    private SKBitmap Shoot()
    {
        FrameLoop.Step();
        using var image = _host.Screenshot();
        return SKBitmap.FromImage(image);
    }

    private SKColor At(SKBitmap shot, float x, float z)
    {
        // The point is taken at ground level but also serves for the floating ball, since looking
        // straight down without perspective puts points of any height at the same pixel. Rows are
        // turned round because screen points count from the bottom.
        var point = _camera.WorldToScreenPoint(new Vector3(x, 0, z));
        return shot.GetPixel((int)point.X, Screen.Height - (int)point.Y);
    }
}
