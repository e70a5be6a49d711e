namespace MVC.Engine;

/// <summary>Turns live values of some types into recorded ones and back.</summary>
internal abstract class ValueParser
{
    public abstract bool Accepts(Type type);

    public abstract StateValue? Parse(object? value);

    public abstract object? GetValue(StateMember member);
}
