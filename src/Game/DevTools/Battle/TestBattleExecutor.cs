/*
 * Runs a scripted fight in a loop for development. Initialize subscribes to the one-second tick
 * and to battle results, then detaches the network listener. The first tick reads the script, and
 * Parse turns its lines into two boards, has MatchHelper calculate the fight and queues the
 * resulting commands in the model; the tick then switches the game to the battle state. A battle
 * result ends both subscriptions, returns to the prepare state and initializes again. Later ticks
 * repeat the state changes but do not read the script again.
 */
using System.Globalization;
using System.Text.Json;
using Protocol.Classes.Match;
using Protocol.Packets.Match;
using Protocol.Types;

namespace Game.Logics;

/// <summary>
/// Replays a fight that a script describes, without a server: builds the two boards from the script, computes the
/// fight with the real simulation, plays it, and starts over after each battle result.
/// </summary>
public sealed class TestBattleExecutor(string? scriptPath = null) : CommandParserGameLogic(ScriptName)
{
    public const string ScriptName = "battle";

    /// <summary>Where the script is among the resources: the music of a battle has the bare name already.</summary>
    public const string ResourcePath = "Scripts/" + ScriptName;
    private const string UnitLine = "CreateUnitInBattle";
    private const string Comment = "//";
    /// <summary>
    /// Mirroring turns a coordinate c into 5 - c, so the attacker's cell (1, 2) becomes (4, 3), and
    /// the range 0 to 5 maps onto itself.
    /// </summary>
    private const int BoardEdge = 5;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private NetListener _netListener;

    [Inject]
    private ITimer _timer;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameComponent _gameComponent;

    private readonly SerialLifetime _cycle = new();
    /// <summary>
    /// Kept apart from the cycle's lifetime, so that the tick can be dropped while the battle
    /// result is still awaited.
    /// </summary>
    private readonly SerialLifetime _untilTick = new();
    /// <summary>
    /// Stays set across cycles, unlike _isExecuted, which is cleared after each battle result.
    /// </summary>
    private bool _isParsed;
    private bool _isExecuted;

    /// <summary>
    /// The four ids must be set before the first tick, when Parse copies them into the boards and
    /// the calculation.
    /// </summary>
    public int MatchId { get; set; }
    public int MatchRound { get; set; }
    public int AttackerId { get; set; }
    public int DefenderId { get; set; }

    /// <summary>The boards of the last fight, as the script built them.</summary>
    public MatchPlayer? Defender { get; private set; }

    public MatchPlayer? Attacker { get; private set; }

    /// <summary>The log of the last fight.</summary>
    public IReadOnlyList<FightAction> Actions { get; private set; } = [];

    /// <summary>How many battles ended with a result.</summary>
    public int Cycles { get; private set; }

    /// <summary>The script's file: the one named by the game's options, else "battle.txt" in the developer's folder.</summary>
    public string ScriptPath => scriptPath ?? Path.Combine(LoggerExtension.LibraryFolder, ScriptName + ".txt");

    public override void Initialize()
    {
        // Keeps a repeated call from subscribing the handlers twice. Dispose does not clear the
        // flag; only OnBattleResult does, so a call after a plain Dispose does nothing.
        if (_isExecuted)
            return;
        _isExecuted = true;

        _timer.ONE_SECOND_TICK.Subscribe(_untilTick.Current, OnTick);
        GameManager.BATTLE_RESULT_RECEIVED.Subscribe(_cycle.Current, OnBattleResult);
        _matchManager.Match.StateTime = _serverTimeManager.ServerTime;
        // No packet of the server is handled any more: the match is this logic's alone.
        _netListener.RemoveAll();
    }

    public override void Dispose()
    {
        _untilTick.End();
        _cycle.End();
    }

    /// <summary>The lines of a script, whichever way its lines end.</summary>
    public static string[] Lines(string text) => text.Split(["\r\n", "\n"], StringSplitOptions.None);

    /// <summary>A unit line's fields: unit id, record id, cell, a reserved field, side.</summary>
    public static string[] Fields(string line)
    {
        // Takes the text between the first bracket and the next opening one, or the line's end:
        // "CreateUnitInBattle(5,12,c,0,1) (x)" gives 5, 12, c, 0 and "1 ". Blanks are left for
        // CreateChess to trim. A cell must therefore contain neither a comma nor an opening
        // bracket.
        int open = line.IndexOf('(', StringComparison.Ordinal);
        int next = line.IndexOf('(', open + 1);
        string inside = next < 0 ? line[(open + 1)..] : line[(open + 1)..next];
        return inside.Replace(")", "", StringComparison.Ordinal).Split(',');
    }

    /// <summary>Where a unit of a side stands: the defender's as written, the attacker's (side 1) mirrored.</summary>
    public static (bool IsAttacker, Point Cell) Place(Point cell, int side) =>
        side switch
        {
            0 => (false, cell),
            1 => (true, new Point(BoardEdge - cell.X, BoardEdge - cell.Y)),
            _ => (true, cell),
        };

    protected override void Parse(string[] lines)
    {
        var defender = new MatchPlayer
        {
            Actors = [],
            PlayerInfo = new() { PlayerID = DefenderId },
        };
        var attacker = new MatchPlayer { Actors = [] };
        var cardPlayers = new List<MatchCardPlayer>();
        foreach (var line in lines)
            TryToParseLine(line, defender, attacker, cardPlayers);

        attacker.PlayerInfo = new() { PlayerID = AttackerId };
        PlayBattle(defender, attacker, MatchId, MatchRound, [.. cardPlayers]);
    }

    private void TryToParseLine(string line, MatchPlayer defender, MatchPlayer attacker, List<MatchCardPlayer> cards)
    {
        // Braces are tested first, and such a line must be JSON as a whole. For unit lines the
        // comment mark counts anywhere, so a remark at the end of the line drops the unit too.
        // Other lines are ignored.
        if (line.Contains('{', StringComparison.Ordinal) && line.Contains('}', StringComparison.Ordinal))
            cards.AddRange(ParseCardPlayers(line));
        else if (line.Contains(UnitLine, StringComparison.Ordinal) && !line.Contains(Comment, StringComparison.Ordinal))
            CreateChess(Fields(line), defender, attacker);
    }

    private static MatchCardPlayer[] ParseCardPlayers(string line) =>
        JsonSerializer.Deserialize<MatchCards>(line, ActionTypeConverter.Settings)?.Players ?? [];

    private void CreateChess(string[] fields, MatchPlayer defender, MatchPlayer attacker)
    {
        // Fields 0 and 3 are not read, yet five must be present, as the side is taken from index
        // 4. A malformed number or an unknown record throws, which ends the parsing before any
        // fight is calculated.
        int recordId = int.Parse(fields[1].Trim(), CultureInfo.InvariantCulture);
        var written = (Point)ParseArg(typeof(Point), fields[2].Trim());
        int side = int.Parse(fields[4].Trim(), CultureInfo.InvariantCulture);
        var record = _fightRecordMap.ActorsMap.TryGetValue(recordId, out var found)
            ? found
            : throw new KeyNotFoundException($"There is no fight record {recordId}.");

        // A side other than 0 or 1 also belongs to the attacker, but its cell is not mirrored.
        var (isAttacker, cell) = Place(written, side);
        var owner = isAttacker ? attacker : defender;
        // Builds a new array with the unit at its end, so the units of a board keep the order of
        // the script.
        owner.Actors =
        [
            .. owner.Actors,
            new MatchPlayerChess
            {
                Id = record.ID,
                Level = record.Level,
                Position = cell,
            },
        ];
    }

    private void PlayBattle(
        MatchPlayer defender,
        MatchPlayer attacker,
        int matchId,
        int matchRound,
        MatchCardPlayer[] cardPlayers
    )
    {
        Log.Info(Channel.BattleCalculations, "Start calculation");
        var started = Time.Elapsed;
        (Defender, Attacker) = (defender, attacker);

        var actions = MatchHelper.CalculateMatch(
            defender,
            attacker,
            matchId,
            matchRound,
            _fightRecordMap.Info,
            cardPlayers
        );
        Actions = actions;
        var own = Model.OwnPlayer;
        foreach (var action in actions)
            Log.Info(Channel.Battle, action);
        Log.Info(Channel.Battle, "*** " + own.ServerPlayer.PlayerId);

        var commands = _gameLogicConfiguration.BindCommandParserGameLogic.ParseCommands(own.ServerPlayer, actions);
        Model.FightCommands.Clear();
        // The sort is stable, so commands with equal start time and priority stay in the parser's
        // order.
        Model.FightCommands.AddRange(
            commands.OrderBy(command => command.StartTime).ThenBy(command => command.Priority)
        );
        // Adding the duration to the smallest DateTime makes it a time of day, which the date
        // format can print.
        Log.Info(
            Channel.BattleCalculations,
            "Stop calculation " + (DateTime.MinValue + (Time.Elapsed - started)).ToHHmmssFFF()
        );

        // Matches only when there are at least two players; otherwise the target hero is left as
        // it was.
        if (_matchManager.Match.Players is [_, var second, ..])
        {
            own.TargetHero = GameManager.CreateHero(second.PlayerInfo.PlayerID, Fight.Fight.Attacker);
            own.SetChanged();
        }
    }

    private void OnTick()
    {
        // Ended first, so the handler runs once per cycle, even if reading the script throws.
        _untilTick.End();
        Model.PlacesQueue = new Queue<int>([1, 2, 1, 2]);
        if (!_isParsed)
        {
            _isParsed = true;
            Parse(ReadScript());
        }

        var match = _matchManager.Match;
        match.State = RoundState.Ready;
        _matchManager.OwnPlayer.ReadyState = ReadyState.Ready;
        _matchManager.ChangePlayer(_matchManager.OwnPlayer);
        foreach (var player in Model.PlayersMap.Values)
            player.TargetHero = player.Hero;
        Model.OwnPlayer.HudModel.HP = 0;
        Model.OwnPlayer.HudModel.SetChanged();

        // Taken anew after the calculation, so that the time spent on it does not fall between
        // this stamp and the switch to battle.
        match.StateTime = _serverTimeManager.ServerTime;
        _gameStateManager.SwitchToState(GameState.Battle);
        _gameComponent.ForceSetAlpha(1);
    }

    private string[] ReadScript()
    {
        // A path given to the constructor wins even when scripts are to come from the resources.
        if (scriptPath is null && Defines.EXECUTE_FROM_RESOURCES)
        {
            return Resources.Load<TextAsset>(ResourcePath) is { } script
                ? Lines(script.Text)
                : throw new FileNotFoundException($"There is no resource {ScriptName}.");
        }
        return Lines(File.ReadAllText(ScriptPath));
    }

    /// <summary>
    /// Any result restarts the cycle; its player, team and damage are not looked at.
    /// </summary>
    private void OnBattleResult(int playerId, byte team, int damage)
    {
        Cycles++;
        Dispose();
        _gameStateManager.SwitchToState(GameState.Prepare);
        // Must be cleared before Initialize, which would otherwise return at once and leave no
        // subscription for the next cycle.
        _isExecuted = false;
        Initialize();
    }
}
