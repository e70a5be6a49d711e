using LanguagePack = Protocol.Packets.Player.Language.Info;

namespace Game.Managers;

/// <summary>An extra font set, and the template that carries its fonts.</summary>
public sealed record AdditionalFontSet(string BundleName, string ComponentName);

/// <summary>
/// The texts of one language: the built-in ones until a pack is applied. The pack is kept in the local storage and asked
/// for again only when the server's checksum differs.
/// </summary>
public sealed class LocalizationProvider(string languageKey) : IDisposable
{
    public const string ArabicBundleName = "arabic";
    public const string CkjBundleName = "ckj";
    public const string KoreanBundleName = "korean";
    public const string ArabicComponentName = "AdditionalFonts1";
    public const string CkjComponentName = "AdditionalFonts2";
    public const string KoreanComponentName = "AdditionalFonts4";

    /// <summary>The languages whose texts cannot be drawn with the main fonts.</summary>
    public static readonly IReadOnlyDictionary<string, AdditionalFontSet> AdditionalFontsMap = new Dictionary<
        string,
        AdditionalFontSet
    >
    {
        ["ja"] = new(CkjBundleName, CkjComponentName),
        ["zh-TW"] = new(CkjBundleName, CkjComponentName),
        ["zh-CN"] = new(CkjBundleName, CkjComponentName),
        ["ko"] = new(KoreanBundleName, KoreanComponentName),
        ["ar"] = new(ArabicBundleName, ArabicComponentName),
    };

    /// <summary>
    /// The keys of the texts built into the game, which it needs before any pack can arrive: consent, updates, connection
    /// errors, the loading screen's hints and the notifications. A pack replaces them, so it must hold every one, as well
    /// as whatever else the game has built in for its language.
    /// </summary>
    public static readonly IReadOnlyList<string> EmbeddedLocalizationKeys =
    [
        "connection_error_hint_1",
        "gdpr_agree",
        "gdpr_text_new",
        "gdpr_text_old",
        "offline_re",
        "offline_text",
        "privacy_policy1",
        "reconnect",
        "update",
        "update_text",
        "update_up",
        "warning",
        "privacy_policy_up",
        .. Enumerable.Range(0, 28).Select(hint => $"help_{hint:00}"),
        "loading",
        "notif_short_04",
        "notif_full_04",
        "notif_short_11",
        "notif_full_11",
        "notif_short_14",
        "notif_full_14",
        "notif_short_15",
        "notif_full_15",
        "bad_connection2",
        "err_enough_space_text",
        "err_enough_space_up",
        "server_maintenance",
        "server_maintenance_hint",
    ];

    private readonly HashSet<object> _refs = [];
    private readonly Dictionary<string, string> _map = [];
    private readonly Dictionary<string, string> _embbededMap = [];

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private GeneralFontsComponent _generalFontsComponent;

    private string? _currentChecksum;
    private string? _targetChecksum;
    private bool _maped;
    private bool _isAskedAgain;
    private Font[]? _additionalFonts;
    private string[] _loadedBundles = [];

    /// <summary>A pack had no text for a key. That need not be a fault, since some callers pass finished texts too.</summary>
    public static OneListener<string> Missed { get; } = new();

    public OneListener<LocalizationProvider> CHANGE { get; } = new();

    /// <summary>The server's record of the language has been processed.</summary>
    public bool Initialized { get; private set; }

    /// <summary>A pack has been applied.</summary>
    public bool Loaded { get; private set; }

    public bool IsAllFontsLoaded { get; private set; }
    public bool Ready => Initialized && Loaded;
    public int RefCount => _refs.Count;
    public bool HasLoadedArabicFonts => HasLoaded(ArabicBundleName);
    public bool HasLoadedCJKFonts => HasLoaded(CkjBundleName);
    public bool HasLoadedKoreanFonts => HasLoaded(KoreanBundleName);

    public string? CurrentChecksum
    {
        get
        {
            if (_currentChecksum is null && _storageDataManager.Has(ChecksumKey))
            {
                _currentChecksum = _storageDataManager.Get<string?>(ChecksumKey, null);
                if (_currentChecksum is null)
                    _storageDataManager.Delete(ChecksumKey);
            }
            return _currentChecksum;
        }
        set
        {
            _currentChecksum = string.IsNullOrEmpty(value) ? null : value;
            if (_currentChecksum is null)
                _storageDataManager.Delete(ChecksumKey);
            else
                _storageDataManager.Set(ChecksumKey, _currentChecksum);
        }
    }

    private string PackKey => LocalizationStorageManager.GetStorageKey(languageKey);
    private string ChecksumKey => LocalizationStorageManager.GetStorageChecksumKey(languageKey);
    private bool IsWanted => RefCount > 0 || languageKey == LocalizationManager.DefaultLanguage;

    public string Get(string key)
    {
        if ((Loaded ? _map : _embbededMap).TryGetValue(key, out var text))
            return text;

        if (Loaded)
            Missed.Invoke(key);
        return key;
    }

    public void Retain(object value)
    {
        _refs.Add(value);
        if (!_maped && Initialized)
            LoadLocalization();
        if (!Ready)
            return;
        SetFallbackFonts(_additionalFonts);
        DispatchChange();
    }

    public void Release(object value) => _refs.Remove(value);

    /// <summary>Takes the server's checksum, and applies the stored pack or asks for a new one. Runs once a connection.</summary>
    public void Process(Language language)
    {
        _targetChecksum = language.Checksum;
        _isAskedAgain = false;
        Initialized = true;
        if (!IsWanted)
            return;

        if (CurrentChecksum == _targetChecksum && _storageDataManager.Get<LanguagePack?>(PackKey, null) is { } stored)
            Update(stored, isForceUpdate: false);
        else
            LoadLocalization();
    }

    public void LoadLocalization()
    {
        if (IsWanted)
            _serverRequestManager.LoadLanguage(languageKey);
    }

    /// <summary>
    /// Applies a pack. A stale one is asked for again. One that the game could not start with, as one with no text at all
    /// or without a built-in text, is neither applied nor kept, since it would replace the texts in use by bare keys;
    /// it is asked for once more a connection, so that a server that keeps sending one is not asked without end. An
    /// invalid entry of a pack that is applied is skipped with a warning.
    /// </summary>
    public void Update(LanguagePack language, bool isForceUpdate)
    {
        if (_targetChecksum is not null && language.Checksum != _targetChecksum)
        {
            LoadLocalization();
            return;
        }

        if (MissingTextOf(language) is { } missing)
        {
            Refuse(language, missing, isStored: !isForceUpdate);
            return;
        }

        if (isForceUpdate || (_targetChecksum is null && !string.IsNullOrEmpty(language.Checksum)))
            _storageDataManager.Set(PackKey, language);
        CurrentChecksum = language.Checksum;
        _maped = true;
        _map.Clear();
        Fill(_map, language.Texts);
        _additionalFonts ??= _generalFontsComponent.GeneralFallbackFonts;
        Loaded = true;
        DispatchChange();
    }

    public void LoadEmbeddedLocalization(LanguagePack? language) => Fill(_embbededMap, language?.Texts ?? []);

    public void SetAdditionalFonts(Font[] additionalFonts, string[] loadedBundles, bool shouldDispatchChange)
    {
        (_additionalFonts, _loadedBundles) = (additionalFonts, loadedBundles);
        SetFallbackFonts(additionalFonts);
        IsAllFontsLoaded = true;
        if (shouldDispatchChange)
            DispatchChange();
    }

    public void SetFallbackFonts(Font[]? fallbackFonts)
    {
        if (fallbackFonts is null)
            return;
        foreach (var font in _generalFontsComponent.GeneralFonts)
        {
            font.Fallbacks.Clear();
            font.Fallbacks.AddRange(fallbackFonts);
        }
    }

    public void DispatchChange() => CHANGE.Invoke(this);

    public void Dispose()
    {
        _map.Clear();
        _embbededMap.Clear();
        _maped = Initialized = Loaded = IsAllFontsLoaded = false;
        _additionalFonts = null;
    }

    private bool HasLoaded(string fontSet) => Ready && _loadedBundles.Contains(fontSet);

    /// <summary>What keeps a pack from being applied: no text at all, or the first built-in text that it lacks.</summary>
    private string? MissingTextOf(LanguagePack language)
    {
        var keys =
            language.Texts?.Where(text => text is { Id: not null, Value: not null }).Select(text => text.Id).ToHashSet()
            ?? [];
        if (keys.Count == 0)
            return "any text";
        return EmbeddedLocalizationKeys.Concat(_embbededMap.Keys).FirstOrDefault(key => !keys.Contains(key));
    }

    /// <summary>Keeps the texts in use; a stored pack like this is forgotten, so that the next start asks anew.</summary>
    private void Refuse(LanguagePack language, string missing, bool isStored)
    {
        Log.Warning(
            Channel.Localization,
            $"Incorrect localization data: LanguageKey: {languageKey}  {language.Texts?.Length ?? 0} texts, without {missing}"
        );
        if (isStored)
        {
            _storageDataManager.Delete(PackKey);
            CurrentChecksum = null;
        }

        if (_isAskedAgain)
            return;
        _isAskedAgain = true;
        LoadLocalization();
    }

    private void Fill(Dictionary<string, string> map, LanguagePack.Text?[] texts)
    {
        foreach (var text in texts)
        {
            if (text is { Id: { } id, Value: { } value })
                map[id] = value;
            else
                Log.Warning(
                    Channel.Localization,
                    $"Incorrect localization data: LanguageKey: {languageKey}  Id = {text?.Id},  Text = {text?.Value}"
                );
        }
    }
}
