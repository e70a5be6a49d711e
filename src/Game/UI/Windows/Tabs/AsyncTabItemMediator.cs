namespace Game.UI;

/// <summary>
/// Drives the content of one tab, held by its tab window, which shows the tab that is selected; its scopes are those of
/// <see cref="MediatorBase"/>.
/// </summary>
public class AsyncTabItemMediator : MediatorBase, IDisposable
{
    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    protected IAudioManager _audioManager;

    public OneListener<int> SELECT_TAB { get; } = new();
    public OneListener<bool> ACTIVE_SPINNER { get; } = new();

    public AsyncTabItemView? Target { get; private set; }

    public TabWindowData? WindowData { get; set; }

    protected bool ActiveSpinner
    {
        set => ACTIVE_SPINNER.Invoke(value);
    }

    public override void Mediate(object view) => Mediate((AsyncTabItemView)view);

    public virtual void Mediate(AsyncTabItemView view)
    {
        base.Mediate(view);
        Target = view;
    }

    /// <summary>Follows <see cref="MediatorBase.Show"/> once the window's own animation has ended.</summary>
    public virtual void ShowEnd() { }

    protected override void OnShow() => _audioManager.Play("ui_click", AudioClipChannel.Sound);

    public virtual void Dispose() { }

    protected void SetTab(int index) => SELECT_TAB.Invoke(index);

    protected string Localize(string key) => _localizationManager.Get(key);
}

/// <inheritdoc/>
public class AsyncTabItemMediator<T> : AsyncTabItemMediator
    where T : AsyncTabItemView
{
    public new T Target => (T?)base.Target ?? throw new InvalidOperationException("The tab has not loaded yet.");
}
