namespace Game.UI.Pool;

/// <summary>The lent and the free copies of one template. Free copies come back first in, first out.</summary>
internal sealed class NodePool(Template template, Node content, Node? storage)
{
    private readonly List<Node> _instances = [];
    private readonly List<Node> _free = [];

    public IReadOnlyList<Node> Instances => _instances;

    public Node Get(int siblingIndex)
    {
        var node = _free.Count > 0 ? _free[0] : template.Instantiate(content);
        _free.Remove(node);
        _instances.Add(node);
        if (storage is not null && node.Parent != content)
            node.SetParent(content);

        node.SetActive(true);
        if (node.SiblingIndex != siblingIndex)
            node.SiblingIndex = siblingIndex;

        return node;
    }

    public void Release(Node node)
    {
        if (!_instances.Remove(node) || node.IsDestroyed)
            return;

        node.SetActive(false);
        if (storage is not null)
            node.SetParent(storage);

        _free.Add(node);
    }

    public void ReleaseAll()
    {
        while (_instances is [var first, ..])
            Release(first);
    }

    public void Prewarm(int count)
    {
        if (_instances.Count > 0)
            return;

        for (int i = 0; i < count; i++)
            Get(i);

        ReleaseAll();
    }

    public void ReclaimInPlace()
    {
        _free.InsertRange(0, _instances);
        _instances.Clear();
    }

    public void HideFree() => _free.ForEach(node => node.SetActive(false));

    public void DestroyAll()
    {
        ReleaseAll();
        _free.ForEach(node => node.Destroy());
        _free.Clear();
    }
}
