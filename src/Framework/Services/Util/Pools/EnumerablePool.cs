namespace Utils;

/// <summary>
/// Walks an array, a list or a read-only collection through its interface without allocating. A wrapper serves one walk
/// and returns to the pool by itself at the end of it.
/// </summary>
public static class EnumerablePool
{
    public static IEnumerable<T> Enumerator<T>(IReadOnlyList<T> list) => Wrapper<T>.Pop(list);

    /// <summary>Returns the wrapper of a walk that was left before its end.</summary>
    public static void PushList<T>(IEnumerable<T> list) => ((Wrapper<T>)list).Release();

    private sealed class Wrapper<T> : IEnumerable<T>, IEnumerator<T>
    {
        private static readonly Stack<Wrapper<T>> Stack = new();

        private IReadOnlyList<T> _list = [];
        private int _index;
        private bool _inUse;

        public T Current => _list[_index - 1];
        object? IEnumerator.Current => Current;

        public static Wrapper<T> Pop(IReadOnlyList<T> list)
        {
            var wrapper = Stack.TryPop(out var free) ? free : new Wrapper<T>();
            (wrapper._list, wrapper._index, wrapper._inUse) = (list, 0, true);
            return wrapper;
        }

        public bool MoveNext()
        {
            if (_index++ < _list.Count)
                return true;

            Release();
            return false;
        }

        public void Release()
        {
            if (_inUse)
                Stack.Push(this);
            (_list, _inUse) = ([], false);
        }

        public void Reset() => _index = 0;

        public void Dispose() { }

        public IEnumerator<T> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;
    }
}
