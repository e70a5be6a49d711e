/*
 * Keeps one MediatorMap per mediator type, registered as that type's provider in an injector built
 * over the parent context's injector. Map returns the map to configure, Get asks the injector for
 * the mediator, and Prepare has an existing map create its mediator early.
 */
namespace MVC.Mediator;

/// <inheritdoc cref="IMediatorContext"/>
public class MediatorContext(IContext? parent = null) : IMediatorContext
{
    private readonly Injector _injector = new(parent?.Injector);

    public IContext? Parent => parent;
    public IInjector Injector => _injector;

    public void Unmap<T>() => Unmap(typeof(T));

    public void Unmap(Type type) => _injector.Unmap(type);

    /// <summary>
    /// A repeated call returns the registered map, so its settings carry on. A plain MediatorMap
    /// left by Map(Type) fails the cast, and a new MediatorMap&lt;T&gt; is then registered.
    /// </summary>
    public IMediatorMap<T> Map<T>() =>
        _injector.GetProvider(typeof(T)) as MediatorMap<T> ?? Register(typeof(T), new MediatorMap<T>(_injector));

    public IMediatorMap Map(Type type) =>
        _injector.GetProvider(type) as MediatorMap ?? Register(type, new MediatorMap(_injector, type));

    public void Prepare(Type type) => (_injector.GetProvider(type) as MediatorMap)?.Prepare(_injector);

    public T? Get<T>() => _injector.Get<T>();

    public object? Get(Type type) => _injector.Get(type);

    public IContext Install(params object?[] objects) => throw new NotImplementedException();

    /// <summary>Empties the registry; mediators and views are left as they are.</summary>
    public void Dispose() => _injector.Dispose();

    private TMap Register<TMap>(Type type, TMap map)
        where TMap : MediatorMap
    {
        _injector.Map(type).ToProvider(map);
        return map;
    }
}
