using System.Numerics;
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests.UI;

public sealed class AtlasTests : Stage
{
    [Theory]
    [InlineData(0.37f)]
    [InlineData(1)]
    [InlineData(1.7f)]
    public void ASpriteGatheredForTheAtlasHasThePixelsOfItsOwnImage(float scale)
    {
        // Soft edges, strokes past the sprite's edge and a layer: what a raster drawn elsewhere must clip and clear alike.
        var badge = Sprite.FromDrawing(
            $"badge {scale}",
            new Vector2(90, 60),
            canvas =>
            {
                using var paint = new SKPaint { Color = new SKColor(200, 40, 90, 180), IsAntialias = true };
                canvas.DrawCircle(80, 10, 37.3f, paint);
                canvas.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha(120) });
                paint.Color = new SKColor(10, 160, 250);
                canvas.DrawRoundRect(5.5f, 12.25f, 70, 40, 9, 9, paint);
                canvas.Restore();
            }
        );
        // A larger drawing first, which leaves its pixels where the badge's are drawn next.
        var backdrop = Sprite.FromDrawing(
            $"backdrop {scale}",
            new Vector2(300, 180),
            canvas => canvas.Clear(SKColors.Orange)
        );
        Assert.NotNull(backdrop.RasterAt(1));

        var gathered = badge.RasterAt(scale)!.Alone!;
        using var expected = SKBitmap.FromImage(badge.ImageAt(scale));
        using var actual = SKBitmap.FromImage(gathered);
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Assert.Equal(expected.Pixels, actual.Pixels);
    }

    [Fact]
    public void SlotsStayApartAndKeepTheirPixelsWhileOthersComeAndGo()
    {
        var page = new AtlasPage();
        var random = new Random(7);
        var live = new List<(Raster Raster, SKColor Color)>();
        for (int step = 0; step < 4000; step++)
        {
            if (live.Count == 60 || (live.Count > 0 && random.Next(2) == 0))
            {
                int index = random.Next(live.Count);
                live[index].Raster.Free();
                live.RemoveAt(index);
                continue;
            }
            var color = new SKColor((uint)random.Next(1 << 24) | 0xff000000);
            var raster = new Raster(Solid(random.Next(1, 160), random.Next(1, 70), color));

            // Sixty such slots fill less than a page, if what is given back is taken again.
            Assert.True(page.TryAdd(raster));
            live.Add((raster, color));
            if (random.Next(5) == 0)
                page.Write(null);
        }
        page.Write(null);

        using var pixels = SKBitmap.FromImage(page.Image);
        foreach (var (raster, color) in live)
        {
            var slot = raster.Slot;
            Assert.True(raster.IsOnPage);
            Assert.True(SKRectI.Create(AtlasPage.Side, AtlasPage.Side).Contains(SKRectI.Inflate(slot, 1, 1)));
            for (int y = slot.Top - 1; y <= slot.Bottom; y++)
            for (int x = slot.Left - 1; x <= slot.Right; x++)
                Assert.Equal(color, pixels.GetPixel(x, y));
        }
    }

    [Fact]
    public void ARasterIsDrawnFromItsOwnImageUntilThePageHasItWhichThenAloneKeepsItsPixelsEvenOverAPageLetGo()
    {
        var page = new AtlasPage();
        var raster = new Raster(Solid(10, 10, SKColors.Red));
        page.TryAdd(raster);
        Assert.Same(raster.Alone, raster.Source.Image);

        page.Write(null);
        Assert.Same(page.Image, raster.Source.Image);
        Assert.Equal(raster.Slot, raster.Source.Area);
        Assert.Null(raster.Alone);

        page.Drop();
        page.Write(null);
        var (image, area) = raster.Source;
        Assert.Same(page.Image, image);
        using var pixels = SKBitmap.FromImage(image);
        for (int y = area.Top - 1; y <= area.Bottom; y++)
        for (int x = area.Left - 1; x <= area.Right; x++)
            Assert.Equal(SKColors.Red, pixels.GetPixel(x, y));
    }

    [Fact]
    public void RowsEmptiedBetweenOthersTakeSlotsOfOtherHeightsWithoutOverlappingTheirNeighbours()
    {
        var page = new AtlasPage();
        var random = new Random(5);
        var live = new List<(Raster Raster, SKColor Color)>();
        bool TryAdd(int width, int height) => TryAddSolid(page, random, live, width, height);
        while (TryAdd(62, 14)) { }
        page.Write(null);

        // Thirty rows in the middle, one after another, are emptied, in no order.
        var middle = live.Where(entry => entry.Raster.Slot.Top is > 160 and < 640).ToList();
        foreach (var entry in middle.OrderBy(_ => random.Next()))
        {
            entry.Raster.Free();
            live.Remove(entry);
        }
        Assert.True(TryAdd(500, 250));
        Assert.True(TryAdd(300, 90));
        Assert.True(TryAdd(62, 14));
        Assert.False(TryAdd(600, 250));
        page.Write(null);

        using var pixels = SKBitmap.FromImage(page.Image);
        foreach (var (raster, color) in live)
        {
            var slot = raster.Slot;
            for (int y = slot.Top - 1; y <= slot.Bottom; y++)
            for (int x = slot.Left - 1; x <= slot.Right; x++)
                Assert.Equal(color, pixels.GetPixel(x, y));
        }
    }

    /// <summary>
    /// A page left sparse goes once all of its rasters have found slots on the others, whose pixels and rings are then
    /// copied there; while one of them finds none, every raster stays where it was.
    /// </summary>
    [Fact]
    public void ASparsePageIsGatheredOntoTheOthersOnlyWhenAllOfItsRastersFitAndEachKeepsItsPixels()
    {
        var random = new Random(3);
        var (full, sparse) = (new AtlasPage(), new AtlasPage());
        List<AtlasPage> pages = [full, sparse];
        var live = new List<(Raster Raster, SKColor Color)>();
        bool TryAdd(AtlasPage page, int width, int height) => TryAddSolid(page, random, live, width, height);

        // Rows of one height fill the first page; every other slot is given back, which leaves room in rows of that
        // height only.
        while (TryAdd(full, 62, 14)) { }
        for (int i = live.Count - 1; i >= 0; i -= 2)
        {
            live[i].Raster.Free();
            live.RemoveAt(i);
        }
        for (int i = 0; i < 3; i++)
            Assert.True(TryAdd(sparse, 10, 10));
        Assert.True(TryAdd(sparse, 500, 250));
        var (smalls, tall) = (sparse.Held.Take(3).ToList(), sparse.Held[^1]);
        full.Write(null);
        sparse.Write(null);
        var slots = sparse.Held.Select(raster => raster.Slot).ToList();

        Assert.False(Atlas.GatherSparsest(pages, context: null));
        Assert.Equal([full, sparse], pages);
        Assert.All(smalls.Append(tall), raster => Assert.Same(sparse, raster.Page));
        Assert.Equal(slots, sparse.Held.Select(raster => raster.Slot));

        tall.Free();
        live.RemoveAll(entry => entry.Raster == tall);
        Assert.True(Atlas.GatherSparsest(pages, context: null));

        Assert.Equal([full], pages);
        using var pixels = SKBitmap.FromImage(full.Image);
        foreach (var (raster, color) in live)
        {
            Assert.Same(full, raster.Page);
            Assert.Equal((full.Image, raster.Slot), raster.Source);
            var slot = raster.Slot;
            for (int y = slot.Top - 1; y <= slot.Bottom; y++)
            for (int x = slot.Left - 1; x <= slot.Right; x++)
                Assert.Equal(color, pixels.GetPixel(x, y));
        }
    }

    /// <summary>
    /// The picture of a page that goes is kept for the next page made, which takes it without garbage and with none of
    /// the last page's pixels showing in its unused room.
    /// </summary>
    [Fact]
    public void APageMadeAfterOneWentTakesItsPictureClearedAndMakesNoGarbage()
    {
        AtlasPage.FreeSpares();
        var random = new Random(5);
        var live = new List<(Raster Raster, SKColor Color)>();
        var gone = new AtlasPage();
        while (TryAddSolid(gone, random, live, 200, 100)) { }
        gone.Write(null);
        long before = GC.GetAllocatedBytesForCurrentThread();
        gone.Dispose(keepsPicture: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, AtlasPage.SpareCount);

        var made = new AtlasPage();
        live.Clear();
        Assert.True(TryAddSolid(made, random, live, 30, 20));
        before = GC.GetAllocatedBytesForCurrentThread();
        made.Write(null);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, AtlasPage.SpareCount);

        using var pixels = SKBitmap.FromImage(made.Image);
        var (raster, color) = live[0];
        var ringed = SKRectI.Inflate(raster.Slot, 1, 1);
        for (int y = 0; y < AtlasPage.Side; y += 3)
        for (int x = 0; x < AtlasPage.Side; x += 3)
            Assert.Equal(ringed.Contains(x, y) ? color : SKColor.Empty, pixels.GetPixel(x, y));
        made.Dispose();
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2.5f, 0f)]
    [InlineData(0.7f, 0f)]
    [InlineData(1.3f, 10f)]
    public void SquaresThatShareAPageShowNoneOfTheirNeighboursColours(float stretch, float degrees)
    {
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow, SKColors.Magenta];
        var squares = colors
            .Select(
                (color, i) =>
                    Ui.Image(
                            Sprite.FromDrawing($"square {i} {stretch} {degrees}", new Vector2(60), c => c.Clear(color))
                        )
                        .Size(60 * stretch)
                        .Rotated(degrees)
                        .CenteredAt(Align.Center, (i - 2) * 200)
            )
            .ToList();
        foreach (var square in squares)
            Root.AddChild(square);
        Step();

        // The first painting draws the new rasters from their own images; the second from the page they now share.
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var target = new SKCanvas(bitmap))
        {
            UiRenderer.Paint(target);
            target.Clear();
            UiRenderer.Paint(target);
        }
        for (int i = 0; i < colors.Length; i++)
        {
            var around = squares[i].ScreenRect();
            for (int y = (int)(Screen.Height - around.YMax) - 2; y < Screen.Height - around.YMin + 2; y++)
            for (int x = (int)around.XMin - 2; x < around.XMax + 2; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                if (pixel.Alpha > 16)
                    Assert.True(IsNear(pixel, colors[i]), $"{pixel} at ({x}, {y}) in the square of {colors[i]}");
            }
        }
    }

    /// <summary>
    /// A label and a sprite that the atlas frees, drawn or not since, are made again when next drawn, and look as they
    /// did, though others have taken their slots meanwhile.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RastersFreedAfterGoingUndrawnOrWhileShownAreMadeAgainPixelForPixel(bool hiddenWhenFreed)
    {
        var shown = Shown("<color=#FFD700>Clan</color> chest", SKColors.Teal, "kept");
        using var before = Painted();

        if (hiddenWhenFreed)
        {
            shown.SetActive(false);
            Painted().Dispose();
        }
        Assert.True(Atlas.FreeUnshown(paintings: hiddenWhenFreed ? 1 : 0));

        // Others, drawn where those were and of much their size, take the slots that were given back.
        var others = Shown("<color=#00FF00>Ilan</color> chess", SKColors.Crimson, "taken");
        Painted().Dispose();
        others.SetActive(false);
        shown.SetActive(true);
        using var after = Painted();

        Assert.Equal(before.Bytes, after.Bytes);
    }

    private RectNode Shown(string text, SKColor color, string name)
    {
        var sprite = Sprite.FromDrawing(
            $"ring {name}",
            new Vector2(64),
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = color,
                    IsAntialias = true,
                    StrokeWidth = 9,
                    Style = SKPaintStyle.Stroke,
                };
                canvas.DrawCircle(32, 32, 24, paint);
            }
        );
        var group = Ui.Column(Ui.Label(text).Size(300, 60), Ui.Image(sprite).Size(64));
        Root.AddChild(group);
        Step();
        return group;
    }

    private static SKBitmap Painted()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = new SKCanvas(bitmap);
        // The second painting draws from the page that the first copied the new rasters onto.
        UiRenderer.Paint(target);
        target.Clear();
        UiRenderer.Paint(target);
        return bitmap;
    }

    private static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 24 && Math.Abs(a.Green - b.Green) <= 24 && Math.Abs(a.Blue - b.Blue) <= 24;

    private static SKImage Solid(int width, int height, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }

    /// <summary>Adds a raster of one random colour to the page and to the live ones, or frees it if the page is full.</summary>
    private static bool TryAddSolid(
        AtlasPage page,
        Random random,
        List<(Raster Raster, SKColor Color)> live,
        int width,
        int height
    )
    {
        var color = new SKColor((uint)random.Next(1 << 24) | 0xff000000);
        var raster = new Raster(Solid(width, height, color));
        if (!page.TryAdd(raster))
        {
            raster.Free();
            return false;
        }
        live.Add((raster, color));
        return true;
    }
}
