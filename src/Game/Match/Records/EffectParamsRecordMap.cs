using System.Collections.Concurrent;
using System.Text.Json;

namespace Game.RecordMap;

/// <summary>
/// The lengths in seconds of effects and clips, by template name plus clip name. A looping clip's is negative. The
/// server's table comes first; what it leaves out, the built-in one gives.
/// </summary>
public class EffectParamsRecordMap
{
    public const string ConfigFileName = "EffectsConfig";

    // Read by the fights' binding in the background as well as by the board.
    private readonly ConcurrentDictionary<(string Template, string Clip), float> _byParts = [];
    private readonly Lazy<Dictionary<string, float>> _builtIn = new(BuiltIn);
    private Dictionary<string, float>? _collection;

    /// <summary>Takes the server's table, or none.</summary>
    public void Parse(Dictionary<string, float>? value)
    {
        _collection = value;
        _byParts.Clear();
    }

    public float Get(string id) =>
        _collection?.TryGetValue(id, out var seconds) == true || _builtIn.Value.TryGetValue(id, out seconds)
            ? seconds
            : throw new KeyNotFoundException($"{ConfigFileName} has no timing named \"{id}\".");

    /// <summary>The timing named by a template's name followed by a clip's, without joining the two on every call.</summary>
    public float Get(string template, string clip)
    {
        if (!_byParts.TryGetValue((template, clip), out var seconds))
            _byParts[(template, clip)] = seconds = Get(template + clip);
        return seconds;
    }

    private static Dictionary<string, float> BuiltIn() =>
        Resources.Load<TextAsset>(ConfigFileName) is { } asset
            ? JsonSerializer.Deserialize<Dictionary<string, float>>(asset.Text) ?? []
            : [];
}
