using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Injection;

/// <summary>A method or constructor whose parameters the injector resolves.</summary>
public abstract class MethodBaseDescription(MethodBase method, Attribute? mark, bool optional)
    : MemberDescription(method, mark)
{
    private readonly ParameterInfo[] _parameters = method.GetParameters();

    public override void SetValue(object target, object? value) => throw new NotImplementedException();

    public override void Apply(object target, Type targetType, IInjector injector) =>
        Invoke(target, targetType, injector);

    public object? Invoke(object? target, Type targetType, IInjector injector) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, GetParameterValues(targetType, injector), null);

    public object?[] GetParameterValues(Type targetType, IInjector injector) =>
        _parameters.Length == 0 ? [] : [.. _parameters.Select(parameter => Resolve(parameter, targetType, injector))];

    private object? Resolve(ParameterInfo parameter, Type targetType, IInjector injector)
    {
        if (injector.GetProvider(parameter.ParameterType) is { } provider)
            return provider.Apply(injector, targetType);
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue;
        if (optional)
            return null;

        throw new InvalidOperationException(
            $"Injector is missing a mapping to handle constructor injection into target type '{targetType.FullName}'. \n"
                + $"Target dependency: {parameter.ParameterType.FullName}, method: {Name}, parameter: {parameter.Position + 1}"
        );
    }
}

public sealed class MethodDescription(MethodInfo info, Attribute? mark, bool optional = false)
    : MethodBaseDescription(info, mark, optional)
{
    public override MemberKind Kind => MemberKind.Method;
    public MethodInfo Info => info;
    public Type ReturnType => info.ReturnType;
}

public sealed class ConstructorDescription(ConstructorInfo info, Attribute? mark)
    : MethodBaseDescription(info, mark, optional: false)
{
    public override MemberKind Kind => MemberKind.Constructor;

    /// <summary>
    /// Builds the object. One without parameters is built through the runtime's cached activator: invoking a
    /// constructor by reflection compiles a stub for it on its second call, some kilobytes of garbage in the frame where
    /// a mediator made anew for each request is made a second time. An error of the constructor reaches the caller as
    /// it was thrown, as it does from the reflective call.
    /// </summary>
    public object CreateInstance(Type type, IInjector injector)
    {
        if (!_isParameterless)
            return info.Invoke(BindingFlags.DoNotWrapExceptions, null, GetParameterValues(type, injector), null);

        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } thrown)
        {
            ExceptionDispatchInfo.Throw(thrown);
            throw;
        }
    }

    private readonly bool _isParameterless = info.GetParameters().Length == 0;
}
