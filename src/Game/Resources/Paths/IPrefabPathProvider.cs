namespace MVC.Engine;

/// <summary>Says where a template lies and which loader fetches it.</summary>
public interface IPrefabPathProvider
{
    /// <summary>The address of the bundle that holds the template, if one does.</summary>
    string? GetBundlePathAndVersion(string prefabName, out int version);

    string GetPath(string prefabName, string? bundlePath, out IAsyncLoader loader);
}
