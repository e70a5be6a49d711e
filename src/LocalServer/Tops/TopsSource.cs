using static LocalServer.Configuration.DataRules;

namespace LocalServer.Tops;

/// <summary>The contents of tops.json.</summary>
internal sealed record TopsSource(
    int Bots,
    int TopRating,
    int LowestRating,
    string[] NamesFirst,
    string[] NamesSecond,
    string[] NamesAsTyped,
    int Clans,
    int[] ClanMembers,
    string[] ClanNamesFirst,
    string[] ClanNamesSecond
)
{
    /// <exception cref="ConfigurationException">Names the first fault.</exception>
    public void Check(int clanLimit)
    {
        Require(Bots > 100, "tops.json needs more than 100 bots, so that a place can lie beyond the board.");
        Require(
            TopRating > LowestRating && LowestRating > 0,
            "tops.json needs a top rating above the lowest, and both above 0."
        );
        Require(NamesFirst.Length > 0 && NamesSecond.Length > 0, "tops.json needs parts of names.");
        Require(
            ClanMembers is [> 0 and var least, var most] && least <= most && most <= clanLimit,
            $"tops.json needs clans of a least and a most members, from 1 to {clanLimit}."
        );
        Require(Clans * ClanMembers[^1] <= Bots, "tops.json has more clan seats than bots.");
        Require(ClanNamesFirst.Length > 0 && ClanNamesSecond.Length > 0, "tops.json needs parts of clan names.");
        foreach (
            var name in NamesAsTyped.Concat(from first in NamesFirst from second in NamesSecond select first + second)
        )
            Require(
                name.Trim().Length is >= 3 and <= 10,
                $"The bot name \"{name}\" is not from 3 to 10 characters long."
            );
    }
}
