namespace Game.Logics;

/// <summary>The blocks of the bind script, by name.</summary>
public class BindParser
{
    private readonly Dictionary<string, ParsedData[]> _bindedCommandsMap = [];

    public void Bind(string name, ParsedData[] lines) => _bindedCommandsMap[name] = lines;

    public bool IsBinded(string name) => _bindedCommandsMap.ContainsKey(name);

    /// <summary>A block's lines with values in place of its arguments.</summary>
    public ParsedData[] GetCommands(string name, object?[] values) =>
        _bindedCommandsMap.TryGetValue(name, out var lines)
            ? Array.ConvertAll(lines, line => ReplaceArgs(line, values))
            : throw new KeyNotFoundException($"The bind script has no block \"{name}\".");

    /// <summary>An emptied block stays bound, so its actions show nothing and are no error.</summary>
    public void ClearCommands(string name)
    {
        if (IsBinded(name))
            Bind(name, []);
    }

    private static ParsedData ReplaceArgs(ParsedData node, object?[] values) =>
        node switch
        {
            { Type: ParsedType.Value } => node,
            { Value: FunctionName.Arg, SubData: [{ Value: float index }] } when index < values.Length =>
                ParsedData.OfValue(values[(int)index] is double number ? (float)number : values[(int)index]),
            _ => node with { SubData = Array.ConvertAll(node.SubData, child => ReplaceArgs(child, values)) },
        };
}
