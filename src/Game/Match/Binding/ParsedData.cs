using System.Globalization;

namespace Game.Logics;

public enum ParsedType
{
    None,
    Value,
    Function,
    Array,
}

public enum FunctionName
{
    None,

    /// <summary>A new object id, the same throughout one block.</summary>
    Uid,

    /// <summary>The block's argument of an index.</summary>
    Arg,

    /// <summary>The seconds of an object's clip.</summary>
    GetDuration,

    /// <summary>Sets the game clock's speed.</summary>
    TimeScale,

    /// <summary>The unit on a cell.</summary>
    GetIdAtPosition,

    /// <summary>One of its arguments.</summary>
    GetRandom,
}

/// <summary>
/// A node of a parsed script line: a value, a function with its arguments, or an array of parts. A line is the array of
/// its tokens. Nodes never change, so the worker thread may read them.
/// </summary>
public readonly record struct ParsedData(ParsedType Type, object? Value, ParsedData[] SubData)
{
    public static ParsedData OfValue(object? value) => new(ParsedType.Value, value, []);

    public static ParsedData OfFunction(FunctionName name, ParsedData[] args) => new(ParsedType.Function, name, args);

    public static ParsedData OfParts(ParsedData[] parts) => new(ParsedType.Array, null, parts);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[{Type}:{Value}]({string.Concat(SubData.Select(node => $"{node},"))})"
        );
}
