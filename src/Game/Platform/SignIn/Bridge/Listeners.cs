/*
 * Calls listeners in list order and copes with listeners being added or removed while the calls
 * run. Add, Remove and Stop change slots, a count and a flag; Walk makes the calls and closes the
 * gaps. The sealed classes fix the listener's type and hand Walk a lambda that passes the
 * arguments on.
 */
namespace PlayGameService;

/// <summary>
/// The bridge's own listener lists. A removed listener leaves an empty slot that the next complete call closes up;
/// listeners added during a call wait for the next one; <see cref="SlotList{T}.Stop"/> ends a call early.
/// </summary>
public abstract class SlotList<T>
    where T : class
{
    private readonly List<T?> _list = [];
    private bool _stoped;
    /// <summary>
    /// Counts filled slots, so it can be below _list.Count: [A, null, B] counts 2.
    /// </summary>
    private int _count;

    protected SlotList() { }

    protected SlotList(IEnumerable<T?> entries)
    {
        _list.AddRange(entries);
        _count = _list.Count(entry => entry is not null);
    }

    public int Count => _count;

    public IEnumerable<T?> Entries => _list;

    public void Add(T listener)
    {
        int at = _list.IndexOf(listener);
        if (at < 0)
        {
            _list.Add(listener);
            _count++;
            return;
        }
        // A sole listener has nobody to move behind. Otherwise adding a present listener moves it
        // to the end: [A, B] plus A becomes [null, B, A], and the count stays 2.
        if (_count == 1)
            return;

        _list[at] = null;
        _list.Add(listener);
    }

    public void Remove(T listener)
    {
        int at = _list.IndexOf(listener);
        if (at < 0)
            return;

        // Emptying the slot instead of removing it keeps the indexes of a running Walk in step.
        _list[at] = null;
        _count--;
    }

    public void RemoveAll()
    {
        _list.Clear();
        _count = 0;
    }

    public bool Contains(T listener) => _list.Contains(listener);

    public void Stop() => _stoped = true;

    protected void Walk(Action<T> call)
    {
        _stoped = false;
        // Fixed before the first call, so listeners appended meanwhile lie beyond it and are not
        // reached.
        int length = _list.Count;
        int write = 0;
        bool ended = false;
        for (int slot = 0; slot < length; slot++)
        {
            if (_count == 0 || _stoped)
            {
                ended = true;
                break;
            }
            if (_list[slot] is not { } listener)
                continue;

            // Moves the listener down before its call, so that a Remove made inside the call
            // empties the slot it now occupies.
            if (write < slot)
                (_list[write], _list[slot]) = (listener, null);
            call(listener);
            write++;
        }
        // If D is added while [A, null, B] is walked, the list is [A, B, null, D] with write 2 and
        // length 3. D is set aside, the tail from 2 is cut, and D goes back: [A, B, D]. An early
        // end skips this, since slots past write may hold listeners not yet called.
        if (!ended && write != length)
        {
            var appended = _list.GetRange(length, _list.Count - length);
            _list.RemoveRange(write, _list.Count - write);
            _list.AddRange(appended);
        }
        _stoped = false;
    }
}

public sealed class OneListener : SlotList<Action>
{
    public OneListener() { }

    public OneListener(IEnumerable<Action?> entries)
        : base(entries) { }

    public void Clear() => RemoveAll();

    public void Invoke() => Walk(listener => listener());
}

public sealed class OneListener<T> : SlotList<Action<T>>
{
    public OneListener() { }

    public OneListener(IEnumerable<Action<T>?> entries)
        : base(entries) { }

    public void Invoke(T value) => Walk(listener => listener(value));
}

public sealed class OneListener<T1, T2> : SlotList<Action<T1, T2>>
{
    public void Invoke(T1 value1, T2 value2) => Walk(listener => listener(value1, value2));
}

public sealed class OneListener<T1, T2, T3> : SlotList<Action<T1, T2, T3>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3) => Walk(listener => listener(value1, value2, value3));
}

public sealed class OneListener<T1, T2, T3, T4> : SlotList<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3, T4 value4) =>
        Walk(listener => listener(value1, value2, value3, value4));
}

/// <summary>Holds items and hands each to <see cref="Invoker"/>.</summary>
public sealed class InvokerOneListener<T> : SlotList<T>
    where T : class
{
    public Action<T>? Invoker { get; set; }

    public void Invoke() => Walk(item => Invoker?.Invoke(item));
}
