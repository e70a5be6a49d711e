using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Vouches that the image on its node paints the inside of its rectangle, less <see cref="Inset"/>, without a see-through
/// pixel, so long as it shows the sprite it had when the cover was added, at full strength; or that the raw image on it
/// does, whatever picture it shows. A cover that spans the screen's
/// width from its top or bottom edge lets the 3D picture leave those rows out: nothing drawn there would be seen.
/// </summary>
public sealed class OpaqueCover : Component
{
    private static readonly List<OpaqueCover> Live = [];
    private static readonly List<(int Top, int Bottom)> Rows = [];

    private Sprite? _sprite;

    /// <summary>How far in from the rectangle's edges the paint is surely opaque: a sliced sprite's rounded or soft border.</summary>
    public Insets Inset { get; set; }

    /// <summary>
    /// The screen's rows, counted from the top, that the shown covers hide over the whole width: those above
    /// <c>Top</c> and those from <c>Bottom</c> down. Rows whose paint is soft at an edge are not counted.
    /// </summary>
    public static (int Top, int Bottom) CoveredEdges()
    {
        Rows.Clear();
        var toScreen = UiSpace.WorldToScreenMatrix * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        foreach (var cover in Live)
        {
            if (cover.CoveredRows(toScreen) is { } rows)
                Rows.Add(rows);
        }
        int top = 0,
            bottom = Screen.Height;
        for (bool grew = true; grew; )
        {
            grew = false;
            foreach (var (from, to) in Rows)
            {
                if (from <= top && to > top)
                    (top, grew) = (to, true);
                if (to >= bottom && from < bottom)
                    (bottom, grew) = (from, true);
            }
        }
        return top >= bottom ? (0, 0) : (top, bottom);
    }

    /// <summary>
    /// A shown cover that hides the whole screen by itself, under which the painter draws nothing; none when there is no
    /// such cover.
    /// </summary>
    public static Node? Whole()
    {
        if (Live.Count == 0)
            return null;
        var toScreen = UiSpace.WorldToScreenMatrix * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        Node? whole = null;
        foreach (var cover in Live)
        {
            // Of two, the later is more often the one drawn on top.
            if (cover.CoveredRows(toScreen) == (0, Screen.Height))
                whole = cover.Node;
        }
        return whole;
    }

    protected override void OnEnable()
    {
        _sprite ??= Node.Get<Image>()?.ShownSprite;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    private (int, int)? CoveredRows(in Matrix3x2 toScreen)
    {
        if (!IsShownWhole() || CanvasGroup.AlphaOf(Node) < 1 || !IsDrawnWhole())
            return null;

        var m = UiSpace.Flatten(Node.LocalToWorld) * toScreen;
        if (m.M12 != 0 || m.M21 != 0)
            return null;
        var area = Inset.Shrink(RectNode.Rect);
        var (a, b) = (Vector2.Transform(area.Min, m), Vector2.Transform(area.Max, m));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        if (min.X > 0 || max.X < Screen.Width)
            return null;
        // A row that the edge passes through is blended with what lies behind; an edge beyond the screen's is not seen.
        int from = min.Y <= 0 ? 0 : (int)MathF.Ceiling(min.Y) + 1,
            to = max.Y >= Screen.Height ? Screen.Height : (int)MathF.Floor(max.Y) - 1;
        return to > from ? (from, to) : null;
    }

    /// <summary>
    /// Whether the node's image shows at full strength what the cover vouches for: an image the sprite that it had when
    /// the cover was added, all of it; a raw image any picture at all, stretched over its rectangle.
    /// </summary>
    private bool IsShownWhole()
    {
        foreach (var component in Node.ComponentSpan)
        {
            switch (component)
            {
                case Image { Enabled: true, Color.A: >= 1, FillAmount: >= 1, IsActiveAndEnabled: true } image:
                    return _sprite is not null
                        && image.ShownSprite == _sprite
                        && (!image.PreserveAspect || _sprite.IsSliced);
                case RawImage { Enabled: true, Color.A: >= 1, IsActiveAndEnabled: true, Texture.Image: not null }:
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether the painter reaches the node on a flat canvas and paints it unclipped.</summary>
    private bool IsDrawnWhole()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                switch (component)
                {
                    case Canvas { Enabled: false }:
                    case Canvas { Projection: not null }:
                        return false;
                    case Mask { Enabled: true } when node != Node:
                        return false;
                }
            }
        }
        return true;
    }
}
