namespace MVC.MVCContext.MVC;

/// <summary>The base of an application context: a container with the <see cref="MVCBundle"/> installed.</summary>
public class MVCContext : IContext
{
    private readonly Context.Context _context;

    public MVCContext(IContext? parent = null)
    {
        _context = new Context.Context(parent);
        _context.Install(new MVCBundle());
    }

    public IContext? Parent => _context.Parent;
    public IInjector Injector => _context.Injector;
    public bool Initialized => _context.Initialized;
    public Link[] Links => _context.Links;

    public T? Get<T>() => _context.Get<T>();

    public object? Get(Type type) => _context.Get(type);

    /// <returns>The wrapped container, which is also what installed objects receive as their context.</returns>
    public IContext Install(params object?[] objects) => _context.Install(objects);

    public void SetPriority(LinkProcessPriority priority, params Type[] types) => _context.SetPriority(priority, types);

    public void Initialize() => _context.Initialize();

    public IEnumerable InitializeAsync() => _context.InitializeAsync();

    public virtual void Dispose() => _context.Dispose();
}
