/*
 * Fills a result with an asset from a bundle. Begin ties the result to its bundle before either
 * way of loading starts, and every later step reads the bundle back through BundleOf. A load at
 * once succeeds only if the bundle is already in memory; a stepped load registers with the bundle
 * and picks its queue by whether the bundle is still loading.
 */
namespace MVC.Engine;

/// <summary>Takes an asset out of a bundle, which is downloaded first if need be.</summary>
public sealed class AsyncResourceFromBundleLoader : AsyncLoader, IAsyncResourceFromBundleLoader
{
    [Inject]
    private IAsyncWWWBundleLoader _asyncWwwBundleLoader;

    protected override void Begin(PrefabResult result, string? bundlePath, int version)
    {
        ArgumentNullException.ThrowIfNull(bundlePath);
        result.SetBundle(GetBundleResult(bundlePath, version));
    }

    /// <summary>
    /// Returns true even on failure, so a load at once is not queued as well; a bundle that is not
    /// in memory becomes an error on the result.
    /// </summary>
    protected override bool LoadImmediately(PrefabResult result)
    {
        var bundle = BundleOf(result);
        if (bundle.AssetBundle is { } assets)
            result.Asset = assets.Load(result.PrefabPath);
        else
            result.Error = $"bundle {bundle.Path} not loaded yet";
        result.Complete(!result.IsError);
        return true;
    }

    /// <summary>
    /// This wrapper is not an iterator itself, so a result without a bundle throws during Load and
    /// not at the first step.
    /// </summary>
    protected override IEnumerator Steps(PrefabResult result) => Steps(result, BundleOf(result));

    protected override void Queue(
        PrefabResult result,
        LoadingPrefabsContainer loadingFromResources,
        List<PrefabResult> waitingLoadingFromBundles
    )
    {
        var bundle = BundleOf(result);
        bundle.AddPrefab(result);
        if (bundle.IsLoading)
            waitingLoadingFromBundles.Add(result);
        else
            loadingFromResources.Add(result);
    }

    private AssetBundleResult GetBundleResult(string url, int version) => _asyncWwwBundleLoader.Get(url, version);

    private static AssetBundleResult BundleOf(PrefabResult result) =>
        result.Bundle ?? throw new InvalidOperationException($"{result.Name} has no bundle to load from.");

    private static IEnumerator Steps(PrefabResult result, AssetBundleResult bundle)
    {
        // Runs at the first step, not when the result is queued, so a bundle that arrived in
        // between is seen. Without one the request stays null, the wait is skipped and the throw
        // below follows.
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
