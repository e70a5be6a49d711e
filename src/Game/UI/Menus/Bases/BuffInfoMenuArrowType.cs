namespace Game.UI.PopupMenu;

/// <summary>Where on the bubble its arrow sits.</summary>
public enum BuffInfoMenuArrowType
{
    Bottom,
    Top,
    BottomLeft,
    BottomRight,
}
