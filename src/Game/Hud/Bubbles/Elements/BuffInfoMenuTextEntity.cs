/*
 * Carries one tier's finished texts and its chip.
 */
namespace Game.UI.PopupMenu;

/// <summary>
/// Level is the figure count, such as "x2".
/// </summary>
public sealed record BuffInfoMenuTextEntity(string Text, string Level, AsyncSprite? Back);
