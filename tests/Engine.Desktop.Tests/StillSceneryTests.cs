using System.Numerics;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Desktop.Tests;

/// <summary>
/// A wall and a post stand on lit ground, seen at a slant, while an outlined ball moves past them, now in front of the
/// wall and now behind it. Whether the still scenery is copied in from a picture of it or drawn anew, every frame is the
/// same to the pixel, through the post's change of colour and the wall's move: on the screen, and in the picture of a
/// stage, which is drawn in the shared buffers and smoothed as it is resolved.
/// </summary>
public sealed class StillSceneryTests
{
    private const int Frames = 40;
    private const int PostTurnsGreen = 20;
    private const int WallMoves = 30;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFrameIsTheSameWhetherTheStillSceneryIsCopiedInOrDrawnAnew(bool onStage)
    {
        var (kept, keptPictures) = Play(keepsStillScenery: true, onStage);
        var (drawn, drawnPictures) = Play(keepsStillScenery: false, onStage);

        for (int frame = 0; frame < Frames; frame++)
            Assert.True(kept[frame].Pixels.SequenceEqual(drawn[frame].Pixels), $"Frame {frame} differs.");
        // The picture of the scenery is made once it has stood for some frames, again after each change, and is as
        // large as the screen's.
        Assert.Equal(drawnPictures[0], keptPictures[0]);
        Assert.Equal(drawnPictures[PostTurnsGreen - 1] + 360 * 640 * 4, keptPictures[PostTurnsGreen - 1]);
        Assert.Equal(drawnPictures[^1] + 360 * 640 * 4, keptPictures[^1]);
        // The ball hides behind the wall in some frames and passes before it in others; the post turns green.
        Assert.NotEqual(drawn[5].Pixels, drawn[10].Pixels);
        Assert.True(drawn[PostTurnsGreen].Pixels.Count(pixel => pixel is { Green: > 150, Red: < 60 }) > 50);
        foreach (var shot in kept.Concat(drawn))
            shot.Dispose();
    }

    /// <summary>
    /// The scenery settles once it has stood for its frames of the game, whether each was drawn or not: a window that
    /// draws only the frames in which something changed keeps it as soon as one that draws every frame.
    /// </summary>
    [Fact]
    public void SceneryThatStoodThroughFramesNotDrawnSettlesAsSoon()
    {
        FrameLoop.Reset();
        Screen.Resize(360, 640);
        using var host = OffscreenHost.Start();
        var world = Node.Create("World");
        Node.Create("Camera", world)
            .Add(new Camera { Background = Color.Blue })
            .Frame(Vector3.Zero, height: 12, pitch: 50);
        Node.Create("Wall", world)
            .Add(new MeshRenderer { Mesh = Shapes.Box(Color.Hex(0x8060A0), new(4, 2, 0.6f)), Material = new("Wall") });

        host.DrawFrame();
        long withoutPicture = host.Targets.Pictures;
        // Drawn once in ten frames, as under a window that covers it, it stood for twenty frames by the third drawing.
        for (int drawing = 0; drawing < 2; drawing++)
        {
            for (int frame = 0; frame < 10; frame++)
                FrameLoop.Step();
            host.DrawFrame();
        }

        Assert.Equal(withoutPicture + 360 * 640 * 4, host.Targets.Pictures);
    }

    private static (List<SKBitmap> Shots, List<long> Pictures) Play(bool keepsStillScenery, bool onStage)
    {
        FrameLoop.Reset();
        Screen.Resize(360, 640);
        using var host = OffscreenHost.Start();
        host.KeepsStillScenery = keepsStillScenery;

        var world = Node.Create("World");
        using var picture = new RenderTexture(360, 640);
        if (onStage)
            world.Add<Stage>();
        var camera = Node.Create("Camera", world)
            .Add(new Camera { Background = Color.Blue, Target = onStage ? picture : null });
        camera.Frame(Vector3.Zero, height: 12, pitch: 50);
        var shadowMap = ShadowCamera.Create(world, Vector3.Zero, size: 16).Target!;
        Node.Create("Ground", world)
            .Add(
                new MeshRenderer
                {
                    Mesh = Shapes.Ground(Color.White, 6),
                    Material = new Material("Ground") { ShadowMap = shadowMap },
                    CastsShadow = false,
                }
            );
        var inked = new Material("Inked") { Outline = 0.1f };
        var wall = Node.Create("Wall", world);
        wall.Add(new MeshRenderer { Mesh = Shapes.Box(Color.Hex(0x8060A0), new(4, 2, 0.6f)), Material = inked });
        var post = Node.Create("Post", world);
        post.LocalPosition = new(-3, 0, 2);
        var postMaterial = new Material("Post") { Outline = 0.1f, Color = Color.Hex(0xE0C040) };
        post.Add(new MeshRenderer { Mesh = Shapes.Box(Color.White, new(0.8f, 3, 0.8f)), Material = postMaterial });

        var model = Node.Create("Model", world);
        var ball = model.Add(
            new SkinnedMeshRenderer
            {
                Mesh = Shapes.Ball(Color.Red, radius: 0.8f),
                Bones = [Node.Create("Body", model), Node.Create("Spare", model)],
            }
        );
        ball.Material = inked;

        var (shots, pictures) = (new List<SKBitmap>(), new List<long>());
        for (int frame = 0; frame < Frames; frame++)
        {
            // Behind the wall, low, for five frames; then before it, high, for five.
            bool isBehind = frame / 5 % 2 == 1;
            ball.Bones[0].LocalPosition = new(-2 + 0.1f * frame, isBehind ? 0.8f : 2.5f, isBehind ? -1.5f : 1.5f);
            if (frame == PostTurnsGreen)
                postMaterial.Color = Color.Hex(0x30C040);
            if (frame == WallMoves)
                wall.LocalPosition = new(1, 0, 0);

            FrameLoop.Step();
            using var screenshot = host.Screenshot();
            using var image = onStage ? picture.Image!.ToRasterImage(ensurePixelData: true) : null;
            shots.Add(SKBitmap.FromImage(image ?? screenshot));
            pictures.Add(host.Targets.Pictures);
        }
        return (shots, pictures);
    }
}
