using System.Numerics;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>The part of a window's pixels that the game fills: as large as fits, within the portrait shapes it is laid out for.</summary>
internal readonly record struct Letterbox(SKSizeI Window)
{
    public const float NarrowestAspect = 9 / 19.5f;
    public const float WidestAspect = 9 / 16f;

    /// <summary>From the window's top left.</summary>
    public SKRectI Area { get; } = Fit(Window);

    /// <summary>A window pixel as a point of the screen, where y runs up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Area.Left, Area.Bottom - pixel.Y);

    public Vector2 ToWindow(Vector2 screen) => new(screen.X + Area.Left, Area.Bottom - screen.Y);

    private static SKRectI Fit(SKSizeI window)
    {
        int width = Math.Min(window.Width, (int)MathF.Ceiling(window.Height * WidestAspect));
        int height = Math.Min(window.Height, (int)MathF.Ceiling(window.Width / NarrowestAspect));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
