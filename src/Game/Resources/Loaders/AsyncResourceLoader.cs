using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace MVC.Engine;

/// <summary>Loads from the built-in resources. A load that finds nothing still completes.</summary>
public sealed class AsyncResourceLoader : IAsyncResourceLoader
{
    public const string kNotFoundAsset = "Not found asset at path ";

    public void Load(
        PrefabResult result,
        bool sync,
        string? bundlePath,
        int version,
        LoadingPrefabsContainer loadingFromResources,
        List<PrefabResult> waitingLoadingFromBundles
    )
    {
        if (sync)
        {
            LoadImmediately(result);
            return;
        }
        result.Enumerator = Steps(result);
        loadingFromResources.Add(result);
    }

    public void Dispose() { }

    private static void LoadImmediately(PrefabResult result)
    {
        result.Asset = Resources.Load(result.PrefabPath);
        result.Complete(true);
    }

    private static IEnumerator Steps(PrefabResult result)
    {
        var request = Resources.LoadAsync(result.PrefabPath);
        while (!request.IsDone)
        {
            result.Progress = request.Progress;
            yield return null;
        }

        result.Asset = request.Asset;
        if (result.Asset is null)
        {
            result.Error = $"{kNotFoundAsset}{result.PrefabPath} {result.Name}";
            Log.Warning(FrameworkChannel.Core, result.Error);
        }
        result.Complete(true);
    }
}
