using Fight;
using Snapshot = Protocol.Packets.Match.Info;

namespace Rules;

/// <summary>What the end of a round does to a match. The client's copy must come out equal to the server's.</summary>
public static class RoundEnd
{
    /// <summary>The whole round at once, for a peer that plays no fights back: damage, places, then <see cref="Apply"/>.</summary>
    public static void ApplyResult(Snapshot match, MatchInfo info, RoundResult result, List<int> outList)
    {
        foreach (var loser in result.FinishOrder.Where(index => result.Fights[index].Damage < 0))
            Standings.ApplyDamage(match.Players[loser], result.Fights[loser].Damage, outList);

        if (result.Places is [.., var places])
        {
            foreach (var (player, place) in match.Players.Zip(places))
                player.Place = place;
        }

        Apply(
            match,
            info,
            outList,
            [.. result.Fights.Select(fight => fight.Damage)],
            [.. result.Fights.Select(fight => fight.KilledFigures)],
            result.Fights.Max(fight => fight.FinishTime)
        );
    }

    /// <summary>Settles places, statistics, streaks, income and levels once the fights' damage has been dealt.</summary>
    /// <returns>The income of each player, in the match's order.</returns>
    public static int[] Apply(
        Snapshot match,
        MatchInfo info,
        List<int> outList,
        int[] damages,
        int[] killedFigures,
        DateTime lastFinishTime
    )
    {
        match.State = RoundState.Prepare;
        match.StateTime = lastFinishTime;
        match.Round++;
        Standings.Settle(match.Players, outList);
        return
        [
            .. match.Players.Select((player, i) => ApplyRoundEndForPlayer(player, info, damages[i], killedFigures[i])),
        ];
    }

    private static int ApplyRoundEndForPlayer(MatchPlayer player, MatchInfo info, int damage, int killedFigures)
    {
        var isScripted = player.PlayerInfo.PlayerID < 0;
        player.ReadyState = isScripted ? ReadyState.Ready : ReadyState.Prepare;

        var isWin = damage >= 0;
        if (player.Hp > 0 || (damage != 0 && player.PlayerStatus != PlayerStatus.Leave))
            Record(player.Statistic, isWin, killedFigures);

        if (player.Hp <= 0)
        {
            (player.Actors, player.Reserve, player.Strike) = ([], [], 0);
            return 0;
        }

        player.Strike = MatchHelper.ProcessStrike(player.Strike, isWin);
        var income = Income.Calculate(player, info, player.Strike, isWin);
        player.Stars += income;
        player.Experience += info.ExperiencePerRound;
        MatchHelper.TryToLevelUp(player, info);
        return income;
    }

    private static void Record(PlayerStatistic statistic, bool isWin, int killedFigures)
    {
        statistic.KilledFigure += killedFigures;
        if (isWin)
            statistic.Win++;
        else
            statistic.Lose++;
    }
}
