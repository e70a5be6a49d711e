namespace MVC.Engine;

/// <summary>Hands each value to the first parser that takes its type.</summary>
internal sealed class ValueProvider
{
    private readonly ValueParser[] _parsers = [new PrimitiveParser(), new EngineObjectParser(), new StructParser()];

    public StateValue? Parse(object? value, Type type) => ParserOf(type)?.Parse(value);

    public object? GetValue(StateMember member) => ParserOf(member.Type)?.GetValue(member);

    private ValueParser? ParserOf(Type type) => Array.Find(_parsers, parser => parser.Accepts(type));
}
