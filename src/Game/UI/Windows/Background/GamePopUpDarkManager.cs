/*
 * Listens to the popup and window layers and turns their events into calls on the shared
 * background and into HUD_VISIBLE. A bake event puts up the background of its popup or takes it
 * down; while it is up, a popup that opens with another background type switches it. The type and
 * animation last applied are remembered, since later events are judged against them.
 */
namespace Game.Managers;

/// <summary>Decides from the window layers' events what lies behind the popups, and whether the HUD should show.</summary>
public sealed class GamePopUpDarkManager : Manager
{
    private const int ChatFade = (int)PopupAnimation.FOR_CHAT;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ITaskScheduler _taskScheduler;

    [Inject]
    private DarkPopupComponent _darkPopupComponent;

    private bool _anyWindowDisplayed;
    private ITask? _hideHudTask;
    private bool _bake;
    private WindowBackgroundType _backgroundType;
    private int _popupAnimation;

    public OneListener<bool> HUD_VISIBLE { get; } = new();

    private IWindowLayerController Windows => _windowsManager.WindowController;

    private IWindowLayerController Popups => _windowsManager.PopupController;

    private DarkMaterialComponent Background => _darkPopupComponent.MaterialComponent;

    public override void Initialize()
    {
        base.Initialize();
        Popups.BAKE.Subscribe(WhileAlive, OnBake);
        Popups.OPEN.Subscribe(WhileAlive, OnPopupShow);
        Popups.HIDE_START.Subscribe(WhileAlive, OnStartHidePopup);
        Windows.SHOW.Subscribe(WhileAlive, OnWindowShowHide);
        Windows.HIDE.Subscribe(WhileAlive, OnWindowShowHide);
        _darkPopupComponent.Hide();
    }

    private void OnBake(bool bake, WindowId id)
    {
        _bake = bake;
        if (bake)
        {
            ShowBackgroundOf(id, inQueue: false);
            return;
        }

        // A chat background is left out, as its fade starts in OnStartHidePopup when the last
        // popup begins to hide.
        if (_popupAnimation != ChatFade)
        {
            Background.HideBlur();
            Background.HideDarkBackgroundWithFade(_windowsManager.GetAnimation(id));
        }

        ShowHud();
    }

    private void OnPopupShow(WindowId id, WindowData? data)
    {
        // A popup of the same type keeps the background as it is, without another bake or fade.
        if (_bake && BackgroundTypeOf(id) != _backgroundType)
            ShowBackgroundOf(id, inQueue: true);
    }

    private void OnStartHidePopup(WindowId id)
    {
        if (_windowsManager.GetAnimation(id) == ChatFade && Popups.OpenedCount == 0)
            Background.HideDarkBackgroundWithFade(ChatFade);
    }

    private void OnWindowShowHide(WindowId id)
    {
        // One open window still leaves the HUD visible; it is hidden from the second on.
        _anyWindowDisplayed = Windows.OpenedCount > 1;
        HUD_VISIBLE.Invoke(!_anyWindowDisplayed);
    }

    /// <summary>A popup with the default background takes that of the window under it.</summary>
    private WindowBackgroundType BackgroundTypeOf(WindowId popup)
    {
        var type = _windowsManager.GetBackType(popup);
        var window = _windowsManager.CurrentWindowId;
        // For example, a default popup over a window with ONLY_DARK_BACK gets only the darkening,
        // and with no window under it stays DEFAULT and gets the blur.
        return type == WindowBackgroundType.DEFAULT && window != WindowId.UNDEFINED
            ? _windowsManager.GetBackType(window)
            : type;
    }

    private void ShowBackgroundOf(WindowId popup, bool inQueue)
    {
        _backgroundType = BackgroundTypeOf(popup);
        _popupAnimation = _windowsManager.GetAnimation(popup);
        SetHud(_backgroundType);
        SetBack(_backgroundType, _popupAnimation, inQueue);
    }

    private void SetHud(WindowBackgroundType type)
    {
        if (type == WindowBackgroundType.DEFAULT || _anyWindowDisplayed)
            HideHud();
        else
            ShowHud();
    }

    private void ShowHud()
    {
        // Drops a hide that is still waiting for its step, which would otherwise follow and undo
        // this show.
        _hideHudTask?.Abort();
        HUD_VISIBLE.Invoke(true);
    }

    private void HideHud()
    {
        _hideHudTask?.Abort();
        _hideHudTask = _taskScheduler.Execute(AfterOneStep(), TaskThreadExecute.Main);

        IEnumerator AfterOneStep()
        {
            // The hide waits one step, so a ShowHud that comes first cancels it and the HUD does
            // not flicker.
            yield return null;
            HUD_VISIBLE.Invoke(false);
        }
    }

    private void SetBack(WindowBackgroundType type, int size, bool inQueue)
    {
        if (type == WindowBackgroundType.WITHOUT_BACKGROUND)
        {
            _darkPopupComponent.Hide();
            return;
        }

        _darkPopupComponent.Show();
        if (type == WindowBackgroundType.DEFAULT)
            Background.BakeBlur();
        else
            Background.HideBlur();

        // Comes after BakeBlur, which switches off the animator that the fade turns on again. For
        // a queued DEFAULT popup the fade is skipped, and the darkening stays at the full strength
        // BakeBlur gave it.
        if (type == WindowBackgroundType.ONLY_DARK_BACK || !inQueue)
            Background.ShowDarkBackgroundWithFade(size);
    }
}
