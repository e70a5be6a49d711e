using System.Globalization;

namespace MVC.Engine;

/// <summary>Numbers, flags and strings, as text that reads the same in every culture.</summary>
internal sealed class PrimitiveParser : ValueParser
{
    public override bool Accepts(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(decimal);

    public override StateValue Parse(object? value) => new(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public override object GetValue(StateMember member) =>
        Convert.ChangeType(member.Value.SerializedValue, member.Type, CultureInfo.InvariantCulture);
}
