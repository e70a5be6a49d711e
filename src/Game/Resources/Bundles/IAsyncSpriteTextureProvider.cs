namespace Game;

public sealed record BundleData(string Url, int Version);

/// <summary>Knows from the manifest which bundle holds which template.</summary>
public interface IAsyncSpriteTextureProvider
{
    /// <summary>Fires when the manifest could not be downloaded or read.</summary>
    OneListener ERROR { get; }

    /// <summary>Whether a manifest has been read since the last <see cref="Reset"/>.</summary>
    bool IsReady { get; }

    /// <summary>The bundles to download at start-up.</summary>
    BundleData[] GetMainBundles();

    string? GetTexturePathAndVersion(string spriteName, out int version);

    /// <summary>Steps that download and read the manifest; they advance without frames, so a loop may drain them.</summary>
    IEnumerable LoadManifestAsync(string manifestUrl, int manifestVersion);

    void Reset();
}
