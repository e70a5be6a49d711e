/*
 * Puts one lock around a LinkedQueue, which it wraps without copying, so code sharing that queue
 * has to go through this object to be covered. The lock is re-entrant: a caller that already holds
 * SyncRoot can still call these methods.
 */
namespace Tasks;

/// <summary>A queue whose every operation is atomic. A caller holds <see cref="SyncRoot"/> around a sequence of them.</summary>
public sealed class SynchronizedQueue<T>(LinkedQueue<T> queue) : IReadOnlyCollection<T>
{
    public Lock SyncRoot { get; } = new();

    public bool IsSynchronized => true;

    public int Count
    {
        get
        {
            lock (SyncRoot)
                return queue.Count;
        }
    }

    public void Enqueue(T item)
    {
        lock (SyncRoot)
            queue.Enqueue(item);
    }

    /// <summary>
    /// Throws InvalidOperationException when empty, so hold SyncRoot across a Count check and this
    /// call.
    /// </summary>
    public T Dequeue()
    {
        lock (SyncRoot)
            return queue.Dequeue();
    }

    public T Peek()
    {
        lock (SyncRoot)
            return queue.Peek();
    }

    public bool Remove(T item)
    {
        lock (SyncRoot)
            return queue.Remove(item);
    }

    public bool Contains(T item)
    {
        lock (SyncRoot)
            return queue.Contains(item);
    }

    public void Clear()
    {
        lock (SyncRoot)
            queue.Clear();
    }

    /// <summary>Walks a copy.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        // Held only while copying; the walk itself runs unlocked.
        lock (SyncRoot)
            return queue.ToList().GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
