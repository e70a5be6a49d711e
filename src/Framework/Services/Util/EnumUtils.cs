namespace Utils;

/// <summary>Counting, listing and parsing the values of enumerations.</summary>
public static class EnumUtils
{
    /// <summary>0 for a type that is no enumeration.</summary>
    public static int GetCount<T>() => EnumCount<T>.Value;

    public static T[] GetValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    /// <summary>Takes an exact name, or any number whether it has a name or not.</summary>
    public static T Parse<T>(object value)
        where T : struct, Enum => Enum.Parse<T>(value.ToString() ?? "");

    /// <summary>Takes an exact name, or a number that has a name.</summary>
    public static bool TryParse<T>(object? value, out T result)
        where T : struct, Enum
    {
        if (Enum.TryParse(value?.ToString(), out result) && Enum.IsDefined(result))
            return true;

        result = default;
        return false;
    }

    private static class EnumCount<T>
    {
        public static readonly int Value = typeof(T).IsEnum ? Enum.GetNames(typeof(T)).Length : 0;
    }
}
