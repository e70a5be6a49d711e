/*
 * Runs as a chain of callbacks that starts in Do. GameSettingsManagerOnChange waits until both
 * settings and languages are there, StartLoadAllFonts picks the language and its font set, and
 * OnAllFontsLoaded installs the fonts and sets the language. ValidateComplete then finishes the
 * step, or waits for the language's provider to become ready. Each stage has its own lifetime,
 * which ends that stage's subscriptions; the timer feeds the loading bar meanwhile.
 */
namespace Game.Managers.States;

/// <summary>
/// The start-up step that, once the player's settings and the server's languages are known, loads the extra fonts that the
/// language needs, sets the language and waits for its texts.
/// </summary>
public class LoadFontsBundleAndLocalizationAction : ActionBase
{
    private const int LoadingScreenShare = 10;

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    [Inject]
    private GeneralFontsComponent _generalFontsComponent;

    [Inject]
    private LocalizationStorageManager _localizationStorageManager;

    [Inject]
    private NetConnection _netConnection;

    private string _language = LocalizationManager.DefaultLanguage;
    private PrefabResult? _fontTemplate;
    private LocalizationProvider? _provider;
    /// <summary>
    /// The part of the share already added to the loading bar, since the bar takes differences and
    /// not totals.
    /// </summary>
    private int _previousValue;

    private readonly SerialLifetime _waitingForServer = new();
    private readonly SerialLifetime _running = new();
    private readonly SerialLifetime _fontLoading = new();
    private readonly SerialLifetime _providerWaiting = new();
    private bool _isAllFontsLoaded;

    /// <summary>
    /// Null for a language that the main fonts can draw. It follows _language, so it is only
    /// meaningful once that has been chosen.
    /// </summary>
    private AdditionalFontSet? FontSet => LocalizationProvider.AdditionalFontsMap.GetValueOrDefault(_language);

    public override bool Do()
    {
        _gameSettingsManager.CHANGE.Subscribe(_waitingForServer.Current, GameSettingsManagerOnChange);
        _localizationStorageManager.LANGUAGES_LOADED.Subscribe(_waitingForServer.Current, GameSettingsManagerOnChange);
        // Called directly as well, because both may have arrived before the subscriptions were
        // made.
        GameSettingsManagerOnChange();
        return Defines.OFFLINE_MODE && !IsComplete;
    }

    public override void Dispose()
    {
        base.Dispose();
        _waitingForServer.End();
        _running.End();
        _fontLoading.End();
        _providerWaiting.End();
    }

    private void GameSettingsManagerOnChange()
    {
        if (!_gameSettingsManager.IsSettingsReceived || !_localizationStorageManager.IsLanguagesLoaded)
            return;

        // Ends both subscriptions, so that a later settings change does not start the fonts a
        // second time.
        _waitingForServer.End();
        _timer.TICK.Subscribe(_running.Current, TimerOnTick);
        StartLoadAllFonts();
    }

    private void StartLoadAllFonts()
    {
        // A language that the server does not offer would never get its pack.
        var offered = _localizationStorageManager.GetLanguage(_gameSettingsManager.CurrentSettings.Language);
        _language = offered?.LanguageId ?? LocalizationManager.DefaultLanguage;
        if (FontSet is { } fontSet)
            LoadAdditionalFontPrefab(fontSet);
        else
            OnAllFontsLoaded([]);
    }

    private void LoadAdditionalFontPrefab(AdditionalFontSet fontSet)
    {
        _fontTemplate = _prefabManager.Get(fontSet.ComponentName, sync: false);
        _fontTemplate.WhenLoaded(_fontLoading.Current, OnLanguagePrefabLoaded);
    }

    private void OnLanguagePrefabLoaded(PrefabResult prefabResult)
    {
        _fontLoading.End();
        // Without the fonts the step stops at the error: the language is not set and Complete is
        // not called.
        if (!prefabResult.HasAsset)
        {
            Log.Warning(
                Channel.Localization,
                $"Language prefab  error: {prefabResult.Error} prefabResult.Asset = {prefabResult.Asset}"
            );
            _connectionErrorGameManager.ShowError(NetworkError.NATTargetNotConnected);
            return;
        }

        prefabResult.RetainAsset();
        // A template without the fonts component is not an error; the language then goes on with
        // the general fonts alone.
        var carriesFonts = prefabResult.Asset is Template template && template.Has<AdditionalFontsComponent>();
        OnAllFontsLoaded(carriesFonts ? prefabResult.Instantiate().Require<AdditionalFontsComponent>().ArialFonts : []);
    }

    private void OnAllFontsLoaded(Font[] extraFonts)
    {
        var general = _generalFontsComponent.GeneralFallbackFonts;
        // Extra fonts come first, in reverse order and without those that are general already:
        // extras A, B, G with general G, H give B, A, G, H.
        SetCurrentFont([.. extraFonts.Except(general).Reverse(), .. general]);
        _isAllFontsLoaded = true;
        // Brings the bar to its full share now instead of at the next tick; a language without
        // extra fonts goes from 0 to 10 here.
        TimerOnTick();
        ValidateComplete();
    }

    private void SetCurrentFont(Font[] fallbacks)
    {
        // The fonts go in before the language is set, because setting it can tell listeners to
        // redraw their texts.
        _localizationStorageManager.SetLoadedFontAssets(fallbacks, FontSet is { } set ? [set.BundleName] : []);
        _localizationManager.Language = _language;
        _preloaderManager.UpdatedLocalization();
        // Reads the language back, since the setter turns a code that it does not accept into
        // "en".
        _localizationStorageManager.Process(_localizationManager.Language);
    }

    private void TimerOnTick()
    {
        // With a share of 10, a download at 0.37 gives 3; if 2 was added before, 1 is added now.
        // Ticks that do not reach the next whole number add nothing.
        var progress = _isAllFontsLoaded ? 1 : _fontTemplate?.BundleDownloadProgress ?? 0;
        var value = (int)(progress * LoadingScreenShare);
        if (value == _previousValue)
            return;
        _preloaderManager.AddPercentValue(value - _previousValue);
        _previousValue = value;
    }

    private void ValidateComplete()
    {
        _provider = _localizationStorageManager.GetProvider(_localizationManager.Language);
        // Offline mode does not wait for a pack and completes with the texts at hand.
        if (!_provider.Ready && !Defines.OFFLINE_MODE)
        {
            // The pack that it lacks has been asked for.
            _provider.CHANGE.Subscribe(_providerWaiting.Current, OnProviderChange);
            _netConnection.AwaitReplies(_providerWaiting.Current);
            return;
        }

        Log.Info(Channel.Initialization, $"{GetType().FullName} Complete");
        Complete(true);
    }

    private void OnProviderChange(LocalizationProvider provider)
    {
        // A change does not mean ready, so the old wait is ended and the check may begin a new
        // one.
        _providerWaiting.End();
        ValidateComplete();
    }
}
