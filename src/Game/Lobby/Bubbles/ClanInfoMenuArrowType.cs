namespace Game.UI.PopupMenu;

/// <summary>The side of the bubble that its arrow is on.</summary>
public enum ClanInfoMenuArrowType
{
    Left,
    Right,
}
