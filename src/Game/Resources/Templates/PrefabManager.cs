/*
 * Shares one load result among callers asking for the same template and drives unfinished results
 * to their end. Get hands a new result to the loader picked by the path provider, along with the
 * stepped list and the list waiting for bundles. OnBundleEnded moves results from the second list
 * to the first once their bundle completes, and LoadingRoutine advances the first list tick by
 * tick and fires LOADED. Retain and Release tie instances to the result that made them, while
 * Collect and ClearCache unload results.
 */
namespace MVC.Engine;

/// <summary>Keeps one load result for each template name and steps all background loads from one routine, by priority.</summary>
public class PrefabManager : Manager, IPrefabManager
{
    private readonly LoadingPrefabsContainer _loadingFromResources = new();
    private readonly List<PrefabResult> _waitingLoadingFromBundles = [];
    private readonly Dictionary<string, PrefabResult> _cache = [];
    /// <summary>
    /// Maps an instance id to its maker; Release removes the entry, so releasing the same instance
    /// twice does nothing the second time.
    /// </summary>
    private readonly Dictionary<int, PrefabResult> _objectResults = [];

    [Inject]
    private ITaskScheduler _taskScheduler;

    [Inject]
    private IPrefabPathProvider _pathProvider;

    [Inject]
    private IAsyncWWWBundleLoader _asyncWwwBundleLoader;

    /// <summary>
    /// Null when no routine is running, which is what StartRoutine checks to keep a second one from
    /// starting.
    /// </summary>
    private ITask? _task;

    public OneListener<PrefabResult> LOADED { get; } = new();

    public IReadOnlyList<PrefabResult> Loading => [.. _loadingFromResources.All.Union(_waitingLoadingFromBundles)];

    /// <summary>
    /// A stepped load that has ended still counts until the routine's next pass removes it.
    /// </summary>
    public int LoadingCount => _loadingFromResources.Count + _waitingLoadingFromBundles.Count;

    public IReadOnlyList<PrefabResult> Used => [.. _cache.Values.Where(result => result.HasLink)];

    public IReadOnlyList<PrefabResult> NotUsed =>
        [.. _cache.Values.Where(result => result is { IsCompleted: true, HasLink: false })];

    public override void Initialize()
    {
        base.Initialize();
        _asyncWwwBundleLoader.COMPLETE.Subscribe(WhileAlive, OnBundleEnded);
    }

    public override void Dispose()
    {
        ClearCache();
    }

    public PrefabResult Get(string prefabName, bool sync, PrefabPriority priority = PrefabPriority.Normal)
    {
        // A result that failed, or is neither loading nor completed, is replaced below, so asking
        // again retries the load.
        if (_cache.TryGetValue(prefabName, out var known) && (known.IsCompleted || known.IsLoading) && !known.IsError)
            return known;

        var result = _cache[prefabName] = new PrefabResult(prefabName, priority, this);
        var bundleUrl = _pathProvider.GetBundlePathAndVersion(prefabName, out var version);
        result.PrefabPath = _pathProvider.GetPath(prefabName, bundleUrl, out var loader);
        try
        {
            loader.Load(result, sync, bundleUrl, version, _loadingFromResources, _waitingLoadingFromBundles);
        }
        catch (Exception error)
        {
            Fail(result, error);
        }
        StartRoutine();
        return result;
    }

    public void Retain(int instanceId, PrefabResult result) => _objectResults[instanceId] = result;

    public void Release(Node instance)
    {
        if (_objectResults.Remove(instance.InstanceId, out var result))
            result.Release(instance);
    }

    public void Collect()
    {
        // Loads in progress are left alone. A result still in use is unloaded without destroying
        // its instances and stays cached.
        foreach (var result in _cache.Values.Where(result => !result.IsLoading).ToArray())
        {
            var isUsed = result.HasLink;
            result.Unload(destroyInstances: !isUsed);
            if (!isUsed)
                _cache.Remove(result.Name);
        }
        _asyncWwwBundleLoader.Collect();
    }

    public IWaitable UnloadUnusedAssets() => Resources.UnloadUnused();

    public void ClearCache()
    {
        // The routine is stopped before its lists are emptied, and the null lets a later Get start
        // a new one.
        _task?.Abort();
        _task = null;
        _loadingFromResources.Clear();
        _waitingLoadingFromBundles.Clear();
        foreach (var result in _cache.Values.ToArray())
            result.Unload(destroyInstances: true);
        _asyncWwwBundleLoader.ClearCache();
        _cache.Clear();
        _objectResults.Clear();
    }

    private void StartRoutine()
    {
        if (_task is null && !_loadingFromResources.IsEmpty)
            _task = _taskScheduler.Execute(LoadingRoutine(), TaskThreadExecute.Main);
    }

    private IEnumerator LoadingRoutine()
    {
        // Listeners may start loads or clear the cache, so both walks go over copies, kept for the routine's ticks.
        List<PrefabResult> ended = [];
        List<PrefabResult> loading = [];
        // The list is picked anew each tick, so Normal loads are not stepped while a High one
        // remains.
        while (_loadingFromResources.GetPrefabResults() is { } mostUrgent)
        {
            ended.Clear();
            foreach (var result in mostUrgent)
            {
                if (!result.IsLoading)
                    ended.Add(result);
            }
            // Ended entries leave the live list before listeners run, so each is announced once,
            // on the pass after its last step.
            mostUrgent.RemoveAll(static result => !result.IsLoading);
            // Walking backwards undoes the reversal in OnBundleEnded: waiting A, B are added as B,
            // A, and if both end together, A is announced first.
            for (int i = ended.Count - 1; i >= 0; i--)
            {
                if (ended[i].IsCompleted)
                    Guard(ended[i], this, static (manager, result) => manager.LOADED.Invoke(result));
            }
            loading.Clear();
            loading.AddRange(mostUrgent);
            foreach (var result in loading)
                Guard(result, this, static (_, result) => result.Enumerator?.MoveNext());
            ended.Clear();
            loading.Clear();
            yield return new TaskNextTick();
        }
        // Without this, StartRoutine would take the finished routine for a running one and later
        // loads would never be stepped.
        _task = null;
    }

    private void OnBundleEnded(AssetBundleResult bundle)
    {
        var waiting = _waitingLoadingFromBundles.FindAll(result => result.IsSameBundle(bundle));
        // This also drops results that stopped loading while they waited.
        _waitingLoadingFromBundles.RemoveAll(result => waiting.Contains(result) || !result.IsLoading);
        foreach (var result in Enumerable.Reverse(waiting))
        {
            if (bundle.IsCompleted)
                _loadingFromResources.Add(result);
            else
                Guard(result, () => result.Fail($"Could not load from {bundle.Path}"));
        }
        StartRoutine();
    }

    /// <summary>One template's trouble, or that of a listener, must not end the routine that serves them all.</summary>
    private static void Guard(PrefabResult result, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Fail(result, error);
        }
    }

    /// <summary>
    /// Taking the manager as an argument lets the routine pass static lambdas, which allocate no
    /// closure for each result on each tick.
    /// </summary>
    private static void Guard(PrefabResult result, PrefabManager manager, Action<PrefabManager, PrefabResult> step)
    {
        try
        {
            step(manager, result);
        }
        catch (Exception error)
        {
            Fail(result, error);
        }
    }

    private static void Fail(PrefabResult result, Exception error)
    {
        Log.Exception(error);
        // A listener's exception arrives after the load completed, so it is only logged and the
        // result stays usable.
        if (result.IsLoading)
            Guard(result, () => result.Fail(error.Message));
    }
}
