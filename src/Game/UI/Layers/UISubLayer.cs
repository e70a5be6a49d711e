namespace Game.UI;

/// <summary>The sorting layers of the interface's canvases, from the back.</summary>
public enum UISubLayer
{
    UI_ROOT,
    UI_TOOLTIP,
    UI_HUD,
    UI_WINDOWS,
    UI_OVERLAYS,
    UI_GUI_MENU,
    UI_POPUP,
    UI_NOTIFICATION,
}
