namespace Game.UI.PopupMenu;

/// <summary>Where on the bubble its arrow sits.</summary>
public enum GeneralInfoMenuArrowType
{
    Bottom,
    Right,
    TopLeft,
    TopCenter,
    TopRight,
}
