/*
 * Paints a portrait, packs and unpacks it, and checks that size, pixel format and bytes survive
 * while the packed form stays under a quarter of the raw size.
 */
using Art.Figures;
using Art.Portraits;
using SkiaSharp;

namespace Art.Tests.Portraits;

public sealed class PackedPictureTests
{
    [Theory]
    [InlineData("25_King", 256)]
    [InlineData("19_Balrog", 384)]
    public void APaintedPictureComesBackPixelForPixelFromAFractionOfItsSize(string name, int size)
    {
        var painted = StillPainter.Paint(FigureCatalog.Get(name).Posed(1), new Shot((0, 1.35, 0), 3), size);
        // The format is kept beside the bytes because equal bytes mean different colours under
        // another colour or alpha type.
        var (expected, kind) = (Pixels(painted), (painted.ColorType, painted.AlphaType));

        var packed = PackedPicture.Pack(painted);
        using var unpacked = packed.Unpack();

        Assert.Equal((size, size), (unpacked.Width, unpacked.Height));
        Assert.Equal(kind, (unpacked.ColorType, unpacked.AlphaType));
        Assert.Equal(expected, Pixels(unpacked));
        // Without this, storing the raw pixels would pass.
        Assert.True(packed.PackedBytes < expected.Length / 4, $"{packed.PackedBytes} of {expected.Length} bytes");
    }

    private static byte[] Pixels(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
