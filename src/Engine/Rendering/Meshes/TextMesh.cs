using System.Numerics;
using Engine.UI;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A short line of bold, inked text centred on its node, for numbers in the world. It faces the camera in front of everything,
/// or lies in its node's xy plane.
/// </summary>
public sealed class TextMesh : Renderer
{
    private const int MaxPictures = 512;
    private const float FontPixels = 96;
    private const float InkPixels = 9;
    private const float DropPixels = 6;

    private static readonly Dictionary<string, SKImage> Pictures = [];

    public string Text { get; set; } = "";

    /// <summary>The font size in the node's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Multiplied by the colour of the material.</summary>
    public Color Color { get; set; } = Color.White;

    public bool LiesFlat { get; set; }

    /// <summary>The text in white, to be tinted.</summary>
    public SKImage Picture
    {
        get
        {
            if (Pictures.TryGetValue(Text, out var picture))
                return picture;
            if (Pictures.Count >= MaxPictures)
                Pictures.Clear();
            return Pictures[Text] = Paint(Text);
        }
    }

    /// <summary>The width and height of the picture in the node's units.</summary>
    public Vector2 Extent => new Vector2(Picture.Width, Picture.Height) * (Size / FontPixels);

    private static SKImage Paint(string text)
    {
        using var font = new SKFont(Font.ExtraBold.Typeface, FontPixels);
        var info = new SKImageInfo((int)(font.MeasureText(text) + 4 * InkPixels), (int)(1.4f * FontPixels), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var ink = new SKPaint
        {
            Color = new SKColor(0xFF2A1830),
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * InkPixels,
            StrokeJoin = SKStrokeJoin.Round,
        };

        float baseline = (info.Height + font.Metrics.CapHeight - DropPixels) / 2;
        foreach (var (paint, drop) in new[] { (ink, DropPixels), (ink, 0), (fill, 0) })
            surface.Canvas.DrawText(text, info.Width / 2f, baseline + drop, SKTextAlign.Center, font, paint);
        return surface.Snapshot();
    }
}
