/*
 * Builds a bubble with four hidden arrows and registers them in _data, from which the ArrowType
 * setter picks one.
 */
namespace Game.UI.PopupMenu;

public partial class BuffInfoBaseMenuView
{
    /// <summary>
    /// Tips are shares of the bubble's size: Y 0 is the bottom edge, and X 0.2 lies towards the
    /// left.
    /// </summary>
    protected RectNode PointingBubble(float width, params IEnumerable<Node?> children) =>
        Bubble(
            _data,
            [
                (BuffInfoMenuArrowType.Bottom, 0.5f, 0),
                (BuffInfoMenuArrowType.Top, 0.5f, 1),
                (BuffInfoMenuArrowType.BottomLeft, 0.2f, 0),
                (BuffInfoMenuArrowType.BottomRight, 0.8f, 0),
            ],
            width,
            children
        );
}
