namespace Game.UI;

public partial class BaseMenuView
{
    /// <summary>The room around a bubble's body, which its arrows reach across.</summary>
    private const float ArrowReach = 34;

    /// <summary>The root of a bubble that springs up from the tip of its one arrow, which is where the view's position is.</summary>
    /// <param name="arrow">The edge that the arrow is on: top, bottom, left or right.</param>
    protected static RectNode Bubble(Align arrow, float width, params IEnumerable<Node?> children) =>
        Frame(width, children).Holding(Arrow(arrow.ToShare())).Pivot(arrow);

    /// <summary>The root of a bubble with several arrows, each at its tip's share of the bubble, of which one is chosen later.</summary>
    protected static RectNode Bubble<TType>(
        List<BubbleArrow<TType>> arrows,
        (TType Type, float X, float Y)[] tips,
        float width,
        IEnumerable<Node?> children
    )
        where TType : struct, Enum
    {
        arrows.AddRange(
            tips.Select(tip => new BubbleArrow<TType>(tip.Type, new(tip.X, tip.Y), Arrow(new(tip.X, tip.Y)).Hidden()))
        );
        return Frame(width, children).Holding(arrows.Select(arrow => arrow.Arrow));
    }

    private static RectNode Frame(float width, IEnumerable<Node?> children)
    {
        var body = Column(12, children).Padding(32, 26).Background(Shapes.Bubble).Width(width);
        var root = Stack(body).Padding(ArrowReach).With(new BubbleBounds(body, width, ArrowReach));
        return root.Animate(
            out _,
            new Clip(ShowTrigger).Scale(root, (0, 0.6f), (0.15f, 1, Ease.OutBack)).Alpha(root, (0, 0), (0.08f, 1)),
            new Clip(HideTrigger).Alpha(root, (0, 1), (0.1f, 0))
        );
    }

    private static RectNode Arrow(Vector2 tip)
    {
        float degrees = tip switch
        {
            { Y: 0 } => 0,
            { Y: 1 } => 180,
            { X: 1 } => 90,
            _ => -90,
        };
        var arrow = Image(Shapes.BubbleArrow).At(Align.Bottom).Floating().Rotated(degrees);
        arrow.AnchorMin = arrow.AnchorMax = tip;
        return arrow;
    }
}
