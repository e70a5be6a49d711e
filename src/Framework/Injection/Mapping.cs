/*
 * Turns each To or As call into a new provider and hands it to the injector, which disposes the
 * one it replaces.
 */
namespace Injection;

/// <summary>Installs providers for one type into its injector.</summary>
public sealed class Mapping(IInjector injector, Type mapped) : IMapping
{
    private IInjector? _injector = injector;

    public Type Type => mapped;
    /// <summary>
    /// Looked up on each read, so it can be a parent's provider, and it is null once the mapping is
    /// disposed.
    /// </summary>
    public IProvider? Provider => _injector?.GetProvider(mapped);

    public void ToFactory<T>() => ToFactory(typeof(T));

    public void ToFactory(Type type) => ToProvider(new FactoryProvider(mapped, type));

    public void ToValue(object? value) => ToProvider(new ValueProvider(mapped, value));

    public void ToSingleton<T>(bool oneInstance = true) => ToSingleton(typeof(T), oneInstance);

    public void ToSingleton(Type type, bool oneInstance = true) =>
        ToProvider(new SingletonProvider(mapped, type, oneInstance));

    public void ToProvider(IProvider provider)
    {
        // Unmap disposes the mapping, so a handle kept after that throws here.
        ObjectDisposedException.ThrowIf(_injector is null, this);
        _injector.MapProvider(mapped, provider);
    }

    public void AsSingleton() => ToSingleton(mapped);

    public void AsFactory() => ToFactory(mapped);

    public void Dispose() => _injector = null;
}
