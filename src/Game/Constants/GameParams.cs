using System.Globalization;

namespace Game;

/// <summary>
/// The named parameters that come with the server's configuration. Every reader gives a default, so the client works
/// before the table arrives and when the server leaves a parameter out.
/// </summary>
public sealed class GameParams
{
    private Dictionary<string, string>? _collection;

    public void Parse(Dictionary<string, string>? value) => _collection = value;

    public T GetParam<T>(string key, T defaultValue) =>
        _collection is not null && _collection.TryGetValue(key, out string? text) && text != ""
            ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture)
            : defaultValue;
}
