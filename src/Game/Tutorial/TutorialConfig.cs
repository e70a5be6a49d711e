using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Protocol.Packets.Player;

namespace Game.Tutorial;

/// <summary>
/// The tutorial's steps and restore points, and the records of the scripted match that exists only on the client: the
/// match, its two players, each round's market, the enemy table, the report and the rewards. Every record is new.
/// </summary>
public sealed class TutorialConfig
{
    [Inject]
    private PlayerInfo _player;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private InitializationManager _initializationManager;

    /// <summary>The packets whose handlers the tutorial replaces while it runs; none.</summary>
    public TutorialNetListenerData[] NetListeners { get; } = [];

    /// <summary>The step classes in the order they run; the last slot is empty.</summary>
    public Type?[] Steps { get; } =
    [
        typeof(TutorialStep1),
        typeof(TutorialStep2),
        typeof(TutorialStep3),
        typeof(TutorialStep4),
        typeof(TutorialStep5),
        typeof(TutorialStep6),
        typeof(TutorialStep7),
        typeof(TutorialStep8),
        typeof(TutorialStep9),
        typeof(TutorialStep10),
        typeof(TutorialStep11),
        typeof(TutorialStep12),
        typeof(TutorialStep13),
        typeof(TutorialStep14),
        typeof(TutorialStep15),
        typeof(TutorialStep16),
        typeof(TutorialStep17),
        typeof(TutorialStep18),
        typeof(TutorialStep19),
        typeof(TutorialStep20),
        typeof(TutorialStep21),
        typeof(TutorialStep22),
        typeof(TutorialStep23),
        typeof(TutorialStep24),
        typeof(TutorialStep25),
        typeof(TutorialStep26),
        null,
    ];

    /// <summary>The steps that a restarted tutorial resumes at, ascending.</summary>
    public int[] SavedSteps { get; } = [18, 23, 26];

    /// <summary>The chest that the tutorial gives and opens.</summary>
    public int RewardChestId { get; } = 2;

    /// <summary>The figure whose card the tutorial upgrades.</summary>
    public int UpgradeUnitId { get; } = 8;

    /// <summary>The comic shown at the start.</summary>
    public int ComicsId { get; } = 1;

    /// <summary>The scripted opponent's player id, which the match's records treat as the tutorial's opponent.</summary>
    public const int kEnemyPlayerId = -2;

    /// <summary>The figure of the opponent's three units.</summary>
    public const int kEnemyUnitId = 53;

    /// <summary>What opening a chest shows when its configuration has no gold, or no common cards.</summary>
    public const int kDefaultChestGold = 60;
    public const int kDefaultChestCardExp = 8;

    /// <summary>The card class whose experience a chest's common cards give.</summary>
    public const int kChestCardExpClass = 1;

    private const int kStars = 3;

    /// <summary>The figures of the markets of the rounds 0 to 4; any other round gets the last entry.</summary>
    private static readonly int[][] Markets =
    [
        [0, 0, 0, 0, 0],
        [8, 5, 6, 21, 16],
        [10, 15, 6, 5, 16],
        [21, 22, 2, 4, 16],
        [1, 10, 3, 4, 5],
        [1, 2, 3, 4, 5],
    ];

    /// <summary>The figures of the scripted report, with their levels: the player's and the opponent's.</summary>
    private static readonly (int Id, int Level)[] OwnReportFigures = [(8, 2), (17, 1), (14, 1), (15, 1), (1, 1)];
    private static readonly (int Id, int Level)[] EnemyReportFigures =
    [
        (kEnemyUnitId, 1),
        (kEnemyUnitId, 1),
        (kEnemyUnitId, 1),
    ];

    /// <summary>The scripted match in the prepare phase of its first round: the player against the scripted opponent.</summary>
    public MatchSnapshot CreateTutorialMatch() =>
        new()
        {
            Round = 1,
            Type = MatchType.Campaign,
            ChapterID = 1,
            MissionID = 1,
            State = RoundState.Prepare,
            Players = [CreateOwnPlayer(), CreateEnemyPlayer()],
        };

    public MatchPlayer CreateOwnPlayer()
    {
        var player = new MatchPlayer
        {
            PlayerInfo = CreateOwnShortPlayer(),
            PlayerStatus = PlayerStatus.Online,
            Experience = 0,
            Level = 1,
            Statistic = new PlayerStatistic(),
            Place = 1,
            Stars = kStars,
            Reserve = [],
            Actors = [],
        };
        player.Hp = _matchRecordMap.GetHeroMaxHp(player);
        return player;
    }

    public MatchPlayer CreateEnemyPlayer() =>
        new()
        {
            PlayerInfo = CreateEnemyShortPlayer(),
            Experience = 0,
            Level = 1,
            Hp = 3.0,
            PlayerStatus = PlayerStatus.Online,
            Statistic = new PlayerStatistic(),
            Stars = kStars,
            Place = 2,
            Reserve = [],
            Actors = [CreateChess(kEnemyUnitId, 0), CreateChess(kEnemyUnitId, 1), CreateChess(kEnemyUnitId, 2)],
        };

    public ShortPlayer CreateOwnShortPlayer() =>
        new()
        {
            PlayerID = _player.UserId,
            Name = _player.UserName,
            Experience = _player.TotalExperience,
            Level = _player.Level,
            Rating = _player.Rating,
            Avatar = "HeroAvatar1",
            HeroID = 1,
        };

    public ShortPlayer CreateEnemyShortPlayer() =>
        new()
        {
            PlayerID = kEnemyPlayerId,
            Avatar = "HeroAvatar3",
            Experience = 0,
            Name = _localizationManager.Get("23_char_name"),
            Level = 0,
            Rating = 0,
            HeroID = 3,
        };

    /// <summary>A level-1 unit of a figure on the first row.</summary>
    public MatchPlayerChess CreateChess(int id, int x) =>
        new()
        {
            Id = id,
            Level = 1,
            Position = new Point(x, 0),
        };

    /// <summary>The market of a round; a round without one of its own gets the figures 1 to 5.</summary>
    public Market CreateMarket(int round)
    {
        var figures = round >= 0 && round < Markets.Length - 1 ? Markets[round] : Markets[^1];
        return new Market { Slots = [.. figures.Select(figure => new MarketSlot(figure))] };
    }

    /// <summary>
    /// The player fights the scripted opponent, and the opponent the player: each player's entry names its enemy.
    /// </summary>
    public MatchEnemies CreateEnemies() => new() { Enemies = [kEnemyPlayerId, _player.UserId] };

    /// <summary>The report of the scripted match: three victories and nine kills for the player.</summary>
    public CampaignWin CreateTutorialWin() =>
        new()
        {
            MatchId = -1,
            ChapterID = 0,
            MissionID = 0,
            Players =
            [
                CreateReportPlayer(CreateOwnShortPlayer(), 3, 5, 1, (3, 0, 9), OwnReportFigures),
                CreateReportPlayer(CreateEnemyShortPlayer(), 1, 0, 2, (0, 3, 0), EnemyReportFigures),
            ],
        };

    /// <summary>The campaign reward of the scripted match: one chest.</summary>
    public Reward CreateTutorialReward() =>
        new()
        {
            Type = RewardType.CampaignMission,
            Param1 = 1,
            Param2 = 1,
            Items =
            [
                new Item
                {
                    Type = ItemType.Chest,
                    Count = 1,
                    ParamId = RewardChestId,
                },
            ],
        };

    /// <summary>
    /// What opening a chest shows: the mean of its first gold entry and the mean of its first entry of common cards,
    /// as experience of the first card class. A chest that the configuration does not list shows the defaults.
    /// </summary>
    public Reward CreateChestReward(int chestId)
    {
        var rewards = _initializationManager.Info.Chests?.FirstOrDefault(chest => chest.ID == chestId)?.Rewards ?? [];
        return new Reward
        {
            Type = RewardType.OpenChest,
            Items =
            [
                new Item { Type = ItemType.Gold, Count = MeanOf(rewards, ChestRewardType.Gold) ?? kDefaultChestGold },
                new Item
                {
                    Type = ItemType.CardExp,
                    Count = MeanOf(rewards, ChestRewardType.Grade1) ?? kDefaultChestCardExp,
                    ParamId = kChestCardExpClass,
                },
            ],
        };
    }

    private static int? MeanOf(ChestReward[] rewards, ChestRewardType type) =>
        rewards.FirstOrDefault(reward => reward.Type == type) is { } entry
            ? (entry.MinCount + entry.MaxCount) / 2
            : null;

    private static ReportPlayer CreateReportPlayer(
        ShortPlayer player,
        int heroLevel,
        int heroHp,
        int place,
        (int Win, int Lose, int KilledFigure) statistic,
        (int Id, int Level)[] figures
    ) =>
        new()
        {
            PlayerInfo = player,
            LeaveReason = LeaveReasonType.Finish,
            HeroLevel = heroLevel,
            HeroHP = heroHp,
            Place = place,
            Statistic = new PlayerStatistic
            {
                Win = statistic.Win,
                Lose = statistic.Lose,
                KilledFigure = statistic.KilledFigure,
            },
            Rewards = [],
            Figures =
            [
                .. figures.Select(figure => new ReportPlayerFigure
                {
                    ID = figure.Id,
                    Level = figure.Level,
                    CardLevel = 1,
                }),
            ],
        };
}
