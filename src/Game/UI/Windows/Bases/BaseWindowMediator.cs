namespace Game.UI;

/// <summary>
/// The steps through which a layer controller drives every window, and the ways of leaving it: close button, back
/// button, a tap beside it and the back key. Overrides call the base first when showing and last when hiding. Its life
/// is a <see cref="MediatorBase"/>'s: shown from <see cref="ShowStart"/> to <see cref="HideEnd"/>, and its parts leave
/// at <see cref="HideStart"/>. Besides <see cref="MediatorBase"/>'s scopes, what it stops hearing as it starts to leave
/// subscribes with <see cref="UntilHideStarts"/>; the base ends them all.
/// </summary>
public abstract class BaseWindowMediator : MediatorBase, IBaseWindowMediator, IDisposable
{
    private const string OpenSound = "ui_window_in";
    private const string ClosingSound = "ui_window_out";

    private readonly OneListener<WindowId> _onReadyToMediated = new();
    private readonly OneListener<WindowId> _hideAnimationEnd = new();
    private readonly OneListener<WindowId> _showAnimationEnd = new();

    [Inject]
    protected IAudioManager _audioManager;

    [Inject]
    protected IWindowsManager _windowsManager;

    [Inject]
    protected UILinkStorageManager _uiLinkStorageManager;

    [Inject]
    protected ExitManager _exitManager;

    [Inject]
    private DarkPopupComponent _darkPopupComponent;

    private readonly HashSet<UILinkKey> _linkedKeys = [];
    private readonly SerialLifetime _untilHideStarts = new();

    // From the end of the show to the start of the hide: the ways out of a window that is on screen.
    private readonly SerialLifetime _displayed = new();
    private UICanvasLayer? _layer;
    private protected WindowData? _data;

    public OneListener<WindowId> READY_TO_MEDIATED => _onReadyToMediated;
    public OneListener<WindowId> SHOW_ANIMATION_END => _showAnimationEnd;
    public OneListener<WindowId> HIDE_ANIMATION_END => _hideAnimationEnd;

    public WindowId Id { get; private set; }

    public bool BackButtonVisible { get; private set; }

    /// <summary>True from the end of the show to the end of the hide.</summary>
    public bool IsDisplayed { get; private set; }

    public bool ViewWasAdd { get; private set; }

    public BaseWindowView? View { get; private protected set; }

    /// <summary>The window that follows the running hide, if any.</summary>
    public WindowId IdForEnotherWindow { get; set; }

    /// <summary>The request that caused the running hide.</summary>
    public WindowAction Action { get; set; }

    /// <summary>Ends as the hide starts, so that a window on its way out no longer answers its controls.</summary>
    protected Lifetime UntilHideStarts => _untilHideStarts.Current;

    public virtual void Initialization(WindowId id, WindowData? data, UICanvasLayer layer, bool backButtonVisible)
    {
        Id = id;
        _data = data;
        _layer = layer;
        BackButtonVisible = backButtonVisible;
        PostInitialization();
    }

    public virtual void Dispose()
    {
        View = null;
        _data = null;
    }

    public override void Mediate(object view)
    {
        base.Mediate(view);
        View = view as BaseWindowView;
        View?.Initialize();
        View?.CLOSE_BUTTON_CLICK.Subscribe(WhileMediated, CloseByIconClick);
        View?.BACK_BUTTON_CLICK.Subscribe(WhileMediated, BackByIconClick);
        View?.SHOW_ANIMATION_END.Subscribe(WhileMediated, OnShowAnimationComplete);
        View?.HIDE_ANIMATION_END.Subscribe(WhileMediated, OnHideAnimationComplete);
    }

    public override void UnMediate()
    {
        _untilHideStarts.End();
        base.UnMediate();
        UnlinkUIs();
        ViewWasAdd = false;
    }

    public virtual void SetView()
    {
        if (View is null || _layer is null)
            return;

        _layer.Add(View);
        ViewWasAdd = true;
    }

    public virtual void InvokeMediated() => READY_TO_MEDIATED.Invoke(Id);

    public virtual void ShowStart()
    {
        _audioManager.Preload(ClosingSound);
        PlaySound(GetOpenSoundEffect());
        View?.BackButtonEnabled = BackButtonVisible;
        ShowView();
        View?.StartShow();
        Show();
    }

    public virtual void ShowEnd()
    {
        IsDisplayed = true;
        _exitManager.BACK_PRESSED.Subscribe(_displayed.Current, EscapeClick);
        // A press that began before the window stood, meant for what was there before it, is not a click on it.
        int shownIn = Time.FrameCount;
        _darkPopupComponent.BACKGROUND_CLICK.Subscribe(
            _displayed.Current,
            () =>
            {
                if (_darkPopupComponent.PressedInFrame > shownIn)
                    BackgroundClick();
            }
        );
    }

    public virtual void HideStart()
    {
        _displayed.End();
        _untilHideStarts.End();
        HideParts();
        View?.StartHide();
    }

    public virtual void HideEnd()
    {
        HideView();
        IsDisplayed = false;
        Hide();
    }

    public virtual void Close(bool byIconClick = false)
    {
        if (_data is { CloseAsBack: true })
            Back();
        else
            _windowsManager.Close(Id);
    }

    public virtual void Back(bool byEscapeClick = false) => _windowsManager.Back(Id);

    /// <summary>Runs before every show, once the window has its data.</summary>
    protected virtual void PostInitialization() { }

    protected virtual string? GetOpenSoundEffect() => OpenSound;

    protected virtual string? GetClosingSoundEffect() => ClosingSound;

    protected virtual void ShowView() => View?.Show();

    protected virtual void HideView() => View?.Hide();

    protected void PlaySound(string? sound)
    {
        if (!string.IsNullOrEmpty(sound))
            _audioManager.Play(sound, AudioClipChannel.Sound);
    }

    /// <summary>Registers a control for the tutorial and the guide until the window is released.</summary>
    protected void LinkUIKey(UILinkKey key, Component? component)
    {
        _linkedKeys.Add(key);
        _uiLinkStorageManager.Link(key, component);
    }

    protected void UnlinkUI(UILinkKey key)
    {
        _linkedKeys.Remove(key);
        _uiLinkStorageManager.Unlink(key);
    }

    protected void UnlinkUIs()
    {
        foreach (var key in _linkedKeys)
            _uiLinkStorageManager.Unlink(key);

        _linkedKeys.Clear();
    }

    private void OnShowAnimationComplete() => SHOW_ANIMATION_END.Invoke(Id);

    private void OnHideAnimationComplete() => HIDE_ANIMATION_END.Invoke(Id);

    private void CloseByIconClick()
    {
        PlaySound(GetClosingSoundEffect());
        Close(byIconClick: true);
    }

    private void BackByIconClick() => Back();

    private void BackgroundClick()
    {
        if (View?.CloseButton is { Node.IsActive: true })
            Close(byIconClick: true);
    }

    private void EscapeClick()
    {
        if (_windowsManager.CurrentPopupId == Id)
            Back(byEscapeClick: true);
    }
}
