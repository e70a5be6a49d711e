using System.Reflection;

namespace Injection;

/// <summary>Gives the result of a method, called anew with resolved parameters on every request.</summary>
public sealed class MethodProvider(Type mapped, object target, MethodInfo method, bool optional)
    : Provider(mapped, target)
{
    private readonly MethodDescription _methodInfo = new(method, null, optional);

    public override object? Apply(IInjector injector, Type type) => _methodInfo.Invoke(Value, type, injector);
}
