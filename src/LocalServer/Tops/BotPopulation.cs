using Protocol.Classes.Player;
using Protocol.Packets.Player;

namespace LocalServer.Tops;

/// <summary>A bot of the leaderboards, with its region and its record.</summary>
internal sealed record BoardBot(ShortPlayer Player, string Region, Statistic Statistic);

/// <summary>A clan of bots.</summary>
internal sealed record BotClan(int Id, string Name, string Icon, string Region, BoardBot[] Members)
{
    public long Grade => Members.Sum(member => (long)member.Player.Rating);
}

/// <summary>
/// The bots that the leaderboards hold beside the players, and their clans. They are made from a seed of their own,
/// so that every start of the server makes the same ones.
/// </summary>
internal sealed class BotPopulation
{
    /// <summary>Above the accounts and the bots of matches.</summary>
    public const int FirstId = 1_500_000_000;

    /// <summary>Far above the clans that players found.</summary>
    public const int FirstClanId = 900_000_000;

    private const int Seed = 26_041_977;

    private readonly Dictionary<int, BoardBot> _bots = [];

    public BotPopulation(GameConfiguration configuration)
    {
        var source = configuration.Tops;
        var random = new Random(Seed);
        var regions = configuration.Regions.Keys.ToArray();
        var bots = MakeBots(configuration, source, random);
        Clans = MakeClans(source, random, regions, bots);
        foreach (var bot in bots.Where(bot => bot.Player.ClanInfo is null))
            _bots[bot.Player.PlayerID] = bot with { Region = regions[random.Next(regions.Length)] };
        foreach (var bot in Clans.SelectMany(clan => clan.Members))
            _bots[bot.Player.PlayerID] = bot;
    }

    public IEnumerable<BoardBot> Bots => _bots.Values;

    public IReadOnlyList<BotClan> Clans { get; }

    public BoardBot? Find(int id) => _bots.GetValueOrDefault(id);

    public Info? InfoOf(int id) =>
        Find(id) is { } bot
            ? new Info
            {
                Player = bot.Player,
                Region = bot.Region,
                City = "",
                Statistic = bot.Statistic,
            }
            : null;

    private static BoardBot[] MakeBots(GameConfiguration configuration, TopsSource source, Random random)
    {
        var levels = configuration.Info.PlayerLevels;
        var heroes = configuration.PlayableHeroes;
        var names = Names(source, random);
        var bots = new BoardBot[source.Bots];
        for (var index = 0; index < bots.Length; index++)
        {
            // Few bots near the top, many near the bottom.
            var height = Math.Pow(1 - (index + random.NextDouble()) / bots.Length, 2.2);
            var rating = (int)Math.Round(source.LowestRating + (source.TopRating - source.LowestRating) * height);
            var level = Math.Clamp(
                (int)Math.Round(1 + (levels.Length - 1) * Math.Pow(height, 0.7)) + random.Next(-1, 2),
                1,
                levels.Length
            );
            var experience = levels[level - 1].Experience;
            var toNext = level < levels.Length ? levels[level].Experience - experience : 0;
            var hero = heroes[random.Next(heroes.Count)];
            var played = 20 + rating / 8 + random.Next(120);
            bots[index] = new BoardBot(
                new ShortPlayer
                {
                    PlayerID = FirstId + index,
                    Name = names[index],
                    Level = (byte)level,
                    Experience = experience + random.Next(Math.Max(1, toNext)),
                    Rating = rating,
                    HeroID = hero.ID,
                    Avatar = hero.Avatar,
                },
                "",
                new Statistic
                {
                    GamesPlayed = played,
                    GamesWin = (int)(played * (0.15 + 0.25 * height)),
                    MaxRating = rating + random.Next(150),
                }
            );
        }
        random.Shuffle(bots);
        return bots;
    }

    private static string[] Names(TopsSource source, Random random)
    {
        string[] made = [.. from first in source.NamesFirst from second in source.NamesSecond select first + second];
        random.Shuffle(made);
        var names = new List<string>(source.Bots);
        for (var round = 0; names.Count < source.Bots; round++)
            names.AddRange(
                made.Select(name => round == 0 ? name : $"{name}{round + 1}").Take(source.Bots - names.Count)
            );
        foreach (var typed in source.NamesAsTyped)
            names[random.Next(names.Count)] = typed;
        return [.. names];
    }

    private static BotClan[] MakeClans(TopsSource source, Random random, string[] regions, BoardBot[] bots)
    {
        var clans = new BotClan[source.Clans];
        var taken = 0;
        HashSet<string> names = [];
        for (var index = 0; index < clans.Length; index++)
        {
            string name;
            do
            {
                name = $"{Pick(source.ClanNamesFirst)} {Pick(source.ClanNamesSecond)}";
            } while (!names.Add(name) && names.Count < source.ClanNamesFirst.Length * source.ClanNamesSecond.Length);

            var limit = source.EmblemIndexLimit + 1;
            var icon = $"{random.Next(limit)}_{random.Next(limit)}_{random.Next(limit)}";
            var region = regions[random.Next(regions.Length)];
            var count = random.Next(source.ClanMembers[0], source.ClanMembers[1] + 1);
            var members = bots[taken..(taken + count)];
            taken += count;

            var id = FirstClanId + index + 1;
            var grade = members.Sum(member => member.Player.Rating);
            clans[index] = new BotClan(
                id,
                name,
                icon,
                region,
                [
                    .. members.Select(
                        (member, rank) =>
                            member with
                            {
                                Region = region,
                                Player = WithClan(member.Player, RoleOf(rank), id, grade, name, icon),
                                Statistic = WithDonations(member.Statistic, random.Next(400)),
                            }
                    ),
                ]
            );
        }
        return clans;

        string Pick(string[] words) => words[random.Next(words.Length)];
    }

    private static Role RoleOf(int rank) =>
        rank switch
        {
            0 => Role.Leader,
            1 => Role.Coleader,
            < 5 => Role.Elder,
            _ => Role.Member,
        };

    private static ShortPlayer WithClan(ShortPlayer player, Role role, int id, int grade, string name, string icon) =>
        new()
        {
            PlayerID = player.PlayerID,
            Level = player.Level,
            Experience = player.Experience,
            Rating = player.Rating,
            Name = player.Name,
            Avatar = player.Avatar,
            HeroID = player.HeroID,
            ClanInfo = new ClanInfo
            {
                ClanID = id,
                Role = role,
                Rating = grade,
                Name = name,
                Icon = icon,
            },
        };

    private static Statistic WithDonations(Statistic statistic, int donated) =>
        new()
        {
            GamesPlayed = statistic.GamesPlayed,
            GamesWin = statistic.GamesWin,
            MaxRating = statistic.MaxRating,
            CardsDonated = donated,
        };
}
