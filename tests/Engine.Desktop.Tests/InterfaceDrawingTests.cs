using System.Numerics;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

/// <summary>
/// The interface as the graphics card draws it against the same interface drawn into a bitmap in memory: smoothing, slices
/// and the clips of cooldowns must come out alike.
/// </summary>
public sealed class InterfaceDrawingTests : IDisposable
{
    private static readonly SKColor Backdrop = new(0x16, 0x0c, 0x26);

    private OffscreenHost _host;

    public InterfaceDrawingTests()
    {
        FrameLoop.Reset();
        Screen.Resize(360, 640);
        _host = OffscreenHost.Start();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    [InlineData(0.7f)]
    public void SquaresSideBySideStretchedAndTurnedLookAsInMemory(float stretch)
    {
        var colors = new[] { Color.Red, Color.Hex(0x20c04b), Color.Blue, Color.Hex(0xffdf55), Color.White };
        Canvas
            .Create()
            .Node.AddChild(
                Row(
                    24,
                    colors.Select(
                        (color, i) =>
                            Image(Square($"square {i} at {stretch}", color)).Size(60 * stretch).Rotated(i == 4 ? 10 : 0)
                    )
                )
            );

        AssertLooksAsInMemory();
    }

    [Fact]
    public void SlicesLabelsAndCooldownsLookAsInMemory()
    {
        var bar = Sprite.FromDrawing(
            "bar",
            new Vector2(60, 30),
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Orange };
                canvas.Clear(SKColors.DarkGreen);
                canvas.DrawRect(12, 12, 36, 6, paint);
            },
            border: new Insets(12)
        );
        Canvas
            .Create()
            .Node.AddChild(
                Column(
                    30,
                    Image(bar).Size(600, 60),
                    Image(bar).Size(300, 90),
                    Label("Round 7"),
                    Row(
                        30,
                        Image(Square("clockwise", Color.Red)).Size(150).Filled(FillMethod.Clockwise, 0.3f),
                        Image(Square("counter", Color.Blue)).Size(150).Filled(FillMethod.CounterClockwise, 0.8f)
                    )
                )
            );

        AssertLooksAsInMemory();
    }

    [Fact]
    public void AnInterfaceLooksTheSameAfterTheGraphicsCardThatHeldItsPicturesWasLetGo()
    {
        // The small square goes onto the atlas, the large one keeps a picture of its own, on the card alone.
        Canvas
            .Create()
            .Node.AddChild(
                Column(
                    30,
                    Label("Round 7"),
                    Image(Square("kept over a new card", Color.Red)).Size(150),
                    Image(Square("on the card alone", Color.Blue)).Size(900)
                )
            );
        // The first painting makes the rasters, which the next copies onto the atlas.
        FrameLoop.Step();
        _host.DrawFrame();
        FrameLoop.Step();
        using var before = SKBitmap.FromImage(_host.Screenshot());

        _host.Dispose();
        _host = OffscreenHost.Start();
        FrameLoop.Step();
        using var after = SKBitmap.FromImage(_host.Screenshot());

        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Fact]
    public void APictureOnTheCardThatIsNoLongerShownIsFreedAndLooksTheSameWhenShownAgain()
    {
        // At 300 pixels, too tall for the atlas and too small to be a backdrop: a picture of its own, on the card alone.
        int drawings = 0;
        var art = Sprite.FromDrawing(
            "window art",
            new Vector2(300),
            canvas =>
            {
                drawings++;
                using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
                canvas.Clear(SKColors.Teal);
                canvas.DrawCircle(150, 150, 120, paint);
            }
        );
        var canvas = Canvas.Create();
        Node Show() => canvas.Node.AddChild(Image(art).Size(900));
        var shown = Show();
        long kept = Sprite.BytesOnCards;
        DrawFrames(2);
        Assert.True(Sprite.BytesOnCards > kept);
        using var before = SKBitmap.FromImage(_host.Screenshot());

        // Drawn in every frame, it stays; once taken away, a sweep or two lets it go.
        DrawFrames(150);
        Assert.Equal(1, drawings);
        shown.DestroyImmediately();
        DrawFrames(150);
        Assert.Equal(kept, Sprite.BytesOnCards);

        Show();
        DrawFrames(2);
        using var after = SKBitmap.FromImage(_host.Screenshot());
        Assert.Equal(2, drawings);
        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Fact]
    public void APictureTooLargeForTheAtlasLooksAsInMemoryInItsFirstFrame()
    {
        // Made while the frame's interface is painted, and copied onto the card there and then.
        var art = Sprite.FromDrawing(
            "backdrop art",
            new Vector2(180, 300),
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
                canvas.Clear(SKColors.Teal);
                canvas.DrawOval(90, 150, 70, 130, paint);
            }
        );
        Canvas.Create().Node.AddChild(Image(art).Size(540, 900));
        (long onCards, long inMemory) = (Sprite.BytesOnCards, Sprite.BytesInMemory);

        FrameLoop.Step();
        using var first = SKBitmap.FromImage(_host.Screenshot());

        Assert.True(Sprite.BytesOnCards > onCards);
        Assert.Equal(inMemory, Sprite.BytesInMemory);
        AssertLooksAsInMemory(first);
    }

    private void DrawFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            FrameLoop.Step();
            _host.DrawFrame();
        }
    }

    private static Sprite Square(string name, Color color) =>
        Sprite.FromDrawing(name, new Vector2(60), canvas => canvas.Clear(color.ToSkia()));

    /// <summary>Smoothing and edges may differ by a little, but a neighbour's colour or a lost slice differs by much.</summary>
    private void AssertLooksAsInMemory()
    {
        FrameLoop.Step();
        using var card = SKBitmap.FromImage(_host.Screenshot());
        AssertLooksAsInMemory(card);
    }

    private static void AssertLooksAsInMemory(SKBitmap card)
    {
        using var memory = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888));
        using (var canvas = new SKCanvas(memory))
        {
            canvas.Clear(Backdrop);
            UiRenderer.Paint(canvas);
        }

        var differing = new List<string>();
        for (int y = 0; y < Screen.Height; y++)
        for (int x = 0; x < Screen.Width; x++)
        {
            var (a, b) = (card.GetPixel(x, y), memory.GetPixel(x, y));
            int difference = Math.Max(
                Math.Abs(a.Red - b.Red),
                Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
            );
            if (difference > 48)
                differing.Add($"({x}, {y}) {a} against {b}");
        }
        Assert.True(differing.Count <= 12, $"{differing.Count} pixels differ: {string.Join("; ", differing.Take(8))}");
    }
}
