namespace Core;

/// <summary>
/// An ordered multicast list that stays correct while its listeners change it. A removal empties a slot instead of
/// shifting the others, so a pass needs no copy; the empty slots are dropped when a pass reaches its end, and
/// before the list would grow outside a pass, since some events hardly ever fire.
/// </summary>
public class BaseOneListener<T> : IEnumerable<T?>, Utils.Lifetime.IEnding
    where T : class
{
    private readonly List<T?> _list = [];
    private int _runningPasses;

    public int Count { get; private set; }

    /// <summary>Adds a listener, or moves one that is already present to the end of the call order.</summary>
    public void Add(T action)
    {
        int slot = IndexOf(action);
        if (slot < 0)
            Count++;
        else if (Count == 1)
            return;
        else
            _list[slot] = null;

        if (_runningPasses == 0 && _list.Count == _list.Capacity)
            DropEmptySlots();
        _list.Add(action);
    }

    /// <summary>Adds a listener until the lifetime ends; after its end, adds nothing.</summary>
    public void Subscribe(Utils.Lifetime lifetime, T action)
    {
        if (lifetime.AddEnding(this, action))
            Add(action);
    }

    void Utils.Lifetime.IEnding.End(object argument) => Remove((T)argument);

    public void Remove(T action)
    {
        int slot = IndexOf(action);
        if (slot < 0)
            return;

        _list[slot] = null;
        Count--;
    }

    public void RemoveAll()
    {
        _list.Clear();
        Count = 0;
    }

    public bool Contains(T action) => IndexOf(action) >= 0;

    /// <summary>Yields every slot, the empty ones included.</summary>
    public IEnumerator<T?> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected virtual bool Same(T present, T wanted) => present.Equals(wanted);

    internal Pass BeginPass()
    {
        _runningPasses++;
        return new Pass(this);
    }

    private void DropEmptySlots() => _list.RemoveAll(static slot => slot is null);

    private int IndexOf(T action)
    {
        for (int i = 0; i < _list.Count; i++)
        {
            if (_list[i] is { } present && Same(present, action))
                return i;
        }

        return -1;
    }

    /// <summary>One walk over the listeners that were present when it began and have not been removed since.</summary>
    internal struct Pass(BaseOneListener<T> owner) : IDisposable
    {
        private readonly int _length = owner.Count == 0 ? 0 : owner._list.Count;
        private int _next;

        public readonly T Current => owner._list[_next - 1]!;

        public readonly Pass GetEnumerator() => this;

        public bool MoveNext()
        {
            var slots = owner._list;
            while (_next < Math.Min(_length, slots.Count))
            {
                if (slots[_next++] is not null)
                    return true;
            }

            if (_length > 0 && owner.Count != slots.Count)
                owner.DropEmptySlots();
            return false;
        }

        public readonly void Dispose() => owner._runningPasses--;
    }
}
