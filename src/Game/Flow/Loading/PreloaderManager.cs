/*
 * Keeps the loading percent, the hint and the loading text, and hands them to PreloaderComponent,
 * which draws them. Restart zeroes the count and shows the screen; the Auth and Initialization
 * states then add their shares through OnAppStateManagerChange, and other loading steps add theirs
 * by calling AddPercentValue. At 100 the screen is told to fade out, and when the component
 * reports Hided, OnHided sets IsCompleted and fires COMPLETE. The loading text depends on a stored
 * download mark, so UpdateDownloadProgress and UpdatedLocalization both rebuild it through
 * LoadingText.
 */
using System.Globalization;
using Protocol.Packets.Account;

namespace Game.Managers;

/// <summary>Adds up the loading screen's percent from the application's states and the loading steps, and writes its texts.</summary>
public sealed class PreloaderManager : Manager
{
    // The shares of the percent, which add up to 100.
    public const int Auth = 10;
    public const int Initialization = 20;
    public const int LoadMainBundle = 50;
    public const int LoadFonts = 10;
    public const int LoadLobbyData = 10;

    private const string AssetLoadFormat = "{0}: {1:F1}/{2:F1}MB";
    private const string LoadingKey = "loading";
    /// <summary>
    /// Hint numbers start at 1, so this key, with the hints' own prefix, is never drawn as a hint.
    /// </summary>
    private const string DownloadingKey = "help_00";
    private const double BytesInMegabyte = 1024 * 1024;
    private const int HintMinNumber = 1;
    private const int HintMaxNumber = 24;

    /// <summary>
    /// Must stay above HintNumbers: static fields are initialized in the order they are written,
    /// and Except throws on a null list.
    /// </summary>
    private static readonly int[] HintExcludeNumberList = [9, 10, 11, 16];
    /// <summary>
    /// Range takes a start and a count, so HintMaxNumber is the last number only while
    /// HintMinNumber is 1. Leaving out the four excluded numbers gives 20 hints.
    /// </summary>
    private static readonly int[] HintNumbers =
    [
        .. Enumerable.Range(HintMinNumber, HintMaxNumber).Except(HintExcludeNumberList),
    ];

    [Inject]
    private PreloaderComponent _preloaderComponent;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private LoadingWatchdog _watchdog;

    private int _percentValue;
    private float _updatesDownloadProgress;
    private long _updatesDownloadTotalBytes;
    private string _loadingString = LoadingKey;
    private string? _hintString;

    /// <summary>Fires when the loading screen has gone.</summary>
    public OneListener COMPLETE { get; } = new();

    /// <summary>
    /// True from the end of the fade-out until the next Restart, so reaching 100 percent alone does
    /// not set it.
    /// </summary>
    public bool IsCompleted { get; private set; }

    /// <summary>A key whose text replaces the loading text, and hides the hint, from the next restart on.</summary>
    public string CustomLoadingKey { get; set; } = "";

    public override void Initialize()
    {
        base.Initialize();
        _localizationManager.AddExtraRtlObject(_preloaderComponent.BuildVersionTextContainer);
        _localizationManager.AddExtraRtlObject(_preloaderComponent.PlayerIdTextContainer);
        _localizationManager.LocalizationChanged.Subscribe(WhileAlive, UpdatedLocalization);
        _preloaderComponent.Hided.Subscribe(WhileAlive, OnHided);
        _appStateManager.CHANGE_STATE.Subscribe(WhileAlive, OnAppStateManagerChange);
        LocalizePlayerBuildtext(_playerInfo.UserId);
    }

    /// <summary>Shows the loading screen from 0 percent, with a new hint.</summary>
    public void Restart()
    {
        bool isCustom = CustomLoadingKey != "";
        IsCompleted = false;
        (_percentValue, _updatesDownloadProgress, _updatesDownloadTotalBytes) = (0, 0, 0);
        _loadingString = isCustom ? CustomLoadingKey : LoadingKey;
        _hintString = isCustom ? null : $"help_{HintNumbers.GetRandom():00}";

        // Comes before the state's share is added, because the fade-in sets the bar's target back
        // to 0.
        _preloaderComponent.PreloaderVisible(true);
        UpdatedLocalization();
        // A state entered before this call announces no change again, so its share is counted
        // here: a restart during Auth begins at 10.
        OnAppStateManagerChange(_appStateManager.Current);
    }

    public void AddPercentValue(int value)
    {
        // Once the count is full, further shares are ignored until Restart, so the fade-out is
        // started once per loading.
        if (_percentValue >= 100)
            return;

        _percentValue = Math.Clamp(_percentValue + value, 0, 100);
        _preloaderComponent.SetValue(_percentValue);
        // A zero or negative value is no progress and must not rewind the watchdog's stall clock.
        if (value > 0)
            _watchdog.Feed(_percentValue);
        if (_percentValue < 100)
            return;

        _preloaderComponent.PreloaderVisible(false);
        EngineStartBehaviour.LogElapsed(Channel.Start, "loading completed");
    }

    public void UpdateDownloadProgress(float progress, long totalBytes)
    {
        // A report without progress or size keeps the last known numbers, so the text does not
        // fall back to one without megabytes.
        if (progress > 0 && totalBytes > 0)
            (_updatesDownloadProgress, _updatesDownloadTotalBytes) = (progress, totalBytes);

        // The mark is stored, so that the next start speaks of a download that was cut short.
        if (Maths.Approximately(progress, 1))
            _storageDataManager.Delete(StorageDataKeys.BundleLoading);
        else
            _storageDataManager.Set(StorageDataKeys.BundleLoading, 1);
        // Follows the change of the mark, which LoadingText reads to choose between the loading
        // and the downloading text.
        _preloaderComponent.CustomLoadingText = LoadingText();
    }

    public void UpdatedLocalization()
    {
        _preloaderComponent.CustomLoadingText = LoadingText();
        _preloaderComponent.SetHintText(_hintString is null ? "" : _localizationManager.Get(_hintString));
        _preloaderComponent.SetHintVisible(_hintString is not null);
        LocalizePlayerBuildtext(_playerInfo.UserId);
    }

    /// <summary>Shows the stored login's player id until the player's record arrives.</summary>
    public void SetUserAuth(PlayerAuth auth) => LocalizePlayerBuildtext(auth.PlayerId);

    private string LoadingText()
    {
        if (_storageDataManager.Get<int>(StorageDataKeys.BundleLoading) == 0)
            return _localizationManager.Get(_loadingString);

        string downloading = _localizationManager.Get(DownloadingKey);
        if (_updatesDownloadTotalBytes <= 0)
            return downloading;
        // What has come is a whole number of bytes.
        double downloaded = Math.Round(
            _updatesDownloadTotalBytes * (double)_updatesDownloadProgress,
            MidpointRounding.ToEven
        );
        // With 52,428,800 bytes in total and a progress of 0.5, the numbers read 25.0/50.0MB; the
        // invariant culture keeps the decimal point in every language.
        return string.Format(
            CultureInfo.InvariantCulture,
            AssetLoadFormat,
            downloading,
            downloaded / BytesInMegabyte,
            _updatesDownloadTotalBytes / BytesInMegabyte
        );
    }

    private void LocalizePlayerBuildtext(int playerId)
    {
        // Without a valid id the tags keep their text and visibility.
        if (playerId <= 0)
            return;

        _preloaderComponent.SetBuildPlayerText(
            $"{_localizationManager.Get("id")} {playerId}",
            $"{_localizationManager.Get("version")} {Application.Version}"
        );
        _preloaderComponent.SetBuildPlayerTextVisible(true);
    }

    private void OnAppStateManagerChange(AppState? state)
    {
        if (state == AppState.Auth)
            AddPercentValue(Auth);
        else if (state == AppState.Initialization)
            AddPercentValue(Initialization);
    }

    private void OnHided()
    {
        IsCompleted = true;
        // The hint and the tags are cleared before COMPLETE fires, since a listener may call
        // Restart, whose new hint would otherwise be wiped.
        _hintString = null;
        _preloaderComponent.SetHintVisible(false);
        _preloaderComponent.SetBuildPlayerTextVisible(false);
        COMPLETE.Invoke();
    }
}
