namespace Tasks;

/// <summary>A queue from which any element can be removed.</summary>
public sealed class LinkedQueue<T> : IReadOnlyCollection<T>
{
    private readonly LinkedList<T> _items = new();

    public int Count => _items.Count;

    public void Enqueue(T item) => _items.AddLast(item);

    public T Peek() => (_items.First ?? throw new InvalidOperationException("queue is empty")).Value;

    public T Dequeue()
    {
        var head = Peek();
        _items.RemoveFirst();
        return head;
    }

    public bool Remove(T item) => _items.Remove(item);

    /// <summary>Removes the first element that equals the one at the index.</summary>
    public bool RemoveAt(int index) => Remove(_items.Skip(index).First());

    public bool Contains(T item) => _items.Contains(item);

    public void Clear() => _items.Clear();

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
