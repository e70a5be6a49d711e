namespace MVC.Engine;

/// <summary>The order in which background loads are served; lower values go first.</summary>
public enum PrefabPriority
{
    High,
    AboveNormal,
    Normal,
    BelowNormal,
    Low,
}

/// <summary>Turns the names of object templates into assets, and keeps track of the instances made from them.</summary>
public interface IPrefabManager
{
    /// <summary>Fires for every load that finished in the background.</summary>
    OneListener<PrefabResult> LOADED { get; }

    IReadOnlyList<PrefabResult> Loading { get; }

    IReadOnlyList<PrefabResult> Used { get; }

    int LoadingCount { get; }

    /// <summary>The one result of this name. It may still be loading, even when <paramref name="sync"/> is true.</summary>
    PrefabResult Get(string prefabName, bool sync, PrefabPriority priority = PrefabPriority.Normal);

    /// <summary>Takes an instance back for reuse; an object that the manager did not make is ignored.</summary>
    void Release(Node instance);

    /// <summary>Records which result made an instance. Only <see cref="PrefabResult.Instantiate"/> calls it.</summary>
    void Retain(int instanceId, PrefabResult result);

    /// <summary>Frees the templates, pooled instances and bundles that nobody uses.</summary>
    void Collect();

    IWaitable UnloadUnusedAssets();

    void ClearCache();
}
