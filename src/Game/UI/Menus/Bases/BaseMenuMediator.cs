namespace Game.UI;

/// <summary>
/// The steps of one opening of a popup menu, with the life of a <see cref="MediatorBase"/>: it shows once its view has
/// come. The hide steps also run for a menu that is closed before its view has loaded, so they must not rely on the
/// view.
/// </summary>
public abstract class BaseMenuMediator : MediatorBase, IBaseMenuMediator, IDisposable
{
    [Inject]
    protected IAudioManager _audioManager;

    private UICanvasLayer? _layer;

    public BaseMenuView? View { get; private protected set; }

    public MenuId Id { get; private set; }

    public MenuData? Data { get; private set; }

    public virtual void Initialization(MenuId id, MenuData data, UICanvasLayer layer)
    {
        Id = id;
        Data = data;
        _layer = layer;
    }

    /// <summary>Hides it; a menu that is closed before its view came runs its hide steps all the same.</summary>
    void IBaseMenuMediator.Hide()
    {
        if (IsShown)
            Hide();
        else
            OnHide();
    }

    public virtual void Dispose()
    {
        if (IsShown)
            UnMediate();
        View = null;
        Data = null;
    }

    public override void Mediate(object view)
    {
        base.Mediate(view);
        View = view as BaseMenuView;
        SetView();
    }

    protected override bool CanShow => View is not null;

    protected override void OnShow()
    {
        _audioManager.Play("ui_click", AudioClipChannel.Sound);
        ShowStart();
        ShowEnd();
    }

    protected override void OnHide()
    {
        HideStart();
        HideEnd();
    }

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
