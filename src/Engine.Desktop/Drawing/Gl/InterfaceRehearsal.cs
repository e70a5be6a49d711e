using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop;

/// <summary>
/// Paints, offscreen, the kinds of interface drawing that a match shows first after its loading screen. Skia makes a program for each
/// new kind, and a driver that draws in software then compiles that program for the state it meets it in: tens of
/// milliseconds, which a frame in play cannot spare. The pieces are real images on a canvas of their own, painted by the
/// interface's own painter onto a target made like the frame's, so that Skia and the driver meet what they will meet.
/// </summary>
internal static class InterfaceRehearsal
{
    public const int Side = 64;

    public static void Paint(SKCanvas target)
    {
        using var picture = Disc();
        var icon = Sprite.FromImage("Rehearsal", picture);
        var canvas = Canvas.Create("Rehearsal");
        // Rewards fly to their counters turned, tinted and fading, which Skia draws with programs of their own.
        foreach (float alpha in (ReadOnlySpan<float>)[1, 0.7f, 0.4f])
        {
            canvas.Node.AddChild(Image(icon).Size(60).Rotated(25 * alpha).Faded(alpha));
            canvas.Node.AddChild(Image(icon).Size(60).Tint(new Color(1, 0.9f, 0.5f)).Rotated(-40 * alpha).Faded(alpha));
            canvas.Node.AddChild(Image(icon).Size(60).Faded(alpha));
        }
        // A cooldown's shade turns over an ability's icon, masked by a sweep, from the first time that it is used.
        canvas.Node.AddChild(Image(icon).Size(26).Filled(FillMethod.CounterClockwise, 0.97f));
        canvas.Node.AddChild(Image(icon).Size(60).Tint(new Color(1, 0.8f, 0.3f)).Filled(FillMethod.Clockwise, 0.4f));
        // The pieces stand at the middle of the screen, which is brought to the middle of the target.
        target.Translate((Side - Screen.Width) / 2f, (Side - Screen.Height) / 2f);
        UiRenderer.Paint(target, shown => shown == canvas);
        canvas.Node.DestroyImmediately();
    }

    private static SKImage Disc()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(16, 16, 14, paint);
        }
        return SKImage.FromBitmap(bitmap);
    }
}
