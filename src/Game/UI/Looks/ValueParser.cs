using System.Globalization;
using System.Text.Json;

namespace MVC.Engine;

/// <summary>Turns live values of some types into recorded ones and back.</summary>
internal abstract class ValueParser
{
    public abstract bool Accepts(Type type);

    public abstract StateValue? Parse(object? value);

    public abstract object? GetValue(StateMember member);
}

/// <summary>Numbers, flags and strings, as text that reads the same in every culture.</summary>
internal sealed class PrimitiveParser : ValueParser
{
    public override bool Accepts(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(decimal);

    public override StateValue Parse(object? value) => new(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public override object GetValue(StateMember member) =>
        Convert.ChangeType(member.Value.SerializedValue, member.Type, CultureInfo.InvariantCulture);
}

/// <summary>Nodes, components and assets, by reference.</summary>
internal sealed class EngineObjectParser : ValueParser
{
    private static readonly Type[] Types = [typeof(SceneObject), typeof(Sprite), typeof(Texture), typeof(Material)];

    public override bool Accepts(Type type) => Types.Any(type.IsAssignableTo);

    public override StateValue? Parse(object? value) => value is null ? null : new StateValue(EngineValue: value);

    public override object? GetValue(StateMember member) => member.Value.EngineValue;
}

/// <summary>Vectors, colours, rotations and every other value type, as JSON.</summary>
internal sealed class StructParser : ValueParser
{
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
