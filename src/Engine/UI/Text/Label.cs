using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

/// <summary>Text in a rectangle. It is shaped and rasterized when it changes, and shrinks when it would not fit.</summary>
public class Label : Graphic, ILayoutContent
{
    private const float ShrinkStep = 0.95f;

    private TextStyle _style = TextStyle.Default;
    private TextBlock? _block;
    private bool _isShaped;
    private List<TextSpan>? _spans;
    private Raster? _raster;
    private (Vector2 Size, float Scale, Color Color) _rasterizedFor;
    private Vector2 _rasterCorner;

    public Label() => RaycastTarget = false;

    [AllowNull]
    public virtual string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>Setting it also sets the label's colour.</summary>
    public TextStyle Style
    {
        get => _style;
        set
        {
            Color = value.Color;
            Change(ref _style, value);
        }
    }

    public float FontSize
    {
        get => _style.Size;
        set => Change(ref _style, _style with { Size = value });
    }

    public Font Font
    {
        get => _style.Font;
        set => Change(ref _style, _style with { Font = value });
    }

    public Align Alignment
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Lays a line out from right to left, as a text typed in a right-to-left language reads: its words of a
    /// left-to-right script and its numbers keep their own order within it. For a one-line text in logical order.
    /// </summary>
    public bool RightToLeft
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Turn it off for whatever a player wrote.</summary>
    public bool IsRichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The smallest share of its size to which the text shrinks in order to fit; 1 never shrinks.</summary>
    public float MinScale
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The width of the text if it is neither wrapped nor shrunk.</summary>
    public float PreferredWidth => Block.Break(float.PositiveInfinity, LineSpacing).Size.X * FontSize;

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => BlockAt(FontSize).Size.Y * FontSize;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            float smallest = FontSize * MinScale;
            if (!Wraps)
                return Math.Clamp(FontSize * RectNode.Width / MathF.Max(PreferredWidth, 0.001f), smallest, FontSize);
            float size = FontSize;
            while (size > smallest && !FitsWrapped(size))
                size = MathF.Max(size * ShrinkStep, smallest);
            return size;
        }
    }

    /// <summary>
    /// A changed text is shaped into the storage of the last one, so that a countdown or a counter ticking costs no
    /// garbage once its lists have grown to its longest text.
    /// </summary>
    internal TextBlock Block
    {
        get
        {
            if (_block is null || !_isShaped)
            {
                _block = _block is null ? Shape(Text) : Reshape(_block, Text);
                _isShaped = true;
            }
            return _block;
        }
    }

    public float GetPreferredWidth(string text) =>
        Shape(text).Break(float.PositiveInfinity, LineSpacing).Size.X * FontSize;

    public float Measure(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal TextBlock BlockAt(float size) =>
        Block.Break(Wraps ? RectNode.Width / size : float.PositiveInfinity, LineSpacing);

    /// <summary>The upper left corner of a block of that size, in the node's space.</summary>
    internal Vector2 CornerOf(Vector2 size) =>
        RectNode.Rect.PointAt(Alignment.ToShare()) - size * Alignment.ToShare() + new Vector2(0, size.Y);

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0 || FontSize <= 0)
            return;
        var wanted = (RectNode.Size, painter.RasterScale, Color.WithAlpha(1));
        // The atlas frees a raster that has not been drawn for a while, such as a closed window's: it is made again.
        if (_raster is null || _raster.IsFreed || _rasterizedFor != wanted)
        {
            if (!painter.IsVisible(RectNode.Rect.Expanded(4 * FontSize)))
                return;
            _raster = Rasterize(painter.RasterScale);
            _rasterizedFor = wanted;
        }
        painter.Crisp(_raster, RectNode.Rect.Min + _rasterCorner, Color.A);
    }

    protected override void OnDestroy() => DropRaster();

    private protected override void Attached() => Layout.MarkDirty(Node);

    private Raster Rasterize(float scale)
    {
        DropRaster();
        float size = FittedFontSize;
        var block = BlockAt(size);
        float margin = TextRaster.Margin(_style, size * scale) / scale;
        _rasterCorner = CornerOf(block.Size * size) + new Vector2(-margin, margin) - RectNode.Rect.Min;
        return Atlas.Pack(
            TextRaster.Draw(
                block,
                _style with
                {
                    Color = Color.WithAlpha(1),
                },
                size * scale,
                Alignment.Lead(Axis.Horizontal)
            )
        );
    }

    private bool FitsWrapped(float size)
    {
        var block = BlockAt(size);
        return block.Lines.Count == 1
            || (block.Size.Y * size <= RectNode.Height + 0.5f && (!block.SplitsWord || size == FontSize));
    }

    private TextBlock Shape(string text) =>
        new(
            text,
            TextShaper.Shape(
                text,
                IsRichText ? RichText.Parse(text, FontSize) : RichText.Plain(text),
                Font,
                new List<Glyph>(text.Length),
                RightToLeft
            )
        );

    private TextBlock Reshape(TextBlock block, string text)
    {
        var spans = IsRichText ? RichText.Parse(text, FontSize, _spans ??= []) : RichText.Plain(text, _spans ??= []);
        TextShaper.Shape(text, spans, Font, block.Glyphs, RightToLeft);
        block.Reset(text);
        return block;
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        _isShaped = false;
        DropRaster();
        if (IsAttached)
            Layout.MarkDirty(Node);
    }

    private void DropRaster()
    {
        _raster?.Free();
        _raster = null;
    }
}
