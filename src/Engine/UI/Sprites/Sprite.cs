using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>A named picture. A drawing is rasterized when it is first shown at a scale, and kept (but see <see cref="LargeRasters"/>).</summary>
public sealed partial class Sprite
{
    private const int MaxPixels = 2560;

    // Smaller rasters look no different, and a shrinking particle would otherwise pass through more sizes than are kept.
    private const int MinPixels = 8;

    // Room for every third of an octave from the smallest raster to the largest image of the game.
    private const int MaxRasters = 24;

    // The sprites whose rasters include copies on a graphics card, and those drawn on one in this frame from memory.
    private static readonly HashSet<Sprite> OnCards = [];
    private static readonly HashSet<Sprite> DrawnOnCard = [];

    private readonly List<(float Scale, SKImage Image)> _rasters = [];
    private readonly List<(float Scale, Raster Raster)> _gathered = [];
    private readonly List<float> _drawnOnCard = [];
    private readonly Action<SKCanvas>? _draw;
    private readonly Func<SKImage?>? _pixels;

    private Sprite(string name, Vector2 size, Action<SKCanvas>? draw = null, Func<SKImage?>? pixels = null) =>
        (Name, FullSize, _draw, _pixels) = (name, size, draw, pixels);

    /// <summary>A plain rectangle in the image's colour.</summary>
    public static Sprite Solid { get; } = new("solid", new Vector2(100));

    public string Name { get; }

    /// <summary>The natural size in canvas pixels, without the outset.</summary>
    public Vector2 Size => FullSize - Outset.Total;

    /// <summary>The edges of the whole drawing that a nine-slice does not stretch.</summary>
    public Insets FullBorder { get; private init; }

    /// <summary>The part of the drawing, such as a shadow or a glow, that lies outside the image's rectangle.</summary>
    public Insets Outset { get; private init; }

    public bool IsSliced => FullBorder != default;

    internal Vector2 FullSize { get; }

    /// <summary>A soft drawing, such as a glow, looks the same when a small raster is stretched; its SVG says so in data-max-scale.</summary>
    private float MaxScale { get; init; } = float.MaxValue;

    internal bool IsSolid => this == Solid;

    public static implicit operator Sprite(string name) => Sprites.Get(name);

    /// <summary>Unless given here, border and outset are read from data-border and data-outset: "all", "x y" or "l t r b".</summary>
    public static Sprite FromSvg(string name, string svg, Insets? border = null, Insets? outset = null)
    {
        // Only the recorded picture is kept: the parsed document behind it is some fifty kilobytes of small objects.
        var picture = new SKSvg().FromSvg(svg) ?? throw new FormatException($"The sprite '{name}' is not valid SVG.");
        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        return new Sprite(name, size, canvas => canvas.DrawPicture(picture))
        {
            FullBorder = border ?? ReadInsets(svg, "border"),
            Outset = outset ?? ReadInsets(svg, "outset"),
            MaxScale = ReadNumbers(svg, "max-scale") is [var scale] ? scale : float.MaxValue,
        };
    }

    /// <param name="draw">Draws the picture at its natural size, y down.</param>
    public static Sprite FromDrawing(
        string name,
        Vector2 size,
        Action<SKCanvas> draw,
        Insets border = default,
        Insets outset = default
    ) => new(name, size, draw) { FullBorder = border, Outset = outset };

    public static Sprite FromImage(string name, SKImage image) =>
        FromDrawing(
            name,
            new Vector2(image.Width, image.Height),
            canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
        );

    /// <summary>One drawing over another, in an area that is measured from the back's upper left corner.</summary>
    public static Sprite Layered(string name, Sprite back, Sprite front, Rect area, float frontAlpha = 1) =>
        FromDrawing(
            name,
            back.FullSize,
            canvas =>
            {
                back._draw?.Invoke(canvas);
                using var fade = new SKPaint { Color = Color.White.WithAlpha(frontAlpha).ToSkia() };
                canvas.SaveLayer(fade);
                canvas.Translate(area.X, area.Y);
                canvas.Scale(area.Width / front.FullSize.X, area.Height / front.FullSize.Y);
                front._draw?.Invoke(canvas);
                canvas.Restore();
            }
        );

    /// <summary>A sprite that shows whatever its source holds at the moment.</summary>
    public static Sprite FromImage(string name, IImageSource source, Vector2 size) =>
        new(name, size, pixels: () => source.Image);

    /// <summary>The picture at so many pixels to a canvas pixel, in memory. The sprite owns it, so ask again in each frame.</summary>
    public SKImage? ImageAt(float scale) => ImageAt(scale, card: null);

    /// <summary>
    /// The picture for a canvas of a graphics card. Once a frame on the card is done, <see cref="MoveOntoCard"/> keeps
    /// the card's copy alone: the graphics library would otherwise keep one beside the picture in memory, which is in
    /// main memory too when the processor draws.
    /// </summary>
    internal SKImage? ImageAt(float scale, GRContext? card)
    {
        if (_draw is null)
            return _pixels?.Invoke();
        scale = Clamped(scale);
        int found = -1;
        for (int i = 0; i < _rasters.Count; i++)
        {
            var (known, image) = _rasters[i];
            if (MathF.Abs(known - scale) > scale * 0.01f || (image.IsTextureBacked && card is null))
                continue;
            found = i;
            if (image.IsTextureBacked || card is null)
                break;
        }
        if (found < 0)
        {
            if (_rasters.Count == MaxRasters)
                RemoveOldest();
            _rasters.Add((scale, card is null ? Rasterize(_draw, scale) : RasterizeOntoCard(_draw, scale, card)));
            found = _rasters.Count - 1;
            if (!_rasters[found].Image.IsTextureBacked)
                BytesInMemory += BytesOf(_rasters[found].Image);
            LargeRasters.Watch(this, _rasters[found].Image);
        }

        var (at, picture) = _rasters[found];
        if (card is not null && !picture.IsTextureBacked && !_drawnOnCard.Contains(at))
        {
            _drawnOnCard.Add(at);
            DrawnOnCard.Add(this);
        }
        return LargeRasters.MarkUsed(picture);
    }

    /// <summary>
    /// After a frame on the card is done, when the graphics library has its copies of the pictures drawn in it, keeps
    /// those copies alone. Called with the card's state handed to the library.
    /// </summary>
    public static void MoveOntoCard(GRContext card)
    {
        foreach (var sprite in DrawnOnCard)
        {
            foreach (float scale in sprite._drawnOnCard)
            {
                int index = sprite._rasters.FindIndex(raster => raster.Scale == scale && !raster.Image.IsTextureBacked);
                if (index < 0 || sprite._rasters[index].Image.ToTextureImage(card, mipmapped: false) is not { } copy)
                    continue;
                LargeRasters.Forget(sprite._rasters[index].Image);
                BytesInMemory -= BytesOf(copy);
                BytesOnCards += BytesOf(copy);
                sprite._rasters[index] = (scale, copy);
                LargeRasters.Watch(sprite, copy);
                OnCards.Add(sprite);
            }
            sprite._drawnOnCard.Clear();
        }
        DrawnOnCard.Clear();
    }

    /// <summary>
    /// What the copies on a graphics card take, which the graphics library cannot let go of while they are held: its
    /// budget for what it can let go of must not shrink by them.
    /// </summary>
    public static long BytesOnCards { get; internal set; }

    /// <summary>What the pictures kept in memory take, which in-memory canvases and the 3D pictures draw from.</summary>
    public static long BytesInMemory { get; private set; }

    internal static long BytesOf(SKImage image) => 4L * image.Width * image.Height;

    /// <summary>Lets go of the copies on a graphics card that is about to go; they are made again on the next.</summary>
    internal static void ForgetCopiesOnCards()
    {
        foreach (var sprite in OnCards)
        {
            sprite._rasters.RemoveAll(raster =>
            {
                if (!raster.Image.IsTextureBacked)
                    return false;
                LargeRasters.Forget(raster.Image);
                return true;
            });
        }
        OnCards.Clear();
        foreach (var sprite in DrawnOnCard)
            sprite._drawnOnCard.Clear();
        DrawnOnCard.Clear();
    }

    private void RemoveOldest()
    {
        // A copy on a card must be let go on the card's thread; one in memory goes when nothing holds it.
        if (_rasters[0].Image.IsTextureBacked)
            LargeRasters.Forget(_rasters[0].Image);
        else
            BytesInMemory -= BytesOf(_rasters[0].Image);
        _rasters.RemoveAt(0);
    }

    /// <summary>
    /// What the interface draws: the picture at that scale in the <see cref="Atlas"/>, or none if it is not a drawing or
    /// too large to be gathered there, when <see cref="ImageAt"/> serves instead.
    /// </summary>
    internal Raster? RasterAt(float scale)
    {
        if (_draw is null)
            return null;
        scale = Clamped(scale);
        var pixels = Vector2.Round(FullSize * scale);
        if (pixels.X > Atlas.MaxWidth || pixels.Y > Atlas.MaxHeight)
            return null;
        for (int i = 0; i < _gathered.Count; i++)
        {
            var (known, raster) = _gathered[i];
            if (MathF.Abs(known - scale) > scale * 0.01f)
                continue;
            if (!raster.IsFreed)
                return raster;
            // The atlas freed it, as it had not been drawn for a while: it is made again below.
            _gathered.RemoveAt(i);
            break;
        }

        _gathered.RemoveAll(static gathered => gathered.Raster.IsFreed);
        if (_gathered.Count == MaxRasters)
        {
            _gathered[0].Raster.Free();
            _gathered.RemoveAt(0);
        }
        var gathered = Atlas.Pack(RasterizeOnScratch(_draw, scale));
        _gathered.Add((scale, gathered));
        return gathered;
    }

    public override string ToString() => Name;

    private float Clamped(float scale)
    {
        float longest = MathF.Max(FullSize.X, FullSize.Y);
        return MathF.Max(MathF.Min(MathF.Min(scale, MaxScale), MaxPixels / longest), MinPixels / longest);
    }

    internal void Forget(SKImage image)
    {
        if (_rasters.RemoveAll(raster => raster.Image == image) > 0 && !image.IsTextureBacked)
            BytesInMemory -= BytesOf(image);
    }

    /// <summary>
    /// The raster of <see cref="Rasterize"/>, copied onto the card at once and let go of in memory: a window that shows
    /// several drawings of backdrop size would otherwise hold each of them twice until its first frame is done.
    /// </summary>
    private SKImage RasterizeOntoCard(Action<SKCanvas> draw, float scale, GRContext card)
    {
        var raster = Rasterize(draw, scale);
        if (raster.ToTextureImage(card, mipmapped: false) is not { } copy)
            return raster;
        raster.Dispose();
        BytesOnCards += BytesOf(copy);
        OnCards.Add(this);
        return copy;
    }

    private SKImage Rasterize(Action<SKCanvas> draw, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(FullSize * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        surface.Canvas.Scale(pixels.X / FullSize.X, pixels.Y / FullSize.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    // One surface that the rasters for the atlas are drawn on, grown to the largest of them, with its canvas: a surface of
    // their own would cost each of them its wrappers and their tables in garbage, some hundreds of bytes each time a
    // sprite shows at a new scale, as a hand that grows does every few frames. Each thread that paints has its own.
    [ThreadStatic]
    private static SKSurface? t_scratch;

    [ThreadStatic]
    private static SKCanvas? t_scratchCanvas;

    /// <summary>
    /// The same pixels as <see cref="Rasterize"/>: the drawing is clipped to the raster's own rectangle of the scratch
    /// surface, which is cleared first, and that rectangle is copied out.
    /// </summary>
    private SKImage RasterizeOnScratch(Action<SKCanvas> draw, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(FullSize * scale), Vector2.One);
        var area = SKRectI.Create((int)pixels.X, (int)pixels.Y);
        if (
            t_scratch is null
            || t_scratchCanvas is null
            || area.Width > t_scratchSize.Width
            || area.Height > t_scratchSize.Height
        )
        {
            t_scratchSize = new SKSizeI(
                Math.Max(area.Width, t_scratchSize.Width),
                Math.Max(area.Height, t_scratchSize.Height)
            );
            t_scratch?.Dispose();
            t_scratch = SKSurface.Create(
                new SKImageInfo(t_scratchSize.Width, t_scratchSize.Height, SKColorType.Rgba8888)
            );
            t_scratchCanvas = t_scratch.Canvas;
        }

        var canvas = t_scratchCanvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixels.X / FullSize.X, pixels.Y / FullSize.Y);
        draw(canvas);
        canvas.Restore();
        return t_scratch.Snapshot(area);
    }

    [ThreadStatic]
    private static SKSizeI t_scratchSize;

    private static Insets ReadInsets(string svg, string attribute) =>
        ReadNumbers(svg, attribute) switch
        {
            [var all] => all,
            [var x, var y] => new Insets(x, y, x, y),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => default(Insets),
        };

    private static float[] ReadNumbers(string svg, string attribute)
    {
        var match = DataAttribute().Matches(svg).FirstOrDefault(found => found.Groups[1].Value == attribute);
        return
        [
            .. (match?.Groups[2].Value ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
    }

    [GeneratedRegex("""data-([a-z-]+)=["']([^"']*)["']""")]
    private static partial Regex DataAttribute();
}
