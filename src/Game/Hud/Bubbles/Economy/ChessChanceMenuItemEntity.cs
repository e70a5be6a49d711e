/*
 * Carries one chance row with its texts and colour already chosen.
 */
namespace Game.UI.PopupMenu;

/// <summary>
/// Level holds the price text, such as "3x", not the player's level.
/// </summary>
public sealed record ChessChanceMenuItemEntity(string Level, string Value, Color Color, bool IsBackEnabled);
