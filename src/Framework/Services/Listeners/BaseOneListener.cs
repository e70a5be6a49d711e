namespace Core;

/// <summary>
/// An ordered multicast list that stays correct while its listeners change it. A removal empties a slot instead of
/// shifting the others, so a pass needs no copy; the empty slots are dropped when a pass reaches its end, and
/// before the list would grow outside a pass, since some events hardly ever fire. The slots are a plain array made
/// with the first listener, one long: most lists, an action's completion among them, only ever have one.
/// </summary>
public class BaseOneListener<T> : IEnumerable<T?>, Utils.Lifetime.IEnding
    where T : class
{
    private T?[] _slots = [];
    private int _used;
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
            _slots[slot] = null;

        if (_runningPasses == 0 && _used == _slots.Length)
            DropEmptySlots();
        if (_used == _slots.Length)
            Array.Resize(ref _slots, Math.Max(1, _used * 2));
        _slots[_used++] = action;
    }

    /// <summary>Makes room for <paramref name="listeners"/> in all, so that adding them outside a pass makes nothing.</summary>
    public void Reserve(int listeners)
    {
        if (_slots.Length < listeners)
            Array.Resize(ref _slots, listeners);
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

        _slots[slot] = null;
        Count--;
    }

    public void RemoveAll()
    {
        Array.Clear(_slots, 0, _used);
        _used = 0;
        Count = 0;
    }

    public bool Contains(T action) => IndexOf(action) >= 0;

    /// <summary>Yields every slot, the empty ones included.</summary>
    public IEnumerator<T?> GetEnumerator()
    {
        for (int i = 0; i < _used; i++)
            yield return _slots[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected virtual bool Same(T present, T wanted) => present.Equals(wanted);

    internal Pass BeginPass()
    {
        _runningPasses++;
        return new Pass(this);
    }

    private void DropEmptySlots()
    {
        int kept = 0;
        for (int i = 0; i < _used; i++)
        {
            if (_slots[i] is { } present)
                _slots[kept++] = present;
        }
        Array.Clear(_slots, kept, _used - kept);
        _used = kept;
    }

    private int IndexOf(T action)
    {
        for (int i = 0; i < _used; i++)
        {
            if (_slots[i] is { } present && Same(present, action))
                return i;
        }

        return -1;
    }

    /// <summary>One walk over the listeners that were present when it began and have not been removed since.</summary>
    internal struct Pass(BaseOneListener<T> owner) : IDisposable
    {
        private readonly int _length = owner.Count == 0 ? 0 : owner._used;
        private int _next;
        private T? _current;

        public readonly T Current => _current!;

        public readonly Pass GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next < Math.Min(_length, owner._used))
            {
                if (owner._slots[_next++] is { } listener)
                {
                    _current = listener;
                    return true;
                }
            }

            if (_length > 0 && owner.Count != owner._used)
                owner.DropEmptySlots();
            return false;
        }

        public readonly void Dispose() => owner._runningPasses--;
    }
}
