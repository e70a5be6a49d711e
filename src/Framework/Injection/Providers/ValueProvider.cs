namespace Injection;

/// <summary>Always gives the same existing object.</summary>
public sealed class ValueProvider(Type mapped, object? value) : Provider(mapped, value)
{
    public override object? Apply(IInjector injector, Type type) => Value;
}
