namespace MVC.Engine;

/// <summary>The download of one bundle, and how much each template uses it.</summary>
public sealed class AssetBundleResult(string path) : IDisposable
{
    /// <summary>Fires when the bundle has arrived. A failed download is told by the loader's own event.</summary>
    public OneListener<AssetBundleResult> COMPLETE { get; } = new();

    /// <summary>The bundle's address.</summary>
    public string Path { get; } = path;

    public Dictionary<PrefabResult, int> PrefabsCountMap { get; } = [];

    /// <summary>0 until known, and for a bundle that came from the cache.</summary>
    public long TotalBytes { get; set; }

    public float Progress { get; set; }
    public AssetBundle? AssetBundle { get; set; }
    public bool IsLoading { get; private set; } = true;
    public bool IsCompleted { get; private set; }
    public bool IsError { get; private set; }
    public bool Canceled { get; private set; }

    public void Complete(bool isDone)
    {
        (IsLoading, IsCompleted, IsError) = (false, isDone, !isDone);
        if (isDone)
            COMPLETE.Invoke(this);
    }

    public void Cancel() => Canceled = true;

    public void AddPrefab(PrefabResult template) =>
        PrefabsCountMap[template] = PrefabsCountMap.GetValueOrDefault(template) + 1;

    public void RemovePrefab(PrefabResult template)
    {
        if (PrefabsCountMap.Remove(template, out var count) && count > 1)
            PrefabsCountMap[template] = count - 1;
    }

    public void Dispose()
    {
        Cancel();
        AssetBundle?.Unload();
        AssetBundle = null;
    }
}
