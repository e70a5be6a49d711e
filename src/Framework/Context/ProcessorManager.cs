namespace Context;

/// <summary>Brings a context's processors up and hands them its links, one priority group at a time.</summary>
internal sealed class ProcessorManager(IContext context) : IDisposable
{
    private readonly List<IProcessor> _processors = new(64);
    private readonly List<object> _raw = new(64);
    private readonly Dictionary<Type, LinkProcessPriority> _prioritiesMap = new(3);

    public void Add(object processor) => _raw.Add(processor);

    public void SetPriority(LinkProcessPriority priority, Type[] types)
    {
        foreach (var type in types)
            _prioritiesMap[type] = priority;
    }

    public void Initialize()
    {
        var injector = context.Injector;
        foreach (object item in _raw)
            PendingItem.Register(item, injector);

        foreach (object item in _raw)
        {
            if (item is not Type)
                injector.Inject(item);
            if (PendingItem.Resolve(item, injector) is IProcessor processor && !_processors.Contains(processor))
                _processors.Add(processor);
        }

        _raw.Clear();
    }

    /// <summary>Processes the links at once.</summary>
    public void Process(Link[] links) => SetupAndProcess(links).RunToEnd();

    /// <summary>Processes the links a step at each advance.</summary>
    public IEnumerable ProcessAync(Link[] links) => SetupAndProcess(links);

    public IEnumerable SetupAndProcess(Link[] allLinks)
    {
        IProcessor[] processors = [.. _processors];
        foreach (var processor in processors)
            processor.Initialize();

        foreach (var group in GroupLinksByPriority(allLinks))
        {
            foreach (var processor in processors)
                processor.Setup(group);

            foreach (var processor in processors)
            foreach (object? step in Process(processor, group))
                yield return step;
        }
    }

    public void Dispose()
    {
        PendingItem.DisposeAll(_processors);
        _raw.Clear();
    }

    private static IEnumerable Process(IProcessor processor, Link[] group)
    {
        if (processor is IAsyncProcess stepwise)
            return stepwise.ProcessAsync(group);

        processor.Process(group);
        return Array.Empty<object>();
    }

    private List<Link[]> GroupLinksByPriority(Link[] allLinks) =>
        _prioritiesMap.Count == 0
            ? [allLinks]
            : [.. allLinks.GroupBy(PriorityOf).OrderByDescending(group => group.Key).Select(group => group.ToArray())];

    private LinkProcessPriority PriorityOf(Link link) =>
        link.Type is { } type ? _prioritiesMap.GetValueOrDefault(type) : LinkProcessPriority.Normal;
}
