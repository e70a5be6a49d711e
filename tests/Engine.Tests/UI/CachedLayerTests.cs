using Engine.UI;
using SkiaSharp;

namespace Engine.Tests.UI;

public sealed class CachedLayerTests : Stage
{
    private readonly Band _cached;
    private readonly Band _plain;

    public CachedLayerTests()
    {
        _cached = new Band(cached: true);
        _plain = new Band(cached: false);
        Step();
    }

    private CachedLayer Layer => _cached.Root.Get<CachedLayer>()!;

    [Fact]
    public void ABandLooksAsDrawnAnewWhileItStandsStillChangesInPartsOrAllOver()
    {
        void Frames(int count, Action<Band, int>? change = null)
        {
            for (int frame = 0; frame < count; frame++)
            {
                change?.Invoke(_cached, frame);
                change?.Invoke(_plain, frame);
                Step();
                AssertAlike();
            }
        }

        Frames(4);
        Assert.NotNull(Layer.Picture);

        // A pulsing icon is drawn by itself over the picture, which stays.
        Frames(8, (band, frame) => band.Icon.Size(43 + frame % 4 * 3));
        Assert.NotNull(Layer.Picture);
        Assert.True(Layer.Stale.Count > 0);

        // A new text that then holds still goes into a new picture.
        Frames(1, (band, _) => band.Text.Text = "Round 3");
        Frames(3);
        Assert.NotNull(Layer.Picture);
        Assert.Equal(0, Layer.Stale.Count);

        // A colour that changes over the whole band is drawn as it is.
        Frames(4, (band, frame) => band.Background.Get<Image>()!.Color = new Color(0.2f + 0.1f * frame, 0.4f, 0.6f));
        Assert.Null(Layer.Picture);
        Frames(3);
        Assert.NotNull(Layer.Picture);

        // Another picture of the same size in the same place is told apart by its pixels' own number.
        Frames(3, (band, _) => band.Icon.Get<Image>()!.Sprite = Disc("Sun", SKColors.Gold));
        Assert.NotNull(Layer.Picture);
        Frames(3, (band, _) => band.Icon.Get<Image>()!.Sprite = Disc("Moon", SKColors.SlateBlue));

        // Moved under another clip, the band shows in full.
        Frames(2, (band, _) => band.Root.LocalPosition += new System.Numerics.Vector3(0, 120, 0));
        Frames(3);
    }

    [Fact]
    public void ABandThatMovesAsOneByWholePixelsIsDrawnFromItsPictureMoved()
    {
        foreach (var band in new[] { _cached, _plain })
        {
            band.Root.With(new SnapsToPixels { IncludesChildren = true }).Size(1200, 220);
            band.Background.Size(1200, 220);
        }
        for (int frame = 0; frame < 3; frame++)
        {
            Step();
            AssertAlike();
        }
        var made = Layer.Area;

        // The band, wider than the screen, drifts by a fraction of a pixel a frame: it is drawn at whole pixels, from
        // the picture made where it stood, which reaches a little past the screen.
        for (int frame = 0; frame < 12; frame++)
        {
            _cached.Root.LocalPosition += new System.Numerics.Vector3(0.7f, 0.3f, 0);
            _plain.Root.LocalPosition += new System.Numerics.Vector3(0.7f, 0.3f, 0);
            Step();
            AssertAlike();
            Assert.NotNull(Layer.Picture);
        }
        Assert.Equal(made.Size, Layer.Area.Size);
        Assert.NotEqual(made.Location, Layer.Area.Location);

        // Moved further than the picture reaches, and changed while moved, it is drawn anew.
        foreach (
            var change in new Action<Band>[]
            {
                band => band.Root.LocalPosition += new System.Numerics.Vector3(-90, 0, 0),
                band => band.Root.LocalPosition += new System.Numerics.Vector3(1, 0, 0),
                band => band.Text.Text = "Round 4",
                band => band.Root.LocalPosition += new System.Numerics.Vector3(2, 0, 0),
            }
        )
        {
            change(_cached);
            change(_plain);
            Step();
            AssertAlike();
        }
        // Listed once among the layers that keep a picture, however often it let its own go.
        Assert.Single(UiRenderer.KeptLayers, layer => layer == Layer);
    }

    [Fact]
    public void APictureMadeAnewAsTheBandMovesAsOneMakesNoGarbage()
    {
        var band = _cached.Root.With(new SnapsToPixels { IncludesChildren = true });
        band.Size(1600, 220);
        _cached.Background.Size(1600, 220);
        Predicate<Canvas> only = canvas => canvas == _cached.Canvas;
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);

        // Moved further than its picture reaches, now with an edge on the screen, now past it, now with only a sliver
        // of it on the screen, the band's picture is made again at another size each time it settles.
        var garbage = new List<long>();
        float[] jumps = [400, -400, 1050, -1050];
        for (int jump = 0; jump < 12; jump++)
        {
            band.LocalPosition += new System.Numerics.Vector3(jumps[jump % jumps.Length], 0, 0);
            Step();
            UiRenderer.Paint(target, only);
            Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            UiRenderer.Paint(target, only);
            garbage.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.NotNull(Layer.Picture);
        }
        Assert.All(garbage.Skip(jumps.Length), bytes => Assert.True(bytes == 0, $"{string.Join(", ", garbage)} bytes"));
    }

    [Fact]
    public void ABandShownAgainMakesItsPictureAsItShowsAndNoGarbageAfter()
    {
        Predicate<Canvas> only = canvas => canvas == _cached.Canvas;
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);
        for (int frame = 0; frame < 3; frame++)
            UiRenderer.Paint(target, only);
        Assert.True(Layer.HoldsPicture);

        // Hidden, or out of sight, the band lets its picture go; shown again, it has one from its first frame, and the
        // frames at rest after it make none.
        foreach (
            var (hide, show) in new (Action Hide, Action Show)[]
            {
                (() => _cached.Root.SetActive(false), () => _cached.Root.SetActive(true)),
                (
                    () => _cached.Root.LocalPosition += new System.Numerics.Vector3(0, 2000, 0),
                    () => _cached.Root.LocalPosition -= new System.Numerics.Vector3(0, 2000, 0)
                ),
            }
        )
        {
            hide();
            Step();
            UiRenderer.Paint(target, only);
            Assert.False(Layer.HoldsPicture);
            show();
            Step();
            UiRenderer.Paint(target, only);
            Assert.NotNull(Layer.Picture);
            for (int frame = 0; frame < 3; frame++)
            {
                Step();
                long before = GC.GetAllocatedBytesForCurrentThread();
                UiRenderer.Paint(target, only);
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            AssertAlike();
        }
        // Listed once among the layers that keep a picture, however often it let its own go.
        Assert.Single(UiRenderer.KeptLayers, layer => layer == Layer);
    }

    [Fact]
    public void AHiddenBandLetsItsPictureGo()
    {
        Paint(_cached);
        Step();
        Paint(_cached);
        Step();
        Paint(_cached);
        Assert.True(Layer.HoldsPicture);

        _cached.Root.SetActive(false);
        for (int frame = 0; frame <= CachedLayer.PaintingsKeptUnshown; frame++)
            Paint(_cached);

        Assert.False(Layer.HoldsPicture);
    }

    private void AssertAlike()
    {
        using var cached = Paint(_cached);
        using var plain = Paint(_plain);
        int differing = ColourDistance.AtMostOneStep(cached, plain, ("drawn from the layer", "drawn anew"));
        Assert.True(differing < Screen.Width * Screen.Height / 200, $"{differing} pixels differ");
    }

    private static readonly Dictionary<string, Sprite> Discs = [];

    private static Sprite Disc(string name, SKColor colour)
    {
        if (!Discs.TryGetValue(name, out var sprite))
            Discs[name] = sprite = Sprite.FromDrawing(name, new System.Numerics.Vector2(40), Draw);
        return sprite;

        void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            canvas.DrawCircle(20, 20, 18, paint);
        }
    }

    /// <summary>The band's canvas alone, over a world of stripes that the band's soft edges and see-through parts show.</summary>
    private static SKBitmap Paint(Band band)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);
        using var stripe = new SKPaint { Color = new SKColor(40, 160, 90) };
        target.Clear(new SKColor(30, 30, 60));
        for (int x = 0; x < Screen.Width; x += 24)
            target.DrawRect(x, 0, 12, Screen.Height, stripe);
        UiRenderer.Paint(target, canvas => canvas == band.Canvas);
        return bitmap;
    }

    private sealed class Band
    {
        public Band(bool cached)
        {
            Canvas = Canvas.Create(cached ? "Cached" : "Plain");
            Background = Ui.Image(Sprite.Solid).Tint(new Color(0.8f, 0.5f, 0.25f)).Size(1000, 220);
            Icon = Ui.Image(Sprite.Solid).Tint(new Color(1, 1, 1, 0.6f)).Size(40).At(Align.Left, 60, 0);
            Root = Ui.Overlay(
                    Background,
                    Ui.Label(out Label text, null, "Round 2").Size(400, 80).At(Align.Center),
                    Icon,
                    Ui.Image(Sprite.Solid).Tint(new Color(0.1f, 0.1f, 0.1f, 0.5f)).Size(120, 30).At(Align.Right, -40, 0)
                )
                .Size(1000, 220)
                .At(Align.Top, 0, -200);
            Text = text;
            if (cached)
                Root.With<CachedLayer>();
            Canvas.RectNode.AddChild(Root);
        }

        public Canvas Canvas { get; }
        public RectNode Root { get; }
        public RectNode Background { get; }
        public RectNode Icon { get; }
        public Label Text { get; }
    }
}
