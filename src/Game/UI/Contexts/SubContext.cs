namespace MVC;

/// <summary>
/// A small composition root under the application context, with installed objects and a mediator context of its own.
/// Everything installed in the parent stays reachable.
/// </summary>
public abstract class SubContext : IContext
{
    protected SubContext(IContext parent)
    {
        Parent = parent;
        Inner = new global::Context.Context(parent);
        MediatorContext = new MediatorContext(this);
        Inner.Injector.Map(typeof(IMediatorContext)).ToValue(MediatorContext);
    }

    public IContext? Parent { get; }

    public IInjector Injector => Inner.Injector;

    public IMediatorContext MediatorContext { get; }

    protected global::Context.Context Inner { get; }

    public T? Get<T>() => Inner.Get<T>();

    public object? Get(Type type) => Inner.Get(type);

    public IContext Install(params object?[] objects)
    {
        Inner.Install(objects);
        return this;
    }

    public void Initialize() => Inner.Initialize();

    public IEnumerable InitializeAsync() => Inner.InitializeAsync();

    public virtual void Dispose()
    {
        MediatorContext.Dispose();
        Inner.Dispose();
    }
}
