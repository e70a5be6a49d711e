namespace Game.Managers;

/// <summary>The active elements of a set of units, and the stars of a streak, as the match events report them.</summary>
public static class BackOfficeElements
{
    /// <summary>The number under which the streak is reported, after the elements.</summary>
    public const int StrikeId = 15;

    /// <summary>Each active element by its number with the level reached, then the streak's stars when it pays any.</summary>
    public static List<BackOfficeFightElementData> Summarize(
        IReadOnlyDictionary<ElementType, ElementData> elements,
        StrikeInfo[]? strikes,
        int strike
    )
    {
        // By the element's number. A plain loop: the sequence operators over these values would be compiled in the frame
        // that ends the first battle.
        var summary = new List<BackOfficeFightElementData>(elements.Count + 1);
        foreach (var element in elements.Values)
        {
            if (element.IsActive)
                summary.Add(new BackOfficeFightElementData((int)element.Info.Element, element.Info.Level));
        }
        summary.Sort(static (a, b) => a.Id.CompareTo(b.Id));

        var stars = CalculateStarsForStrike(strikes ?? [], strike, out var isWinStrike);
        if (stars > 0)
            summary.Add(new BackOfficeFightElementData(StrikeId, isWinStrike ? stars : -stars));
        return summary;
    }

    /// <summary>
    /// The stars that a streak pays: wins in a row when positive, losses when negative. Beyond the longest streak of the
    /// table the last entry pays; below the table's entries, or between them, nothing does.
    /// </summary>
    public static int CalculateStarsForStrike(StrikeInfo[] strikes, int strike, out bool isWinStrike)
    {
        isWinStrike = false;
        if (strikes.Length == 0)
            return 0;

        var length = Math.Abs(strike);
        var entry = Array.Find(strikes, info => info.Count == length);
        if (entry is null)
        {
            entry = strikes[^1];
            if (length <= entry.Count)
                return 0;
        }

        isWinStrike = strike > 0;
        return isWinStrike ? entry.WinStars : entry.LoseStars;
    }
}
