/*
 * Stores value types as JSON text; it accepts primitives and decimal too, so ValueProvider must
 * try PrimitiveParser before it.
 */
using System.Text.Json;

namespace MVC.Engine;

/// <summary>Vectors, colours, rotations and every other value type, as JSON.</summary>
internal sealed class StructParser : ValueParser
{
    /// <summary>
    /// Structs that keep their data in public fields would lose it without IncludeFields, and NaN
    /// or infinity would throw without the named literals.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Web)
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public override bool Accepts(Type type) => type.IsValueType;

    public override StateValue Parse(object? value) => new(JsonSerializer.Serialize(value, Options));

    public override object? GetValue(StateMember member) =>
        JsonSerializer.Deserialize(member.Value.SerializedValue, member.Type, Options);
}
