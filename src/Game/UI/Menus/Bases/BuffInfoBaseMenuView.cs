namespace Game.UI.PopupMenu;

/// <summary>A bubble that can point down, up or down to either side.</summary>
public partial class BuffInfoBaseMenuView : BaseMenuView
{
    private readonly List<BubbleArrow<BuffInfoMenuArrowType>> _data = [];

    public BuffInfoMenuArrowType ArrowType
    {
        set => _data.Choose(value, RectNode);
    }
}
