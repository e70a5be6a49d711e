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

    /// <summary>
    /// Asserts that no pixel of the screen lies more than one step apart in the two pictures, a soft edge rounded the
    /// other way; how many differ at all.
    /// </summary>
    /// <param name="how">How each picture was made, as the failure tells it.</param>
    public static int AtMostOneStep(SKBitmap a, SKBitmap b, (string A, string B) how)
    {
        int differing = 0;
        for (int y = 0; y < Screen.Height; y++)
        {
            for (int x = 0; x < Screen.Width; x++)
            {
                SKColor pixelA = a.GetPixel(x, y),
                    pixelB = b.GetPixel(x, y);
                int most = Between(pixelA, pixelB);
                Assert.True(most <= 1, $"({x}, {y}) is {pixelA} {how.A}, {pixelB} {how.B}");
                differing += most > 0 ? 1 : 0;
            }
        }
        return differing;
    }
}
