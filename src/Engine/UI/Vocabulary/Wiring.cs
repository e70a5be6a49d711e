namespace Engine.UI;

/// <summary>The template words that name a node, add components and hand them to a view's fields.</summary>
public static class Wiring
{
    public static RectNode Named(this RectNode node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Starts inactive.</summary>
    public static RectNode Hidden(this RectNode node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Appends children; a null is skipped.</summary>
    public static RectNode Holding(this RectNode node, params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    /// <summary>Hands out the node itself, or else the first component of the field's class on it or below it.</summary>
    public static RectNode Ref<T>(this RectNode node, out T field)
        where T : class?
    {
        object? found =
            node is T
                ? node
                : node.SelfAndDescendants().SelectMany(each => each.Components).FirstOrDefault(each => each is T);
        field = found as T ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");
        return node;
    }

    public static RectNode With(this RectNode node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static RectNode With<T>(this RectNode node)
        where T : Component, new() => node.With(new T());

    /// <summary>Adds a component of the field's class, such as a button or a group, and hands it out.</summary>
    public static RectNode With<T>(this RectNode node, out T field, Action<T>? setUp = null)
        where T : Component?, new()
    {
        field = new T();
        node.Add<Component>(field);
        setUp?.Invoke(field);
        return node;
    }

    /// <summary>Changes a component that the node already has.</summary>
    public static RectNode Set<T>(this RectNode node, Action<T> change)
        where T : class
    {
        change(node.Require<T>());
        return node;
    }
}
