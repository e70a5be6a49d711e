namespace Injection;

/// <summary>Produces the object of a mapped type.</summary>
public interface IProvider : IDisposable
{
    /// <param name="injector">The injector that asks, which need not be the one that holds this provider.</param>
    /// <param name="type">The requested type; for a parameter, the class being built or called.</param>
    object? Apply(IInjector injector, Type type);
}
