using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// What a graphic draws with. Coordinates are the node's own, y up; group alpha and greyness are applied to whatever is drawn.
/// </summary>
public sealed class Painter
{
    private const float Invisible = 1f / 512;

    // A cooldown turns a little in every frame: its wedges are kept, for each size, in steps that move the edge by a
    // quarter of a pixel where it meets the circle inside the area.
    private const int WedgeStepsPerPixel = 4;
    private const int WedgeMostSteps = 720;
    private const int WedgeWidestRadius = 1023;

    // Every wedge has six stops that never meet, so that all share one program; the stops are copied as a sweep is made.
    private static readonly SKColor[] WedgeColors =
    [
        SKColors.White.WithAlpha(128),
        SKColors.White,
        SKColors.White,
        SKColors.Transparent,
        SKColors.Transparent,
        SKColors.White.WithAlpha(128),
    ];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly TintFilters _tints = new();
    private readonly Dictionary<int, SKMaskFilter> _wedges = [];
    private readonly float[] _wedgeStops = [0, 0, 0, 0, 0, 1];
    private readonly int[] _xDivs = new int[2];
    private readonly int[] _yDivs = new int[2];
    private SKLattice _lattice;

    public Painter() => _lattice = new SKLattice { XDivs = _xDivs, YDivs = _yDivs };

    private bool _isMasked;
    private int _wedge;
    private SKCanvas? _skia;
    private Matrix3x2 _toDevice;

    // The tint that the paint's colour filter was made for, which a record tells drawings apart by.
    private uint _tint;

    // The corner of the layer being drawn into, in the pixels of the canvas that it is drawn onto.
    private SKPointI _layerCorner;

    /// <summary>For drawing that this class lacks. It is set to the node's space, but with y pointing down.</summary>
    public SKCanvas Skia => _skia ?? throw new InvalidOperationException("Nothing is being painted.");

    /// <summary>Adds light instead of covering; it holds until the graphic has been drawn.</summary>
    public bool Additive { get; set; }

    /// <summary>The product of the groups' alphas.</summary>
    public float Alpha { get; private set; }

    /// <summary>The pixels to a local unit at which drawings are rasterized. It ignores small and passing changes of scale.</summary>
    public float RasterScale { get; private set; }

    private bool IsGrey { get; set; }

    /// <summary>While set, drawings are written down in it instead of drawn; clips still narrow the canvas.</summary>
    internal PaintRecord? Recording { get; set; }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (!Prepare(Color.White.WithAlpha(color.A), rect))
            return;
        var shown = IsGrey ? new Color(color.Luminance, color.Luminance, color.Luminance) : color;
        _paint.ColorFilter = null;
        _paint.Color = shown.WithAlpha(color.A * Alpha).ToSkia();
        _paint.IsAntialias |= cornerRadius > 0;
        if (Notes(Drawn.Fill, rect))
        {
            Recording!.Add(cornerRadius);
            return;
        }
        Skia.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, _paint);
    }

    /// <summary>Draws an image that may be a live picture, such as a camera's, which changes while it stays the same object.</summary>
    /// <param name="version">The live picture's count of changes, which tells a change of its pixels.</param>
    /// <param name="changed">The parts of the picture, in its pixels from the top left, that its last change reached.</param>
    public void Image(SKImage image, Rect rect, Color tint, int version = 0, ReadOnlySpan<SKRectI> changed = default) =>
        Image(image, rect, tint, isLive: true, version, changed);

    private void Image(
        SKImage image,
        Rect rect,
        Color tint,
        bool isLive,
        int version = 0,
        ReadOnlySpan<SKRectI> changed = default
    )
    {
        if (!Prepare(tint, rect))
            return;
        if (Notes(Drawn.Image, rect))
        {
            Recording!.Add(image.UniqueId);
            if (isLive)
                NoteChanges(image, rect, version, changed);
            return;
        }
        Skia.DrawImage(image, ToSkia(rect), Smooth, _paint);
    }

    // A live picture's changes are written down as so many drawings, whatever they reach, so that their count stays.
    private const int ChangesNoted = 4;

    /// <summary>
    /// Writes down a live picture, and its changes as drawings of their own, each of which reaches a part of the picture
    /// that the last change reached: a new version then tells that only those pixels changed, unless the picture moved.
    /// </summary>
    private void NoteChanges(SKImage image, Rect rect, int version, ReadOnlySpan<SKRectI> changed)
    {
        var record = Recording!;
        record.IsVolatile |= !record.NamesLivePictures;
        for (int i = 0; i < ChangesNoted; i++)
        {
            var part = i == 0 ? rect : new Rect(rect.XMin, rect.YMin, 0, 0);
            if (!changed.IsEmpty && image.Width > 0 && image.Height > 0)
            {
                var (across, down) = (rect.Width / image.Width, rect.Height / image.Height);
                var pixels = i < changed.Length ? changed[i] : default;
                // The last drawing reaches whatever parts are left.
                for (int more = ChangesNoted; i == ChangesNoted - 1 && more < changed.Length; more++)
                    pixels = SKRectI.Union(pixels, changed[more]);
                part = Rect.Between(
                    new Vector2(rect.XMin + pixels.Left * across, rect.YMax - pixels.Bottom * down),
                    new Vector2(rect.XMin + pixels.Right * across, rect.YMax - pixels.Top * down)
                );
            }
            record.BeginDrawing(Drawn.Change);
            record.Add(version);
            record.Add(part, _toDevice);
        }
    }

    private void Image(Raster raster, Rect rect, Color tint)
    {
        if (!Prepare(tint, rect))
            return;
        var (image, area) = raster.Source;
        if (Notes(Drawn.Raster, rect))
        {
            Recording!.Add(raster.Number);
            return;
        }
        Skia.DrawImage(image, area, ToSkia(rect), Smooth, _paint);
    }

    public void Sprite(Sprite sprite, Rect rect, Color tint, float borderScale = 1)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (sprite.IsSolid)
            Fill(rect, tint);
        else if (sprite.IsSliced)
            Sliced(sprite, rect, tint, borderScale);
        else
            Stretched(sprite, rect, tint);
    }

    /// <summary>Draws a sprite turned anticlockwise about its centre.</summary>
    public void Sprite(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        var upright = _toDevice;
        Transform(Matrix3x2.CreateRotation(degrees * Maths.DegToRad) * Matrix3x2.CreateTranslation(center) * upright);
        Sprite(sprite, new Rect(-size / 2, size), tint);
        Transform(upright);
    }

    /// <summary>Narrows the clip until <see cref="Skia"/> is restored.</summary>
    public void Clip(Rect rect, float cornerRadius = 0)
    {
        if (Recording is { } record)
        {
            record.BeginDrawing(Drawn.Clip);
            record.Add(_toDevice);
            record.Add(rect.XMin);
            record.Add(rect.YMin);
            record.Add(rect.XMax);
            record.Add(rect.YMax);
            record.Add(cornerRadius);
        }
        if (cornerRadius <= 0)
        {
            Skia.ClipRect(ToSkia(rect));
            return;
        }
        RoundedClip.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        Skia.ClipRoundRect(RoundedClip, antialias: true);
    }

    private SKRoundRect RoundedClip { get; } = new();

    internal void Begin(SKCanvas skia) => (_skia, Card) = (skia, skia.Context as GRContext);

    /// <summary>The graphics card that the canvas paints on, if it does.</summary>
    private GRContext? Card { get; set; }

    internal void MoveTo(in Matrix3x2 toDevice, float alpha, bool isGrey)
    {
        (Alpha, IsGrey, Additive) = (alpha, isGrey, false);
        Transform(toDevice);
        float scale = new Vector2(toDevice.M21, toDevice.M22).Length() / Canvas.PixelScale;
        RasterScale =
            Canvas.PixelScale
            * (
                scale > 3 ? 4
                : scale > 1.45f ? 2
                : scale < 0.55f ? 0.5f
                : 1
            );
    }

    /// <summary>Draws an image made at <see cref="RasterScale"/>. While it is shown at that scale it sits on whole pixels.</summary>
    internal void Crisp(Raster raster, Vector2 topLeft, float alpha)
    {
        if (MathF.Abs(_toDevice.M11 - RasterScale) < 0.001f && MathF.Abs(_toDevice.M22 + RasterScale) < 0.001f)
        {
            var device = Vector2.Transform(topLeft, _toDevice);
            topLeft += (Vector2.Round(device) - device) / new Vector2(RasterScale, -RasterScale);
        }
        var size = new Vector2(raster.Width, raster.Height) / RasterScale;
        Image(raster, new Rect(topLeft.X, topLeft.Y - size.Y, size.X, size.Y), Color.White.WithAlpha(alpha));
    }

    internal bool IsVisible(Rect rect) => !Skia.QuickReject(ToSkia(rect));

    /// <summary>
    /// Draws a sprite of which only a wedge of the area shows, from twelve o'clock, clockwise for positive degrees. The
    /// wedge masks the drawing by a sweep about the area's centre instead of clipping it: a clip to a wedge of a large
    /// turn costs the graphics card a mask of its own and programs for it, while the sweep, with as many stops at every
    /// angle, is one program that only its numbers change.
    /// </summary>
    internal void SpriteInWedge(Sprite sprite, Rect area, Color tint, float borderScale, float degrees)
    {
        // The edges are a pixel soft where the sweep meets the circle inside the area, as a clip's would be.
        float pixels = MathF.Min(area.Width, area.Height) / 2 * new Vector2(_toDevice.M11, _toDevice.M12).Length();
        int radius = Math.Clamp((int)MathF.Round(pixels), 1, WedgeWidestRadius);
        int stepsInTurn = Math.Min(WedgeMostSteps, WedgeStepsPerPixel * (int)MathF.Ceiling(MathF.Tau * radius));
        int steps = (int)MathF.Round(Math.Clamp(degrees / 360, -1, 1) * stepsInTurn);
        if (Math.Abs(steps) == stepsInTurn)
        {
            Sprite(sprite, area, tint, borderScale);
            return;
        }
        if (steps == 0)
            return;

        int key = steps * (WedgeWidestRadius + 1) + radius;
        if (!_wedges.TryGetValue(key, out var mask))
            _wedges[key] = mask = WedgeMask((float)steps / stepsInTurn, radius);

        var local = _toDevice;
        Transform(Matrix3x2.CreateTranslation(area.Center) * local);
        (_paint.MaskFilter, _isMasked, _wedge) = (mask, true, key);
        Sprite(sprite, new Rect(area.Min - area.Center, area.Size), tint, borderScale);
        (_paint.MaskFilter, _isMasked, _wedge) = (null, false, 0);
        Transform(local);
    }

    /// <summary>
    /// Opaque over a part of a turn about the origin, from twelve o'clock and clockwise for a positive part, with edges
    /// soft over a pixel at the radius.
    /// </summary>
    private SKMaskFilter WedgeMask(float part, int radius)
    {
        float turn = MathF.Abs(part);
        float soft = Math.Min(1 / (MathF.Tau * radius), Math.Min(turn, 1 - turn) / 1.5f) / 2;
        (_wedgeStops[1], _wedgeStops[2], _wedgeStops[3], _wedgeStops[4]) = (soft, turn - soft, turn + soft, 1 - soft);
        var rotation = SKMatrix.CreateRotationDegrees(-90);
        using var sweep = SKShader.CreateSweepGradient(
            SKPoint.Empty,
            WedgeColors,
            _wedgeStops,
            part > 0 ? rotation : SKMatrix.CreateScale(-1, 1).PreConcat(rotation)
        );
        return SKMaskFilter.CreateShader(sweep);
    }

    /// <summary>Keeps, of what the current layer holds, only what the sprite covers.</summary>
    internal void CutOut(Sprite shape, Rect rect)
    {
        if (Recording is { } record)
        {
            record.BeginDrawing(Drawn.CutOut);
            Sprite(shape, rect, Color.White);
            return;
        }
        _paint.Reset();
        _paint.BlendMode = SKBlendMode.DstIn;
        Skia.SaveLayer(_paint);
        Sprite(shape, rect, Color.White);
        Skia.Restore();
    }

    /// <summary>Starts a layer that a shaped mask cuts out as it ends; while drawings are written down, none is needed.</summary>
    internal void BeginMaskLayer()
    {
        if (Recording is null)
            Skia.SaveLayer();
    }

    /// <summary>
    /// Draws into a layer whose upper left corner lies at the given pixel of the canvas being painted, until
    /// <see cref="EndLayer"/>.
    /// </summary>
    internal SKCanvas BeginLayer(SKCanvas layer, SKPointI corner)
    {
        var canvas = Skia;
        (_skia, _layerCorner) = (layer, corner);
        return canvas;
    }

    internal void EndLayer(SKCanvas canvas) => (_skia, _layerCorner) = (canvas, default);

    /// <summary>
    /// Draws a layer's picture where its drawings would have gone, but for the stale pixels, given on the device. The
    /// picture is drawn as a sprite is, in the rectangles between the stale parts, so that no other program is needed.
    /// </summary>
    internal void DrawLayer(SKSurface picture, SKRectI area, in Parts stale)
    {
        Skia.ResetMatrix();
        _paint.Reset();
        if (stale.Count == 0)
        {
            DrawLayerPart(picture, area, area);
            return;
        }

        // The edges of the parts cut the area into cells; the rows of cells that no part covers are drawn.
        Span<int> xs = stackalloc int[2 + 2 * Parts.Most];
        Span<int> ys = stackalloc int[2 + 2 * Parts.Most];
        (xs[0], xs[1], ys[0], ys[1]) = (area.Left, area.Right, area.Top, area.Bottom);
        for (int i = 0; i < stale.Count; i++)
        {
            (xs[2 + 2 * i], xs[3 + 2 * i]) = (stale[i].Left, stale[i].Right);
            (ys[2 + 2 * i], ys[3 + 2 * i]) = (stale[i].Top, stale[i].Bottom);
        }
        xs = xs[..(2 + 2 * stale.Count)];
        ys = ys[..(2 + 2 * stale.Count)];
        xs.Sort();
        ys.Sort();
        for (int row = 0; row + 1 < ys.Length; row++)
        {
            if (ys[row] == ys[row + 1])
                continue;
            int start = -1;
            for (int column = 0; column + 1 < xs.Length; column++)
            {
                var cell = new SKRectI(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                bool isShown = !cell.IsEmpty && !IsStale(cell, stale);
                if (isShown && start < 0)
                    start = xs[column];
                if (!isShown && !cell.IsEmpty && start >= 0)
                {
                    DrawLayerPart(picture, area, new SKRectI(start, ys[row], xs[column], ys[row + 1]));
                    start = -1;
                }
            }
            if (start >= 0)
                DrawLayerPart(picture, area, new SKRectI(start, ys[row], xs[^1], ys[row + 1]));
        }
    }

    private static bool IsStale(SKRectI cell, in Parts stale)
    {
        for (int i = 0; i < stale.Count; i++)
        {
            if (stale[i].Contains(cell))
                return true;
        }
        return false;
    }

    private void DrawLayerPart(SKSurface picture, SKRectI area, SKRectI part)
    {
        // The picture is drawn at whole pixels, one to one, from the upper left corner of a surface that may be larger.
        int saved = Skia.Save();
        Skia.ClipRect(part);
        picture.Draw(Skia, area.Left, area.Top, _paint);
        Skia.RestoreToCount(saved);
    }

    /// <summary>The graphics card that the canvas paints on, if it does.</summary>
    internal GRContext? CardOf => Card;

    private void Stretched(Sprite sprite, Rect rect, Color tint)
    {
        var stretch = rect.Size / sprite.Size;
        var area = (sprite.Outset * stretch).Grow(rect);
        if (!IsVisible(area))
            return;
        float scale = RasterScale * RoundUp(MathF.Max(stretch.X, stretch.Y));
        if (sprite.RasterAt(scale) is { } raster)
            Image(raster, area, tint);
        else if (sprite.ImageAt(scale, Card) is { } image)
            Image(image, area, tint, isLive: false);
    }

    private void Sliced(Sprite sprite, Rect rect, Color tint, float borderScale)
    {
        var area = (sprite.Outset * borderScale).Grow(rect);
        if (!Prepare(tint, area))
            return;
        float scale = RasterScale * borderScale;
        var raster = sprite.RasterAt(scale);
        var (image, pixels) =
            raster is not null ? raster.Source
            : sprite.ImageAt(scale, Card) is { } alone ? (alone, SKRectI.Create(alone.Width, alone.Height))
            : default;
        if (image is null)
            return;

        // The corners of a nine-slice are drawn one unit to a pixel, so the space is scaled to the image's pixels.
        var density = new Vector2(pixels.Width, pixels.Height) / sprite.FullSize;
        var toPixels = density / borderScale;
        var border = sprite.FullBorder * density;
        int left = Math.Min((int)MathF.Ceiling(border.Left), pixels.Width - 1);
        int top = Math.Min((int)MathF.Ceiling(border.Top), pixels.Height - 1);
        int right = Math.Max(left + 1, (int)(pixels.Width - border.Right));
        int bottom = Math.Max(top + 1, (int)(pixels.Height - border.Bottom));
        var local = _toDevice;
        Transform(Matrix3x2.CreateScale(Vector2.One / toPixels) * local);
        var target = ToSkia(new Rect(area.Min * toPixels, area.Size * toPixels));
        (_xDivs[0], _xDivs[1], _yDivs[0], _yDivs[1]) = (
            pixels.Left + left,
            pixels.Left + right,
            pixels.Top + top,
            pixels.Top + bottom
        );
        _lattice.Bounds = pixels;
        if (Recording is { } record)
        {
            Transform(local);
            Notes(Drawn.Sliced, area);
            record.Add(raster?.Number ?? -(int)image.UniqueId);
            record.Add(pixels.Width);
            record.Add(pixels.Height);
            record.Add(left);
            record.Add(top);
            record.Add(right);
            record.Add(bottom);
            record.Add(borderScale);
            return;
        }
        Skia.DrawImageLattice(image, _lattice, target, SKFilterMode.Linear, _paint);
        Transform(local);
    }

    // Sizes share a raster in steps of a third of an octave, so that a growing image is not rasterized every frame.
    private static float RoundUp(float stretch) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(stretch) * 3 - 0.01f) / 3);

    /// <summary>Writes down a drawing of a rectangle with the paint as it stands, if drawings are being written down.</summary>
    private bool Notes(Drawn kind, Rect rect)
    {
        if (Recording is not { } record)
            return false;
        record.BeginDrawing(kind);
        record.Add(_toDevice);
        record.Add(rect, _toDevice);
        record.Add((uint)_paint.Color);
        record.Add(_tint);
        record.Add(IsGrey);
        record.Add(_paint.IsAntialias);
        record.Add(_wedge);
        // Light added to the layer's clear pixels would cover what lies beneath instead of brightening it.
        record.IsVolatile |= _paint.BlendMode != SKBlendMode.SrcOver;
        return true;
    }

    private bool Prepare(Color tint, Rect rect)
    {
        if (tint.A * Alpha < Invisible || !IsVisible(rect))
            return false;
        _paint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        _paint.ColorFilter = _tints.For(tint, IsGrey);
        _tint = (uint)tint.WithAlpha(1).ToSkia();
        _paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // A masked drawing is drawn through a mask that has soft edges when drawn in memory, so it has them on the card too.
        _paint.IsAntialias = _toDevice.M12 != 0 || _isMasked;
        return true;
    }

    private void Transform(in Matrix3x2 m)
    {
        _toDevice = m;
        Skia.SetMatrix(
            new SKMatrix(m.M11, -m.M21, m.M31 - _layerCorner.X, m.M12, -m.M22, m.M32 - _layerCorner.Y, 0, 0, 1)
        );
    }

    private static SKRect ToSkia(Rect rect) => new(rect.XMin, -rect.YMax, rect.XMax, -rect.YMin);
}
