/*
 * Keeps the list of offered languages and one LocalizationProvider per language code, created on
 * first request. Parse sets the list and raises LANGUAGES_LOADED; Process looks its code up in
 * that list, so it does nothing until Parse has run. Update hands a language pack to its provider
 * without consulting the list. Fonts and built-in texts are given to a provider as it is created,
 * and fonts that arrive later are pushed to the existing ones.
 */
using LanguagePack = Protocol.Packets.Player.Language.Info;

namespace Game.Managers;

/// <summary>The languages that the server offers, and the text provider of each.</summary>
public class LocalizationStorageManager : IInitialize
{
    public const string LocalizationKey = "LocalizationCheckSum";

    private readonly Dictionary<string, LocalizationProvider> _providers = [];

    [Inject]
    private IInject _inject;

    [Inject]
    private CacheManager _cacheManager;

    /// <summary>
    /// Kept so that a provider created after the fonts arrived still gets them; null until
    /// SetLoadedFontAssets has run.
    /// </summary>
    private (Font[] Assets, string[] Bundles)? _loadedFonts;
    private LanguagePack[]? _errorLanguages;

    public OneListener LANGUAGES_LOADED { get; } = new();

    public Language[]? Languages { get; set; }

    public bool IsLanguagesLoaded => Languages is not null;

    public static string GetStorageKey(string language) => $"{LocalizationKey}_{language}";

    public static string GetStorageChecksumKey(string language) => $"{LocalizationKey}_checksum_{language}";

    public override void Dispose()
    {
        foreach (var provider in _providers.Values)
            provider.Dispose();
        _providers.Clear();
    }

    public void Parse(Language[] languages)
    {
        Languages = Array.FindAll(languages, language => IsUsable(language.LanguageId));
        LANGUAGES_LOADED.Invoke();
    }

    public Language? GetLanguage(string? key) => Languages?.FirstOrDefault(language => language.LanguageId == key);

    public LocalizationProvider GetProvider(string language)
    {
        if (_providers.TryGetValue(language, out var known))
            return known;

        var provider = _providers[language] = _inject.Injected(new LocalizationProvider(language));
        // The pattern matches only when fonts have been stored. No change is dispatched here,
        // because the provider is new and its texts are loaded only in the next step.
        if (_loadedFonts is var (assets, bundles))
            provider.SetAdditionalFonts(assets, bundles, shouldDispatchChange: false);
        provider.LoadEmbeddedLocalization(GetErrorLanguage(language));
        return provider;
    }

    /// <summary>Starts on the pack of an offered language; any other code is ignored.</summary>
    public void Process(string languageId)
    {
        if (GetLanguage(languageId) is { } language)
            GetProvider(languageId).Process(language);
    }

    public void Update(LanguagePack language, bool isForceUpdate)
    {
        // Unlike Process, this accepts a language that is not on the offered list; only the form
        // of its code is checked.
        if (IsUsable(language.Language))
            GetProvider(language.Language).Update(language, isForceUpdate);
    }

    public void SetLoadedFontAssets(IEnumerable<Font> assets, IEnumerable<string> loadedBundles)
    {
        // Both sequences are copied once, so that all providers, present and later, get the same
        // arrays.
        var fonts = (Assets: assets.ToArray(), Bundles: loadedBundles.ToArray());
        _loadedFonts = fonts;
        // Iterates over a copy, since a change dispatched by a provider could lead to GetProvider
        // adding another one during the loop.
        foreach (var provider in _providers.Values.ToArray())
            provider.SetAdditionalFonts(fonts.Assets, fonts.Bundles, shouldDispatchChange: true);
    }

    /// <summary>The built-in texts of a language; the English ones, rather than bare keys, when it has none.</summary>
    public LanguagePack? GetErrorLanguage(string language)
    {
        _errorLanguages ??= _cacheManager.LoadErrorLanguages();
        return Array.Find(_errorLanguages, record => record.Language == language)
            ?? Array.Find(_errorLanguages, record => record.Language == LocalizationManager.DefaultLanguage);
    }

    /// <summary>A language's code becomes part of a storage file's name.</summary>
    private static bool IsUsable(string? code)
    {
        if (!SafeName.IsValid(code))
            Log.Warning(Channel.Localization, $"Refused the language code \"{code}\"");
        return SafeName.IsValid(code);
    }
}
