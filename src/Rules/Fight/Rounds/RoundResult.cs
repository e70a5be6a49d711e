using Snapshot = Protocol.Packets.Match.Info;

namespace Fight;

/// <summary>All fights of a round and what follows from them, computed alike by every client and the server.</summary>
public sealed class RoundResult
{
    private RoundResult(MatchPlayer[] players, PlayerFight[] fights)
    {
        Fights = fights;
        Hash = MatchHelper.CreateWinResult(fights);
        FinishOrder =
        [
            .. Enumerable
                .Range(0, players.Length)
                .OrderBy(i => fights[i].FinishTime)
                .ThenByDescending(i => players[i].Place),
        ];
        Places = RankAfterEachLoss(players);
    }

    private RoundResult(RoundResult source, PlayerFight[] fights)
    {
        Fights = fights;
        (Hash, FinishOrder, Places) = (source.Hash, source.FinishOrder, source.Places);
    }

    /// <summary>One for each player, in the match's order.</summary>
    public IReadOnlyList<PlayerFight> Fights { get; }

    /// <summary>Player indexes in the order their fights end; at the same instant the worse place comes first.</summary>
    public IReadOnlyList<int> FinishOrder { get; }

    /// <summary>For each lost fight in finish order, everybody's place after it, in the match's order.</summary>
    public IReadOnlyList<int[]> Places { get; }

    public string Hash { get; }

    /// <summary>Changes none of its inputs.</summary>
    /// <param name="match">The match in its ready or battle phase.</param>
    /// <param name="enemies">For each player, the id of its attacker; an unknown id means no fight.</param>
    /// <param name="info">The fight configuration.</param>
    /// <param name="cardPlayers">Everybody's card levels.</param>
    /// <param name="readyTime">Seconds from the start of the ready phase to the battle.</param>
    public static RoundResult Calculate(
        Snapshot match,
        int[] enemies,
        FightInfo info,
        MatchCardPlayer[]? cardPlayers,
        int readyTime
    )
    {
        var start =
            match.State == RoundState.Ready ? MatchHelper.AddSeconds(match.StateTime, readyTime) : match.StateTime;
        return new RoundResult(match.Players, [.. match.Players.Select(Defend)]);

        PlayerFight Defend(MatchPlayer defender, int index)
        {
            if (FindAttacker(match, enemies, index) is not { } attacker)
                return new PlayerFight([], Damage: 0, KilledFigures: 0, start);

            var matchId = unchecked((int)match.MatchID);
            return Summarize(
                MatchHelper.CalculateMatch(defender, attacker, matchId, match.Round, info, cardPlayers),
                start
            );
        }
    }

    /// <summary>
    /// The same outcome with empty logs, for whoever keeps it only to end the round: a round's logs are some ten thousand
    /// small objects, and every young collection while they live has to copy them.
    /// </summary>
    /// <param name="keptIndex">A player whose log stays, or -1.</param>
    public RoundResult WithoutLogs(int keptIndex = -1) =>
        new(this, [.. Fights.Select((fight, index) => index == keptIndex ? fight : fight with { Actions = [] })]);

    public static MatchPlayer? FindAttacker(Snapshot match, int[] enemies, int defenderIndex) =>
        Array.Find(match.Players, player => player.PlayerInfo.PlayerID == enemies[defenderIndex]);

    private static PlayerFight Summarize(List<FightAction> actions, DateTime start)
    {
        var win = actions.First(action => action.Type == FightActionType.Win);
        var killed = actions.Count(action => action is { Type: FightActionType.Die, Args: [_, _, Fight.Attacker] });
        return new PlayerFight(actions, (int)win.Args[1], killed, MatchHelper.AddSeconds(start, win.StartTime));
    }

    private List<int[]> RankAfterEachLoss(MatchPlayer[] players)
    {
        var health = Array.ConvertAll(players, player => (int)player.Hp);
        var places = Array.ConvertAll(players, player => player.Place);
        var rankings = new List<int[]>();
        foreach (var loser in FinishOrder.Where(i => Fights[i].Damage < 0))
        {
            health[loser] = Math.Max(health[loser] + Fights[loser].Damage, 0);
            var ranking = Enumerable
                .Range(0, players.Length)
                .OrderByDescending(i => health[i])
                .ThenBy(i => places[i])
                .ToArray();
            for (var rank = 0; rank < ranking.Length; rank++)
                places[ranking[rank]] = rank + 1;
            rankings.Add([.. places]);
        }

        return rankings;
    }
}
