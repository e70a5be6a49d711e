using System.Text.Json;
using LanguagePack = Protocol.Packets.Player.Language.Info;

namespace Game.Managers;

/// <summary>
/// Makes the resource of the texts that are needed before any pack can arrive (consent, connection errors, loading hints,
/// notifications) from each language's built-in.json. The server's packs take in the same files.
/// </summary>
public static class BuiltInTexts
{
    private const string FileName = "built-in.json";

    public static TextAsset Build() => new(CacheManager.ErrorLanguagesResource, ZBSON.Write(ReadAll()));

    private static LanguagePack[] ReadAll() =>
        [
            .. new DirectoryInfo(Path.Combine(Application.ContentFolder, "texts"))
                .EnumerateDirectories()
                .SelectMany(language => language.EnumerateFiles(FileName).Select(file => Read(language.Name, file))),
        ];

    private static LanguagePack Read(string language, FileInfo file)
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file.FullName)) ?? [];
        return new LanguagePack
        {
            Language = language,
            Texts = [.. texts.Select(text => new LanguagePack.Text { Id = text.Key, Value = text.Value })],
        };
    }
}
