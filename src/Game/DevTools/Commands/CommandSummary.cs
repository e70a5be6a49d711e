namespace Game.DevTools;

/// <summary>A prepared command of the console: its name, what it does, who may see it, and its parameters.</summary>
public sealed record CommandSummary(
    string name,
    string description,
    int acccessLevel,
    params ParametrSummary[] paramsData
)
{
    public const char COMMAND_START = '/';
    public const char PARAMETR_SEPARATOR = ' ';

    /// <summary>"/" and the name, a space, and the parameters' names.</summary>
    public string Command => Line(name, paramsData.Select(parameter => parameter.Parametr));

    /// <summary>A command line: "/" and the name, a space, and the values joined by single spaces.</summary>
    public static string Line(string name, IEnumerable<string> values) =>
        COMMAND_START + name + PARAMETR_SEPARATOR + string.Join(PARAMETR_SEPARATOR, values);
}

/// <summary>One parameter of a prepared command.</summary>
public sealed record ParametrSummary(string name, string description)
{
    public string Parametr => name;
}

/// <summary>The bridge of commands of this game, which executes none.</summary>
public static class ConsoleGMCommands
{
    public static void Send(string command) { }
}
