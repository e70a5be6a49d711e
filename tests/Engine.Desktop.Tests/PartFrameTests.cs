using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

/// <summary>
/// An interface over a backdrop, with a small sprite that creeps along and a stage on which a ball passes a still wall
/// and a post, as a lobby at rest shows a breathing figure on its island. Drawn as a window draws, most frames are
/// drawn only in the parts that changed; every one of them must be, to the pixel, the frame drawn whole.
/// </summary>
public sealed class PartFrameTests
{
    private const int Frames = 36;
    private const int TextChanges = 20;
    private const int StageMoves = 26;
    private const int WallMoves = 30;

    [Fact]
    public void AFrameDrawnInTheChangedPartsIsTheFrameDrawnWhole()
    {
        var (parts, partFrames) = Play(inParts: true);
        var (whole, _) = Play(inParts: false);

        for (int frame = 0; frame < Frames; frame++)
            Assert.True(parts[frame].Pixels.SequenceEqual(whole[frame].Pixels), $"Frame {frame} differs.");
        // Once the surveys have learnt the screen, a frame is drawn in its parts; the creeping sprite and the ball do
        // change the picture.
        Assert.InRange(partFrames, Frames / 2, Frames - 2);
        Assert.NotEqual(whole[10].Pixels, whole[11].Pixels);
        foreach (var shot in parts.Concat(whole))
            shot.Dispose();
    }

    private static (List<SKBitmap> Shots, int PartFrames) Play(bool inParts)
    {
        FrameLoop.Reset();
        Screen.Resize(180, 320);
        using var host = OffscreenHost.Start();

        var stageImage = RawImage(out StageImage image).Size(160, 160).At(Align.Center);
        image.Camera.Background = Color.Hex(0x203060);
        image.Camera.Frame(Vector3.Zero, height: 8, pitch: 40);
        var inked = new Material("Inked") { Outline = 0.1f };
        var wall = Node.Create("Wall", image.Stage);
        wall.Add(new MeshRenderer { Mesh = Shapes.Box(Color.Hex(0x8060A0), new(4, 2, 0.6f)), Material = inked });
        Node.Create("Post", image.Stage)
            .Add(new MeshRenderer { Mesh = Shapes.Box(Color.White, new(0.8f, 3, 0.8f)), Material = inked })
            .Node.LocalPosition = new(-3, 0, 2);
        var model = Node.Create("Model", image.Stage);
        var ball = model.Add(
            new SkinnedMeshRenderer
            {
                Mesh = Shapes.Ball(Color.Red, radius: 0.6f),
                Bones = [Node.Create("Body", model), Node.Create("Spare", model)],
            }
        );
        ball.Material = inked;

        Canvas
            .Create()
            .Node.AddChild(
                Overlay(
                    Image(Sprite.Solid).Tint(Color.Hex(0xFFE0B0)).Fill(),
                    Label(out Label label, text: "Round 1").Size(150, 40).At(Align.Top, 0, -10),
                    Image(Sprite.Solid)
                        .Tint(Color.Hex(0x30A040))
                        .Size(12)
                        .At(Align.BottomLeft, 10, 10)
                        .Ref(out RectNode crawler),
                    stageImage
                )
            );

        var (shots, partFrames) = (new List<SKBitmap>(), 0);
        for (int frame = 0; frame < Frames; frame++)
        {
            // The ball goes to and fro before the wall, and now and then behind it.
            ball.Bones[0].LocalPosition = new(-2 + 0.15f * frame, 0.6f, frame / 6 % 2 == 1 ? -1.5f : 1.5f);
            crawler.LocalPosition += new Vector3(1, 0, 0);
            if (frame == TextChanges)
                label.Text = "Round 2";
            if (frame == StageMoves)
                stageImage.LocalPosition += new Vector3(3, -2, 0);
            if (frame == WallMoves)
                wall.LocalPosition = new(0.5f, 0, 0);

            FrameLoop.Step();
            int before = host.PartFramesDrawn;
            if (inParts)
                host.DrawFrameIfChanged();
            else
                host.DrawFrame();
            partFrames += host.PartFramesDrawn - before;
            using var picture = host.LastPicture();
            shots.Add(SKBitmap.FromImage(picture));
        }
        return (shots, partFrames);
    }
}
