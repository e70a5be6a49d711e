using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// The pixels of a sprite at one scale, or of a label: an image of their own, and, once the <see cref="Atlas"/> has
/// copied them, a slot of one of its pages, which is what the interface then draws from.
/// </summary>
internal sealed class Raster(SKImage alone)
{
    public SKImage Alone => alone;

    public int Width => alone.Width;

    public int Height => alone.Height;

    /// <summary>The page that keeps a slot for the pixels, if any had room.</summary>
    public AtlasPage? Page { get; set; }

    /// <summary>Where on the page, without the ring of copied edge pixels around it.</summary>
    public SKRectI Slot { get; set; }

    /// <summary>Whether the page holds the pixels yet: they are copied at the start of the next painting.</summary>
    public bool IsOnPage { get; set; }

    /// <summary>The image to draw from, and the area of it that holds the pixels.</summary>
    public (SKImage Image, SKRectI Area) Source =>
        IsOnPage && Page?.Image is { } page ? (page, Slot) : (alone, SKRectI.Create(alone.Width, alone.Height));

    /// <summary>Gives the slot back and disposes the image.</summary>
    public void Free()
    {
        Page?.Free(this);
        Page = null;
        IsOnPage = false;
        alone.Dispose();
    }
}
