namespace Game.UI;

/// <summary>
/// A pool that keeps no record of what it has lent out and leaves the order of its copies to the borrower, as the small
/// lists inside the rows of a recycled list want. Giving one copy back twice is not detected.
/// </summary>
public sealed class DynamicPoolFactory(Template prefab, Node content) : Component
{
    private readonly Queue<Node> _pool = [];

    /// <summary>A copy's component, or null when the template does not carry it (the copy then stays free, switched off).</summary>
    public T? Get<T>()
        where T : Component
    {
        var node = _pool.TryDequeue(out var free) ? free : prefab.Instantiate(content);
        if (node.Get<T>() is not { } component)
        {
            node.SetActive(false);
            _pool.Enqueue(node);
            return null;
        }

        node.SetActive(true);
        return component;
    }

    public void Release<T>(T component)
        where T : Component
    {
        component.Node.SetActive(false);
        _pool.Enqueue(component.Node);
    }
}
