namespace MVC.Engine;

/// <summary>Takes an asset out of a bundle, which is downloaded first if need be.</summary>
public sealed class AsyncResourceFromBundleLoader : IAsyncResourceFromBundleLoader
{
    [Inject]
    private IAsyncWWWBundleLoader _asyncWwwBundleLoader;

    public void Load(
        PrefabResult result,
        bool sync,
        string? bundlePath,
        int version,
        LoadingPrefabsContainer loadingFromResources,
        List<PrefabResult> waitingLoadingFromBundles
    )
    {
        ArgumentNullException.ThrowIfNull(bundlePath);
        var bundle = GetBundleResult(bundlePath, version);
        result.SetBundle(bundle);
        if (sync)
        {
            LoadImmediately(result, bundle);
            return;
        }

        result.Enumerator = Steps(result, bundle);
        bundle.AddPrefab(result);
        if (bundle.IsLoading)
            waitingLoadingFromBundles.Add(result);
        else
            loadingFromResources.Add(result);
    }

    public void Dispose() { }

    private AssetBundleResult GetBundleResult(string url, int version) => _asyncWwwBundleLoader.Get(url, version);

    private static void LoadImmediately(PrefabResult result, AssetBundleResult bundle)
    {
        if (bundle.AssetBundle is { } assets)
            result.Asset = assets.Load(result.PrefabPath);
        else
            result.Error = $"bundle {bundle.Path} not loaded yet";
        result.Complete(!result.IsError);
    }

    private static IEnumerator Steps(PrefabResult result, AssetBundleResult bundle)
    {
        var request = bundle.AssetBundle?.LoadAsync(result.PrefabPath);
        while (request is { IsDone: false })
            yield return null;

        result.Asset =
            request?.Asset
            ?? throw new InvalidDataException($"Could not load '{result.Name}' asset from {result.PrefabPath}");
        bundle.RemovePrefab(result);
        result.Complete(true);
    }
}
