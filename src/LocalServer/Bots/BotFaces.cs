using Protocol.Classes.Info;

namespace LocalServer.Bots;

/// <summary>
/// The portrait that a bot's name goes with: the same at every showing and every start, as it follows from the name
/// alone.
/// </summary>
internal static class BotFaces
{
    /// <param name="name">The bot's name.</param>
    /// <param name="heroes">The heroes whose portraits bots show.</param>
    /// <param name="named">Names with the hero whose portrait they fit, such as a woman's name with the queen's.</param>
    /// <returns>
    /// The hero of the longest of the named names that the name holds, as "Rook77" holds "Rook"; for a name that holds
    /// none, one that a hash of its letters picks.
    /// </returns>
    public static HeroInfo Of(string name, IReadOnlyList<HeroInfo> heroes, IEnumerable<(string Name, int HeroId)> named)
    {
        (int Length, HeroInfo? Hero) fit = (0, null);
        foreach (var (known, heroId) in named)
        {
            if (known.Length > fit.Length && name.Contains(known, StringComparison.OrdinalIgnoreCase))
                fit = (known.Length, heroes.FirstOrDefault(hero => hero.ID == heroId) ?? fit.Hero);
        }

        return fit.Hero ?? heroes[(int)(Hash(name) % (uint)heroes.Count)];
    }

    /// <summary>FNV-1a over the name's characters: unlike the runtime's string hash, the same in every process.</summary>
    private static uint Hash(string name)
    {
        uint hash = 2_166_136_261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16_777_619;
        return hash;
    }
}
