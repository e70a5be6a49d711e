namespace Game.UI.Pool;

/// <summary>The lent and the free copies of one template. Free copies come back first in, first out.</summary>
internal sealed class NodePool(Template template, Node content, Node? storage)
{
    private readonly LentNodes _instances = new();
    private readonly List<Node> _free = [];

    public IReadOnlyList<Node> Instances => _instances.InOrder();

    public int Count => _instances.Count;

    /// <summary>
    /// Lends out a copy and returns its component, or null when the copy has none; such a copy goes back, switched off,
    /// to the end of the free ones, so that the pool still owns it.
    /// </summary>
    public T? Get<T>(int siblingIndex)
        where T : class
    {
        var node = _free.Count > 0 ? _free[0] : template.Instantiate(content);
        _free.Remove(node);
        if (node.Get<T>() is not { } component)
        {
            Park(node, toStorage: true);
            return null;
        }

        Lend(node, siblingIndex);
        return component;
    }

    private void Lend(Node node, int siblingIndex)
    {
        if (storage is not null && node.Parent != content)
            node.SetParent(content);

        _instances.Add(node);
        node.SetActive(true);
        if (node.SiblingIndex != siblingIndex)
            node.SiblingIndex = siblingIndex;
    }

    public void Release(Node node, bool toStorage = true)
    {
        if (!_instances.Remove(node) || node.IsDestroyed)
            return;

        Park(node, toStorage);
    }

    /// <summary>Switches a copy off and queues it as free, in the storage when asked and there is one.</summary>
    private void Park(Node node, bool toStorage)
    {
        node.SetActive(false);
        if (toStorage && storage is not null)
            node.SetParent(storage);

        _free.Add(node);
    }

    /// <summary>Takes back every lent copy in the order of the lent set.</summary>
    public void ReleaseAll(bool toStorage = true)
    {
        foreach (var node in _instances.InOrder())
            Release(node, toStorage);
    }

    public void Prewarm(int count, bool toStorage = true)
    {
        if (_instances.Count > 0)
            return;

        for (int i = 0; i < count; i++)
        {
            var node = _free.Count > 0 ? _free[0] : template.Instantiate(content);
            _free.Remove(node);
            Lend(node, _instances.Count);
        }

        ReleaseAll(toStorage);
    }

    public void ReclaimInPlace()
    {
        _free.InsertRange(0, _instances.InOrder());
        _instances.Clear();
    }

    public void HideFree() => _free.ForEach(node => node.SetActive(false));

    public void DestroyAll(bool toStorage = true)
    {
        ReleaseAll(toStorage);
        _free.ForEach(node => node.Destroy());
        _free.Clear();
    }
}

/// <summary>
/// The lent copies in the order they were added, where the slot of a removed copy goes to the next one added (the
/// most recently freed slot first). Rebuilding a list and taking all back follow this order.
/// </summary>
internal sealed class LentNodes
{
    private readonly List<Node?> _slots = [];
    private readonly Dictionary<Node, int> _indexes = [];
    private readonly Stack<int> _freeSlots = [];

    public int Count => _indexes.Count;

    public void Add(Node node)
    {
        if (_indexes.ContainsKey(node))
            return;

        if (_freeSlots.TryPop(out int slot))
            _slots[slot] = node;
        else
        {
            slot = _slots.Count;
            _slots.Add(node);
        }
        _indexes[node] = slot;
    }

    public bool Remove(Node node)
    {
        if (!_indexes.Remove(node, out int slot))
            return false;

        _slots[slot] = null;
        _freeSlots.Push(slot);
        return true;
    }

    public void Clear()
    {
        _slots.Clear();
        _indexes.Clear();
        _freeSlots.Clear();
    }

    public List<Node> InOrder() => [.. _slots.OfType<Node>()];
}
