/*
 * Passes on a hold request; locked is the wanted state, not the current one.
 */
namespace Game.UI.PopupMenu;

public delegate void UnitInfoMenuLockCallback(int figureId, int marketSlot, bool locked);
