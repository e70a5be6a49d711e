using System.Numerics;
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests.UI;

/// <summary>
/// The interface painted as a window paints it: surveyed every frame, then painted only within the parts that changed,
/// over what the frame before left. Every frame must look as the same interface painted whole, with its layers drawn as
/// they are.
/// </summary>
public sealed class PartPaintingTests : Stage, IDisposable
{
    private readonly SKBitmap _screen = new(Screen.Width, Screen.Height);
    private readonly RectNode _band;
    private readonly Image _background;
    private readonly RectNode _pulse;
    private readonly RectNode _crawler;
    private readonly RectNode _hand;
    private int _partFrames;

    public PartPaintingTests()
    {
        UiRenderer.ForgetSurvey();
        _band = Ui.Overlay(
                Ui.Image(out _background, Sprite.Solid).Tint(new Color(0.8f, 0.5f, 0.25f)).Fill(),
                Ui.Label("Round 2").Size(300, 60).At(Align.Top, 0, -20),
                Ui.Image(Sprite.Solid).Tint(new Color(1, 1, 1, 0.6f)).Size(40).At(Align.Left, 60, 0).Ref(out _pulse)
            )
            .Size(500, 300)
            .At(Align.Center, 0, 100)
            .With(new SnapsToPixels { IncludesChildren = true })
            .With<CachedLayer>();
        Root.AddChild(_band);
        Root.AddChild(Ui.Image(Sprite.Solid).Tint(new Color(0.1f, 0.3f, 0.9f)).Size(20).Ref(out _crawler));
        Root.AddChild(
            Ui.Image(Sprite.Solid)
                .Tint(new Color(0.2f, 0.9f, 0.3f, 0.8f))
                .Size(60, 80)
                .At(Align.Center, 150, 150)
                .Ref(out _hand)
        );
        Step();
    }

    private CachedLayer Layer => _band.Get<CachedLayer>()!;

    [Fact]
    public void ALayerIsPaintedInPartsFromItsPictureAndItsChangesStillReachTheScreen()
    {
        // Two frames painted whole make the layer's picture; then only the crawler beside the layer moves, and the
        // layer's part of the screen is drawn from its picture.
        WholeFrames(2);
        Frames(6, frame => _crawler.LocalPosition = new Vector3(-200 + 10 * frame, 200, 0));
        Assert.NotNull(Layer.Picture);
        int fromPicture = Layer.PartsFromPicture;
        Frames(6, frame => _crawler.LocalPosition = new Vector3(-100 + 30 * frame, 40, 0));
        Assert.True(Layer.PartsFromPicture > fromPicture, "The layer's picture was never used in a part.");

        // A pulse within the layer is painted over its picture, part frame after part frame.
        fromPicture = Layer.PartsFromPicture;
        Frames(8, frame => _pulse.Size(43 + frame % 4 * 3));
        Assert.True(Layer.PartsFromPicture > fromPicture);

        // The layer drifts as one, by whole pixels: its picture, made anew where it stands, is painted where it went.
        WholeFrames(2);
        fromPicture = Layer.PartsFromPicture;
        Frames(6, frame => _band.LocalPosition += new Vector3(1.3f, -0.6f, 0));
        Assert.True(Layer.PartsFromPicture > fromPicture);

        // A change all over the layer is painted as the layer is.
        Frames(4, frame => _background.Color = new Color(0.2f + 0.1f * frame, 0.4f, 0.6f));
        Frames(2);

        // A drawing within the layer that comes and goes.
        Frames(6, frame => _pulse.SetActive(frame % 2 == 0));
        Assert.InRange(_partFrames, 20, 40);
    }

    [Fact]
    public void ADrawingThatComesOrGoesChangesOnlyItsOwnPixels()
    {
        Frames(3);
        for (int frame = 0; frame < 6; frame++)
        {
            _hand.SetActive(frame % 2 == 1);
            Step();
            Assert.True(UiRenderer.Survey(new SKCanvas(_screen)));
            Assert.True(UiRenderer.TryGetChangedParts(out var parts), $"Frame {frame} is to be painted whole.");
            var area = SKRectI.Create(0, 0, 0, 0);
            foreach (var part in parts)
                area = area.IsEmpty ? part : SKRectI.Union(area, part);
            var hand = _hand.ScreenRect();
            Assert.InRange(area.Width, hand.Width, hand.Width + 6);
            Assert.InRange(area.Height, hand.Height, hand.Height + 6);
            WholeFrames(1);
        }
        // Painted in parts, the hand shows, and goes, to the pixel.
        Frames(8, frame => _hand.SetActive(frame % 3 != 0));
        Assert.InRange(_partFrames, 6, 8);
    }

    /// <summary>Paints frames as a window does, and compares each with the interface painted whole.</summary>
    private void Frames(int count, Action<int>? change = null)
    {
        for (int frame = 0; frame < count; frame++)
        {
            change?.Invoke(frame);
            Step();
            PaintChanges();
            using var whole = PaintWhole();
            // A layer's picture may round a soft edge by one step the other way.
            ColourDistance.AtMostOneStep(_screen, whole, ("painted in parts", "painted whole"));
        }
    }

    private void WholeFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            UiRenderer.ForgetSurvey();
            Frames(1);
        }
    }

    private void PaintChanges()
    {
        using var target = new SKCanvas(_screen);
        if (!UiRenderer.Survey(target))
            return;
        if (!UiRenderer.TryGetChangedParts(out var changed))
        {
            Backdrop(target);
            UiRenderer.Paint(target);
            return;
        }
        _partFrames++;
        foreach (var part in changed.ToArray())
        {
            int saved = target.Save();
            target.ClipRect(part);
            Backdrop(target);
            UiRenderer.PaintPart(target);
            target.RestoreToCount(saved);
        }
    }

    private static SKBitmap PaintWhole()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);
        Backdrop(target);
        UiRenderer.KeepsLayers = false;
        try
        {
            UiRenderer.Paint(target);
        }
        finally
        {
            UiRenderer.KeepsLayers = true;
        }
        return bitmap;
    }

    private static void Backdrop(SKCanvas target) => target.Clear(new SKColor(30, 30, 60));

    void IDisposable.Dispose()
    {
        _screen.Dispose();
        Dispose();
    }
}
