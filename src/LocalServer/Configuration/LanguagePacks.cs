using System.Security.Cryptography;
using System.Text;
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
    }

    public IEnumerable<string> Languages => _texts.Keys;

    public IReadOnlyDictionary<string, string> TextsOf(string language) => _texts[language];

    public string ChecksumOf(string language)
    {
        var content = string.Concat(_texts[language].Select(text => $"{text.Key}\0{text.Value}\0"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content)));
    }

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
