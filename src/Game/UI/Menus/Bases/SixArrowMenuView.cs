namespace Game.UI.PopupMenu;

/// <summary>A large bubble that stands above or hangs below its point, and leans away from the nearer side of the screen.</summary>
public abstract partial class SixArrowMenuView : BaseMenuView
{
    private const float kScreenDeltaX = 0.35f;

    private readonly List<BubbleArrow<Align>> _arrows = [];

    /// <param name="position">In the interface's world space, as are the two distances.</param>
    /// <param name="screenDeltaY">The share of the screen's height below which the bubble stands above the point.</param>
    public void PointAt(Vector3 position, float screenDeltaY, float above, float below)
    {
        var share = UiSpace.WorldToScreen(position) / Screen.SafeArea.Size;
        bool standsAbove = share.Y < screenDeltaY;
        var arrow = share.X switch
        {
            < kScreenDeltaX => standsAbove ? Align.BottomLeft : Align.TopLeft,
            > 1 - kScreenDeltaX => standsAbove ? Align.BottomRight : Align.TopRight,
            _ => standsAbove ? Align.Bottom : Align.Top,
        };
        _arrows.Choose(arrow, RectNode);
        Node.Position = position + Vector3.UnitY * (standsAbove ? above : -below);
    }
}
