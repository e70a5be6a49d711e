namespace MVC.Engine;

/// <summary>The canvases that interface elements are put on. All others are children of <see cref="ROOT"/>.</summary>
public enum UILayer
{
    ROOT,
    TOOLTIP,
    HUD,
    WINDOWS,
    GUI_MENU,
    OVERLAYS,
    POPUP,
    NOTIFICATION,
}
