namespace Game.UI;

/// <summary>The logic of one HUD panel. It is shown once after it is given its view, and hidden once before it loses it.</summary>
public abstract class BaseHudMediator<T> : IHUDMediator<T>, IDisposable
    where T : Component
{
    private T? _target;

    public T Target => _target ?? throw new InvalidOperationException($"{GetType().Name} has no view.");

    public IStatePrefabTargetProvider? StatePrefabTargetProvider { get; set; }

    T? IMediator<T>.Target
    {
        get => _target;
        set => _target = value;
    }

    public virtual void Mediate(object view) => _target = (T)view;

    public virtual void UnMediate() { }

    public virtual void Dispose() => _target = null;

    public virtual void Show() { }

    public virtual void Hide() { }
}
