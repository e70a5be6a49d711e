/*
 * Resolves types through a table of providers and uses the results to fill marked members. Map
 * hands out a Mapping, which installs its provider back through MapProvider, so _map holds the
 * handles while lookups read _provider. A lookup that misses goes up the parent chain, yet the
 * provider found there is applied with the injector that was asked.
 */
namespace Injection;

/// <summary>
/// The container behind every context. A marked member whose type is mapped nowhere keeps its value; only a parameter
/// that cannot be resolved is an error.
/// </summary>
public class Injector : IInjector, IDisposable
{
    private readonly Dictionary<Type, IMapping> _map = new(128);
    private readonly Dictionary<Type, IProvider> _provider = new(128);

    public Injector(IInjector? parent = null, DescriptionProvider? descriptionProvider = null)
    {
        Parent = parent;
        DescriptionProvider = descriptionProvider ?? parent?.DescriptionProvider ?? new DescriptionProvider();
        DescriptionProvider.MapAttribute<Inject>();
        DescriptionProvider.MapAttribute<PostConstructor>();
        DescriptionProvider.MapAttribute<PostInject>();

        // GetProvider also asks the parent, so a child adds no entry of its own when an ancestor
        // already has one.
        if (GetProvider(typeof(DescriptionProvider)) is null)
            Map<DescriptionProvider>().ToValue(DescriptionProvider);
        // Mapped in every injector, so that a child hands out itself and not its parent.
        Map<IInjector>().ToValue(this);
        Map<Injector>().ToValue(this);
        Map<IInject>().ToValue(this);
    }

    public bool PostInject { get; set; }
    public IInjector? Parent { get; set; }
    public DescriptionProvider DescriptionProvider { get; set; }

    public IMapping Map<T>() => Map(typeof(T));

    public virtual IMapping Map(Type type)
    {
        // A repeated call returns the same handle. The handle alone installs nothing: until one of
        // its To or As methods runs, Get still gives the parent's object or null.
        if (!_map.TryGetValue(type, out var mapping))
            _map[type] = mapping = new Mapping(this, type);
        return mapping;
    }

    public void Unmap<T>() => Unmap(typeof(T));

    public virtual void Unmap(Type type)
    {
        if (!_map.Remove(type, out var mapping))
            return;

        UnmapProvider(type);
        mapping.Dispose();
    }

    /// <summary>
    /// A null result becomes default, so Get&lt;int&gt;() for an unmapped type gives 0 and not an
    /// error.
    /// </summary>
    public T? Get<T>() => Get(typeof(T)) is { } value ? (T)value : default;

    public virtual object? Get(Type type) => GetProvider(type)?.Apply(this, type);

    public virtual IProvider? GetProvider(Type type) => _provider.GetValueOrDefault(type) ?? Parent?.GetProvider(type);

    public void MapProvider<T>(IProvider provider) => MapProvider(typeof(T), provider);

    public virtual void MapProvider(Type type, IProvider provider)
    {
        UnmapProvider(type);
        _provider[type] = provider;
    }

    public void UnmapProvider<T>() => UnmapProvider(typeof(T));

    public virtual void UnmapProvider(Type type)
    {
        if (_provider.Remove(type, out var provider))
            provider.Dispose();
    }

    public virtual void Inject(object? target)
    {
        if (target is null)
            return;

        // The parent fills the target first, so where both resolve a member, the nearer injector
        // writes last and its object stays.
        Parent?.Inject(target);
        var description = DescriptionProvider.GetProvider(target.GetType());
        ApplyProvider(target, description);
        if (PostInject)
            description.InvokeMarked<PostInject>(target, this);
    }

    /// <summary>Forgets every mapping, without disposing the providers or what they produced.</summary>
    public void Clear()
    {
        // The handles are not disposed, so one obtained earlier can still install a provider here.
        _map.Clear();
        _provider.Clear();
    }

    public virtual void Dispose() => Clear();

    public void Warm(object target)
    {
        for (var description = DescriptionProvider.GetProvider(target.GetType()); description is not null; )
        {
            foreach (var member in description.GetByAttribute<Inject>(MemberKind.Field | MemberKind.Property))
                member.Warm(target);
            description = description.Parent;
        }
    }

    protected virtual void ApplyProvider(object target, TypeProvider typeDescription)
    {
        // Base classes are filled before derived ones, each level with its own description and
        // type.
        if (typeDescription.Parent is { } baseClass)
            ApplyProvider(target, baseClass);

        foreach (var member in typeDescription.GetByAttribute<Inject>(MemberKind.Field | MemberKind.Property))
            member.Apply(target, typeDescription.Type, this);
    }
}
