namespace Game.UI;

/// <summary>
/// The logic of one HUD panel. It is shown once after it is given its view, and hidden once before it loses it. What it
/// hears while shown subscribes with <see cref="WhileShown"/>, and what it hears while it has its view with
/// <see cref="WhileMediated"/>; the panel's driver ends them, so no override has to.
/// </summary>
public abstract class BaseHudMediator<T> : IHUDMediator<T>, IDisposable
    where T : Component
{
    private readonly SerialLifetime _shown = new();
    private readonly SerialLifetime _mediated = new();
    private T? _target;

    public T Target => _target ?? throw new InvalidOperationException($"{GetType().Name} has no view.");

    public IStatePrefabTargetProvider? StatePrefabTargetProvider { get; set; }

    T? IMediator<T>.Target
    {
        get => _target;
        set => _target = value;
    }

    /// <summary>Ends when the panel is hidden.</summary>
    protected Lifetime WhileShown => _shown.Current;

    /// <summary>Ends when the panel loses its view.</summary>
    protected Lifetime WhileMediated => _mediated.Current;

    public virtual void Mediate(object view) => _target = (T)view;

    public virtual void UnMediate() { }

    public virtual void Dispose() => _target = null;

    public virtual void Show() { }

    public virtual void Hide() { }

    void IHUDMediator<T>.Hide()
    {
        Hide();
        _shown.End();
    }

    void IMediator.UnMediate()
    {
        UnMediate();
        _shown.End();
        _mediated.End();
    }
}
