namespace Game.UI;

/// <summary>
/// The steps of one opening of a popup menu. The hide steps also run for a menu that is closed before its view has
/// loaded, so they must not rely on the view. What a bubble hears while shown subscribes with <see cref="WhileShown"/>,
/// which ends after its hide.
/// </summary>
public abstract class BaseMenuMediator : IBaseMenuMediator, IDisposable
{
    [Inject]
    protected IAudioManager _audioManager;

    private readonly SerialLifetime _shown = new();
    private UICanvasLayer? _layer;

    public BaseMenuView? View { get; private protected set; }

    public MenuId Id { get; private set; }

    public MenuData? Data { get; private set; }

    /// <summary>Ends after the hide, and with the mediator.</summary>
    protected Lifetime WhileShown => _shown.Current;

    public virtual void Initialization(MenuId id, MenuData data, UICanvasLayer layer)
    {
        Id = id;
        Data = data;
        _layer = layer;
    }

    public virtual void Show()
    {
        if (View is null)
            return;

        _audioManager.Play("ui_click", AudioClipChannel.Sound);
        ShowStart();
        ShowEnd();
    }

    public virtual void Hide()
    {
        HideStart();
        HideEnd();
        _shown.End();
    }

    public virtual void Dispose()
    {
        _shown.End();
        View = null;
        Data = null;
    }

    public virtual void Mediate(object view)
    {
        View = view as BaseMenuView;
        SetView();
    }

    public virtual void UnMediate() { }

    protected virtual void ShowStart() => ShowView();

    protected virtual void ShowEnd() { }

    protected virtual void HideStart() => HideView();

    protected virtual void HideEnd() { }

    /// <summary>Hides the view without telling the menu manager.</summary>
    protected virtual void Close() => View?.Hide();

    protected virtual void ShowView() => View?.Show();

    protected virtual void HideView() => View?.Hide();

    protected virtual void SetView()
    {
        if (View is null || _layer is null)
            return;

        if (_layer.Get<RtlLayout>() is { } layout && _layer.Get<RtlLayoutSettings>() is { } settings)
        {
            layout.Enabled = false;
            settings.Untransformable = Data?.RtlUntransformable ?? true;
            layout.Enabled = true;
        }

        _layer.Add(View);
    }
}
