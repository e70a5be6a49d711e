namespace Context;

/// <summary>Registers, creates and finally disposes the objects that a context holds.</summary>
internal sealed class LinkManager(IContext context) : IDisposable
{
    private readonly List<Link> _links = new(64);
    private readonly List<Link> _raw = new(64);
    private Link[]? _resultCollection;
    private Link[]? _distinctCollection;
    private bool _linksInvalid;
    private bool _disposeState;

    public Link[] Collection
    {
        get
        {
            Rebuild();
            return _resultCollection!;
        }
    }

    /// <summary>The first link of each object.</summary>
    public Link[] Distinct
    {
        get
        {
            Rebuild();
            return _distinctCollection!;
        }
    }

    public Link Add(object item)
    {
        var link = item as Link ?? new Link(item);
        _raw.Add(link);
        return link;
    }

    public Link? Find(string? name) => _links.Find(link => link.Name == name);

    public Link? Find(Type type) => _links.Find(link => link.Type == type || link.Type?.IsSubclassOf(type) == true);

    /// <summary>All are registered before the first is created, so an object may depend on one linked after it.</summary>
    public void Initialize()
    {
        var injector = context.Injector;
        foreach (var link in _raw)
        {
            if (link.Instance is Type implementation)
                injector.Map(ApiOf(link)).ToSingleton(implementation, oneInstance: true);
            else
                injector.Map(ApiOf(link)).ToValue(link.Instance);
        }

        foreach (var link in _raw)
        {
            if (link.Instance is Type)
                link.Instance = injector.Get(ApiOf(link));
            else
                injector.Inject(link.Instance);

            _links.Add(link);
            _linksInvalid = true;
        }

        _raw.Clear();
    }

    public void Dispose()
    {
        if (_disposeState)
            return;

        _disposeState = true;
        for (int i = _links.Count - 1; i >= 0; i--)
            _links[i].Dispose();

        _links.Clear();
        _raw.Clear();
        _linksInvalid = true;
        _disposeState = false;
    }

    private void Rebuild()
    {
        if (_resultCollection is not null && _distinctCollection is not null && !_linksInvalid)
            return;

        _resultCollection = [.. _links];
        _distinctCollection = [.. _links.Distinct(Comparer.Default)];
        _linksInvalid = false;
    }

    private static Type ApiOf(Link link) => link.Api ?? throw new ObjectDisposedException(nameof(Link));

    /// <summary>Two links are equal when they hold the very same object.</summary>
    internal sealed class Comparer : IEqualityComparer<Link>
    {
        public static readonly Comparer Default = new();

        public bool Equals(Link? x, Link? y) => ReferenceEquals(x?.Instance, y?.Instance);

        public int GetHashCode(Link link) => link.Instance?.GetHashCode() ?? 0;
    }
}
