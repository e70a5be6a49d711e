namespace Game.UI.PopupMenu;

/// <summary>One of the arrows drawn on a bubble, and the point of the bubble that is its pivot while that arrow shows.</summary>
public sealed record BubbleArrow<TType>(TType Type, Vector2 Pivot, Node Arrow)
    where TType : struct, Enum;

/// <summary>Chooses among a bubble's arrows.</summary>
public static class BubbleArrows
{
    /// <summary>Shows only the arrow of this type. Without such an arrow none shows and the pivot stays.</summary>
    public static void Choose<TType>(this List<BubbleArrow<TType>> arrows, TType type, RectNode bubble)
        where TType : struct, Enum
    {
        var chosen = arrows.FindLast(arrow => arrow.Type.Equals(type));
        arrows.ForEach(arrow => arrow.Arrow.SetActive(arrow == chosen));
        if (chosen is not null)
            bubble.Pivot = chosen.Pivot;
    }
}
