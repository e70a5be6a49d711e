namespace Game.UI.PopupMenu;

/// <summary>One value of the player bubble, with its icon and whether a line parts it from the next.</summary>
public sealed record PlayerInfoMenuItemEntity(string Value, PlayerInfoMenuIconType Icon, bool LineEnabled);
