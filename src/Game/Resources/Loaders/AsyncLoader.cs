namespace MVC.Engine;

/// <summary>
/// What the loaders share: a load that can be filled at once is, any other gets its steps and waits in one of the
/// manager's two queues.
/// </summary>
public abstract class AsyncLoader : IAsyncLoader
{
    public void Load(
        PrefabResult result,
        bool sync,
        string? bundlePath,
        int version,
        LoadingPrefabsContainer loadingFromResources,
        List<PrefabResult> waitingLoadingFromBundles
    )
    {
        Begin(result, bundlePath, version);
        if (sync && LoadImmediately(result))
            return;
        result.Enumerator = Steps(result);
        Queue(result, loadingFromResources, waitingLoadingFromBundles);
    }

    public void Dispose() { }

    /// <summary>Runs before either way of loading.</summary>
    protected virtual void Begin(PrefabResult result, string? bundlePath, int version) { }

    /// <summary>Fills the result at once; false when this loader only loads in steps.</summary>
    protected virtual bool LoadImmediately(PrefabResult result) => false;

    protected abstract IEnumerator Steps(PrefabResult result);

    protected virtual void Queue(
        PrefabResult result,
        LoadingPrefabsContainer loadingFromResources,
        List<PrefabResult> waitingLoadingFromBundles
    ) => loadingFromResources.Add(result);
}
