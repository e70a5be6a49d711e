using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Protocol.Wire;

/// <summary>Shows a record as one line of JSON: its members in wire order, enumerations by name, secrets masked.</summary>
public static class PacketJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object? record) => JsonSerializer.Serialize(ToPlain(record), Options);

    /// <summary>
    /// The members of a protocol record in wire order, with their declared types, and with every secret masked; null
    /// for anything that is not a record.
    /// </summary>
    public static IReadOnlyList<PacketField>? Fields(object? value) =>
        value is not null && RecordPlan.Find(value.GetType()) is { } plan
            ?
            [
                .. plan.Members.Select(member => new PacketField(
                    member.Name,
                    member.Type,
                    member.IsSecret && member.Get(value) is not null ? Secrets.kMask : member.Get(value)
                )),
            ]
            : null;

    private static object? ToPlain(object? value) =>
        value switch
        {
            null or IDictionary => value,
            Array array => array.Cast<object?>().Select(ToPlain),
            _ when RecordPlan.Find(value.GetType()) is { } plan => plan.Members.ToDictionary(
                member => member.Name,
                member => member.IsSecret && member.Get(value) is not null ? Secrets.kMask : ToPlain(member.Get(value))
            ),
            _ => value,
        };
}

/// <summary>One member of a record as an inspector shows it.</summary>
public sealed record PacketField(string Name, Type Type, object? Value);
