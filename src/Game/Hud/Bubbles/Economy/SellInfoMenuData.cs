/*
 * Adds nothing to the base data; selling needs only a position.
 */
namespace Game.UI.PopupMenu;

public sealed class SellInfoMenuData : BuffInfoBaseMenuData;
