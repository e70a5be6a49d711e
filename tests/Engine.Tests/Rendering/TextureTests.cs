/*
 * Checks that the global mipmap limit shrinks a decoded texture's pixels without changing its
 * reported size or colours. Each test sets the limit before decoding, then reads the result of a
 * one-colour PNG made in memory by Png.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class TextureTests : IDisposable
{
    public TextureTests() => FrameLoop.Reset();

    public void Dispose() => FrameLoop.Reset();

    [Theory]
    [InlineData(0, 64, 48)]
    [InlineData(1, 32, 24)]
    [InlineData(2, 16, 12)]
    public void ATextureLimitKeepsFewerPixelsButTheFullSize(int limit, int pixelsWide, int pixelsHigh)
    {
        QualitySettings.GlobalTextureMipmapLimit = limit;

        using var texture = Texture.Decode(Png(64, 48))!;

        // Each step of the limit halves both sides: 64 by 48 becomes 32 by 24 at 1 and 16 by 12 at
        // 2, while Width and Height stay 64 and 48.
        Assert.Equal(
            (64, 48, pixelsWide, pixelsHigh),
            (texture.Width, texture.Height, texture.Image!.Width, texture.Image.Height)
        );
    }

    [Fact]
    public void AReducedTextureKeepsItsColours()
    {
        QualitySettings.GlobalTextureMipmapLimit = 1;

        using var texture = Texture.Decode(Png(8, 8))!;

        using var pixels = SKBitmap.FromImage(texture.Image!);
        // Averaging equal pixels must give the same colour, so the match is exact.
        Assert.Equal(new SKColor(200, 40, 10), pixels.GetPixel(2, 2));
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(200, 40, 10));
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
