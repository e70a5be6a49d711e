namespace Context;

/// <summary>
/// Holds an application's long-lived objects. Until it is initialized, installing only collects; initialization runs the
/// extensions, creates or injects the links in order and hands them to the processors. Later installs come up at once.
/// </summary>
public class Context : IContext
{
    private readonly Injector _injector = new();
    private readonly ExtensionManager _extensionManager;
    private readonly LinkManager _linkManager;
    private readonly ProcessorManager _processorManager;

    public Context(IContext? parent = null)
    {
        Parent = parent;
        _extensionManager = new ExtensionManager(this);
        _linkManager = new LinkManager(this);
        _processorManager = new ProcessorManager(this);
        _injector.Map<IContext>().ToValue(this);
    }

    public IContext? Parent
    {
        get;
        set
        {
            field = value;
            _injector.Parent = value?.Injector;
        }
    }

    public IInjector Injector => _injector;
    public bool Initialized { get; private set; }

    /// <summary>The initialized links in installation order; an object that was linked twice appears twice.</summary>
    public Link[] Links => _linkManager.Collection;

    public T? Get<T>() => _injector.Get<T>();

    public object? Get(Type type) => _injector.Get(type);

    public Link? GetLink(string? name) => _linkManager.Find(name);

    /// <summary>Searches by implementation class, so an interface finds nothing.</summary>
    public Link? GetLink(Type type) => _linkManager.Find(type);

    public Link? GetLink<T>() => GetLink(typeof(T));

    public void SetPriority(LinkProcessPriority priority, params Type[] types) =>
        _processorManager.SetPriority(priority, types);

    public IContext Install(params object?[] objects)
    {
        List<Link> added = [];
        foreach (object item in objects.OfType<object>())
        {
            var type = item as Type ?? item.GetType();
            if (type.IsAssignableTo(typeof(IExtension)))
                _extensionManager.Add(item);
            else if (type.IsAssignableTo(typeof(IProcessor)))
                _processorManager.Add(item);
            else
                added.Add(_linkManager.Add(item));
        }

        if (Initialized)
        {
            Link[] links = [.. added];
            BringUp();
            _processorManager.Process(links);
        }
        return this;
    }

    public void Initialize() => InitializeAsync().RunToEnd();

    public IEnumerable InitializeAsync()
    {
        if (Initialized)
            yield break;

        BringUp();
        foreach (object? step in _processorManager.ProcessAync(_linkManager.Distinct))
            yield return step;
        Initialized = true;
    }

    public void Dispose()
    {
        _injector.Dispose();
        _extensionManager.Dispose();
        _linkManager.Dispose();
        _processorManager.Dispose();
    }

    private void BringUp()
    {
        _extensionManager.Initialize();
        _linkManager.Initialize();
        _processorManager.Initialize();
    }
}
