using System.Globalization;

namespace Game.Logics;

/// <summary>
/// Turns fight actions into timeline commands as the bind script says. The fight calculation calls it from its worker
/// thread while the board logics call it from the main one, each with a player model of its own.
/// </summary>
public class BindCommandParserGameLogic() : CommandParserGameLogic(ScriptName)
{
    public const string ScriptName = "BindCommands";

    // Above the ids that a fight gives its units and effects.
    private const int FirstUid = 10000;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private TimerManager _timer;

    // The worker may outlive the match model, so it reads the blocks from here.
    private volatile BindParser _blocks = new();
    private int _lastUid = FirstUid - 1;

    public int TakeUid() => Interlocked.Increment(ref _lastUid);

    /// <summary>Never fails: it logs what it cannot convert and returns the rest.</summary>
    public List<CommandInfo> ParseCommands(ServerPlayerModel player, IEnumerable<FightAction> actions)
    {
        player.UsedSounds.Clear();
        var commands = new List<CommandInfo>();
        foreach (var action in actions)
        {
            if (!TryParseAction(player, action, commands))
                break;
        }

        for (var i = 0; i < commands.Count; i++)
            commands[i].Priority = i;
        return commands;
    }

    protected override void Parse(string[] lines)
    {
        var blocks = Model.BindParser;
        try
        {
            BindScriptReader.Read(lines, blocks);
        }
        catch (FormatException error)
        {
            Log.Exception(Channel.Game, error);
        }

        ApplyHintSwitches(blocks);
        _blocks = blocks;
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static float Number(object? value) => Convert.ToSingle(value, CultureInfo.InvariantCulture);

    private void ApplyHintSwitches(BindParser blocks)
    {
        ClearUnless(GameParamsKeys.BATTLE_HINT_DAMAGE, fallback: 0, "Damage");
        ClearUnless(GameParamsKeys.BATTLE_HINT_DAMAGE_CRITICAL, fallback: 1, "DamageCritical");
        ClearUnless(
            GameParamsKeys.BATTLE_HINT_BUFF,
            fallback: 0,
            "CreateEffectInRadius",
            "MoveEffectInRadius",
            "RemoveEffectInRadius",
            "ShowBuffText"
        );

        void ClearUnless(string parameter, int fallback, params string[] names)
        {
            if (_gameParams.GetParam(parameter, fallback) == 0)
                Array.ForEach(names, blocks.ClearCommands);
        }
    }

    /// <returns>Whether the conversion can go on.</returns>
    private bool TryParseAction(ServerPlayerModel player, FightAction action, List<CommandInfo> commands)
    {
        var name = action.Type.ToString();
        if (!_blocks.IsBinded(name))
        {
            Log.Exception(Channel.Game, new KeyNotFoundException($"Can`t parse fight commands {action}"));
            return true;
        }

        try
        {
            foreach (var line in _blocks.GetCommands(name, action.Args))
                ParseCommand(player, line, action.StartTime, level: 0, commands);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(Channel.Game, new FormatException($"Can`t parse fight command {action} {error}"));
            return false;
        }
        finally
        {
            player.DeleteLevelUid(0);
        }
    }

    private void ParseCommand(
        ServerPlayerModel player,
        ParsedData line,
        float startTime,
        int level,
        List<CommandInfo> commands
    )
    {
        var tokens = EvaluateAll(player, line.SubData, level);
        var time = Number(tokens[0]) + startTime;
        if (tokens[1] is CommandType type and not CommandType.Unknown)
        {
            var command = CreateCommand(player.PlayerId, type, time, tokens.AsSpan(2));
            ProcessCommand(player, command);
            commands.Add(command);
        }
        else
        {
            CallBlock(player, _blocks.GetCommands(Text(tokens[1]), tokens[2..]), time, level + 1, commands);
        }
    }

    private void CallBlock(
        ServerPlayerModel player,
        ParsedData[] lines,
        float startTime,
        int level,
        List<CommandInfo> commands
    )
    {
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                ParseCommand(player, lines[i], startTime, level, commands);
            }
            catch (Exception error)
            {
                Log.Exception(Channel.Game, new FormatException($"Can`t parse {i + 1} line {lines[i]}", error));
                break;
            }
        }

        player.DeleteLevelUid(level);
    }

    // A loop rather than a conversion with a lambda: this runs for every token of a round's fights.
    private object?[] EvaluateAll(ServerPlayerModel player, ParsedData[] nodes, int level)
    {
        var values = new object?[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
            values[i] = Evaluate(player, nodes[i], level);
        return values;
    }

    private object? Evaluate(ServerPlayerModel player, ParsedData node, int level)
    {
        if (node.Type == ParsedType.Value)
            return node.Value;

        var args = EvaluateAll(player, node.SubData, level);
        if (node.Type == ParsedType.Array)
            return args is [var only] ? Text(only) : string.Concat(Array.ConvertAll(args, Text));

        return (node.Value, args) switch
        {
            (FunctionName.Uid, _) => player.GetUid(level, this),
            (FunctionName.GetDuration, [int id, var clip]) => GameManager.GetDuration(
                player.UnitRecordsMap[id],
                Text(clip)
            ),
            (FunctionName.TimeScale, [var scale]) => SetTimeScale(Number(scale)),
            (FunctionName.GetIdAtPosition, [Point cell]) => player.GetIdAtPosition(cell),
            (FunctionName.GetRandom, _) => args[Random.Shared.Next(args.Length)],
            (FunctionName.Arg or FunctionName.None, _) => null,
            _ => throw new FormatException($"{node.Value} got the wrong arguments."),
        };
    }

    private string SetTimeScale(float scale)
    {
        _timer.TimeScale = scale;
        return "";
    }
}
