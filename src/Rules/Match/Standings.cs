namespace Rules;

/// <summary>
/// Who is out of a match, and the places that follow. The out list holds each such player's id once, first out first.
/// </summary>
public static class Standings
{
    private const int MaxPlayers = 4;

    public static bool IsOut(this MatchPlayer player) => player.PlayerStatus == PlayerStatus.Leave || player.Hp <= 0;

    /// <summary>The out list as a snapshot tells it: worst place first.</summary>
    public static List<int> GetOutList(MatchPlayer[] players) =>
        [
            .. players
                .Where(IsOut)
                .OrderByDescending(player => player.Place)
                .Select(player => player.PlayerInfo.PlayerID),
        ];

    public static void MarkOut(MatchPlayer player, List<int> outList)
    {
        if (!outList.Contains(player.PlayerInfo.PlayerID))
            outList.Add(player.PlayerInfo.PlayerID);
    }

    /// <summary>Takes the magnitude of the damage from the player's health.</summary>
    public static void ApplyDamage(MatchPlayer player, int damage, List<int> outList)
    {
        var wasAlive = player.Hp > 0;
        player.Hp = Math.Max(player.Hp - Math.Abs(damage), 0);
        if (wasAlive && player.Hp <= 0)
            MarkOut(player, outList);
    }

    /// <summary>A player's place once the places of the skipped players are closed up; 0 for a skipped player.</summary>
    public static int GetPlace(MatchPlayer player, MatchPlayer[] players, Func<MatchPlayer, bool> isSkipped) =>
        PlacesWithout(players, isSkipped).IndexOf(player.Place) + 1;

    /// <summary>Those still in keep their order and move up; those out take the last places and lose their health.</summary>
    public static void Settle(MatchPlayer[] players, List<int> outList)
    {
        var places = PlacesWithout(players, IsOut);
        foreach (var player in players)
        {
            if (!player.IsOut())
            {
                player.Place = places.IndexOf(player.Place) + 1;
                continue;
            }

            if (outList.IndexOf(player.PlayerInfo.PlayerID) is >= 0 and var order)
                player.Place = players.Length - order;
            player.Hp = 0;
        }
    }

    private static List<int> PlacesWithout(MatchPlayer[] players, Func<MatchPlayer, bool> isSkipped) =>
        [
            .. Enumerable
                .Range(1, Math.Max(players.Length, MaxPlayers))
                .Except(players.Where(isSkipped).Select(player => player.Place)),
        ];
}
