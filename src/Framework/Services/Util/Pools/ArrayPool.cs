namespace Game;

/// <summary>Reusable arrays of exact lengths. Main thread only; an array keeps its contents while it is in the pool.</summary>
public static class ArrayPool<T>
{
    private static readonly Dictionary<int, Stack<T[]>> Map = [];

    public static T[] Pop(int capacity) => FreeArrays(capacity).TryPop(out var free) ? free : new T[capacity];

    public static void Push(T[]? list)
    {
        if (list is not null && FreeArrays(list.Length) is var free && !free.Contains(list))
            free.Push(list);
    }

    private static Stack<T[]> FreeArrays(int length)
    {
        if (!Map.TryGetValue(length, out var free))
            Map[length] = free = new Stack<T[]>();
        return free;
    }
}

/// <summary>Scratch arrays shared by all callers, one for each element type and length.</summary>
public static class ArrayPool
{
    private static readonly Dictionary<(Type, int), Array> ArraysMap = [];

    /// <summary>Copies into the one array that all callers with this element type and count share.</summary>
    public static T[] ToArray<T>(List<T> list)
    {
        var key = (typeof(T), list.Count);
        if (ArraysMap.GetValueOrDefault(key) is not T[] shared)
            ArraysMap[key] = shared = new T[list.Count];
        list.CopyTo(shared);
        return shared;
    }
}
