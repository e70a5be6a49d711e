namespace Context;

/// <summary>Makes one object resolvable in a context under its own class and under the interface that it serves.</summary>
public abstract class ValueExtension<TValue, TService>(TValue value) : IExtension
    where TValue : TService
{
    public void Extend(IContext context)
    {
        context.Injector.Map<TValue>().ToValue(value);
        context.Injector.Map<TService>().ToValue(value);
    }
}
