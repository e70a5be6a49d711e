namespace Game.UI;

/// <summary>
/// Drives the content of one tab. What it hears while shown subscribes with <see cref="WhileShown"/>, and what it hears
/// while it has its view with <see cref="WhileMediated"/>.
/// </summary>
public class AsyncTabItemMediator : IDisposable
{
    private readonly SerialLifetime _shown = new();
    private readonly SerialLifetime _mediated = new();

    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    protected IAudioManager _audioManager;

    public OneListener<int> SELECT_TAB { get; } = new();
    public OneListener<bool> ACTIVE_SPINNER { get; } = new();

    public AsyncTabItemView? Target { get; private set; }

    public TabWindowData? WindowData { get; set; }

    /// <summary>Ends at <see cref="Hide"/>.</summary>
    protected Lifetime WhileShown => _shown.Current;

    /// <summary>Ends at <see cref="UnMediate"/>.</summary>
    protected Lifetime WhileMediated => _mediated.Current;

    protected bool ActiveSpinner
    {
        set => ACTIVE_SPINNER.Invoke(value);
    }

    public virtual void Mediate(AsyncTabItemView view) => Target = view;

    public virtual void UnMediate() => _mediated.End();

    public virtual void Show() => _audioManager.Play("ui_click", AudioClipChannel.Sound);

    /// <summary>Follows <see cref="Show"/> once the window's own animation has ended.</summary>
    public virtual void ShowEnd() { }

    public virtual void Hide() => _shown.End();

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
