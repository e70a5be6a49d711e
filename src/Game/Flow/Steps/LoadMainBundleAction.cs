/*
 * Loads in one of two ways that both end in PreloadMatch and Finish. Without bundles, Do goes
 * straight there. Otherwise Do fetches the manifest, requests the main bundles, and leaves OnTick
 * to check space, errors and completion on each tick. Report turns the combined progress into
 * steps of the loading bar, with _previousValue as the amount already added.
 */
namespace Game.Managers.States;

/// <summary>Fetches the manifest and its main bundles, then builds the match's location and fills the match's pools.</summary>
public sealed class LoadMainBundleAction : LoadingStep
{
    private const double BytesInMegabyte = 1_000_000;

    private readonly List<AssetBundleResult> _prefabResults = [];

    // The bundles are watched every frame until they are all in, which is before the action ends.
    private readonly SerialLifetime _whileLoading = new();

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    [Inject]
    private IAsyncWWWBundleLoader _asyncWwwBundleLoader;

    [Inject]
    private IAsyncSpriteTextureProvider _asyncSpriteTextureProvider;

    [Inject]
    private ClientSettings _settings;

    [Inject]
    private IInject _inject;

    /// <summary>
    /// Counts what this step has added to the bar so far, because the bar takes increments and not
    /// totals.
    /// </summary>
    private int _previousValue;
    private double _availableSpace;

    public override bool Do()
    {
        // Free space is read once, before the downloads begin to use it up. Off mobile the limit
        // is so large that the space check has no practical effect.
        _availableSpace = BundleRuntimeUtils.IsMobile ? Device.Current.FreeDiskSpace / BytesInMegabyte : int.MaxValue;
        if (!AppInitializationState.LoadBundle)
        {
            // Nothing is fetched: the whole share at once, and the match's preloads before the step ends.
            _preloaderManager.AddPercentValue(_previousValue = PreloaderManager.LoadMainBundle);
            PreloadMatch();
            Finish();
            return false;
        }

        if (!LoadManifest())
        {
            // The step stays unfinished, which keeps the initialization state from going on
            // without a manifest.
            _connectionErrorGameManager.ShowError(NetworkError.NATTargetNotConnected);
            return false;
        }

        foreach (var bundle in _asyncSpriteTextureProvider.GetMainBundles())
            _prefabResults.Add(_asyncWwwBundleLoader.Get(bundle.Url, bundle.Version));
        _timer.TICK.Subscribe(_whileLoading.Current, OnTick);
        return false;
    }

    public override void Dispose()
    {
        _whileLoading.End();
        _prefabResults.Clear();
    }

    /// <summary>Holds the frame, so that the manifest is known before any other step asks for a bundle.</summary>
    private bool LoadManifest()
    {
        const int version = BundleSpriteTextureProvider.CloudBundleManifestVersion;
        _asyncSpriteTextureProvider.Reset();
        // Draining the sequence drives the load forward; the sleep of one millisecond keeps the
        // wait from spinning at full speed.
        foreach (
            object? _ in _asyncSpriteTextureProvider.LoadManifestAsync(
                string.Format(_settings.ManifestUrl, version),
                version
            )
        )
            Thread.Sleep(1);
        return _asyncSpriteTextureProvider.IsReady;
    }

    private void OnTick()
    {
        long totalBytes = _prefabResults.Sum(bundle => bundle.TotalBytes);
        // Both sides are in decimal megabytes: 250,000,000 bytes count as 250, which is too much
        // when 200 are free.
        if (totalBytes / BytesInMegabyte > _availableSpace)
        {
            _connectionErrorGameManager.ShowError(NetworkError.NotEnoughSpase);
        }
        else if (_prefabResults.Exists(bundle => bundle.IsError))
        {
            _connectionErrorGameManager.ShowError(NetworkError.NATTargetNotConnected);
        }
        else if (_prefabResults.TrueForAll(bundle => bundle.IsCompleted))
        {
            // Ticks end first, so the preloading below cannot be started a second time. The match
            // is preloaded before Finish, since the state may move on as soon as the last step
            // completes.
            _whileLoading.End();
            PreloadMatch();
            Report(1, totalBytes);
            Finish();
        }
        else
        {
            // Average throws on an empty list, but one never gets here: TrueForAll holds for it,
            // and the step finishes above.
            Report(_prefabResults.Average(bundle => bundle.Progress), totalBytes);
        }
    }

    private void PreloadMatch() => _inject.Injected(new MatchPreloader()).Run();

    private void Report(float progress, long totalBytes)
    {
        // The cast rounds down. If the share were 40, a progress of 0.52 would give 20; with 18
        // added before, 2 more go to the bar. While the whole number stays the same, the download
        // display is not updated either.
        int value = (int)(progress * PreloaderManager.LoadMainBundle);
        if (value == _previousValue)
            return;

        _preloaderManager.AddPercentValue(value - _previousValue);
        _preloaderManager.UpdateDownloadProgress(progress, totalBytes);
        _previousValue = value;
    }
}
