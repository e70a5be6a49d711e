namespace Game.Logics;

/// <summary>A round's result with the sorted commands that play its fights.</summary>
public sealed record RoundOutcome(RoundResult Result, List<CommandInfo> Commands, HashSet<string> UsedSounds);

/// <summary>
/// One run of a round's fights. It copies what it needs of the match when it is made on the main thread, and then
/// shares nothing with that thread but <see cref="Outcome"/>.
/// </summary>
/// <param name="isRehearsal">A run whose fights are never played, only looked at: it writes nothing to the log.</param>
public sealed class RoundCalculation(
    MatchSnapshot match,
    int[] enemies,
    FightInfo info,
    MatchCardPlayer[] cardPlayers,
    int readyTime,
    int ownPlayerId,
    BindCommandParserGameLogic parser,
    bool isRehearsal = false
)
{
    // Behind every other command of the same instant.
    private const int FirstTeamWinPriority = int.MaxValue / 2;

    private readonly MatchSnapshot _match = Copy(match);
    private volatile RoundOutcome? _outcome;

    /// <summary>Null until the calculation has finished, and for good when it failed.</summary>
    public RoundOutcome? Outcome => _outcome;

    public void Calculate()
    {
        try
        {
            var start = Time.Elapsed;
            Info(Channel.BattleCalculations, "Start calculation");
            var result = RoundResult.Calculate(_match, enemies, info, cardPlayers, readyTime);
            var outcome = Bind(result, start);

            Info(Channel.BattleCalculations, $"Stop calculation {Since(start)}");
            Info(Channel.Multiplayer, $"Win at {result.Fights.Max(fight => fight.FinishTime).ToHHmmssFFF()}");
            _outcome = outcome;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static string Since(TimeSpan start) => (Time.Elapsed - start).ToHHmmssFFF();

    private void Info(Channel channel, object message)
    {
        if (!isRehearsal)
            Log.Info(channel, message);
    }

    private static MatchSnapshot Copy(MatchSnapshot source) =>
        new()
        {
            MatchID = source.MatchID,
            Round = source.Round,
            State = source.State,
            StateTime = source.StateTime,
            Players = Array.ConvertAll(source.Players, Copy),
        };

    private static MatchPlayer Copy(MatchPlayer source) =>
        new()
        {
            PlayerInfo = source.PlayerInfo,
            Place = source.Place,
            Hp = source.Hp,
            Actors = Array.ConvertAll(
                source.Actors,
                chess => new MatchPlayerChess
                {
                    Id = chess.Id,
                    Level = chess.Level,
                    Position = chess.Position,
                }
            ),
        };

    private RoundOutcome Bind(RoundResult result, TimeSpan start)
    {
        var fights = new List<List<CommandInfo>>(result.FinishOrder.Count);
        var sounds = new HashSet<string>();
        foreach (var (order, index) in result.FinishOrder.Index())
        {
            var board = new ServerPlayerModel(_match.Players[index].PlayerInfo.PlayerID);
            var actions = result.Fights[index].Actions;
            if (actions.Count == 0)
                continue;

            LogFight(board.PlayerId, actions, start);
            var fight = parser.ParseCommands(board, actions);

            // Players who fall at the same instant must fall in the order in which the server ranks them.
            foreach (var command in fight)
            {
                if (command.Type == CommandType.TeamWin)
                    command.Priority = FirstTeamWinPriority + order;
            }

            fights.Add(fight);
            sounds.UnionWith(board.UsedSounds);
        }

        // Once bound, only the own fight's log is read, but for the sandbox's dump of a board whose playback fails.
        var kept = Defines.SANDBOX
            ? result
            : result.WithoutLogs(Array.FindIndex(_match.Players, player => player.PlayerInfo.PlayerID == ownPlayerId));
        return new RoundOutcome(kept, CommandTimeline.Merge(fights), sounds);
    }

    private void LogFight(int playerId, List<FightAction> actions, TimeSpan start)
    {
        Info(Channel.BattleCalculations, $"Stop fight calculation {playerId} {Since(start)}");
        if (playerId != ownPlayerId || isRehearsal)
            return;

        Log.Info(Channel.Battle, new BattleLogger([.. actions]));
        Log.Info(Channel.Battle, $"*** {playerId}");
    }
}
