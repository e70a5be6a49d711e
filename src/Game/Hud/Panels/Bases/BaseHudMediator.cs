namespace Game.UI;

/// <summary>
/// The logic of one HUD panel. It is shown once after it is given its view, and hidden once before it loses it; its
/// scopes and its parts are those of <see cref="MediatorBase"/>, and the panel's driver ends them, so no override has to.
/// </summary>
public abstract class BaseHudMediator<T> : MediatorBase, IHUDMediator<T>, IDisposable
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

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _target = (T)view;
    }

    public virtual void Dispose() => _target = null;
}
