namespace Game.Managers;

/// <summary>How likely each figure is to appear on a card of the own market.</summary>
public class ChessChancesManager : Manager
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    /// <returns>Percent to one decimal, for every figure that can be bought.</returns>
    public Dictionary<int, float> EvaluateChances(int playerLevel) => CopyInputs().Evaluate(playerLevel);

    /// <summary>The boards and rules as they stand now, for an evaluation that must not see later changes.</summary>
    public ChessChanceInputs CopyInputs() =>
        new(_matchModeManager.Rules, _matchManager.Match.Players, _matchManager.OwnPlayer);
}

/// <summary>
/// What the market's chances depend on, copied at one moment: the rules, and every player's units. The copy can be
/// evaluated on any thread while the match goes on.
/// </summary>
public sealed class ChessChanceInputs
{
    private readonly MatchRules _rules;
    private readonly MatchPlayer[] _players;
    private readonly MatchPlayer _ownPlayer;

    public ChessChanceInputs(MatchRules rules, IEnumerable<MatchPlayer> players, MatchPlayer ownPlayer)
    {
        _rules = rules;
        _ownPlayer = Copy(ownPlayer);
        _players = [.. players.Select(player => player == ownPlayer ? _ownPlayer : Copy(player))];
    }

    /// <returns>Percent to one decimal, for every figure that can be bought.</returns>
    public Dictionary<int, float> Evaluate(int playerLevel) =>
        _rules
            .GetChances(_players, _ownPlayer, playerLevel)
            .ToDictionary(chance => chance.Key, chance => (float)Math.Round(chance.Value, 1, MidpointRounding.ToEven));

    private static MatchPlayer Copy(MatchPlayer player) =>
        new()
        {
            PlayerInfo = player.PlayerInfo,
            Level = player.Level,
            Actors = Copy(player.Actors),
            Reserve = Copy(player.Reserve),
        };

    private static MatchPlayerChess[] Copy(MatchPlayerChess[]? units) =>
        [
            .. (units ?? []).Select(unit => new MatchPlayerChess
            {
                Id = unit.Id,
                Level = unit.Level,
                Position = unit.Position,
            }),
        ];
}
