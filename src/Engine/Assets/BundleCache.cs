namespace Engine;

/// <summary>
/// Downloaded bundles on disk, by file name and version. The host is no part of the key, since a local server's port changes
/// from run to run. A cache that cannot be read or written only costs a download.
/// </summary>
public static class BundleCache
{
    private static string Folder => Path.Combine(Application.DataFolder, "bundles");

    /// <summary>The bundle's name in the cache: the address's file name without extension.</summary>
    public static string NameOf(string url) =>
        Path.GetFileNameWithoutExtension(Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url);

    public static bool Contains(string url, uint version) => File.Exists(FileOf(url, version));

    public static bool ClearVersions(string name) => Delete(FolderOf(name));

    public static bool Clear() => Delete(Folder);

    internal static AssetBundle? Read(string url, uint version)
    {
        AssetBundle? bundle = null;
        if (Contains(url, version))
            DataFile.Try(() => bundle = AssetBundle.Open(File.ReadAllBytes(FileOf(url, version))));
        return bundle;
    }

    internal static void Write(string url, uint version, byte[] bytes) =>
        DataFile.Try(() => DataFile.Replace(FileOf(url, version), bytes));

    // The name comes from the server, so it is escaped and prefixed: not even ".." can lead out of the cache.
    private static string FolderOf(string name) => Path.Combine(Folder, "_" + Uri.EscapeDataString(name));

    private static string FileOf(string url, uint version) => Path.Combine(FolderOf(NameOf(url)), $"{version}.zip");

    private static bool Delete(string folder) =>
        !Directory.Exists(folder) || DataFile.Try(() => Directory.Delete(folder, recursive: true));
}
