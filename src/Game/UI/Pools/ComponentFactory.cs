namespace Game.UI;

/// <summary>Makes a new copy of a template on every request, for a view that wants a single copy and keeps it.</summary>
public sealed class ComponentFactory(Template prefab, Node? content = null) : Component
{
    /// <summary>A new copy's component, or null when the template does not carry it.</summary>
    public T? Get<T>()
        where T : Component
    {
        var node = prefab.Instantiate(content);
        node.SetActive(true);
        return node.Get<T>();
    }
}
