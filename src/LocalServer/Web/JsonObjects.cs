using System.Text.Json;

namespace LocalServer.Web;

/// <summary>Reads what a web request sends as a JSON object.</summary>
internal static class JsonObjects
{
    /// <summary>What <paramref name="read"/> makes of the object, or null where the text is not a JSON object.</summary>
    public static T? Read<T>(byte[] utf8, Func<JsonElement, T?> read)
        where T : struct => Read(() => JsonDocument.Parse(utf8), read);

    /// <inheritdoc cref="Read{T}(byte[], Func{JsonElement, T?})"/>
    public static T? Read<T>(string? text, Func<JsonElement, T?> read)
        where T : struct => text is null ? null : Read(() => JsonDocument.Parse(text), read);

    private static T? Read<T>(Func<JsonDocument> parse, Func<JsonElement, T?> read)
        where T : struct
    {
        try
        {
            using var document = parse();
            return document.RootElement.ValueKind == JsonValueKind.Object ? read(document.RootElement) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
