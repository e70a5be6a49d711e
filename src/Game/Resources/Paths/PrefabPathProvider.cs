namespace MVC.Engine;

/// <summary>The default path provider: every name is the path of a built-in resource.</summary>
public class PrefabPathProvider : IPrefabPathProvider
{
    [Inject]
    private IAsyncResourceLoader _asyncResourceLoader;

    public string GetBundlePath(string prefabName) => prefabName;

    public int GetVersion() => 0;

    public string? GetBundlePathAndVersion(string prefabName, out int version)
    {
        version = GetVersion();
        return GetBundlePath(prefabName);
    }

    public string GetPath(string prefabName, string? bundlePath, out IAsyncLoader loader)
    {
        loader = _asyncResourceLoader;
        return prefabName;
    }
}
