namespace Game.UI.PopupMenu;

/// <summary>The sprite that a row of the player bubble shows for an icon type.</summary>
public sealed record PlayerInfoMenuItemData(PlayerInfoMenuIconType Type, Sprite Sprite);
