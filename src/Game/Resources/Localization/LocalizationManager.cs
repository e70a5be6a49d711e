/*
 * Ties the chosen language to one LocalizationProvider at a time. SetLanguage checks the code,
 * updates number formats and mirroring, and then switches the provider, whose changes are passed
 * on as LocalizationChanged. Look-ups and font questions go to the current provider. Initialize
 * installs the default language's provider, so texts can be looked up before a language is set.
 */
namespace Game.Managers;

/// <summary>Holds the current language, hands look-ups to its provider, and mirrors the interface for right-to-left languages.</summary>
public class LocalizationManager : Manager, ILocalizationManager
{
    public const string DefaultLanguage = "en";
    public const string RtlContainer = "RootCanvas";

    /// <summary>
    /// A language counts as right-to-left exactly when it has an entry here; the entry also
    /// prepares its texts for the labels.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ILocalizationStringProvider> RtlLanguages = new Dictionary<
        string,
        ILocalizationStringProvider
    >
    {
        ["ar"] = new ArabicLocalizationStringProvider(),
    };

    private static readonly string[] RtlObjects =
    [
        "GuiMenu",
        "Tooltips",
        "Hud",
        "Windows",
        "PopUp",
        "Notifications",
        "Overlays",
    ];

    /// <summary>
    /// Compared exactly, including case: "pt-BR" is accepted, "pt" becomes "en".
    /// </summary>
    private static readonly string[] AcceptedLanguages =
        "en ru ar de es fr id it ja ko no pt-BR tr zh-CN zh-TW uk nl ms".Split(' ');

    private readonly List<Node> _extraRtlObjects = [];

    [Inject]
    private LocalizationStorageManager _storageManager;

    [Inject]
    private GameSettingsManager _settingsManager;

    private string _language = "";
    private LocalizationProvider? _provider;
    private readonly SerialLifetime _providerHeard = new();

    public OneListener LocalizationChanged { get; } = new();

    /// <summary>
    /// Stays false after Initialize until a language has been set, although the default provider is
    /// already in use.
    /// </summary>
    public override bool Initialized => _language.Length > 0 && base.Initialized;

    public string Language
    {
        get => _language;
        set
        {
            if (value != _language)
                SetLanguage(value);
        }
    }

    /// <summary>
    /// "de" is returned as it is; "ja" needs an extra font set and gives "en", as does a missing
    /// setting.
    /// </summary>
    public string PreloaderLanguage =>
        _settingsManager.CurrentSettings.Language is { } language && HasBuiltInFonts(language)
            ? language
            : DefaultLanguage;

    /// <summary>
    /// True while no language is set, and also for one that needs extra fonts, such as "ko".
    /// </summary>
    public bool IsNeedToSetLanguage => !HasBuiltInFonts(_language);

    public ILocalizationStringProvider? RtlStringProvider { get; private set; }

    public bool IsCurrentlyRtl => RtlStringProvider is not null;

    public override void Initialize()
    {
        base.Initialize();
        ChangeProvider(_storageManager.GetProvider(DefaultLanguage));
    }

    public override void Dispose() => ReleaseProvider();

    public string Get(string? key) => string.IsNullOrEmpty(key) ? "" : _provider?.Get(key) ?? key;

    public void SetLanguage(string? value)
    {
        _language = Accepted(value);
        NumberFormats.Follow(_language);
        // Taken before RtlStringProvider is replaced, so that mirroring is undone only when
        // leaving a right-to-left language.
        var wasRtl = IsCurrentlyRtl;
        RtlStringProvider = RtlLanguages.GetValueOrDefault(_language);
        if (IsCurrentlyRtl)
            MirroredObjects().ForEach(obj => RtlizeObject(obj, _language));
        else if (wasRtl)
            MirroredObjects().ForEach(DertlizeObject);
        // Comes last, because it can fire LocalizationChanged, and listeners should then find the
        // new text preparation and layout in place.
        ChangeProvider(_storageManager.GetProvider(_language));
    }

    public void AddExtraRtlObject(Node obj)
    {
        // Destroyed objects are dropped at each registration, which keeps the list from growing
        // with them.
        _extraRtlObjects.RemoveAll(known => known.IsDestroyed);
        if (_extraRtlObjects.Contains(obj))
            return;
        _extraRtlObjects.Add(obj);
        // Objects added while mirroring is on would otherwise wait for the next language change.
        if (IsCurrentlyRtl)
            RtlizeObject(obj, _language);
    }

    public bool HasLoadedArabicFonts() => _provider?.HasLoadedArabicFonts ?? false;

    public bool HasLoadedCJKFonts() => _provider?.HasLoadedCJKFonts ?? false;

    public bool HasLoadedKoreanFonts() => _provider?.HasLoadedKoreanFonts ?? false;

    private static string Accepted(string? language) =>
        language is not null && AcceptedLanguages.Contains(language) ? language : DefaultLanguage;

    private static bool HasBuiltInFonts(string language) =>
        language.Length > 0 && !LocalizationProvider.AdditionalFontsMap.ContainsKey(language);

    private static void RtlizeObject(Node obj, string lang) =>
        obj.GetOrAdd<RtlLayout>().UpdateStringProvider(RtlLanguages[lang], recursive: true);

    private static void DertlizeObject(Node obj) => obj.Get<RtlLayout>()?.DestroyImmediately();

    /// <summary>
    /// Looked up anew at each language change. A missing root or layer is left out, so only objects
    /// present at that time are affected.
    /// </summary>
    private List<Node> MirroredObjects()
    {
        var root = Scenes.Find(RtlContainer);
        var layers = RtlObjects.Select(name => root?.FindChild(name)).OfType<Node>();
        return [.. layers, .. _extraRtlObjects.Where(obj => !obj.IsDestroyed)];
    }

    private void ChangeProvider(LocalizationProvider provider)
    {
        ReleaseProvider();
        _provider = provider;
        // Subscribed before Retain, which can raise CHANGE itself or ask the server for the pack.
        provider.CHANGE.Subscribe(_providerHeard.Current, ProviderOnChange);
        provider.Retain(this);
        if (provider.Ready)
            LocalizationChanged.Invoke();
    }

    /// <summary>
    /// Ends the subscription before giving up the reference. A provider that nobody retains no
    /// longer asks for packs, except the default language's.
    /// </summary>
    private void ReleaseProvider()
    {
        _providerHeard.End();
        _provider?.Release(this);
        _provider = null;
    }

    private void ProviderOnChange(LocalizationProvider provider) => LocalizationChanged.Invoke();
}
