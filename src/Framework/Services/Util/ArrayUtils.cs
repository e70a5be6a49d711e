namespace Utils;

/// <summary>Grows and shrinks an array by replacing it; the protocol's records hold arrays, not lists.</summary>
public static class ArrayUtils
{
    public static void Add<T>(ref T[] values, T value) => values = [.. values ?? [], value];

    /// <summary>Makes the array <paramref name="count"/> longer and fills the new places from the front.</summary>
    public static void AddRange<T>(ref T[] array, int count, IEnumerable<T> values)
    {
        int next = array.Length;
        Array.Resize(ref array, next + count);
        foreach (var value in values)
            array[next++] = value;
    }

    public static void Remove<T>(ref T[] values, T value)
    {
        if (Array.IndexOf(values, value) is >= 0 and var index)
            RemoveAt(ref values, index);
    }

    public static void RemoveAt<T>(ref T[] values, int index) =>
        values = [.. values[..index], .. values[(index + 1)..]];
}
