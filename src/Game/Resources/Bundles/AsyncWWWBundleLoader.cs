/*
 * Hands out one AssetBundleResult per address and starts a LoadBundleAction for it on the first
 * request. Records and running actions sit in two dictionaries under the same address; an action
 * leaves when its download ends, while a record stays until its bundle fails or is unloaded. The
 * action reports back through OnLoadComplete and OnLoadError, and COMPLETE then tells listeners.
 * Collect and ClearCache stop whatever is still running before they unload.
 */
namespace MVC.Engine;

/// <summary>Downloads bundles, once for each address.</summary>
public interface IAsyncWWWBundleLoader
{
    /// <summary>Fires when a download ends, however it ends.</summary>
    OneListener<AssetBundleResult> COMPLETE { get; }

    AssetBundleResult Get(string bundleUrl, int version);

    void ClearCache();

    /// <summary>Stops the downloads under way and unloads the bundles that no template uses.</summary>
    void Collect();
}

/// <summary>Keeps the record of every bundle asked for. One that failed or was stopped is forgotten, so it can be asked for again.</summary>
public sealed class AsyncWWWBundleLoader : IAsyncWWWBundleLoader, IDisposable
{
    private readonly Dictionary<string, AssetBundleResult> _assetBundleRefs = [];
    private readonly Dictionary<string, LoadBundleAction> _assetBundleActions = [];

    [Inject]
    private ActionManager _actionManager;

    public OneListener<AssetBundleResult> COMPLETE { get; } = new();

    public AssetBundleResult[] Loading => Records(bundle => bundle.IsLoading);
    public AssetBundleResult[] Used => Records(bundle => bundle is { IsCompleted: true, PrefabsCountMap.Count: > 0 });
    public AssetBundleResult[] NotUsed => Records(bundle => bundle is { IsCompleted: true, PrefabsCountMap.Count: 0 });
    public int LoadingCount => Loading.Length;
    public int UsedCount => Used.Length;
    public int NotUsedCount => NotUsed.Length;

    public AssetBundleResult Get(string bundleUrl, int version)
    {
        // The address alone is the key: a second call with another version returns the existing
        // record, whether it is still loading or done.
        if (_assetBundleRefs.TryGetValue(bundleUrl, out var known))
            return known;

        var bundle = _assetBundleRefs[bundleUrl] = new AssetBundleResult(bundleUrl);
        var download = _assetBundleActions[bundleUrl] = new LoadBundleAction(
            bundle,
            version,
            OnLoadComplete,
            OnLoadError
        );
        _actionManager.AddAction(download);
        return bundle;
    }

    public void Collect()
    {
        // Taken before anything is unloaded, because Unload removes the records that Loading is
        // computed from.
        var stopped = Loading;
        StopDownloads();
        Array.ForEach([.. stopped, .. NotUsed], Unload);
        // A cancelled download does not report its own end, so it is announced here. The records
        // are already gone by then, so a listener that asks again starts a new download.
        Array.ForEach(stopped, COMPLETE.Invoke);
    }

    public void ClearCache()
    {
        // Unlike Collect, this also unloads bundles that templates still use, and it does not fire
        // COMPLETE for the stopped downloads.
        StopDownloads();
        Array.ForEach([.. _assetBundleRefs.Values], Unload);
    }

    public void Dispose() => ClearCache();

    private void OnLoadComplete(AssetBundleResult bundle)
    {
        // Failed downloads come through here too, after OnLoadError has already removed their
        // action.
        if (bundle.IsCompleted)
            _assetBundleActions.Remove(bundle.Path);
        COMPLETE.Invoke(bundle);
    }

    private void OnLoadError(AssetBundleResult bundle)
    {
        _assetBundleActions.Remove(bundle.Path);
        Unload(bundle);
    }

    private void StopDownloads()
    {
        foreach (var download in _assetBundleActions.Values)
            download.Complete(false);
        _assetBundleActions.Clear();
    }

    private void Unload(AssetBundleResult bundle)
    {
        _assetBundleRefs.Remove(bundle.Path);
        bundle.Dispose();
    }

    private AssetBundleResult[] Records(Func<AssetBundleResult, bool> test) => [.. _assetBundleRefs.Values.Where(test)];
}
