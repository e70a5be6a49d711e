namespace MVC.Engine;

/// <summary>Fills a load result: at once, or by giving it steps and putting it into one of the manager's two queues.</summary>
public interface IAsyncLoader : IDisposable
{
    void Load(
        PrefabResult result,
        bool sync,
        string? bundlePath,
        int version,
        LoadingPrefabsContainer loadingFromResources,
        List<PrefabResult> waitingLoadingFromBundles
    );
}

public interface IAsyncResourceLoader : IAsyncLoader;

public interface IAsyncResourceFromBundleLoader : IAsyncLoader;

public interface IAsyncAvatarLoader : IAsyncLoader;
