namespace Injection;

/// <summary>
/// Creates its object on the first request and keeps it. With <paramref name="oneInstance"/> it first looks for an object
/// mapped under the implementation class, which is how one object serves under several types.
/// </summary>
public sealed class SingletonProvider(Type mapped, Type implementation, bool oneInstance)
    : Provider(mapped, Concrete(implementation))
{
    private readonly bool _oneInstance = oneInstance;
    private object? _instance;

    public override object Apply(IInjector injector, Type type)
    {
        if (_instance is null && _oneInstance && type != Implementation)
            _instance = injector.Get(Implementation);
        if (_instance is not null)
            return _instance;

        // Stored before its members are filled, so that a member that leads back here receives this very object.
        object created = _instance = FactoryProvider.Create(injector, Implementation);
        injector.Inject(created);
        return created;
    }

    public override void Dispose()
    {
        base.Dispose();
        _instance = null;
    }
}
