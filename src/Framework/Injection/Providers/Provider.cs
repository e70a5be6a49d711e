namespace Injection;

/// <summary>The base of the injector's own providers. Disposal drops references and never disposes what was produced.</summary>
public abstract class Provider(Type type, object? value) : IProvider
{
    public Type? Type { get; private set; } = type;
    public object? Value { get; private set; } = value;
    public bool Disposed { get; private set; }

    /// <summary>The class that a creating provider builds.</summary>
    protected Type Implementation => Value as Type ?? throw new ObjectDisposedException(GetType().Name);

    public abstract object? Apply(IInjector injector, Type type);

    public virtual void Dispose()
    {
        Type = null;
        Value = null;
        Disposed = true;
    }

    protected static Type Concrete(Type type) =>
        type.IsAbstract ? throw new ArgumentException($"{type} is not a concrete class", nameof(type)) : type;
}
