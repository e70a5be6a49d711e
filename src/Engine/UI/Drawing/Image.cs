using System.Numerics;

namespace Engine.UI;

/// <summary>How an image grows as its <see cref="Image.FillAmount"/> goes from 0 to 1.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite, tinted by its colour; a sprite with a border is stretched in nine slices.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Whether a sprite without a border keeps its proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite, so that one drawing serves large and small pieces.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    public void SetNativeSize()
    {
        if (ShownSprite is { } sprite)
            RectNode.Size = sprite.Size;
    }

    protected override void Draw(Painter painter)
    {
        if (ShownSprite is not { } sprite || FillAmount <= 0)
            return;

        var area = AreaFor(sprite);
        if (FillAmount >= 1)
        {
            painter.Sprite(sprite, area, Color, BorderScale);
            return;
        }
        if (FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
        {
            float degrees = 360 * (FillMethod == FillMethod.Clockwise ? FillAmount : -FillAmount);
            painter.SpriteInWedge(sprite, area, Color, BorderScale, degrees);
            return;
        }
        painter.Skia.Save();
        painter.Clip(FilledPart(area));
        painter.Sprite(sprite, area, Color, BorderScale);
        painter.Skia.Restore();
    }

    private Rect AreaFor(Sprite sprite)
    {
        var rect = RectNode.Rect;
        if (!PreserveAspect || sprite.IsSliced)
            return rect;
        var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    private Rect FilledPart(Rect area)
    {
        var (from, to) = FillMethod switch
        {
            FillMethod.LeftToRight => (Vector2.Zero, new Vector2(FillAmount, 1)),
            FillMethod.RightToLeft => (new Vector2(1 - FillAmount, 0), Vector2.One),
            FillMethod.BottomToTop => (Vector2.Zero, new Vector2(1, FillAmount)),
            _ => (new Vector2(0, 1 - FillAmount), Vector2.One),
        };
        return Rect.Between(area.PointAt(from), area.PointAt(to));
    }
}
