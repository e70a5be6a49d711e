/*
 * Loads a script resource, splits it into lines and leaves their meaning to the derived class's
 * Parse, which it calls from Initialize. For that class it also keeps one table of the arguments
 * of each command, and helpers that work in order: CreateCommand sizes a command by the table,
 * ParseArg turns text into values, ReadDuration picks the duration out of the filled values, and
 * ProcessCommand applies the command to a player's board. Commands must reach ProcessCommand in
 * playing order, because later ones look up objects that an earlier Create put on the board.
 */
using System.Globalization;

namespace Game.Logics;

/// <summary>A logic that reads a script resource when it starts, and knows the arguments of each command.</summary>
public abstract class CommandParserGameLogic(string filePath) : GameLogic
{
    /// <summary>
    /// The position in an array is the index of the value in the command, so reordering arguments
    /// also means changing the GetValue calls in ProcessCommand. For JumpFromTo the cells are
    /// values 1 and 2 and the duration is value 3. The code reads just the array's length and the
    /// place of Duration; the other kinds describe the values for the reader. A command type
    /// without an entry makes CreateCommand and ReadDuration throw.
    /// </summary>
    private static readonly Dictionary<CommandType, Arg[]> ArgsMap = new()
    {
        [CommandType.Clear] = [],
        [CommandType.Create] = [Arg.Int, Arg.Int, Arg.Byte],
        [CommandType.Move] = [Arg.Int, Arg.Cell, Arg.Duration],
        [CommandType.PlayAnimation] = [Arg.Int, Arg.Text, Arg.Float],
        [CommandType.Destroy] = [Arg.Int],
        [CommandType.PlayParticle] = [Arg.Int],
        [CommandType.Rotate] = [Arg.Int, Arg.Float, Arg.Duration],
        [CommandType.Health] = [Arg.Int, Arg.Float, Arg.Float, Arg.Duration],
        [CommandType.Mana] = [Arg.Int, Arg.Float, Arg.Float, Arg.Duration],
        [CommandType.Sound] = [Arg.Text],
        [CommandType.TeamWin] = [Arg.Byte, Arg.Int],
        [CommandType.MoveToTarget] = [Arg.Int, Arg.Int, Arg.Int, Arg.Float, Arg.Duration],
        [CommandType.StayOnTarget] = [Arg.Int, Arg.Int, Arg.Duration],
        [CommandType.Jump] = [Arg.Int, Arg.Cell, Arg.Duration],
        [CommandType.JumpFromTo] = [Arg.Int, Arg.Cell, Arg.Cell, Arg.Duration],
        [CommandType.SetText] = [Arg.Int, Arg.Text],
        [CommandType.ChangeView] = [Arg.Int, Arg.Text, Arg.Duration],
        [CommandType.SetParticleSize] = [Arg.Int, Arg.Float],
        [CommandType.MoveIntermediate] = [Arg.Int, Arg.Position, Arg.Duration],
        [CommandType.CameraMove] = [Arg.Int, Arg.Int, Arg.Int, Arg.Duration],
        [CommandType.CameraZoom] = [Arg.Position, Arg.Position, Arg.Float, Arg.Float, Arg.Float, Arg.Duration],
        [CommandType.UltimateCooldown] = [Arg.Int, Arg.Float, Arg.Float, Arg.Duration],
        [CommandType.CompleteCommandsBeforeThis] = [],
        [CommandType.PlayHeroAnimation] = [Arg.Text, Arg.Text, Arg.Bool],
        [CommandType.BattleResult] = [Arg.Byte, Arg.Int],
        [CommandType.PlayText] = [Arg.Int, Arg.Int, Arg.Duration],
        [CommandType.ChangeBuff] = [Arg.Int, Arg.Int, Arg.Enum, Arg.Enum, Arg.Duration, Arg.Int],
        [CommandType.Pause] = [],
        [CommandType.RotateTo] = [Arg.Int, Arg.Cell, Arg.Duration],
        [CommandType.ClearAllBuffs] = [Arg.Int],
        [CommandType.AddMaterial] = [Arg.Int, Arg.Text, Arg.Duration],
        [CommandType.NotInBattle] = [],
    };

    private enum Arg
    {
        Int,
        Byte,
        Bool,
        Float,
        Enum,
        Text,
        Cell,
        Position,
        /// <summary>
        /// The one kind that is searched for: ReadDuration takes its first place in the array, so a
        /// command can have one at most.
        /// </summary>
        Duration,
    }

    [Inject]
    private FightRecordMap _fightRecordMap;

    /// <summary>A script's text as a value of a type. Fractions become floats, and pairs are written [x_y].</summary>
    /// <returns>The text without its quotes when it is for any other type, or names no command.</returns>
    public static object ParseArg(Type type, string text) =>
        type switch
        {
            _ when type == typeof(CommandType) && Enum.IsDefined(type, text) => Enum.Parse(type, text),
            _ when type == typeof(int) || type == typeof(byte) => Convert.ChangeType(
                text,
                type,
                CultureInfo.InvariantCulture
            ),
            _ when type == typeof(float) || type == typeof(double) => float.Parse(text, CultureInfo.InvariantCulture),
            _ when type == typeof(Point) => ParsePair(text, (int x, int y) => new Point(x, y)),
            _ when type == typeof(IntermediatePoint) => ParsePair(
                text,
                (double x, double y) => new IntermediatePoint(x, y)
            ),
            _ when type == typeof(Vector2) => ParsePair(text, (float x, float y) => new Vector2(x, y)),
            _ => text.Replace("\"", ""),
        };

    /// <summary>
    /// A missing resource or a failing Parse is logged inside ForceParse and does not stop the
    /// start of the logic, which then holds whatever Parse had stored before the failure.
    /// </summary>
    public override void Initialize()
    {
        Log.Info(Channel.Game, $"read config: {filePath}");
        ForceParse();
    }

    /// <summary>
    /// Gets the lines with the empty ones kept, so an index plus one is the line's number in the
    /// script. An exception thrown here abandons the remaining lines.
    /// </summary>
    protected abstract void Parse(string[] lines);

    /// <summary>A command with room for as many values as its kind takes, for the caller to fill.</summary>
    protected static CommandInfo CreateCommand(int playerId, CommandType type, float startTime) =>
        new(playerId, type, ArgsMap[type].Length) { StartTime = startTime };

    /// <summary>Takes the duration from the filled values, for a kind that has one.</summary>
    protected static void ReadDuration(CommandInfo command)
    {
        // IndexOf gives -1 for a kind without a duration, and the command is then left as it is.
        // For Health the index is 3, so value 3 must be filled before this call.
        if (Array.IndexOf(ArgsMap[command.Type], Arg.Duration) is >= 0 and var duration)
            command.Duration = command.GetValue<float>(duration);
    }

    /// <summary>Notes what a command will do to the board, so that later lines can ask for durations and positions.</summary>
    /// <returns>
    /// Null, or why the command cannot be played: it creates what the configuration does not have, or plays on an
    /// object that the board never had. Either comes of a server's value that the board's checks let through.
    /// </returns>
    protected string? ProcessCommand(ServerPlayerModel player, CommandInfo command)
    {
        var key = command.GetId();
        // An id of -1 counts as no object. Create is left out because its object is not on the
        // board yet.
        var actsOnObject = key != -1 && command.Type is not (CommandType.Create or CommandType.CameraMove);
        // This just warns, and the command still goes through the switch below.
        if (actsOnObject && !player.Records.Contains(key))
            Log.Warning(Channel.Battle, $"Unit already died {command} {player.PlayerId}");

        switch (command.Type)
        {
            case CommandType.Create:
                // Checked before the board is touched, so a refused Create leaves no trace on it.
                if (!_fightRecordMap.ActorsMap.TryGetValue(command.GetValue<int>(1), out var record))
                    return $"{command} creates record {command.GetValue<int>(1)}, which the configuration lacks";
                // Destroy leaves this entry in place, so an animation or particle on an object
                // already destroyed still finds its prefab name and gets a duration.
                player.UnitRecordsMap[key] = record.PrefabName;
                player.Records.Add(key);
                // An object that is not a unit is kept in Records alone, so the guards below skip
                // its moves on the board.
                if (record.IsUnit)
                    player.UnitRecords.Add(key);
                break;
            case CommandType.Destroy:
                player.Records.Remove(key);
                player.UnitRecords.Remove(key);
                break;
            case CommandType.Move or CommandType.Jump when player.UnitRecords.Contains(key):
                player.Move(key, command.GetValue<Point>(1));
                break;
            // Value 1 is the cell it leaves and value 2 the one it lands on, which is where the
            // board puts the unit.
            case CommandType.JumpFromTo when player.UnitRecords.Contains(key):
                player.Move(key, command.GetValue<Point>(2));
                break;
            // Must stay ahead of the next two cases, which index UnitRecordsMap by this key and
            // rely on it being there.
            case CommandType.PlayParticle or CommandType.PlayAnimation when !player.UnitRecordsMap.ContainsKey(key):
                return $"{command} plays on object {key}, which the board of player {player.PlayerId} never had";
            case CommandType.PlayParticle:
                command.Duration = GameManager.GetDuration(player.UnitRecordsMap[key], "");
                break;
            case CommandType.PlayAnimation:
                command.Duration = GameManager.GetDuration(player.UnitRecordsMap[key], command.GetValue<string>(1));
                break;
            // The name comes from the command's own first value instead of an object on the board,
            // so no earlier Create is needed.
            case CommandType.PlayHeroAnimation:
                command.Duration = GameManager.GetDuration(command.GetValue<string>(0), command.GetValue<string>(1));
                break;
            case CommandType.Sound:
                // Gathered per board; RoundCalculation joins the sets of its fights into the
                // round's UsedSounds.
                player.UsedSounds.Add(command.GetValue<string>(0));
                break;
        }
        return null;
    }

    /// <summary>
    /// Strips spaces and brackets from both ends and splits at the underscore: "[3_4]" becomes "3"
    /// and "4", and then create(3, 4). One part or three throw a FormatException, as does a part
    /// that is not a number of type T. The type T follows from the parameters of the lambda passed
    /// in.
    /// </summary>
    private static object ParsePair<T>(string text, Func<T, T, object> create)
        where T : IParsable<T> =>
        text.Trim(' ', '[', ']').Split('_') is [var x, var y]
            ? create(T.Parse(x, CultureInfo.InvariantCulture), T.Parse(y, CultureInfo.InvariantCulture))
            : throw new FormatException("A pair is written [x_y].");

    private void ForceParse()
    {
        try
        {
            // Thrown inside the try, so a missing resource ends in the log like any failure of
            // Parse.
            var script =
                Resources.Load<TextAsset>(filePath)
                ?? throw new FileNotFoundException($"There is no resource {filePath}.");
            // Both line endings are separators, since splitting at "\n" alone would leave a "\r"
            // at the end of each line of a script with Windows endings.
            Parse(script.Text.Split(["\r\n", "\n"], StringSplitOptions.None));
        }
        catch (Exception error)
        {
            Log.Exception(Channel.Game, error);
        }
    }
}
