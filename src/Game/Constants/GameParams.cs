using System.Globalization;

namespace Game;

/// <summary>
/// The named parameters that come with the server's configuration. Every reader gives a default, so the client works
/// before the table arrives, when the server leaves a parameter out, and when it sends one that is not of its reader's
/// kind, such as a number too large for an int.
/// </summary>
public sealed class GameParams
{
    private readonly HashSet<string> _reported = [];
    private Dictionary<string, string>? _collection;

    public void Parse(Dictionary<string, string>? value)
    {
        _collection = value;
        _reported.Clear();
    }

    public T GetParam<T>(string key, T defaultValue)
    {
        if (_collection is null || !_collection.TryGetValue(key, out string? text) || text is null or "")
            return defaultValue;

        try
        {
            return (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            // Read every frame by some, so said once for each table.
            if (_reported.Add(key))
                Log.Warning(
                    Channel.Game,
                    $"Game parameter {key} is \"{text}\", not a {typeof(T).Name}; {defaultValue} is used"
                );
            return defaultValue;
        }
    }
}
