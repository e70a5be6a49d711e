using System.Text.Json;

namespace Game.RecordMap;

/// <summary>The lengths in seconds of effects and clips, by template name plus clip name. A looping clip's is negative.</summary>
public class EffectParamsRecordMap
{
    public const string ConfigFileName = "EffectsConfig";

    private Dictionary<string, float> _collection = [];

    /// <summary>Takes the server's table, or the built-in one when it sent none.</summary>
    public void Parse(Dictionary<string, float>? value) => _collection = value ?? BuiltIn();

    public float Get(string id) =>
        _collection.TryGetValue(id, out var seconds)
            ? seconds
            : throw new KeyNotFoundException($"{ConfigFileName} has no timing named \"{id}\".");

    private static Dictionary<string, float> BuiltIn() =>
        Resources.Load<TextAsset>(ConfigFileName) is { } asset
            ? JsonSerializer.Deserialize<Dictionary<string, float>>(asset.Text) ?? []
            : [];
}
