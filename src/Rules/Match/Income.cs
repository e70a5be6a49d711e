namespace Rules;

/// <summary>The stars a player earns at the end of a round.</summary>
public static class Income
{
    public static int Calculate(MatchPlayer player, MatchInfo info, int strike, bool isWin) =>
        info.StarsPerRound + Interest(player, info) + ForStrike(info, strike, out _) + ForWin(isWin, info);

    /// <summary>In single precision, dividing first, as on every peer.</summary>
    public static int Interest(MatchPlayer player, MatchInfo info) =>
        Math.Min(info.StarsMaxByPercent, (int)Math.Floor(info.StarsPercent / 100f * player.Stars));

    /// <summary>A streak longer than the table earns what its last record gives; one between records earns nothing.</summary>
    public static int ForStrike(MatchInfo info, int strike, out bool isWinStrike)
    {
        var length = Math.Abs(strike);
        var record =
            Array.Find(info.Strikes, entry => entry.Count == length)
            ?? (info.Strikes is [.., var last] && last.Count < length ? last : null);
        isWinStrike = record is not null && strike > 0;
        return (isWinStrike ? record?.WinStars : record?.LoseStars) ?? 0;
    }

    public static int ForWin(bool isWin, MatchInfo info) => isWin ? info.StarsPerWin : 0;
}
