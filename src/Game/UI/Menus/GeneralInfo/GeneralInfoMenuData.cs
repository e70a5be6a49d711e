/*
 * Gives the general bubble its own data class, adding nothing to the base.
 */
namespace Game.UI.PopupMenu;

public sealed class GeneralInfoMenuData : BaseGeneralInfoMenuData;
