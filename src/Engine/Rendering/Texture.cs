using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A picture made of pixels.</summary>
public class Texture : IImageSource, IDisposable
{
    public Texture(SKImage image)
        : this(image.Width, image.Height) => Image = image;

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    /// <inheritdoc />
    public virtual int Version => 0;

    /// <inheritdoc />
    public virtual ReadOnlySpan<SKRectI> ChangedParts => default;

    /// <summary>The pixels; none once disposed, and for a render texture until something was drawn into it.</summary>
    public SKImage? Image { get; protected set; }

    /// <summary>
    /// Reads a PNG, JPEG or WebP file; none when the bytes are not a picture. Under a texture limit the pixels are kept at
    /// the reduced size, while the texture still measures as the full picture.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        if (encoded.IsEmpty || SKImage.FromEncodedData(encoded) is not { } image)
            return null;

        int limit = QualitySettings.GlobalTextureMipmapLimit;
        int width = Math.Max(1, image.Width >> limit);
        int height = Math.Max(1, image.Height >> limit);
        if (limit == 0 || (width, height) == (image.Width, image.Height))
            return new Texture(image);

        using (image)
        {
            using var reduced = new SKBitmap(
                new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
            );
            image.ScalePixels(reduced.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            return new Texture(image.Width, image.Height) { Image = SKImage.FromPixelCopy(reduced.PeekPixels()) };
        }
    }

    public virtual void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
