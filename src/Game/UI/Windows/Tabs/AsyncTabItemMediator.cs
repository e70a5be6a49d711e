namespace Game.UI;

/// <summary>Drives the content of one tab.</summary>
public class AsyncTabItemMediator : IDisposable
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

    public virtual void Mediate(AsyncTabItemView view) => Target = view;

    public virtual void UnMediate() { }

    public virtual void Show() => _audioManager.Play("ui_click", AudioClipChannel.Sound);

    /// <summary>Follows <see cref="Show"/> once the window's own animation has ended.</summary>
    public virtual void ShowEnd() { }

    public virtual void Hide() { }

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
