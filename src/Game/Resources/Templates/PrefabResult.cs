namespace MVC.Engine;

/// <summary>A load that can be watched and undone.</summary>
public interface IPrefabResult : IDisposable
{
    float Progress { get; }

    bool IsCompleted { get; }

    void Unload(bool destroyInstances);
}

/// <summary>One attempt to load a template. It owns the asset, its live instances and the released ones kept for reuse.</summary>
public sealed class PrefabResult(string name, PrefabPriority priority, IPrefabManager prefabManager) : IPrefabResult
{
    private readonly List<Node> _instanceStack = [];

    // The top is the end: the instance released last is reused first.
    private readonly List<Node> _releaseStack = [];
    private readonly HashSet<Node> _spares = [];
    private int _assetUses;
    private AssetBundleResult? _bundle;
    private IDisposable? _avatarPicture;

    /// <summary>Fires on success and on failure, after the flags are set.</summary>
    public OneListener<PrefabResult> COMPLETE { get; } = new();

    public string Name { get; } = name;
    public PrefabPriority Priority { get; } = priority;

    /// <summary>A resource path, an asset's name inside its bundle, or a social-network user id.</summary>
    public string PrefabPath { get; set; } = name;

    /// <summary>The loader's steps, which the manager advances once a tick; none for a synchronous load.</summary>
    public IEnumerator? Enumerator { get; set; }

    public float Progress { get; set; }
    public object? Asset { get; set; }
    public string? Error { get; set; }
    public bool IsLoading { get; private set; } = true;

    /// <summary>Also true for a resource that was not found, so test <see cref="IsError"/> and the asset as well.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsError => Error is not null;

    /// <summary>Whether the load ended with an asset to make instances of.</summary>
    public bool HasAsset => !IsError && Asset is not null;
    public bool HasLink => LinksCount > 0;
    public int LinksCount => _assetUses + _instanceStack.Count(instance => !instance.IsDestroyed);
    public bool HasReleased => _releaseStack.Any(instance => !instance.IsDestroyed);
    public int ReleasedCount => _releaseStack.Count;

    /// <summary>The live instances and the released ones.</summary>
    public int InstancesCount => _instanceStack.Count + _releaseStack.Count;
    public float BundleDownloadProgress => _bundle?.Progress ?? 0;

    /// <summary>Calls the handler when the load ends, or at once if it has ended. The handler unsubscribes itself.</summary>
    public void WhenLoaded(Action<PrefabResult> handler)
    {
        if (IsLoading)
            COMPLETE.Add(handler);
        else
            handler(this);
    }

    /// <summary>
    /// Calls the handler when the load ends, or at once if it has ended, unless the scope has ended by then. A handler
    /// that wants one call ends the scope itself.
    /// </summary>
    public void WhenLoaded(Utils.Lifetime scope, Action<PrefabResult> handler)
    {
        if (scope.IsTerminated)
            return;

        if (IsLoading)
            COMPLETE.Subscribe(scope, handler);
        else
            handler(this);
    }

    public void Complete(bool value)
    {
        IsLoading = false;
        IsCompleted = value;
        COMPLETE.Invoke(this);
    }

    /// <summary>Ends the load as failed, and tells whoever waits for it.</summary>
    public void Fail(string error)
    {
        Unload(destroyInstances: true);
        Error = error;
        Complete(false);
    }

    /// <summary>The bundle that the asset comes out of, if it comes out of one.</summary>
    public AssetBundleResult? Bundle => _bundle;

    public void SetBundle(AssetBundleResult bundle) => _bundle = bundle;

    /// <summary>Hands over the downloaded picture behind the asset, which is freed with it.</summary>
    public void SetWebAvatar(IDisposable picture) => _avatarPicture = picture;

    public bool IsSameBundle(AssetBundleResult bundle) => _bundle == bundle;

    /// <summary>The instance released last, or else a new one, which goes under the parent or to the root of the scene.</summary>
    public Node Instantiate(Node? parent = null) => Instantiate(parent, reuse: true);

    /// <summary>
    /// Like <see cref="Instantiate(Node?)"/>, but a released instance that is used again stays inactive, for a binder that
    /// decides itself whether the view shows: waking a hidden overlay only to hide it again re-enables all its parts.
    /// </summary>
    public Node InstantiateAsleep() => Instantiate(null, reuse: true, wake: false);

    /// <summary>A new instance even when a released one is at hand, so that the released ones grow by one once it is released.</summary>
    public Node InstantiateNew(Node? parent = null) => Instantiate(parent, reuse: false);

    /// <summary>
    /// A new instance that, once released, waits beneath the released ones, which are reused before it: they were built
    /// first, often under a loading screen, and a spare is only wanted when they are all in use.
    /// </summary>
    public Node InstantiateSpare(Node? parent = null)
    {
        var instance = InstantiateNew(parent);
        _spares.Add(instance);
        return instance;
    }

    private Node Instantiate(Node? parent, bool reuse, bool wake = true)
    {
        ThrowIfFailed();
        var instance = (reuse ? Reuse(parent, wake) : null) ?? Make(parent);
        _instanceStack.Add(instance);
        prefabManager.Retain(instance.InstanceId, this);
        _bundle?.AddPrefab(this);
        return instance;
    }

    /// <summary>Called by <see cref="IPrefabManager.Release"/>.</summary>
    public void Release(Node instance)
    {
        if (!_instanceStack.Remove(instance))
            return;

        _bundle?.RemovePrefab(this);
        bool isSpare = _spares.Remove(instance);
        if (instance.IsDestroyed)
            return;
        instance.SetActive(false);
        _releaseStack.Insert(isSpare ? 0 : _releaseStack.Count, instance);
    }

    /// <summary>Counts a use of the asset itself, such as a clip that is playing.</summary>
    public void RetainAsset()
    {
        ThrowIfFailed();
        _assetUses++;
        _bundle?.AddPrefab(this);
    }

    public void ReleaseAsset()
    {
        if (_assetUses == 0)
            return;
        _assetUses--;
        _bundle?.RemovePrefab(this);
    }

    /// <summary>Destroys the released instances, except for so many.</summary>
    public void Collect(int keep = 0)
    {
        while (_releaseStack.Count > keep)
            Pop().Destroy();
    }

    /// <summary>Destroys the released instances and, if asked, also the live ones and the asset.</summary>
    public void Unload(bool destroyInstances)
    {
        Collect();
        if (!destroyInstances)
            return;

        _instanceStack.ForEach(instance => instance.Destroy());
        _instanceStack.Clear();
        _spares.Clear();
        _assetUses = 0;
        UnloadAsset();
        IsCompleted = IsLoading = false;
        Enumerator = null;
        _bundle?.PrefabsCountMap.Remove(this);
        _bundle = null;
    }

    public void Dispose() => Unload(destroyInstances: true);

    /// <summary>A released instance may have been destroyed with its parent in the meantime.</summary>
    private Node? Reuse(Node? parent, bool wake)
    {
        while (_releaseStack.Count > 0)
        {
            var instance = Pop();
            if (instance.IsDestroyed)
                continue;
            if (parent is not null)
                instance.SetParent(parent);
            if (wake)
                instance.SetActive(true);
            return instance;
        }
        return null;
    }

    private Node Pop()
    {
        var instance = _releaseStack[^1];
        _releaseStack.RemoveAt(_releaseStack.Count - 1);
        return instance;
    }

    private Node Make(Node? parent) =>
        Asset is Template template
            ? template.Instantiate(parent)
            : throw new InvalidOperationException($"There is no object template \"{Name}\" at {PrefabPath}.");

    private void UnloadAsset()
    {
        if (_avatarPicture is not null)
            _avatarPicture.Dispose();
        else if (_bundle is null && Asset is not (null or Template))
            Resources.Unload(Asset);
        Asset = null;
    }

    private void ThrowIfFailed()
    {
        if (IsError)
            throw new InvalidOperationException(Error);
    }
}
