using LocalServer.Clans;
using Protocol.Classes.Player;
using Protocol.Packets.Player;

namespace LocalServer.Tops;

/// <summary>A bot of the leaderboards, with its region and its record. Which clan it is in, the clans say.</summary>
internal sealed record BoardBot(ShortPlayer Player, string Region, Statistic Statistic);

/// <summary>A bot's place in a clan that the bots found.</summary>
internal sealed record ClanSeat(BoardBot Bot, Role Role);

/// <summary>A clan that the bots found, as the clans take it in when it is new to them.</summary>
internal sealed record BotClan(int Id, string Name, string Icon, string Region, ClanSeat[] Members);

/// <summary>
/// The bots that the leaderboards hold beside the players, and the clans that they found. They are made from a seed of
/// their own, so that every start of the server makes the same ones. Once founded, a clan lives in the clans' directory
/// alone, where its bots come and go: who is in which clan is never kept here.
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
        var seated = Clans.SelectMany(clan => clan.Members).ToDictionary(seat => seat.Bot.Player.PlayerID);
        foreach (var bot in bots)
            _bots[bot.Player.PlayerID] = seated.TryGetValue(bot.Player.PlayerID, out var seat)
                ? seat.Bot
                : bot with
                {
                    Region = regions[random.Next(regions.Length)],
                };
    }

    public IEnumerable<BoardBot> Bots => _bots.Values;

    public IReadOnlyList<BotClan> Clans { get; }

    public BoardBot? Find(int id) => _bots.GetValueOrDefault(id);

    /// <summary>A bot's profile, in the clan that the clans' directory has it in.</summary>
    public Info? InfoOf(int id, ClanInfo? clan) =>
        Find(id) is { } bot
            ? new Info
            {
                Player = InClan(bot.Player, clan),
                Region = bot.Region,
                City = "",
                Statistic = bot.Statistic,
            }
            : null;

    public static ShortPlayer InClan(ShortPlayer player, ClanInfo? clan) =>
        new()
        {
            PlayerID = player.PlayerID,
            Level = player.Level,
            Experience = player.Experience,
            Rating = player.Rating,
            Name = player.Name,
            Avatar = player.Avatar,
            HeroID = player.HeroID,
            ClanInfo = clan,
        };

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
            // Drawn still, so that every draw after it stays as before.
            _ = random.Next(heroes.Count);
            var hero = configuration.FaceOf(names[index]);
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

            var icon = $"{Part()}_{Part()}_{Part()}";
            var region = regions[random.Next(regions.Length)];
            var count = random.Next(source.ClanMembers[0], source.ClanMembers[1] + 1);
            var members = bots[taken..(taken + count)];
            taken += count;

            clans[index] = new BotClan(
                FirstClanId + index + 1,
                name,
                icon,
                region,
                [
                    .. members.Select(
                        (member, rank) =>
                            new ClanSeat(
                                member with
                                {
                                    Region = region,
                                    Statistic = WithDonations(member.Statistic, random.Next(400)),
                                },
                                RoleOf(rank)
                            )
                    ),
                ]
            );
        }
        return clans;

        string Pick(string[] words) => words[random.Next(words.Length)];

        // An emblem's parts count from 1, as the game draws them.
        int Part() => 1 + random.Next(ClanData.EmblemChoices);
    }

    private static Role RoleOf(int rank) =>
        rank switch
        {
            0 => Role.Leader,
            1 => Role.Coleader,
            < 5 => Role.Elder,
            _ => Role.Member,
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
