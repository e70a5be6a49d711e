namespace LocalServer.Matches;

/// <summary>Who attacks whom. The players who are still in meet each other in turn.</summary>
internal static class Pairings
{
    /// <returns>For each player the id of its attacker, or 0 for one who is out.</returns>
    public static int[] For(Snapshot match)
    {
        var living = Array.FindAll(match.Players, player => !player.IsOut());
        return Array.ConvertAll(
            match.Players,
            player =>
                player.IsOut()
                    ? 0
                    : living[AttackerOf(Array.IndexOf(living, player), living.Length, match.Round)].PlayerInfo.PlayerID
        );
    }

    /// <summary>Two or four players form pairs; three form a ring, which turns round every time.</summary>
    private static int AttackerOf(int index, int count, int round)
    {
        var shift = 1 + round % (count - 1);
        return int.IsEvenInteger(count) ? index ^ shift : (index + shift) % count;
    }
}
