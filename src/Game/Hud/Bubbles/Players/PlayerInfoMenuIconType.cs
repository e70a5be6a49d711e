/*
 * Names the icons that PlayerInfoMenuItemView looks up to choose a row's sprite.
 */
namespace Game.UI.PopupMenu;

public enum PlayerInfoMenuIconType
{
    Trophy = 0,
    Star = 1,
    Chess = 2,
}
