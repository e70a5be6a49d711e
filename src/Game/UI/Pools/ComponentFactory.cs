namespace Game.UI;

/// <summary>Makes a new copy of a template on every request, for a view that wants a single copy and keeps it.</summary>
public sealed class ComponentFactory(Template prefab, Node? content = null) : Component
{
    public T Get<T>()
        where T : Component
    {
        var node = prefab.Instantiate(content);
        node.SetActive(true);
        return node.Require<T>();
    }
}
