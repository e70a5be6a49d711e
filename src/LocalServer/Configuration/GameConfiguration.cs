using System.Globalization;
using LocalServer.Clans;
using LocalServer.Matches;
using LocalServer.Shop;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;

namespace LocalServer.Configuration;

/// <summary>The game's data, read and checked once: what clients are sent, and what only the server needs.</summary>
public sealed class GameConfiguration
{
    private readonly WorldSource _world = DataFiles.Embedded<WorldSource>("world.json");
    private readonly MatchSource _match = DataFiles.Embedded<MatchSource>("match.json");
    private readonly ChapterSource[] _chapters = DataFiles.Embedded<ChapterSource[]>("campaign.json");
    private readonly Quest[] _quests = DataFiles.Embedded<Quest[]>("quests.json");

    private GameConfiguration(LanguagePacks texts)
    {
        Texts = texts;
        Shop = new ShopCatalog(DataFiles.Embedded<ShopSource>("shop.json"));
        Info = BuildInfo();
        PlayableHeroes = [.. _world.Heroes.Where(hero => hero.Playable).Select(Hero)];
        BotNames =
        [
            .. from pair in _match.BotNames.OrderBy(pair => pair.Key) from name in pair.Value select (name, pair.Key),
        ];
    }

    /// <summary>The clans' numbers.</summary>
    public ClanData Clans { get; } = ClanData.Load();

    /// <summary>Shared by all connections and matches, so nobody may change it.</summary>
    public BasicInfo Info { get; }

    public LanguagePacks Texts { get; }

    /// <summary>The lots and chests that <see cref="Info"/> also holds, and the offers that only the server knows.</summary>
    public ShopCatalog Shop { get; }

    /// <summary>The heroes that players and bots may have; a new player gets the first.</summary>
    public IReadOnlyList<HeroInfo> PlayableHeroes { get; }

    public IReadOnlyList<Item> StartingItems => _world.StartingItems;

    /// <summary>The names of match bots, each with the hero whose portrait it fits; a bot's id is made from its place here.</summary>
    public IReadOnlyList<(string Name, int HeroId)> BotNames { get; }

    /// <summary>The hero whose portrait a bot of this name shows, alike for the bots of matches, of clans and of the boards.</summary>
    public HeroInfo FaceOf(string name) => BotFaces.Of(name, PlayableHeroes, Clans.Bots.Faces.Concat(BotNames));

    public WorldRegions Regions { get; } = new(DataFiles.Embedded<RegionSource[]>("regions.json"));

    internal FortuneSource Wheel { get; } = DataFiles.Embedded<FortuneSource>("fortune.json");

    internal TopsSource Tops { get; } = DataFiles.Embedded<TopsSource>("tops.json");

    /// <exception cref="ConfigurationException">The data or the texts are faulty.</exception>
    public static GameConfiguration Load(string contentDirectory)
    {
        var configuration = new GameConfiguration(new LanguagePacks(Path.Combine(contentDirectory, "texts")));
        ConfigurationCheck.Run(configuration.Info, configuration.Texts.TextsOf(LanguagePacks.English));
        ShopCheck.Run(configuration.Info, configuration.Shop, configuration.Texts.TextsOf(LanguagePacks.English));
        configuration.CheckBoards();
        configuration.CheckLobby();
        configuration.CheckBotNames();
        return configuration;
    }

    /// <summary>A whole-numbered game parameter, such as "ENERGY_LIMIT".</summary>
    public int Parameter(string name) => int.Parse(Info.GameParams[name], CultureInfo.InvariantCulture);

    /// <summary>A whole-numbered game parameter that may be left out, as the clients allow.</summary>
    public int Parameter(string name, int fallback) => _world.Parameters.ContainsKey(name) ? Parameter(name) : fallback;

    /// <summary>What a multiplayer match pays for a place from 1 to 4.</summary>
    public IReadOnlyList<Item> PlaceRewards(int place) => _match.PlaceRewards[place - 1];

    /// <summary>A fresh copy of the opponent's board for a round of a mission; the last board stays for all later rounds.</summary>
    public MatchPlayerChess[] CampaignBoard(int chapterId, int missionId, int round)
    {
        var boards = _chapters[chapterId - 1].Missions[missionId - 1].Boards;
        return CampaignBuilder.Board(boards[Math.Min(round, boards.Length) - 1], Info.Fight);
    }

    private void CheckBoards()
    {
        var largest = Info.Match.HeroLevels[^1].MaxChessCount;
        foreach (var board in _chapters.SelectMany(chapter => chapter.Missions).SelectMany(mission => mission.Boards))
        {
            if (CampaignBuilder.Board(board, Info.Fight).Length > largest)
                throw new ConfigurationException($"The campaign board \"{board}\" has more than {largest} figures.");
        }
    }

    /// <summary>Every seat of a match can have a name of its own that fits its hero, whichever heroes the bots get.</summary>
    private void CheckBotNames()
    {
        foreach (var hero in PlayableHeroes)
        {
            if (BotNames.Count(bot => bot.HeroId == hero.ID) < MultiplayerMatch.SeatCount)
                throw new ConfigurationException(
                    $"match.json: the hero {hero.ID} needs at least {MultiplayerMatch.SeatCount} bot names."
                );
        }
        if (BotNames.FirstOrDefault(bot => PlayableHeroes.All(hero => hero.ID != bot.HeroId)) is { Name: { } stray })
            throw new ConfigurationException($"match.json: the bot name \"{stray}\" goes with no playable hero.");
        if (BotNames.CountBy(bot => bot.Name).FirstOrDefault(count => count.Value > 1) is { Key: { } twice })
            throw new ConfigurationException($"match.json: the bot name \"{twice}\" is given twice.");
    }

    private void CheckLobby()
    {
        var texts = Texts.TextsOf(LanguagePacks.English);
        QuestCatalog.Check(_quests, Info, texts);
        Wheel.Check(Parameter("WHEEL_OF_FORTUNE_STAGES"));
        Regions.Check(texts);
        Tops.Check(Parameter("CLAN_MAX_MEMBERS", 50));
        foreach (var level in Clans.Chest.Levels.Where(level => Shop.Chest(level.ChestID) is null))
            throw new ConfigurationException(
                $"clans.json: chest level {level.Level} names the unknown chest {level.ChestID}."
            );
        foreach (var name in (string[])["QUEST_CHANGE_PRICE", "QUEST_FREE_CHANGE_DURATION", "CHANGE_NAME_PRICE"])
        {
            if (
                !_world.Parameters.TryGetValue(name, out var value)
                || !int.TryParse(value, CultureInfo.InvariantCulture, out var number)
                || number < 0
            )
                throw new ConfigurationException($"The game parameter \"{name}\" needs a whole number of at least 0.");
        }
        if (Parameter("WHEEL_OF_FORTUNE_CYCLE_MINUTES") < 1)
            throw new ConfigurationException("The fortune cycle needs at least a minute.");
    }

    private BasicInfo BuildInfo() =>
        new()
        {
            Languages = [.. Texts.Languages.Select(Language)],
            GameParams = Parameters(),
            PlayerLevels = [.. _world.PlayerLevels.Select(PlayerLevel)],
            Fight = new FightBuilder(DataFiles.Embedded<FightSource>("fight.json")).Build(
                DataFiles.Embedded<FigureSource[]>("figures.json"),
                DataFiles.Embedded<ElementSource[]>("elements.json")
            ),
            Match = MatchRules(),
            Heroes = [.. _world.Heroes.Select(Hero)],
            Avatars = [.. _world.Heroes.Select(hero => new Avatar { ID = hero.Id, Image = AvatarOf(hero) })],
            Campaign = CampaignBuilder.Build(_chapters),
            Locations = _world.Locations,
            Regions = Regions.Records,
            FAQ = [.. Questions()],
            Lots = [.. Shop.Lots],
            Chests = [.. Shop.Chests],
            Quests = _quests,
            Fortune = Wheel.Build(),
            ClanChest = Clans.ChestInfo(),
        };

    /// <summary>Every area's named values in one table; a name given twice is an error.</summary>
    private Dictionary<string, string> Parameters()
    {
        var all = new Dictionary<string, string>(_world.Parameters);
        foreach (var (name, value) in Clans.Parameters)
        {
            if (!all.TryAdd(name, value))
                throw new ConfigurationException($"The parameter {name} is given twice.");
        }
        return all;
    }

    /// <summary>One entry for each "faq_N_question" of the English texts, from N = 1 up to the first that is missing.</summary>
    private IEnumerable<FAQ> Questions()
    {
        var texts = Texts.TextsOf(LanguagePacks.English);
        for (byte id = 1; id < byte.MaxValue && texts.ContainsKey($"faq_{id}_question"); id++)
            yield return new FAQ
            {
                ID = id,
                Question = $"faq_{id}_question",
                Answer = $"faq_{id}_answer",
            };
    }

    private MatchInfo MatchRules()
    {
        _match.Rules.FigureChances =
        [
            .. from row in _match.MarketChances.Index()
            from column in row.Item.Index()
            select new FigureChanceInfo
            {
                Level = row.Index + 1,
                Weight = column.Index + 1,
                Chance = column.Item,
            },
        ];
        return _match.Rules;
    }

    private Language Language(string code, int order) =>
        new()
        {
            LanguageId = code,
            Name = $"language_{code}",
            Icon = $"language_icon_{code}",
            OrderId = order,
            Checksum = Texts.ChecksumOf(code),
        };

    private static PlayerLevel PlayerLevel(int experience, int index) =>
        new() { Level = (byte)(index + 1), Experience = experience };

    private static HeroInfo Hero(HeroSource hero) =>
        new()
        {
            ID = hero.Id,
            Name = $"hero_{hero.Id}_name",
            Avatar = AvatarOf(hero),
            Prefab = hero.Template,
            Scale = 1,
        };

    private static string AvatarOf(HeroSource hero) => $"HeroAvatar{hero.Id}";
}
