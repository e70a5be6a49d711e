using System.Text.Json;
using System.Text.Json.Nodes;
using Protocol.Wire;

namespace Game.DevTools;

/// <summary>
/// How the inspector sees a value: a map (a JSON object), a sequence (an array, a list, a JSON array), a record (a
/// protocol record, its secrets masked), or a leaf.
/// </summary>
public static class PacketValue
{
    public enum Kind
    {
        Leaf,
        Map,
        Sequence,
        Record,
    }

    public static Kind Of(object? value) =>
        value switch
        {
            JsonObject or IDictionary => Kind.Map,
            JsonArray => Kind.Sequence,
            string => Kind.Leaf,
            IList => Kind.Sequence,
            _ when PacketJson.Fields(value) is not null => Kind.Record,
            _ => Kind.Leaf,
        };

    /// <summary>The value as the log's text makes it when it is JSON text, else the value itself.</summary>
    public static object? Parsed(object? value)
    {
        if (value is not string text)
            return value;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return value;
        }
    }

    /// <summary>The entries of a map, in its order.</summary>
    public static IReadOnlyList<KeyValuePair<string, object?>> Entries(object value) =>
        value switch
        {
            JsonObject map => [.. map.Select(entry => new KeyValuePair<string, object?>(entry.Key, entry.Value))],
            IDictionary dictionary =>
            [
                .. dictionary
                    .Cast<DictionaryEntry>()
                    .Select(entry => new KeyValuePair<string, object?>($"{entry.Key}", entry.Value)),
            ],
            _ => [],
        };

    public static IReadOnlyList<object?> Items(object value) =>
        value switch
        {
            JsonArray array => [.. array],
            IList list => [.. list.Cast<object?>()],
            _ => [],
        };

    /// <summary>The short name of a value's type, or "null".</summary>
    public static string TypeName(object? value) =>
        value switch
        {
            null => "null",
            JsonValue json => json.GetValueKind().ToString(),
            _ => value.GetType().Name,
        };

    /// <summary>The value written as JSON, with the secrets of any record in it masked.</summary>
    public static string Json(object? value) => value is JsonNode node ? node.ToJsonString() : PacketJson.Write(value);

    /// <summary>Whether a field of this declared type holds nothing to open: numbers, flags, enumerations, text, dates.</summary>
    public static bool IsSmall(Type type)
    {
        // Points and dates are small value types too: every value type is.
        return type.IsValueType || type == typeof(string);
    }
}
