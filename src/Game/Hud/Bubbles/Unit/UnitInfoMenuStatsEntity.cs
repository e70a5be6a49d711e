/*
 * Holds one stat, its value already formatted as text.
 */
namespace Game.UI.PopupMenu;

public sealed record UnitInfoMenuStatsEntity(AsyncSprite? Icon, string Value);
