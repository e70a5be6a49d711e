using SkiaSharp;

namespace Engine.Tests.UI;

/// <summary>How far two pixels lie apart: the largest difference of any of their channels, alpha included.</summary>
internal static class ColourDistance
{
    public static int Between(SKColor a, SKColor b) =>
        Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
        );
}
