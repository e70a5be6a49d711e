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

    /// <summary>The last id taken, which <see cref="GiveBackUidsAfter"/> returns to.</summary>
    public int LastUid => Volatile.Read(ref _lastUid);

    /// <summary>
    /// For conversions whose commands are never played: the fights after them get the ids that they would have got
    /// without them, and the objects of a battle are numbered alike however it was prepared.
    /// </summary>
    public void GiveBackUidsAfter(int lastUid) => Volatile.Write(ref _lastUid, lastUid);

    /// <summary>Never fails: it logs what it cannot convert and returns the rest.</summary>
    public List<CommandInfo> ParseCommands(ServerPlayerModel player, IEnumerable<FightAction> actions)
    {
        player.UsedSounds.Clear();
        var conversion = new Conversion(player);
        foreach (var action in actions)
        {
            if (!TryParseAction(conversion, action))
                break;
        }

        var commands = conversion.Commands;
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
    private bool TryParseAction(Conversion conversion, FightAction action)
    {
        var name = action.Type.ToString();
        if (!_blocks.IsBinded(name))
        {
            Log.Exception(Channel.Game, new KeyNotFoundException($"Can`t parse fight commands {action}"));
            return true;
        }

        try
        {
            foreach (var line in _blocks.GetLines(name))
            {
                ParseCommand(conversion, line, action.Args, action.StartTime, level: 0);
                if (conversion.Refusal is not null)
                    break;
            }
            if (conversion.Refusal is not { } refusal)
                return true;

            // What the action has made so far stays, as for a line that fails; the board's next snapshot mends it.
            Log.Warning(Channel.Battle, $"Can`t show {action}: {refusal}");
            return false;
        }
        catch (Exception error)
        {
            Log.Exception(Channel.Game, new FormatException($"Can`t parse fight command {action} {error}"));
            return false;
        }
        finally
        {
            conversion.Player.DeleteLevelUid(0);
        }
    }

    /// <summary>
    /// Evaluates a line's tokens from left to right, straight into the command that it makes or into the arguments of the
    /// block that it calls: a round's fights make thousands of commands, and they are all alive until the battle ends.
    /// </summary>
    private void ParseCommand(Conversion conversion, ParsedData line, object?[] values, float startTime, int level)
    {
        var tokens = line.SubData;
        var time = Number(Evaluate(conversion, tokens[0], values, level)) + startTime;
        var head = Evaluate(conversion, tokens[1], values, level);
        if (head is CommandType type and not CommandType.Unknown)
        {
            var command = CreateCommand(conversion.Player.PlayerId, type, time);
            EvaluateInto(conversion, tokens, values, level, command.Args);
            if (conversion.Refusal is not null)
                return;
            if (tokens.Length - 2 < command.Args.Length)
                throw new FormatException($"{type} takes {command.Args.Length} arguments.");

            ReadDuration(command);
            if (ProcessCommand(conversion.Player, command) is { } refusal)
            {
                conversion.Refusal = refusal;
                return;
            }
            conversion.Commands.Add(command);
        }
        else
        {
            var args = new object?[tokens.Length - 2];
            EvaluateInto(conversion, tokens, values, level, args);
            if (conversion.Refusal is not null)
                return;
            CallBlock(conversion, _blocks.GetLines(Text(head)), args, time, level + 1);
        }
    }

    /// <summary>Evaluates the tokens after the delay and the command; those beyond the room are evaluated and dropped.</summary>
    private void EvaluateInto(Conversion conversion, ParsedData[] tokens, object?[] values, int level, object?[] into)
    {
        for (var i = 2; i < tokens.Length; i++)
        {
            var value = Evaluate(conversion, tokens[i], values, level);
            if (i - 2 < into.Length)
                into[i - 2] = value;
        }
    }

    private void CallBlock(Conversion conversion, ParsedData[] lines, object?[] values, float startTime, int level)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                ParseCommand(conversion, lines[i], values, startTime, level);
                if (conversion.Refusal is not null)
                    break;
            }
            catch (Exception error)
            {
                Log.Exception(Channel.Game, new FormatException($"Can`t parse {i + 1} line {lines[i]}", error));
                break;
            }
        }

        conversion.Player.DeleteLevelUid(level);
    }

    // A loop rather than a conversion with a lambda: this runs for every function of a round's fights.
    private object?[] EvaluateAll(Conversion conversion, ParsedData[] nodes, object?[] values, int level)
    {
        var evaluated = new object?[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
            evaluated[i] = Evaluate(conversion, nodes[i], values, level);
        return evaluated;
    }

    private object? Evaluate(Conversion conversion, ParsedData node, object?[] values, int level)
    {
        if (node.Type == ParsedType.Value)
            return node.Value;
        if (BindParser.TryGetArg(node, values, out var arg))
            return arg is double number ? conversion.Box(number) : arg;

        var player = conversion.Player;
        var args = EvaluateAll(conversion, node.SubData, values, level);
        if (node.Type == ParsedType.Array)
            return args is [var only] ? Text(only) : string.Concat(Array.ConvertAll(args, Text));

        return (node.Value, args) switch
        {
            (FunctionName.Uid, _) => conversion.Box(player.GetUid(level, this)),
            (FunctionName.GetDuration, [int id, var clip]) when player.UnitRecordsMap.TryGetValue(id, out var record) =>
                GameManager.GetDuration(record, Text(clip)),
            (FunctionName.GetDuration, [int id, _]) => Refuse(
                conversion,
                $"the duration of object {id}, which the board of player {player.PlayerId} never had"
            ),
            (FunctionName.TimeScale, [var scale]) => SetTimeScale(Number(scale)),
            (FunctionName.GetIdAtPosition, [Point cell]) => conversion.Box(player.GetIdAtPosition(cell)),
            (FunctionName.GetRandom, _) => args[Random.Shared.Next(args.Length)],
            (FunctionName.Arg or FunctionName.None, _) => null,
            _ => throw new FormatException($"{node.Value} got the wrong arguments."),
        };
    }

    private static float Refuse(Conversion conversion, string refusal)
    {
        conversion.Refusal ??= refusal;
        return 0;
    }

    private string SetTimeScale(float scale)
    {
        _timer.TimeScale = scale;
        return "";
    }

    /// <summary>
    /// One conversion's board, its commands so far, and one box for each number that it makes: a uid is used by every line
    /// of its block, and the fractions of a fight's log recur.
    /// </summary>
    private sealed class Conversion(ServerPlayerModel player)
    {
        private readonly Dictionary<int, object> _fractions = [];
        private readonly Dictionary<int, object> _wholes = [];

        public ServerPlayerModel Player { get; } = player;

        public List<CommandInfo> Commands { get; } = [];

        /// <summary>Why the action being converted cannot be shown, which ends its conversion and the rest.</summary>
        public string? Refusal { get; set; }

        /// <summary>The script's numbers are floats; the bits are the key, so that -0 keeps its sign.</summary>
        public object Box(double value)
        {
            var single = (float)value;
            var key = BitConverter.SingleToInt32Bits(single);
            return _fractions.TryGetValue(key, out var box) ? box : _fractions[key] = single;
        }

        public object Box(int value)
        {
            if (value is >= SmallBoxes.SmallestInt and <= SmallBoxes.LargestInt)
                return SmallBoxes.Of(value);
            return _wholes.TryGetValue(value, out var box) ? box : _wholes[value] = value;
        }
    }
}
