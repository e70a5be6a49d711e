/*
 * Checks images filled by angle, by painting them and reading single pixels, and checks that
 * repainting them costs no memory. An image 400 wide stands in the centre, so points are given
 * from the middle with y upwards. Angles count as parts of a full turn from twelve o'clock, in the
 * direction of the fill.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests.UI;

public sealed class WedgeTests : Stage
{
    [Theory]
    [InlineData(FillMethod.Clockwise, 0.25f, "right top")]
    [InlineData(FillMethod.Clockwise, 0.5f, "right top, right bottom")]
    [InlineData(FillMethod.Clockwise, 0.75f, "right top, right bottom, left bottom")]
    [InlineData(FillMethod.Clockwise, 0.95f, "right top, right bottom, left bottom, left top")]
    [InlineData(FillMethod.CounterClockwise, 0.25f, "left top")]
    [InlineData(FillMethod.CounterClockwise, 0.8f, "right bottom, left bottom, left top")]
    public void ARadialFillCoversTheQuartersFromTwelveInItsDirection(FillMethod method, float amount, string covered)
    {
        Show(Ui.Image(Sprite.Solid).Tint(Color.Red).Size(400).CenteredAt(Align.Center).Filled(method, amount));

        (string Name, float X, float Y)[] quarters =
        [
            ("right top", 100, 100),
            ("right bottom", 100, -100),
            ("left bottom", -100, -100),
            ("left top", -100, 100),
        ];
        // The names keep the order of the array, so the expected text lists quarters clockwise
        // even for a counter-clockwise fill. Each point lies on its quarter's diagonal: clockwise,
        // the left top one is at 0.875 of a turn, so 0.95 covers it and 0.75 does not.
        var painted = quarters
            .Where(quarter => PixelAt(quarter.X, quarter.Y) == SKColors.Red)
            .Select(quarter => quarter.Name);

        Assert.Equal(covered, string.Join(", ", painted));
    }

    [Theory]
    [InlineData(FillMethod.Clockwise, 0.01f)]
    [InlineData(FillMethod.Clockwise, 0.3f)]
    [InlineData(FillMethod.Clockwise, 0.5f)]
    [InlineData(FillMethod.Clockwise, 0.7f)]
    [InlineData(FillMethod.Clockwise, 0.99f)]
    [InlineData(FillMethod.CounterClockwise, 0.01f)]
    [InlineData(FillMethod.CounterClockwise, 0.3f)]
    [InlineData(FillMethod.CounterClockwise, 0.5f)]
    [InlineData(FillMethod.CounterClockwise, 0.7f)]
    [InlineData(FillMethod.CounterClockwise, 0.99f)]
    public void ARadialFillEndsSharplyOnBothSidesOfItsEdges(FillMethod method, float amount)
    {
        Show(Ui.Image(Sprite.Solid).Tint(Color.Red).Size(400).CenteredAt(Align.Center).Filled(method, amount));

        // Just inside and just outside the edge at twelve and the one at the amount, far enough out to be pixels apart.
        float margin = MathF.Min(0.015f, MathF.Min(amount, 1 - amount) / 2);
        // Turn 0 is (0, 180) and a clockwise quarter is (180, 0); the radius of 180 stays inside
        // the image, which reaches 200. For an amount of 0.01 the margin shrinks to 0.005, so both
        // inner points fall in the middle of the thin wedge.
        SKColor At(float turn)
        {
            float angle = MathF.Tau * turn * (method == FillMethod.Clockwise ? 1 : -1);
            return PixelAt(180 * MathF.Sin(angle), 180 * MathF.Cos(angle));
        }

        // In order: just after the start, just before the end, just past the end, and just short
        // of twelve again.
        Assert.Equal(
            (SKColors.Red, SKColors.Red, SKColors.Black, SKColors.Black),
            (At(margin), At(amount - margin), At(amount + margin), At(1 - margin))
        );
    }

    [Fact]
    public void ACooldownThatGoesRoundAgainAllocatesNothing()
    {
        var image = Show(Ui.Image(Sprite.Solid).Size(200).Filled(FillMethod.Clockwise)).Get<Image>()!;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        // Gives the bytes this thread allocates over 301 frames, from empty to full. The counter
        // only grows, so a collection in between does not disturb the difference.
        long GoRound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame <= 300; frame++)
            {
                image.FillAmount = frame / 300f;
                UiRenderer.Paint(surface.Canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is not measured, because code that runs for the first time and caches
        // that fill may allocate. Only the repeat has to be free of it.
        GoRound();
        Assert.Equal(0, GoRound());
    }
}
