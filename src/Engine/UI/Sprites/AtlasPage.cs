using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// One picture of the atlas, filled in rows of slots of like height. Each slot is ringed by a copy of its edge pixels, so
/// that smooth sampling at its border sees what it would see at the border of an image of its own. The picture is made
/// like the canvas that paints the interface, on the graphics card when that canvas is there, so that a new slot costs
/// the copy of its own pixels rather than the upload of a whole page. Once copied, the page alone keeps a slot's pixels:
/// when the graphics card is let go, the page is read back into memory and copied whole onto the next one.
/// </summary>
internal sealed class AtlasPage
{
    public const int Side = 1024;

    // Rows are made in steps of this many pixels, so that slots of nearly the same height share one.
    private const int RowStep = 8;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    // Room for as many rows as a page can hold, made with it, so that a gathering onto it does not outgrow the list.
    private readonly List<AtlasRow> _rows = new(Side / RowStep);

    // Rows not placed, made with the page and kept to be placed again: slots come and go as labels change and pages
    // are gathered, and a row made anew each time would be garbage.
    private const int RowsMade = 48;

    private readonly Stack<AtlasRow> _spareRows = new(Enumerable.Range(0, RowsMade).Select(_ => new AtlasRow(0, 0)));

    // Room for what a page holds, made with it, so that neither a gathering onto it nor the coming and going of labels
    // outgrows the lists at rest.
    private const int RastersHeld = 256;

    private readonly List<Raster> _held = new(RastersHeld);
    private readonly List<Raster> _waiting = new(RastersHeld);
    private readonly List<(Raster Raster, SKImage From, SKRectI Slot)> _moving = new(RastersHeld);
    private int _bottom;

    // The pictures of pages that went, kept for the next pages made, on the graphics card they were made on or in memory.
    // Pages go and come as windows close and open, and the graphics library's letting go of a picture that has been
    // drawn into is garbage of its own.
    private static readonly Stack<(SKSurface Surface, GRRecordingContext? Context)> Spares = new(Atlas.MaxPages);

    private SKSurface? _surface;
    private GRRecordingContext? _surfaceContext;
    private SKImage? _image;
    private SKImage? _kept;

    /// <summary>Whether no raster keeps a slot on the page.</summary>
    public bool IsEmpty => _held.Count == 0;

    /// <summary>The pixels that the slots take, their rings and the rounding of their rows included.</summary>
    public long Filled { get; private set; }

    public const long Area = Side * Side;

    /// <summary>The rasters that keep slots here.</summary>
    public IReadOnlyList<Raster> Held => _held;

    /// <summary>The page as it now is, or none before the first copy onto it.</summary>
    public SKImage? Image => _surface is null ? null : _image ??= _surface.Snapshot();

    /// <summary>Keeps a slot for the raster, which is copied at the next <see cref="Write"/>; false if there is no room.</summary>
    public bool TryAdd(Raster raster)
    {
        int width = raster.Width + 2;
        int height = (raster.Height + 2 + RowStep - 1) / RowStep * RowStep;
        var row = RowFor(width, height) ?? NewRow(height);
        if (row is null)
            return false;
        int x = row.Take(width);
        (raster.Page, raster.Slot) = (this, SKRectI.Create(x + 1, row.Top + 1, raster.Width, raster.Height));
        _held.Add(raster);
        Filled += SlotArea(raster);
        _waiting.Add(raster);
        return true;
    }

    /// <summary>
    /// Keeps a slot for a raster that another page holds, whose pixels are copied from that page, ring and all, at the
    /// next <see cref="Write"/>; false if there is no room. The other page must not change until then.
    /// </summary>
    public bool TryTake(Raster raster)
    {
        var (from, slot) = (raster.Page!.Image!, raster.Slot);
        if (!TryAdd(raster))
            return false;
        _waiting.Remove(raster);
        _moving.Add((raster, from, slot));
        return true;
    }

    public void Free(Raster raster)
    {
        var slot = raster.Slot;
        if (_held.Remove(raster))
            Filled -= SlotArea(raster);
        _waiting.Remove(raster);
        for (int i = _moving.Count - 1; i >= 0; i--)
        {
            if (_moving[i].Raster == raster)
                _moving.RemoveAt(i);
        }
        for (int i = 0; i < _rows.Count; i++)
        {
            if (_rows[i].Top != slot.Top - 1)
                continue;
            _rows[i].Give(slot.Left - 1, slot.Width + 2);
            if (_rows[i].IsEmpty)
                JoinEmptyNeighbours(i);
            break;
        }

        // Empty rows at the bottom are given up, so that the room can take slots of another height.
        while (_rows.Count > 0 && _rows[^1].IsEmpty)
        {
            _bottom = _rows[^1].Top;
            _spareRows.Push(_rows[^1]);
            _rows.RemoveAt(_rows.Count - 1);
        }
    }

    /// <summary>
    /// Copies the rasters that wait for their slots. Called before anything is painted from the page, so that its
    /// picture changes only between paintings and the graphics library need not keep a copy of the old one.
    /// </summary>
    public void Write(GRRecordingContext? context)
    {
        if (_waiting.Count == 0 && _moving.Count == 0 && _kept is null)
            return;
        _image?.Dispose();
        _image = null;
        if (_surface is null)
            (_surface, _surfaceContext) = (TakeSpare(context) ?? NewSurface(context), context);
        var canvas = _surface.Canvas;
        if (_kept is not null)
        {
            canvas.DrawImage(_kept, 0, 0, Exact, Copy);
            _kept.Dispose();
            _kept = null;
        }
        foreach (var raster in _waiting)
        {
            WriteRinged(canvas, raster.Alone!, raster.Slot);
            raster.MovedOntoPage();
        }
        _waiting.Clear();
        foreach (var (raster, from, slot) in _moving)
            canvas.DrawImage(from, SKRect.Inflate(slot, 1, 1), SKRect.Inflate(raster.Slot, 1, 1), Exact, Copy);
        _moving.Clear();
    }

    /// <summary>
    /// Lets the picture go, as the graphics card that holds it is about to, and keeps its pixels in memory until the next
    /// <see cref="Write"/> copies them onto the next one.
    /// </summary>
    public void Drop()
    {
        // A snapshot of an unchanged surface is the picture that it gave last, so the kept one is that very picture.
        if (_surface is not null && _kept is null)
            _kept = InMemory(Image!);
        else
            _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface) = (null, null);
    }

    /// <summary>Lets the picture go, and what was kept of it; the page is not used again.</summary>
    /// <param name="keepsPicture">Keeps its picture for a page made later, rather than letting it go.</param>
    public void Dispose(bool keepsPicture = false)
    {
        _image?.Dispose();
        _kept?.Dispose();
        if (keepsPicture && _surface is not null)
            Spares.Push((_surface, _surfaceContext));
        else
            _surface?.Dispose();
        (_image, _surface, _surfaceContext, _kept) = (null, null, null, null);
    }

    /// <summary>The pictures kept for pages made later.</summary>
    public static int SpareCount => Spares.Count;

    /// <summary>Lets the pictures kept for later pages go, as when the graphics card is let go or memory runs short.</summary>
    public static void FreeSpares()
    {
        while (Spares.TryPop(out var spare))
            spare.Surface.Dispose();
    }

    private static SKSurface? TakeSpare(GRRecordingContext? context)
    {
        if (!Spares.TryPop(out var spare))
            return null;
        if (!ReferenceEquals(spare.Context, context))
        {
            spare.Surface.Dispose();
            FreeSpares();
            return null;
        }
        // What the last page held must not show in the new one's unused room.
        spare.Surface.Canvas.Clear(SKColors.Transparent);
        return spare.Surface;
    }

    private static SKSurface NewSurface(GRRecordingContext? context) =>
        context is null ? SKSurface.Create(Info) : SKSurface.Create(context, budgeted: true, Info);

    private static SKImage InMemory(SKImage shown)
    {
        if (!shown.IsTextureBacked)
            return shown;
        using (shown)
            return shown.ToRasterImage(ensurePixelData: true);
    }

    private static long SlotArea(Raster raster) =>
        (raster.Width + 2L) * ((raster.Height + 2 + RowStep - 1) / RowStep * RowStep);

    private static SKImageInfo Info => new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void WriteRinged(SKCanvas canvas, SKImage image, SKRectI slot)
    {
        var (w, h) = (image.Width, image.Height);
        canvas.DrawImage(image, SKRect.Create(w, h), slot, Exact, Copy);
        // The edges, then the corners, each one pixel further out.
        CopyPixels(canvas, image, SKRectI.Create(0, 0, w, 1), slot.Left, slot.Top - 1);
        CopyPixels(canvas, image, SKRectI.Create(0, h - 1, w, 1), slot.Left, slot.Bottom);
        CopyPixels(canvas, image, SKRectI.Create(0, 0, 1, h), slot.Left - 1, slot.Top);
        CopyPixels(canvas, image, SKRectI.Create(w - 1, 0, 1, h), slot.Right, slot.Top);
        CopyPixels(canvas, image, SKRectI.Create(0, 0, 1, 1), slot.Left - 1, slot.Top - 1);
        CopyPixels(canvas, image, SKRectI.Create(w - 1, 0, 1, 1), slot.Right, slot.Top - 1);
        CopyPixels(canvas, image, SKRectI.Create(0, h - 1, 1, 1), slot.Left - 1, slot.Bottom);
        CopyPixels(canvas, image, SKRectI.Create(w - 1, h - 1, 1, 1), slot.Right, slot.Bottom);
    }

    private static void CopyPixels(SKCanvas canvas, SKImage image, SKRectI from, int x, int y) =>
        canvas.DrawImage(image, from, SKRect.Create(x, y, from.Width, from.Height), Exact, Copy);

    /// <summary>
    /// A row of that height in the narrowest of the bands high enough that rows emptied between others leave, what it
    /// leaves over staying empty, or else below the last row; none if neither has room.
    /// </summary>
    private AtlasRow? NewRow(int height)
    {
        int band = -1;
        for (int i = 0; i < _rows.Count; i++)
        {
            if (_rows[i].IsEmpty && _rows[i].Height >= height && (band < 0 || _rows[i].Height < _rows[band].Height))
                band = i;
        }
        if (band >= 0)
        {
            var row = _rows[band];
            var (top, left) = (row.Top, row.Height - height);
            row.Reset(top, height);
            if (left > 0)
                _rows.Insert(band + 1, Row(top + height, left));
            return row;
        }
        if (_bottom + height > Side)
            return null;
        _rows.Add(Row(_bottom, height));
        _bottom += height;
        return _rows[^1];
    }

    private AtlasRow Row(int top, int height)
    {
        if (!_spareRows.TryPop(out var row))
            return new AtlasRow(top, height);
        row.Reset(top, height);
        return row;
    }

    /// <summary>Makes one band of an emptied row and the empty rows just above and below it.</summary>
    private void JoinEmptyNeighbours(int index)
    {
        if (index + 1 < _rows.Count && _rows[index + 1].IsEmpty)
            JoinWithNext(index);
        if (index > 0 && _rows[index - 1].IsEmpty)
            JoinWithNext(index - 1);
    }

    private void JoinWithNext(int index)
    {
        var (row, next) = (_rows[index], _rows[index + 1]);
        row.Reset(row.Top, row.Height + next.Height);
        _spareRows.Push(next);
        _rows.RemoveAt(index + 1);
    }

    private AtlasRow? RowFor(int width, int height)
    {
        foreach (var row in _rows)
        {
            if (row.Height == height && row.HasRoom(width))
                return row;
        }
        return null;
    }
}
