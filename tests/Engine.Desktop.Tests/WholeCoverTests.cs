/*
 * Checks that hidden graphics are skipped, by counting draws and reading pixels. The constructor
 * builds one overlay in a 180 by 320 offscreen host, with the counting red fill at the bottom, the
 * cover above it and a small blue square on top, then steps one frame. One test judges that first
 * frame; the theory spoils the cover in one way, steps again and expects red to be seen. xUnit
 * makes a new instance for each case, so the counter starts at zero each time.
 */
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

/// <summary>
/// A picture that vouches to be opaque, such as a window's blurred backdrop, over a red fill that counts its drawings:
/// while the picture hides the whole screen, nothing under it is painted, and the screen looks as it would were it.
/// </summary>
public sealed class WholeCoverTests : IDisposable
{
    private readonly OffscreenHost _host;
    private readonly RenderTexture _backdrop = new(180, 320);
    private readonly Counted _under;
    private readonly RawImage _cover;

    public WholeCoverTests()
    {
        FrameLoop.Reset();
        Screen.Resize(180, 320);
        _host = OffscreenHost.Start();

        using var green = new SKBitmap(180, 320);
        green.Erase(SKColors.Green);
        _backdrop.Attach(null, SKImage.FromBitmap(green));
        Canvas
            .Create()
            .Node.AddChild(
                Overlay(
                    View(out _under).Fill(),
                    RawImage(out _cover).Fill().Opaque(),
                    Image(Sprite.Solid).Tint(Color.Blue).Size(20).Named("Over")
                )
            );
        // The picture is set before the first step, so the cover is already whole in the first
        // frame.
        _cover.Texture = _backdrop;
        FrameLoop.Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        _backdrop.Dispose();
    }

    [Fact]
    public void UnderAWholeCoverNothingIsPaintedAndTheScreenShowsTheCoverAndWhatIsOverIt()
    {
        using var picture = SKBitmap.FromImage(_host.Screenshot());

        Assert.Equal(0, _under.Drawings);
        // (5, 5) is near a corner, where the cover is on top; (90, 160) is the middle of the
        // screen, inside the blue square.
        Assert.Equal(SKColors.Green, picture.GetPixel(5, 5));
        Assert.Equal(SKColors.Blue, picture.GetPixel(90, 160));
        Assert.DoesNotContain(SKColors.Red, picture.Pixels);
    }

    public static TheoryData<string> Uncovering => ["faded", "without a picture", "smaller", "hidden"];

    [Theory]
    [MemberData(nameof(Uncovering))]
    public void WhatShowsThroughACoverIsPainted(string way)
    {
        switch (way)
        {
            case "faded":
                _cover.Node.GetOrAdd<CanvasGroup>().Alpha = 0.5f;
                break;
            case "without a picture":
                _cover.Texture = null;
                break;
            case "smaller":
                _cover.RectNode.Size(100);
                break;
            case "hidden":
                _cover.Node.SetActive(false);
                break;
        }
        FrameLoop.Step();

        using var picture = SKBitmap.FromImage(_host.Screenshot());

        Assert.True(_under.Drawings > 0, $"nothing under a cover {way} was painted");
        // A half faded cover leaves a mix rather than pure red: (255, 0, 0) under SKColors.Green,
        // (0, 128, 0), at alpha 0.5 gives about (128, 64, 0), which passes both limits.
        Assert.Contains(picture.Pixels, pixel => pixel.Red > 100 && pixel.Green < 100);
    }

    private sealed class Counted : Graphic, ITemplated
    {
        public int Drawings { get; private set; }

        public RectNode Template() => new("Under");

        protected override void Draw(Painter painter)
        {
            Drawings++;
            painter.Fill(RectNode.Rect, Color.Red);
        }
    }
}
