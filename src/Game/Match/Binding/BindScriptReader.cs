/*
 * Parses script lines into trees of ParsedData and binds them to a BindParser block by block. Read
 * gathers the lines under a header; ProcessBind turns argument names into Arg functions, lifts all
 * functions out of the text, and splits the rest into tokens. ParseToken then puts the functions
 * back where their placeholders stand. Nothing is evaluated here: BindCommandParserGameLogic does
 * that for each fight action.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Game.Logics.CommandParserGameLogic;

namespace Game.Logics;

/// <summary>Reads the text of the bind script into blocks. The script's own header describes the grammar.</summary>
public static class BindScriptReader
{
    private const string BlockKeyword = "bind";
    /// <summary>
    /// Keeps function indexes within 0 to 9, since Placeholder matches a single digit. Each use of
    /// a block argument counts too, as it becomes an Arg function.
    /// </summary>
    private const int MaxFunctionsInLine = 10;

    /// <summary>
    /// The capturing group makes Split return the placeholders along with the text between them.
    /// </summary>
    private static readonly Regex Placeholder = new(@"(\{[0-9]\})");

    /// <summary>A line that cannot be parsed ends the reading; the blocks completed before it stay bound.</summary>
    /// <exception cref="FormatException">Names that line.</exception>
    public static void Read(IEnumerable<string> lines, BindParser blocks)
    {
        (string Name, string[] Args)? header = null;
        var commands = new List<ParsedData>();
        foreach (var (index, line) in lines.Index())
        {
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal))
                continue;

            try
            {
                if (!line.StartsWith(BlockKeyword, StringComparison.Ordinal))
                {
                    commands.Add(ProcessBind(line, header?.Args ?? []));
                    continue;
                }

                // A block is complete only when the next header or the end of the script is
                // reached, so a failing line leaves its own block unbound.
                if (header is { } finished)
                    blocks.Bind(finished.Name, [.. commands]);
                commands.Clear();
                header = ParseHeader(line);
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                throw new FormatException($"Can`t parse {index + 1} line {line}", error);
            }
        }

        blocks.Bind(header?.Name ?? "", [.. commands]);
    }

    private static (string Name, string[] Args) ParseHeader(string line)
    {
        // "bind Hit(id, cell)" gives the name Hit and the arguments id and cell. Empty parentheses
        // give no arguments, but the opening one is required.
        if (line[BlockKeyword.Length..].Replace(" ", "").Replace(")", "").Split('(', 2) is not [var name, var args])
            throw new FormatException("A block's name is followed by its arguments in parentheses.");

        return (name, args.Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    private static ParsedData ProcessBind(string line, string[] argNames)
    {
        // This is plain text replacement, so an argument's name must not occur inside other words
        // of the line. With id as the first argument, "0.5 Hit(id, 3)" becomes "0.5 Hit({Arg(0)},
        // 3)".
        foreach (var (index, name) in argNames.Index())
            line = line.Replace(name, $"{{Arg({index})}}");

        var functions = new List<ParsedData>();
        // Functions go first, which protects their own spaces and parentheses. "0.5 Hit({0}, 3)"
        // then splits into 0.5, Hit, {0} and 3; the space separates arguments, not the comma.
        var tokens = ExtractFunctions(line, functions)
            .Replace('(', ' ')
            .Replace(",", "")
            .Replace(")", "")
            .Split(' ')
            .Select(token => ParseToken(token, functions))
            .ToArray();
        if (tokens is not [{ Type: ParsedType.Function } or { Value: float }, var command, ..])
            throw new FormatException("A line begins with a delay and a command.");

        // A command given by a function stays as it is and is evaluated for each action.
        if (command.Value is string text)
            tokens[1] = ParsedData.OfValue(ParseArg(typeof(CommandType), text));
        return ParsedData.OfParts(tokens);
    }

    /// <summary>Replaces each function, inner ones first, by a placeholder with its index.</summary>
    private static string ExtractFunctions(string line, List<ParsedData> functions)
    {
        var openings = new Stack<int>();
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '{')
                openings.Push(i);
            if (line[i] != '}')
                continue;

            if (!openings.TryPop(out var start) || functions.Count == MaxFunctionsInLine)
                throw new FormatException(
                    $"A line holds at most {MaxFunctionsInLine} functions, each in a pair of braces."
                );

            var placeholder = $"{{{functions.Count}}}";
            functions.Add(ParseFunction(line[(start + 1)..i], functions));
            line = line[..start] + placeholder + line[(i + 1)..];
            // Resumes after the placeholder, whose braces must not be read as a function. Openings
            // still on the stack lie further left, so their positions hold: "{A({B})}" becomes
            // "{A({0})}", then "{1}".
            i = start + placeholder.Length - 1;
        }

        return openings.Count == 0 ? line : throw new FormatException("A brace is not closed.");
    }

    private static ParsedData ParseFunction(string text, List<ParsedData> functions)
    {
        var parts = text.Split('(', ')');
        // An unknown name does not fail the script; as None it evaluates to null.
        var name = Enum.TryParse<FunctionName>(parts[0], out var known) ? known : FunctionName.None;
        var args = parts.Length > 1 ? parts[1].Split(", ") : [];
        return ParsedData.OfFunction(name, Array.ConvertAll(args, arg => ParseToken(arg, functions)));
    }

    private static ParsedData ParseToken(string token, List<ParsedData> functions)
    {
        // A lone function keeps the type of its result, while a mixture such as "fx_{0}" becomes a
        // node of parts that is joined into text.
        var parts = Placeholder
            .Split(token)
            .Where(part => part.Length > 0)
            .Select(part =>
                Placeholder.IsMatch(part) ? functions[part[1] - '0'] : ParsedData.OfValue(part.Replace("\"", ""))
            )
            .ToArray();
        return parts switch
        {
            [{ Type: ParsedType.Function } function] => function,
            { Length: > 1 } => ParsedData.OfParts(parts),
            _ => ParsedData.OfValue(ParseValue(token)),
        };
    }

    private static object ParseValue(string token)
    {
        if (token.Contains('['))
            return ParseArg(typeof(Point), token);

        // Whole numbers become floats as well, which the delay check and the index lookup in
        // BindParser.TryGetArg rely on.
        return float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : ParseArg(typeof(string), token);
    }
}
