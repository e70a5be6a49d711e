namespace MVC.Engine;

/// <summary>
/// Supplies a mediator with the view at the root of a template: loads the template, makes one instance and takes both
/// back when the view is withdrawn. A load that completes after the withdrawal binds nothing. A provider that keeps its
/// view leaves the withdrawn view, hidden, with the loaded template, and the next provider of that template binds it
/// again instead of building another.
/// </summary>
public abstract class PrefabProvider<TView, TMediator> : IMediatorProvider<TView>
    where TView : Component
    where TMediator : class, IMediator<TView>
{
    [Inject]
    private IPrefabManager _prefabManager;

    // The load's scope and handler are made with the provider, which a screen or an overlay makes ahead of its binding.
    private readonly SerialLifetime _loading = new SerialLifetime().Ready();
    private PrefabResult? _prefab;
    private readonly Action<PrefabResult> _loaded;
    private readonly string _prefabPath;

    protected PrefabProvider(string prefabPath)
    {
        _prefabPath = prefabPath;
        _loaded = Loaded;
    }

    public TMediator? Mediator { get; private set; }

    protected TView? View { get; private set; }

    protected abstract bool SyncLoad { get; }

    /// <summary>Whether a withdrawn view waits, hidden, to be bound again, rather than being destroyed with its template.</summary>
    protected virtual bool KeepsView => false;

    public virtual void Provide(object mediator, Type expected)
    {
        Mediator = (TMediator)mediator;
        OnProvide(Mediator);
        _prefab = _prefabManager.Get(_prefabPath, SyncLoad, PrefabPriority.Normal);
        _prefab.WhenLoaded(_loading.Current, _loaded);
    }

    public virtual void UnProvide()
    {
        if (Mediator is not null && View is { IsDestroyed: false })
        {
            Unbind(Mediator);
            _prefabManager.Release(View.Node);
        }

        _loading.End();
        if (_prefab is { HasLink: false, IsLoading: false } && !(KeepsView && _prefab.HasReleased))
            _prefab.Unload(destroyInstances: true);

        Mediator = null;
        View = null;
        _prefab = null;
    }

    public virtual void Dispose() { }

    protected virtual void OnProvide(TMediator mediator) { }

    protected virtual void OnLoaded(PrefabResult prefab) => Attach();

    protected void Attach()
    {
        if (_prefab is not { } prefab || Mediator is not { } mediator)
            return;

        if (!prefab.HasAsset)
        {
            OnError(prefab.Error ?? $"No template is registered as '{_prefabPath}'.");
            return;
        }

        // A kept view, used again, is left asleep: its binder shows it or not.
        var view = View = (KeepsView ? prefab.InstantiateAsleep() : prefab.Instantiate()).Require<TView>();
        prefab.Unload(destroyInstances: false);
        Bind(mediator, view);
    }

    protected abstract void Bind(TMediator mediator, TView view);

    protected virtual void Unbind(TMediator mediator)
    {
        mediator.UnMediate();
        mediator.Target = null;
    }

    protected virtual void OnError(string error) => Log.Error(Channel.UI, $"[PrefabProvider] {error}");

    private void Loaded(PrefabResult prefab)
    {
        _loading.End();
        OnLoaded(prefab);
    }
}
