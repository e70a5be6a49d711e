namespace Fight;

/// <summary>
/// One boxed copy of each small whole number and flag. A round's fights log and convert arguments by the ten thousand,
/// and they live until the battle ends: shared boxes are that many fewer objects for a collection to carry.
/// </summary>
public static class SmallBoxes
{
    public const int SmallestInt = -1;
    public const int LargestInt = 255;

    private static readonly object[] Ints =
    [
        .. Enumerable.Range(SmallestInt, LargestInt - SmallestInt + 1).Select(n => (object)n),
    ];
    private static readonly object[] Bytes = [.. Enumerable.Range(0, 256).Select(n => (object)(byte)n)];
    private static readonly object[] Bools = [false, true];

    public static object Of(bool value) => Bools[value ? 1 : 0];

    public static object Of(byte value) => Bytes[value];

    /// <returns>A new box for a number out of range.</returns>
    public static object Of(int value) => value is >= SmallestInt and <= LargestInt ? Ints[value - SmallestInt] : value;

    /// <returns>The shared box of an equal value, or the value itself.</returns>
    public static object Share(object value) =>
        value switch
        {
            int number and >= SmallestInt and <= LargestInt => Ints[number - SmallestInt],
            bool flag => Bools[flag ? 1 : 0],
            byte number => Bytes[number],
            _ => value,
        };
}
