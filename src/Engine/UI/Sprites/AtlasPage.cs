using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// One texture of the <see cref="RasterAtlas"/>, filled in shelves: rows of rasters of about one height. A freed place is
/// reused by a raster that fits it, and a shelf whose rasters are all gone starts over.
/// </summary>
internal sealed class AtlasPage(SKSurface surface, int size) : IDisposable
{
    // Heights are rounded up to this step, so that labels of one style share shelves as their texts come and go.
    private const int HeightStep = 8;

    private readonly List<Shelf> _shelves = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _image;
    private int _top;

    /// <summary>What has been drawn into the page so far.</summary>
    public SKImage Image => _image ??= surface.Snapshot();

    public SKRectI? Allocate(int width, int height)
    {
        if (width > size)
            return null;
        int rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height == rounded && shelf.Allocate(width, size) is { } x)
                return SKRectI.Create(x, shelf.Y, width, height);
        }
        if (_top + rounded > size)
            return null;
        var added = new Shelf(_top, rounded);
        _shelves.Add(added);
        _top += rounded;
        return added.Allocate(width, size) is { } first ? SKRectI.Create(first, added.Y, width, height) : null;
    }

    public void Free(SKRectI slot) => _shelves.First(shelf => shelf.Y == slot.Top).Free(slot.Left, slot.Width);

    /// <summary>Copies pixels into the page, which the drawing of this frame then reads from its new picture.</summary>
    public void Draw(SKImage pixels, SKPointI at)
    {
        // Letting go of the picture first spares a copy of the whole page: the surface is then its only holder.
        _image?.Dispose();
        _image = null;
        surface.Canvas.DrawImage(pixels, at.X, at.Y, SKSamplingOptions.Default, _copy);
    }

    public void Dispose()
    {
        _image?.Dispose();
        surface.Dispose();
        _copy.Dispose();
    }

    private sealed class Shelf(int y, int height)
    {
        private readonly List<(int X, int Width)> _free = [];
        private int _end;
        private int _count;

        public int Y => y;

        public int Height => height;

        public int? Allocate(int width, int limit)
        {
            int index = _free.FindIndex(gap => gap.Width >= width);
            int? x = null;
            if (index >= 0)
            {
                var gap = _free[index];
                _free.RemoveAt(index);
                if (gap.Width > width)
                    _free.Add((gap.X + width, gap.Width - width));
                x = gap.X;
            }
            else if (_end + width <= limit)
            {
                x = _end;
                _end += width;
            }
            if (x is not null)
                _count++;
            return x;
        }

        public void Free(int x, int width)
        {
            if (--_count == 0)
            {
                _end = 0;
                _free.Clear();
                return;
            }
            _free.Add((x, width));
        }
    }
}
