/*
 * Pairs one element effect with whether it is active.
 */
namespace Game.UI.PopupMenu;

public sealed record UnitInfoEffectData(ElementEffectInfo Info, bool IsActive);
