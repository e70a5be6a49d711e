namespace Utils;

/// <summary>Reusable lists for code that runs every frame. Main thread only; a list is cleared when it comes back.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> Stack = new(8);

    public static List<T> Pop(int capacity = 8)
    {
        var list = Stack.TryPop(out var free) ? free : [];
        list.Capacity = Math.Max(list.Capacity, capacity);
        return list;
    }

    public static List<T> Pop(IEnumerable<T> values)
    {
        var list = Pop();
        list.AddRange(values);
        return list;
    }

    public static void Push(List<T>? list)
    {
        list?.Clear();
        if (list is not null && !Stack.Contains(list))
            Stack.Push(list);
    }
}

/// <inheritdoc cref="ListPool{T}"/>
public static class ListPool
{
    public static List<T> Pop<T>(int capacity = 8) => ListPool<T>.Pop(capacity);

    public static List<T> Pop<T>(IEnumerable<T> values) => ListPool<T>.Pop(values);

    public static void Push<T>(List<T>? list) => ListPool<T>.Push(list);

    public static IEnumerable<T> Enumerable<T>(List<T> list) => EnumerablePool.Enumerator(list);
}
