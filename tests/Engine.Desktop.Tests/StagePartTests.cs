using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

/// <summary>
/// A plain box, and a model of two, glide across a stage shown pixel for pixel in the corner of the screen. The
/// parts of the picture that the stage tells as changed hold every pixel that changed, and little more: what the frame
/// draws anew, and smooths, and what the interface draws over it, is only that.
/// </summary>
public sealed class StagePartTests
{
    // The stage's pixels, a third of its size in the interface's units on a screen so small.
    private const int Size = 240;
    private const int Frames = 12;

    // The smoothing reaches a pixel beyond what changed, and a corner may round to the next pixel.
    private const int MostSpare = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheToldPartsHoldWhatChangedAndLittleMore(bool isModel)
    {
        FrameLoop.Reset();
        Screen.Resize(360, 640);
        using var host = OffscreenHost.Start();
        var stageImage = RawImage(out StageImage image).Size(3 * Size, 3 * Size).At(Align.TopLeft);
        image.Camera.Background = Color.Hex(0x203060);
        image.Camera.Frame(new Vector3(0, 1, 0), height: 8, pitch: 0);
        var plain = new Material("Plain") { Outline = 0 };
        var box = Shapes.Box(Color.Hex(0xE0A040), new(2, 2, 0.2f));
        // A model's second box hangs from a bone of its own, which the first carries along.
        var mover = Node.Create("Mover", image.Stage);
        if (isModel)
        {
            var second = Node.Create("Second", mover);
            second.LocalPosition = new(1, 2.5f, -1);
            var model = Node.Create("Model", image.Stage);
            model.Add(new SkinnedMeshRenderer { Mesh = TwoParts(box), Bones = [mover, second] }).Material = plain;
        }
        else
            mover.Add(new MeshRenderer { Mesh = box, Material = plain });
        Canvas.Create().Node.AddChild(Overlay(Image(Sprite.Solid).Tint(Color.Hex(0xFFE0B0)).Fill(), stageImage));

        SKBitmap? before = null;
        int told = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            mover.LocalPosition = new(-2 + 0.1f * frame, -0.05f * frame, 0);
            FrameLoop.Step();
            bool isPart = host.DrawFrameIfChanged() && frame > 2;
            using var picture = host.LastPicture();
            var now = SKBitmap.FromImage(picture);
            if (before is not null && isPart && image.Texture is { ChangedParts: { Length: > 0 } parts })
            {
                var changed = ChangedPixels(before, now);
                var union = parts[0];
                foreach (var part in parts)
                    union = SKRectI.Union(union, part);
                Assert.False(changed.IsEmpty, $"Frame {frame} changed nothing.");
                Assert.True(union.Contains(changed), $"Frame {frame}: {changed} changed, {union} was told.");
                var spare = SKRectI.Inflate(changed, MostSpare, MostSpare);
                Assert.True(spare.Contains(union), $"Frame {frame}: {union} was told for {changed}.");
                told++;
            }
            before?.Dispose();
            before = now;
        }
        before?.Dispose();
        Assert.InRange(told, Frames / 2, Frames);
    }

    /// <summary>
    /// A box leaves a small stage through its top right corner, past a post that stands still, while a larger stage,
    /// drawn before it in every frame into the buffers that they share, fills them beyond the small picture: the small
    /// picture's edge, drawn in parts over the copy of the post's picture, is smoothed as it is when drawn whole.
    /// </summary>
    [Fact]
    public void APartAtThePicturesEdgeIsTheSameAsThePictureDrawnWhole()
    {
        var (parts, partFrames) = PlayAtTheEdge(inParts: true);
        var (whole, _) = PlayAtTheEdge(inParts: false);

        for (int frame = 0; frame < EdgeFrames; frame++)
            Assert.True(parts[frame].Pixels.SequenceEqual(whole[frame].Pixels), $"Frame {frame} differs.");
        Assert.InRange(partFrames, EdgeFrames / 2, EdgeFrames);
        foreach (var shot in parts.Concat(whole))
            shot.Dispose();
    }

    // The post is kept in a picture of its own once it has stood for some frames.
    private const int EdgeFrames = 30;

    private static (List<SKBitmap> Shots, int PartFrames) PlayAtTheEdge(bool inParts)
    {
        FrameLoop.Reset();
        Screen.Resize(360, 640);
        using var host = OffscreenHost.Start();
        host.MultisamplesStages = false;
        var plain = new Material("Plain") { Outline = 0 };
        var large = RawImage(out StageImage under).Size(3 * Size, 3 * Size).At(Align.BottomLeft);
        under.Camera.Depth = -1;
        under.Camera.Background = Color.Hex(0x102010);
        under.Camera.Frame(new Vector3(0, 1, 0), height: 8, pitch: 0);
        var wall = Node.Create("Wall", under.Stage);
        wall.Add(new MeshRenderer { Mesh = Shapes.Box(Color.Hex(0xF0F0F0), new(12, 12, 0.2f)), Material = plain });
        var small = RawImage(out StageImage image).Size(Size, Size).At(Align.TopLeft);
        image.Camera.Background = Color.Hex(0x203060);
        image.Camera.Frame(new Vector3(0, 1, 0), height: 8, pitch: 0);
        var mover = Node.Create("Mover", image.Stage);
        mover.Add(new MeshRenderer { Mesh = Shapes.Box(Color.Hex(0xE0A040), new(2, 2, 0.2f)), Material = plain });
        Node.Create("Post", image.Stage)
            .Add(new MeshRenderer { Mesh = Shapes.Box(Color.Hex(0x40C060), new(1, 4, 0.2f)), Material = plain })
            .Node.LocalPosition = new(-2, -1, -1);
        Canvas.Create().Node.AddChild(Overlay(Image(Sprite.Solid).Tint(Color.Hex(0xFFE0B0)).Fill(), large, small));

        var (shots, partFrames) = (new List<SKBitmap>(), 0);
        for (int frame = 0; frame < EdgeFrames; frame++)
        {
            mover.LocalPosition = new(1.5f + 0.1f * frame, 1.5f + 0.1f * frame, 0);
            wall.LocalPosition = new(0, -6 + 0.05f * frame, 0);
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

    /// <summary>The box about the first bone, and a copy of it about the second.</summary>
    private static Mesh TwoParts(Mesh box)
    {
        List<Vertex> corners = [];
        for (int bone = 0; bone < 2; bone++)
        {
            for (int triangle = 0; triangle < box.TriangleCount; triangle++)
            {
                for (int corner = 0; corner < 3; corner++)
                    corners.Add(box[triangle, corner] with { Bone = bone });
            }
        }
        return new Mesh("Two boxes", [.. corners]);
    }

    /// <summary>The pixels of the stage that differ between two frames, from its top left.</summary>
    private static SKRectI ChangedPixels(SKBitmap before, SKBitmap now)
    {
        var changed = SKRectI.Empty;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                if (before.GetPixel(x, y) == now.GetPixel(x, y))
                    continue;
                var pixel = SKRectI.Create(x, y, 1, 1);
                changed = changed.IsEmpty ? pixel : SKRectI.Union(changed, pixel);
            }
        }
        return changed;
    }
}
