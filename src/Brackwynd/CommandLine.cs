/*
 * Defines the program's options, checks them and runs the given program with the result. Run
 * parses the arguments and rejects missing values and parse errors first. Only then does the root
 * command's action run, where Complaint checks how the options go together, Read turns them into
 * an Options and Start calls the program. Each refusal goes through Fail, which prints one line to
 * standard error and hands back the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;
using Engine;
using Engine.Desktop;
using Game.Constants;
using LocalServer.Configuration;

namespace Brackwynd;

/// <summary>Reads the options, and turns every failure to start into one line and an exit code.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Returned when the options were sound but the program threw one of the failures that Start
    /// expects.
    /// </summary>
    private const int CannotStart = 1;
    private const int BadOption = 2;

    private static readonly Option<bool> Serve = new("--serve")
    {
        Description = "Run only the local server, and print its address",
    };
    private const string PortTakes = "--port takes a number from 0 to 65535, and goes with --serve.";
    private const string ServerTakes = "--server takes an http or https address, and does not go with --serve.";
    private const string DataDirTakes = "--data-dir takes a folder.";
    /// <summary>
    /// The placeholder is filled with the known flag names when Takes is built.
    /// </summary>
    private const string DefineTakes = "--define takes a flag of {0}.";
    private const string DeveloperTakes = "--developer opens the game, and does not go with --serve.";
    private const string BattleTakes =
        "--battle takes a script file that exists, and goes with --define OFFLINE_BATTLE.";

    /// <summary>
    /// Nullable, so that Complaint can tell a port that was not given from port 0.
    /// </summary>
    private static readonly Option<int?> Port = new("--port")
    {
        Description = "The port for --serve (default: any free one)",
        HelpName = "N",
        CustomParser = ReadPort,
    };
    private static readonly Option<string> Server = new("--server")
    {
        Description = "Play against the server at this base address",
        HelpName = "URL",
    };
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where the profile, caches, logs and the local server's database go",
        HelpName = "DIR",
    };
    private static readonly Option<string[]> Define = new("--define")
    {
        Description = "Set a build flag; repeatable",
        HelpName = "FLAG",
    };
    private static readonly Option<bool> Verbose = new("--verbose")
    {
        Description = "Also write the log to standard output",
    };
    private static readonly Option<bool> Developer = new("--developer")
    {
        Description = "Start on the developer's start screen: a developer id, a server, a language",
    };
    private static readonly Option<string> Battle = new("--battle")
    {
        Description = "The script of the local test battle, instead of the one that ships with the game",
        HelpName = "FILE",
    };

    // What each option that needs a value takes, said whenever one is missing or unreadable.
    private static readonly Dictionary<string, string> Takes = new()
    {
        [Port.Name] = PortTakes,
        [Server.Name] = ServerTakes,
        [DataDir.Name] = DataDirTakes,
        [Battle.Name] = BattleTakes,
        [Define.Name] = string.Format(CultureInfo.InvariantCulture, DefineTakes, string.Join(", ", Defines.Names)),
    };

    public static int Run(string[] args, Func<Options, int> program)
    {
        var root = new RootCommand("Brackwynd, an auto-battler.")
        {
            Serve,
            Port,
            Server,
            DataDir,
            Define,
            Verbose,
            Developer,
            Battle,
        };
        // Runs only from Invoke below, so Complaint and Read see a result without parse errors.
        root.SetAction(parsed =>
            Complaint(parsed) is { } complaint ? Fail(complaint, BadOption) : Start(Read(parsed), program)
        );

        var result = root.Parse(args);
        // Comes before the general errors so that a missing value is answered with the option's
        // own sentence from Takes rather than the parser's message.
        if (WithoutValue(result) is { } option)
            return Fail(Takes[option], BadOption);
        // Only the first error is shown, to keep the answer to one line. With the default handler
        // off, an exception that Start does not catch leaves Run instead of being turned into an
        // exit code by the library. The null timeout keeps the library from handling termination
        // signals itself.
        return result.Errors is [var first, ..]
            ? Fail($"{first.Message} See --help.", BadOption)
            : result.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
    }

    /// <summary>
    /// The first option that needs a value and was given none, at any of its places: a repeated option without its
    /// value would otherwise keep the value of its first place.
    /// </summary>
    private static string? WithoutValue(ParseResult result)
    {
        var tokens = result.Tokens;
        for (int i = 0; i < tokens.Count; i++)
        {
            // Takes doubles as the list of options that need a value, so a new one of that kind
            // must be entered there to be checked here.
            bool needsValue = tokens[i].Type == TokenType.Option && Takes.ContainsKey(tokens[i].Value);
            // In "--data-dir a --data-dir" the second place has no token after it, and in
            // "--server --verbose" the next token is an option; both count as missing.
            bool hasValue = i + 1 < tokens.Count && tokens[i + 1].Type == TokenType.Argument;
            if (needsValue && !hasValue)
                return tokens[i].Value;
        }

        return null;
    }

    /// <summary>
    /// Accepts exactly one token of plain digits: NumberStyles.None refuses signs, spaces and
    /// separators, so "+80" fails here. A number such as 70000 parses, and is refused by the range
    /// check in Complaint.
    /// </summary>
    private static int? ReadPort(ArgumentResult result)
    {
        if (
            result.Tokens is [var token]
            && int.TryParse(token.Value, NumberStyles.None, CultureInfo.InvariantCulture, out int port)
        )
            return port;

        result.AddError(PortTakes);
        return null;
    }

    /// <summary>
    /// Gives the sentence for the first rule that the options break, or null when the program may
    /// start. These rules need several options at once or knowledge that the parser lacks, such as
    /// the flag names.
    /// </summary>
    private static string? Complaint(ParseResult parsed)
    {
        bool serves = parsed.GetValue(Serve);
        if (parsed.GetValue(Port) is { } port && (!serves || port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort))
            return PortTakes;
        if (parsed.GetValue(Server) is { } server && (serves || SettingsFile.WebAddress(server) is null))
            return ServerTakes;
        // Matches only an empty value; without the option the value is null, and Read falls back
        // to the default folder.
        if (parsed.GetValue(DataDir) is "")
            return DataDirTakes;
        // Except removes the known names, so what remains first is the first unknown flag, and
        // null means that all are known.
        if (parsed.GetValue(Define)?.Except(Defines.Names).FirstOrDefault() is { } flag)
            return $"There is no flag named {flag}. The flags are {string.Join(", ", Defines.Names)}.";
        if (parsed.GetValue(Developer) && serves)
            return DeveloperTakes;
        // The comparison with true also refuses the script when the list of flags is null.
        if (
            parsed.GetValue(Battle) is { } battle
            && (
                serves
                || !File.Exists(battle)
                || parsed.GetValue(Define)?.Contains(nameof(Defines.OFFLINE_BATTLE)) != true
            )
        )
            return BattleTakes;
        return null;
    }

    /// <summary>
    /// Expects options that Complaint has passed. A missing port becomes 0, which stands for any
    /// free one. Relative paths are resolved against the current folder here, so a later change of
    /// folder does not move them.
    /// </summary>
    private static Options Read(ParseResult parsed) =>
        new(
            parsed.GetValue(Serve),
            parsed.GetValue(Port) ?? 0,
            SettingsFile.WebAddress(parsed.GetValue(Server)),
            Path.GetFullPath(parsed.GetValue(DataDir) ?? Application.DefaultDataFolder),
            parsed.GetValue(Define) ?? [],
            parsed.GetValue(Verbose),
            parsed.GetValue(Developer),
            parsed.GetValue(Battle) is { } battle ? Path.GetFullPath(battle) : null
        );

    /// <summary>
    /// Turns the failures that a user can meet at the start, such as a locked folder or a faulty
    /// settings file, into their message and an exit code. Other exceptions pass through to the
    /// caller of Run. Otherwise the program's own return value becomes the exit code.
    /// </summary>
    private static int Start(Options options, Func<Options, int> program)
    {
        try
        {
            return program(options);
        }
        catch (Exception failure)
            when (failure
                    is StartException
                        or HostException
                        or ConfigurationException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        // Exception messages may span several lines, so their breaks become spaces to keep the
        // one-line promise.
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
