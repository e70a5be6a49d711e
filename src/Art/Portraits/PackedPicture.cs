using System.IO.Compression;
using SkiaSharp;

namespace Art.Portraits;

/// <summary>
/// A painted picture kept deflated, byte for byte as it was painted. Its sprite draws from it only when it is rasterized at a
/// new scale, so between those moments it costs a fraction of its pixels.
/// </summary>
internal sealed class PackedPicture
{
    private readonly SKImageInfo _info;
    private readonly byte[] _packed;

    private PackedPicture(SKImageInfo info, byte[] packed) => (_info, _packed) = (info, packed);

    /// <summary>The bytes that the picture is kept in.</summary>
    public int PackedBytes => _packed.Length;

    /// <summary>Takes the picture's pixels and disposes of it.</summary>
    public static PackedPicture Pack(SKImage image)
    {
        using (image)
        {
            using var pixels =
                image.PeekPixels() ?? throw new InvalidOperationException("A painted picture is held in memory.");
            using var packed = new MemoryStream();
            using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest))
                deflate.Write(pixels.GetPixelSpan());
            return new PackedPicture(pixels.Info, packed.ToArray());
        }
    }

    /// <summary>The picture again, for as long as the caller holds it.</summary>
    public SKImage Unpack()
    {
        using var pixels = new SKBitmap(_info);
        using (var inflate = new ZLibStream(new MemoryStream(_packed), CompressionMode.Decompress))
            inflate.ReadExactly(pixels.GetPixelSpan());
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    public void Draw(SKCanvas canvas, SKSamplingOptions sampling)
    {
        using var image = Unpack();
        canvas.DrawImage(image, 0, 0, sampling);
    }
}
