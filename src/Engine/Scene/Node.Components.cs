namespace Engine;

public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    internal ReadOnlySpan<Component> ComponentSpan =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) =>
        Add(Activator.CreateInstance(type) as Component ?? throw new ArgumentException($"{type} is not a component."));

    /// <summary>Attaches a component that was set up beforehand. In an active node its hooks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then on each ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then depth first through its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds the components to a list that the caller keeps, for a search that runs often.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class => Collect(found, includeInactive);

    internal void Remove(Component component) => _components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
