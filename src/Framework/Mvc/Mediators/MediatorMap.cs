/*
 * Couples the provider of a mediator with the binding of its view. The To and As methods choose
 * the provider, Target and TargetProvider choose the view type and what binds it, and Apply
 * produces the mediator and binds on the first request that has both a mediator and a view type.
 * _provided remembers that binding; DisposeTarget undoes it and lets a later Apply bind anew.
 */
namespace MVC.Mediator;

/// <summary>The provider behind one mediator type: it produces the mediator and, once per target, has its view bound.</summary>
public class MediatorMap(IInjector parent, Type mapType) : IProvider, IMediatorMap
{
    private readonly Injector _injector = new(parent);
    private readonly Type _mapType = mapType;
    private IProvider? _provider;
    private Type? _expected;
    private IMediatorProvider? _mediatorProvider;
    private Type? _mediatorProviderType;
    private bool _provided;
    private object? _result;

    public IMediatorTarget ToFactory<T>() => ToFactory(typeof(T));

    public IMediatorTarget ToFactory(Type type) => ToProvider(new FactoryProvider(_mapType, type));

    public IMediatorTarget AsFactory() => ToFactory(_mapType);

    public IMediatorTarget ToValue(object value) => ToProvider(new ValueProvider(_mapType, value));

    public IMediatorTarget ToSingleton<T>(bool oneInstance = true) => ToSingleton(typeof(T), oneInstance);

    public IMediatorTarget ToSingleton(Type type, bool oneInstance = true) =>
        ToProvider(new SingletonProvider(_mapType, type, oneInstance));

    public IMediatorTarget AsSingleton() => ToSingleton(_mapType);

    public IMediatorTarget ToProvider(IProvider provider)
    {
        _provider = provider;
        return this;
    }

    public IMediatorMap Target<T>(IMediatorProvider? provider = null) => Target(typeof(T), provider);

    public IMediatorMap Target(Type? type, IMediatorProvider? provider)
    {
        // Must come before the assignments: DisposeTarget clears _mediatorProvider, so run after
        // them it would discard the provider just given.
        DisposeTarget();
        _expected = type;
        _mediatorProvider = provider;
        return this;
    }

    public IMediatorMap TargetProvider<T>()
    {
        // Leaves _expected as it is, so the view type still has to come from Target. Call Target
        // first, as it resets the type stored here.
        DisposeTarget();
        _mediatorProviderType = typeof(T);
        return this;
    }

    /// <summary>Gives the mediator. While no view type is set, it comes without a view.</summary>
    public object? Apply(IInjector injector, Type type)
    {
        _provider ??= new SingletonProvider(_mapType, _mapType, oneInstance: true);
        object? mediator = _result = _provider.Apply(injector, type);
        if (!_provided && mediator is not null && _expected is not null)
        {
            // Set before binding, so that a request for this mediator made from within Provide
            // does not bind a second time.
            _provided = true;
            ApplyMediatorProvider(mediator, _expected);
        }

        return mediator;
    }

    /// <summary>Creates a singleton mediator without binding its view, which its first request then binds.</summary>
    public void Prepare(IInjector injector)
    {
        // Stored in the field, so a later Apply uses this same provider and not a second
        // singleton. With any provider but a SingletonProvider, nothing is created here.
        _provider ??= new SingletonProvider(_mapType, _mapType, oneInstance: true);
        if (_provider is SingletonProvider)
            _result = _provider.Apply(injector, _mapType);
    }

    public void DisposeTarget()
    {
        var provider = _mediatorProvider;
        provider?.UnProvide();
        provider?.Dispose();
        _mediatorProvider = null;
        _mediatorProviderType = null;
        _provided = false;
    }

    public void Dispose()
    {
        // The view is unbound before the mediator in _result is disposed. Clearing _provider means
        // that an Apply after this falls back to the default singleton.
        DisposeTarget();
        (_result as IDisposable)?.Dispose();
        _result = null;
        _provider = null;
        _expected = null;
    }

    private void ApplyMediatorProvider(object mediator, Type expected)
    {
        // Kept in the field so that DisposeTarget can find it and undo the binding.
        var provider = _mediatorProvider ??= GetMediatorProvider();
        // Injected at every binding: a provider that is used again dropped its services when it was disposed.
        _injector.Inject(provider);
        provider.Provide(mediator, expected);
    }

    /// <summary>
    /// Reached only when Target was given no provider: a type from TargetProvider is instantiated
    /// through this map's own injector, and without one the default is used.
    /// </summary>
    private IMediatorProvider GetMediatorProvider() =>
        _mediatorProviderType is { } type
            ? (IMediatorProvider)new FactoryProvider(type, type).Apply(_injector, type)
            : new DefaultTargetProvider();
}

public sealed class MediatorMap<T>(IInjector parent) : MediatorMap(parent, typeof(T)), IMediatorMap<T>
{
    public IMediatorMap<T> Target(IMediatorProvider<T> provider)
    {
        // The mapped type doubles as the expected type, which satisfies the check in Apply and is
        // what Provide receives.
        Target(typeof(T), provider);
        return this;
    }
}
