using Protocol.Classes.Info;
using Protocol.Classes.Player;

namespace LocalServer.Bots;

/// <summary>Makes up the names and faces of bots, each name one that fits its face.</summary>
internal static class BotIdentities
{
    /// <summary>Far above any account. The ids are positive, since clients take a negative one for a scripted foe.</summary>
    private const int FirstId = 1_000_000_000;

    private const int RatingSpread = 60;

    /// <summary>
    /// Bots of about the same standing as the given player, each with a name of its own and, while there are enough, a
    /// hero of its own. The configuration holds enough names for each hero to fill a match alone.
    /// </summary>
    public static ShortPlayer[] Invent(ServerContext context, int count, ShortPlayer peer)
    {
        var (configuration, random) = (context.Configuration, context.Random);
        var names = configuration.BotNames.Index().ToArray();
        var heroes = configuration.PlayableHeroes.Where(hero => hero.ID != peer.HeroID).ToArray();
        random.Shuffle(names);
        random.Shuffle(heroes);
        var free = names.ToList();

        return [.. Enumerable.Range(0, count).Select(seat => Describe(heroes[seat % heroes.Length]))];

        ShortPlayer Describe(HeroInfo hero)
        {
            var (number, (name, _)) = free.First(entry => entry.Item.HeroId == hero.ID);
            free.RemoveAll(entry => entry.Index == number);
            var levels = configuration.Info.PlayerLevels;
            int index = Math.Clamp(peer.Level + random.Next(-2, 2), 0, levels.Length - 1);
            var level = levels[index];
            int span = index + 1 < levels.Length ? levels[index + 1].Experience - level.Experience : 0;
            return new ShortPlayer
            {
                PlayerID = FirstId + number,
                Name = name,
                Level = level.Level,
                // A total, like a player's: somewhere inside the level, as players are.
                Experience = level.Experience + (span > 0 ? random.Next(span) : 0),
                Rating = Math.Abs(peer.Rating + random.Next(-RatingSpread, RatingSpread)),
                HeroID = hero.ID,
                Avatar = hero.Avatar,
            };
        }
    }
}
