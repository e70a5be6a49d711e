using System.Text;
using Protocol.Packets.Player.Language;
using LanguagePack = Protocol.Packets.Player.Language.Info;

namespace LocalServer.Configuration;

/// <summary>The game's texts: a folder for each language, whose files are merged into one pack.</summary>
public sealed class LanguagePacks
{
    public const string English = "en";

    private readonly SortedDictionary<string, SortedDictionary<string, string>> _texts = new(StringComparer.Ordinal);

    public LanguagePacks(string textsDirectory)
    {
        if (!Directory.Exists(Path.Combine(textsDirectory, English)))
            throw new ConfigurationException($"The English texts are missing from {textsDirectory}.");

        foreach (var folder in Directory.GetDirectories(textsDirectory))
            _texts.Add(Path.GetFileName(folder), Merge(folder));
        foreach (var language in _texts.Keys)
            CheckAgainstEnglish(language);
    }

    /// <summary>English first, then the others by code.</summary>
    public IEnumerable<string> Languages => _texts.Keys.OrderBy(code => code != English);

    public IReadOnlyDictionary<string, string> TextsOf(string language) => _texts[language];

    public string ChecksumOf(string language) => PackChecksum.Of(_texts[language]);

    /// <summary>A new packet with the language's texts, or null for a language that is not offered.</summary>
    public LanguagePack? Pack(string? language) =>
        language is not null && _texts.TryGetValue(language, out var texts)
            ? new LanguagePack
            {
                Language = language,
                Checksum = ChecksumOf(language),
                Texts = [.. texts.Select(text => new LanguagePack.Text { Id = text.Key, Value = text.Value })],
            }
            : null;

    /// <summary>Every language words exactly the English texts, so that no screen shows a bare key.</summary>
    /// <exception cref="ConfigurationException">Names the language and the keys that it lacks or has over.</exception>
    private void CheckAgainstEnglish(string language)
    {
        var english = _texts[English];
        var texts = _texts[language];
        string[] missing = [.. english.Keys.Where(key => !texts.ContainsKey(key))];
        string[] extra = [.. texts.Keys.Where(key => !english.ContainsKey(key))];
        if (missing.Length == 0 && extra.Length == 0)
            return;

        var fault = new StringBuilder($"The texts of \"{language}\" do not match the English ones.");
        if (missing.Length > 0)
            fault.Append($" Not yet translated ({missing.Length}): {string.Join(", ", missing)}.");
        if (extra.Length > 0)
            fault.Append($" Unknown in English ({extra.Length}): {string.Join(", ", extra)}.");
        throw new ConfigurationException(fault.ToString());
    }

    /// <summary>Features may share a key; the file that comes first by name words it.</summary>
    private static SortedDictionary<string, string> Merge(string folder)
    {
        var merged = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var stream = File.OpenRead(file);
            foreach (var (key, text) in DataFiles.Read<Dictionary<string, string>>(stream, Path.GetFileName(file)))
                merged.TryAdd(key, text);
        }
        return merged;
    }
}
