using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// The pixels of a sprite at one scale, or of a label: an image of their own until the <see cref="Atlas"/> has copied
/// them onto a slot of one of its pages, which is what the interface then draws from, and which alone keeps them.
/// </summary>
internal sealed class Raster(SKImage alone)
{
    private static int _made;

    private SKImage? _alone = alone;

    /// <summary>Tells rasters apart: a raster's pixels never change, wherever they are kept.</summary>
    public int Number { get; } = Interlocked.Increment(ref _made);

    /// <summary>The pixels' own image, until a page holds them.</summary>
    public SKImage? Alone => _alone;

    public int Width { get; } = alone.Width;

    public int Height { get; } = alone.Height;

    /// <summary>The page that keeps a slot for the pixels, if any had room.</summary>
    public AtlasPage? Page { get; set; }

    /// <summary>Where on the page, without the ring of copied edge pixels around it.</summary>
    public SKRectI Slot { get; set; }

    /// <summary>Whether the page holds the pixels yet: they are copied at the start of the next painting.</summary>
    public bool IsOnPage { get; private set; }

    /// <summary>
    /// Whether the pixels are gone, given back by their owner or by the <see cref="Atlas"/> once they had not been drawn
    /// for a while: the owner then makes them again before it draws them.
    /// </summary>
    public bool IsFreed { get; private set; }

    /// <summary>The atlas's count of paintings when the pixels were last drawn, or when they were made.</summary>
    public int LastShown { get; set; }

    /// <summary>The image to draw from, and the area of it that holds the pixels.</summary>
    public (SKImage Image, SKRectI Area) Source
    {
        get
        {
            LastShown = Atlas.Paintings;
            return IsOnPage && Page?.Image is { } page ? (page, Slot)
                : _alone is { } own ? (own, SKRectI.Create(Width, Height))
                : throw new InvalidOperationException(
                    IsFreed
                        ? "The raster was freed before it was drawn."
                        : "The raster's page has not been painted since it was let go."
                );
        }
    }

    /// <summary>The page has copied the pixels, and keeps them from now on: their own image goes.</summary>
    public void MovedOntoPage()
    {
        IsOnPage = true;
        _alone?.Dispose();
        _alone = null;
    }

    /// <summary>Gives the slot back and disposes the image.</summary>
    public void Free()
    {
        IsFreed = true;
        Page?.Free(this);
        Page = null;
        IsOnPage = false;
        _alone?.Dispose();
        _alone = null;
    }
}
