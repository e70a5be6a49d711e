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

    /// <summary>The pixels; none once disposed, and for a render texture until something was drawn into it.</summary>
    public SKImage? Image { get; protected set; }

    /// <summary>Reads a PNG, JPEG or WebP file; none when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded) =>
        !encoded.IsEmpty && SKImage.FromEncodedData(encoded) is { } image ? new Texture(image) : null;

    public virtual void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
