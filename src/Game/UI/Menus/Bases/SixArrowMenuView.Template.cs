/*
 * Builds a bubble with three arrows on each horizontal edge and fills the list from which PointAt
 * picks one. Each entry pairs an arrow with shares of the bubble's width and height, so (0.2, 0)
 * lies near the left end of the bottom edge.
 */
namespace Game.UI.PopupMenu;

public partial class SixArrowMenuView
{
    protected RectNode PointingBubble(float width, params IEnumerable<Node?> children) =>
        Bubble(
            _arrows,
            [
                (Align.BottomLeft, 0.2f, 0),
                (Align.Bottom, 0.5f, 0),
                (Align.BottomRight, 0.8f, 0),
                (Align.TopLeft, 0.2f, 1),
                (Align.Top, 0.5f, 1),
                (Align.TopRight, 0.8f, 1),
            ],
            width,
            children
        );
}
