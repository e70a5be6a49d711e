/*
 * Collects an event's parameters by type and writes them as key=value texts, for the SDK with one
 * text per map and for the log on one line. Every writer goes through AppendTo and the thread's
 * single builder from Text. A text must therefore be turned into a string before the same thread
 * asks for the builder again.
 */
using System.Globalization;
using System.Text;

namespace BackOfficeSDK;

/// <summary>The parameters of one analytics event, in the SDK's three maps. Integers and booleans share the map of longs.</summary>
public sealed class CustomParams
{
    /// <summary>
    /// Ends every pair, the last one included, so two pairs contain it twice.
    /// </summary>
    public const string Separator = "bo_sep\n";

    public OrderedDictionary<string, double> MapDouble { get; } = [];
    public OrderedDictionary<string, string?> MapString { get; } = [];
    public OrderedDictionary<string, long> MapLong { get; } = [];

    public int Size => MapDouble.Count + MapString.Count + MapLong.Count;

    public void Clear()
    {
        MapDouble.Clear();
        MapString.Clear();
        MapLong.Clear();
    }

    /// <summary>
    /// Stored as a long, so PutInt, PutLong and PutBool with the same key overwrite one another.
    /// </summary>
    public void PutInt(string key, int value) => PutLong(key, value);

    public void PutLong(string key, long value) => MapLong[key] = value;

    public void PutBool(string key, bool value) => PutLong(key, value ? 1 : 0);

    public void PutDouble(string key, double value) => MapDouble[key] = value;

    /// <summary>
    /// A null value still keeps its key and is written as "key=" with nothing after it.
    /// </summary>
    public void PutString(string key, string? value) => MapString[key] = value;

    /// <summary>
    /// Keeps the low 32 bits of a larger value: 4294967297 reads as 1. A missing key reads as 0.
    /// </summary>
    public int GetInt(string key) => unchecked((int)GetLong(key));

    public long GetLong(string key) => MapLong.GetValueOrDefault(key);

    /// <summary>
    /// Only 1 is true; a stored 2 reads as false.
    /// </summary>
    public bool GetBool(string key) => GetLong(key) == 1;

    public double GetDouble(string key) => MapDouble.GetValueOrDefault(key);

    public string? GetString(string key) => MapString.GetValueOrDefault(key);

    public bool ContainsInt(string key) => ContainsLong(key);

    public bool ContainsBool(string key) => ContainsLong(key);

    public bool ContainsLong(string key) => MapLong.ContainsKey(key);

    public bool ContainsDouble(string key) => MapDouble.ContainsKey(key);

    public bool ContainsString(string key) => MapString.ContainsKey(key);

    public string DoubleMap() => Join(MapDouble, Separator);

    public string LongMap() => Join(MapLong, Separator);

    public string StringMap() => Join(MapString, Separator);

    // The maps' texts are made in one kept builder, a number written straight into it.
    [ThreadStatic]
    private static StringBuilder? t_text;

    /// <summary>
    /// Clearing the builder wipes whatever the previous caller on this thread left in it. It is
    /// created on demand because a thread-static initializer would run on one thread only.
    /// </summary>
    internal static StringBuilder Text()
    {
        var text = t_text ??= new StringBuilder(256);
        return text.Clear();
    }

    internal static string Join<T>(OrderedDictionary<string, T> map, string terminator) =>
        AppendTo(Text(), map, terminator).ToString();

    // Each map is written by its own loop, so that no value is boxed to be told apart.
    internal static StringBuilder AppendTo<T>(StringBuilder text, OrderedDictionary<string, T> map, string terminator)
    {
        // The case is chosen by the map's type, not by its values; a map of any other value type
        // writes nothing.
        switch (map)
        {
            case OrderedDictionary<string, double> doubles:
                // Fifteen significant digits hide binary rounding, so 0.1 + 0.2 is written as 0.3,
                // and the invariant culture keeps the point as decimal separator.
                foreach (var (key, number) in doubles)
                    text.Append(key)
                        .Append('=')
                        .Append(CultureInfo.InvariantCulture, $"{number:G15}")
                        .Append(terminator);
                break;
            case OrderedDictionary<string, long> longs:
                foreach (var (key, number) in longs)
                    text.Append(key).Append('=').Append(CultureInfo.InvariantCulture, $"{number}").Append(terminator);
                break;
            case OrderedDictionary<string, string?> words:
                foreach (var (key, word) in words)
                    text.Append(key).Append('=').Append(word).Append(terminator);
                break;
        }
        return text;
    }
}

/// <summary>Writes a bag on one line, for the log.</summary>
public static class CustomParamsExtention
{
    /// <summary>
    /// Doubles come first, then texts, then longs, whatever order they were put in: "Price=1.5;
    /// Step=A; Day=3; ". All three share one builder, so Join, which clears it, cannot be used
    /// here.
    /// </summary>
    public static string Log(this CustomParams bag)
    {
        var text = CustomParams.Text();
        CustomParams.AppendTo(text, bag.MapDouble, "; ");
        CustomParams.AppendTo(text, bag.MapString, "; ");
        return CustomParams.AppendTo(text, bag.MapLong, "; ").ToString();
    }
}
