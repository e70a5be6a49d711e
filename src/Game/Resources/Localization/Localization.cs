/*
 * Maps a system language's English name to the code used for its texts. The lookup cuts the name
 * at the first space and falls back to the English entry, so that entry must stay in the table.
 */
namespace Game.Utilities;

/// <summary>The language codes of the system languages, which go by their English names.</summary>
public static class Localization
{
    /// <summary>
    /// Keys are case-sensitive. Plain "Chinese" shares its code with the simplified form, and
    /// "Portuguese" gives the Brazilian code. "Norwegian Nynorsk" is looked up as "Norwegian" and
    /// gives "no", while "Serbian" has no entry and gives "en". A code listed here need not be one
    /// that LocalizationManager accepts: "cs" becomes "en" there.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Iso6391 = new Dictionary<string, string>
    {
        ["Afrikaans"] = "af",
        ["Arabic"] = "ar",
        ["Basque"] = "eu",
        ["Belarusian"] = "be",
        ["Bulgarian"] = "bg",
        ["Catalan"] = "ca",
        ["Chinese"] = "zh-CN",
        ["ChineseSimplified"] = "zh-CN",
        ["ChineseTraditional"] = "zh-TW",
        ["Czech"] = "cs",
        ["Danish"] = "da",
        ["Dutch"] = "nl",
        ["English"] = "en",
        ["Estonian"] = "et",
        ["Faroese"] = "fo",
        ["Finnish"] = "fi",
        ["French"] = "fr",
        ["German"] = "de",
        ["Greek"] = "el",
        ["Hebrew"] = "he",
        ["Hungarian"] = "hu",
        ["Icelandic"] = "is",
        ["Indonesian"] = "id",
        ["Italian"] = "it",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Latvian"] = "lv",
        ["Lithuanian"] = "lt",
        ["Norwegian"] = "no",
        ["Polish"] = "pl",
        ["Portuguese"] = "pt-BR",
        ["Romanian"] = "ro",
        ["Russian"] = "ru",
        ["SerboCroatian"] = "sr",
        ["Slovak"] = "sk",
        ["Slovenian"] = "sl",
        ["Spanish"] = "es",
        ["Swedish"] = "sv",
        ["Thai"] = "th",
        ["Turkish"] = "tr",
        ["Ukrainian"] = "uk",
        ["Vietnamese"] = "vi",
    };

    /// <summary>Only the first word counts, as in "Norwegian Nynorsk". An unknown language gives English.</summary>
    public static string LanguageToIso6391(string language) =>
        Iso6391.GetValueOrDefault(language.Split(' ')[0]) ?? Iso6391["English"];
}
