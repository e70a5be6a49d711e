/*
 * Fetches the manifest with up to five attempts, has BundleManifest parse it, and answers which
 * bundle holds a template. LoadManifestAsync is a sequence of steps that its caller must advance;
 * Read and Take then fill the bundle list and the template map, and IsReady opens the map to
 * lookups. If every attempt fails or the XML is malformed, ERROR fires and IsReady keeps its
 * value.
 */
using System.Xml;

namespace Game;

/// <summary>Downloads and reads the bundle manifest.</summary>
public class BundleSpriteTextureProvider : IAsyncSpriteTextureProvider
{
    public const int maxAttempts = 5;
    public const int CloudBundleManifestVersion = 7;

    private const string LogPrefix = "[BundleSpriteTextureProvider] LoadManifestAsync";

    // Start-up drains the download on the main thread, so a silent host must not hold it for long.
    private static readonly WebOptions Options = new() { RequireSecure = true, Timeout = TimeSpan.FromSeconds(3) };

    private readonly List<BundleData> _mainBundles = [];
    private readonly Dictionary<string, BundleData> _bundleMap = [];

    public OneListener ERROR { get; } = new();

    public bool IsReady { get; private set; }

    public void Reset()
    {
        // The template map stays filled, but lookups ignore it while IsReady is false.
        _mainBundles.Clear();
        IsReady = false;
    }

    public BundleData[] GetMainBundles() => [.. _mainBundles];

    public string? GetTexturePathAndVersion(string spriteName, out int version)
    {
        // The name is lower-cased while the map's keys stay as the manifest writes them, so only
        // lower-case keys can match.
        var bundle = IsReady ? _bundleMap.GetValueOrDefault(spriteName.ToLowerInvariant()) : null;
        version = bundle?.Version ?? 0;
        return bundle?.Url;
    }

    public IEnumerable LoadManifestAsync(string manifestUrl, int manifestVersion)
    {
        string? error = null;
        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            using var request = WebRequest.Get(manifestUrl, Options);
            while (!request.IsDone)
                yield return null;

            error = request.Error;
            // An empty body counts as a failed attempt, even without a request error.
            if (request.IsError || request.Text.Length == 0)
                continue;

            // Read before the yield below, after which a scheduler may continue on another thread;
            // the parser then needs nothing from the request or the device.
            var (text, target, format) = (
                request.Text,
                BundleRuntimeUtils.BuildTarget,
                BundleRuntimeUtils.TextureTarget
            );
            yield return new TaskBackgroundThread();
            Read(() => BundleManifest.Parse(text, target, format, manifestVersion), manifestUrl);
            // Reached after a malformed manifest as well, so only failed downloads are retried.
            yield break;
        }
        Fail(error, manifestUrl);
    }

    /// <summary>Bundles whose address contains one of these are left out.</summary>
    protected virtual IEnumerable<string> GetExcludeBundlePrefixs() => [];

    private void Read(Func<BundleManifest> parse, string manifestUrl)
    {
        try
        {
            Take(parse());
        }
        catch (XmlException malformed)
        {
            Fail(malformed.Message, manifestUrl);
            return;
        }
        // Set last: after a Reset, no lookup sees a half-filled map.
        IsReady = true;
        Log.Info(Channel.Net, $"{LogPrefix} Done: {manifestUrl}");
    }

    private void Take(BundleManifest manifest)
    {
        foreach (var (bundle, needToLoad, templates) in manifest.Entries)
        {
            if (GetExcludeBundlePrefixs().Any(bundle.Url.Contains))
                continue;
            if (needToLoad && !_mainBundles.Exists(main => main.Url.Contains(manifest.PlatformUrl)))
                _mainBundles.Add(bundle);
            foreach (var template in templates)
                _bundleMap[template] = bundle;
        }
    }

    private void Fail(string? error, string manifestUrl)
    {
        ERROR.Invoke();
        Log.Error($"{LogPrefix} Error: {error}; manifestUrl: {manifestUrl}");
    }
}
