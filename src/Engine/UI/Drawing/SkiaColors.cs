using SkiaSharp;

namespace Engine.UI;

/// <summary>Turns the engine's colours into the drawing library's.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
}
