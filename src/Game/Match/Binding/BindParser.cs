namespace Game.Logics;

/// <summary>The blocks of the bind script, by name.</summary>
public class BindParser
{
    private readonly Dictionary<string, ParsedData[]> _bindedCommandsMap = [];

    public void Bind(string name, ParsedData[] lines) => _bindedCommandsMap[name] = lines;

    public bool IsBinded(string name) => _bindedCommandsMap.ContainsKey(name);

    /// <summary>A block's lines as written, with their arguments still to be filled in.</summary>
    public ParsedData[] GetLines(string name) =>
        _bindedCommandsMap.TryGetValue(name, out var lines)
            ? lines
            : throw new KeyNotFoundException($"The bind script has no block \"{name}\".");

    /// <summary>A block's lines with values in place of its arguments. What has no arguments is shared, not copied.</summary>
    public ParsedData[] GetCommands(string name, object?[] values) => ReplaceArgs(GetLines(name), values);

    /// <summary>The value of an argument node, or none when it names no argument that the block was given.</summary>
    public static bool TryGetArg(ParsedData node, object?[] values, out object? value)
    {
        value = null;
        if (node is not { Value: FunctionName.Arg, SubData: [{ Value: float index }] } || index >= values.Length)
            return false;

        value = values[(int)index];
        return true;
    }

    /// <summary>An emptied block stays bound, so its actions show nothing and are no error.</summary>
    public void ClearCommands(string name)
    {
        if (IsBinded(name))
            Bind(name, []);
    }

    // A node is copied only when an argument below it changes.
    private static ParsedData ReplaceArgs(ParsedData node, object?[] values)
    {
        if (node.Type == ParsedType.Value)
            return node;
        if (TryGetArg(node, values, out var value))
            return ParsedData.OfValue(value is double number ? (float)number : value);

        var children = ReplaceArgs(node.SubData, values);
        return children == node.SubData ? node : node with { SubData = children };
    }

    /// <returns>The same array when no node in it changes.</returns>
    private static ParsedData[] ReplaceArgs(ParsedData[] nodes, object?[] values)
    {
        ParsedData[]? replaced = null;
        for (var i = 0; i < nodes.Length; i++)
        {
            var node = ReplaceArgs(nodes[i], values);
            if (replaced is null && node == nodes[i])
                continue;

            replaced ??= [.. nodes];
            replaced[i] = node;
        }

        return replaced ?? nodes;
    }
}
