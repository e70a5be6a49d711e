/*
 * Chooses the loader and the final path for a requested name. Config must run before GetPath,
 * since the table of built-in templates is empty until then. The bundle address comes from the
 * sprite texture provider, and the caller passes it back to GetPath, where Route applies its rules
 * in order and the first match wins.
 */
namespace Game.Utilities;

/// <summary>The game's path provider. A name in the table is built in, even when the manifest lists it too.</summary>
public class PrefabPathProviderConfiguration : IConfigurable, IPrefabPathProvider
{
    public const string LocalSubdirectory = "Scriptable";
    public const string kSlash = "/";

    [Inject]
    private IAsyncResourceLoader _asyncResourceLoader;

    [Inject]
    private IAsyncResourceFromBundleLoader _asyncResourceFromBundleLoader;

    [Inject]
    private IAsyncAvatarLoader _asyncAvatarLoader;

    [Inject]
    private IAsyncSpriteTextureProvider _asyncSpriteTextureProvider;

    private Dictionary<string, string> _prefabPaths = [];

    public void Config(IContext context) => _prefabPaths = new PrefabPathLibrary();

    public string? GetBundlePathAndVersion(string prefabName, out int version) =>
        _asyncSpriteTextureProvider.GetTexturePathAndVersion(prefabName, out version);

    public string GetPath(string prefabName, string? bundlePath, out IAsyncLoader loader)
    {
        (loader, var path) = Route(prefabName, bundlePath);
        return path;
    }

    private (IAsyncLoader Loader, string Path) Route(string name, string? bundlePath)
    {
        // Tested before the slash, so that an avatar name that contains one still reaches the
        // avatar loader.
        if (name.StartsWith(GameConstants.FacebookAvatarPrefix, StringComparison.Ordinal))
            return (_asyncAvatarLoader, name.Replace(GameConstants.FacebookAvatarPrefix, ""));
        if (name.Contains(kSlash))
            return (_asyncResourceLoader, name);
        if (_prefabPaths.TryGetValue(name.ToLowerInvariant(), out var path))
            return (_asyncResourceLoader, path);
        // Without a bundle, an unlisted name is taken for a local resource: "Sample" becomes
        // "Scriptable/Sample".
        if (string.IsNullOrEmpty(bundlePath))
            return (_asyncResourceLoader, LocalSubdirectory + kSlash + name);
        return (_asyncResourceFromBundleLoader, name);
    }
}
