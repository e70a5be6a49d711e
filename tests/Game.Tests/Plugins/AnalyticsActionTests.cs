using System.Collections;
using Context;
using Engine;
using Game.Logics.Actions;
using Game.Managers;
using Game.Plugins;
using Game.RecordMap;
using Integration;
using MVC.Managers;
using Protocol.Classes;
using Protocol.Classes.Clan;
using Protocol.Classes.Info;
using Protocol.Classes.Match;
using Protocol.Classes.Player;
using Protocol.Packets.Player;
using Protocol.Types;
using Tasks;
using ClanWideInfo = Protocol.Packets.Clan.Chest.WideInfo;
using Log = MVC.Log;
using MatchSnapshot = Protocol.Packets.Match.Info;
using MatchType = Protocol.Types.MatchType;
using Task = Tasks.Task;

namespace Game.Tests.Plugins;

public sealed class AnalyticsActionTests : IDisposable
{
    private const int OwnId = 5;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly string _usualFolder = Application.DataFolder;
    private readonly Context.Context _context = new();
    private readonly CapturingScheduler _scheduler = new();

    public AnalyticsActionTests()
    {
        FrameLoop.Reset();
        Application.DataFolder = _folder.FullName;
        _context.Install(
            new Link(_scheduler, typeof(ITaskScheduler)),
            new PlayerInfo { UserId = OwnId, Level = 3 },
            new LotRecordMap(),
            new FightRecordMap(),
            new MatchRecordMap(),
            new InitializationManager(),
            new CurrencyManager(),
            new GameParams(),
            new ServerTimeManager(),
            new TimeManager(),
            new EnergyManager(),
            new FigureCardsManager(),
            new ClanManager(),
            new MatchManager(),
            new MatchModeManager(),
            new ChessChancesManager(),
            new ActionManager(),
            new BackOfficeAnalyticsManager()
        );
        _context.Initialize();
        _context.Require<InitializationManager>().Parse(new() { Fight = Fight });
        Analytics.Init();
    }

    private static FightInfo Fight { get; } =
        new()
        {
            Figures = [Figure(1), Figure(2)],
            Particles = [],
            Buffs = [],
            ElementsEffects = [],
        };

    private BackOfficeAnalyticsManager Analytics => _context.Require<BackOfficeAnalyticsManager>();

    private CurrencyManager Currency => _context.Require<CurrencyManager>();

    public void Dispose()
    {
        _context.Dispose();
        Application.DataFolder = _usualFolder;
        _folder.Delete(recursive: true);
        Log.Reset();
    }

    public static TheoryData<
        ItemType,
        int,
        CurrencyActionType,
        CurrencySourceType,
        int,
        string,
        string,
        string?
    > Movements =>
        new()
        {
            // A gold lot for crystals, and a gold lot for money.
            { ItemType.Gold, 0, CurrencyActionType.Received, CurrencySourceType.Lot, 12, "coins_12", "shop", "12" },
            { ItemType.Gold, 0, CurrencyActionType.Received, CurrencySourceType.Lot, 13, "13", "shop", null },
            {
                ItemType.Crystal,
                0,
                CurrencyActionType.Transaction,
                CurrencySourceType.Lot,
                14,
                "crystals_14",
                "shop",
                null
            },
            { ItemType.Energy, 0, CurrencyActionType.Received, CurrencySourceType.Lot, 15, "energy_15", "shop", "15" },
            // Chapter 4, mission 5.
            {
                ItemType.Crystal,
                0,
                CurrencyActionType.Rewarded,
                CurrencySourceType.Campaign,
                305,
                "4",
                "campaign",
                "5"
            },
            {
                ItemType.CardExp,
                17,
                CurrencyActionType.Received,
                CurrencySourceType.DailyOffers,
                40,
                "40",
                "dailyoffers",
                "17"
            },
            { ItemType.CardExp, 3, CurrencyActionType.Rewarded, CurrencySourceType.Chests, 2, "2", "chests", "3" },
            { ItemType.Gold, 0, CurrencyActionType.Rewarded, CurrencySourceType.Fight, 9, "fight", "fight", null },
            {
                ItemType.Gold,
                0,
                CurrencyActionType.Received,
                CurrencySourceType.FreeCoins,
                501,
                "freecoins",
                "dailyoffers",
                null
            },
            { ItemType.Flag, 0, CurrencyActionType.Spend, CurrencySourceType.None, 0, "", "", null },
        };

    [Theory]
    [MemberData(nameof(Movements))]
    public void AMovementSaysWhyTheItemMoved(
        ItemType type,
        int paramId,
        CurrencyActionType action,
        CurrencySourceType source,
        int sourceId,
        string triggerId,
        string triggerSourceId,
        string? secondaryLevelId
    )
    {
        StartProductMovement();

        Currency.ITEM_ACTION.Invoke(new(type, paramId, 7, action, source, sourceId));

        var movement = Assert.Single(Sent("EventsProductMovement"));
        Assert.Equal(
            (triggerId, triggerSourceId, action.ToString().ToLowerInvariant(), "7", "3"),
            (
                movement["TriggerId"],
                movement["TriggerSourceId"],
                movement["Action"],
                movement["ProductAmount"],
                movement["LevelId"]
            )
        );
        Assert.Equal(secondaryLevelId, movement.Parameters.GetValueOrDefault("SecondaryLevelId"));
    }

    [Fact]
    public void TutorialItemsExperienceAndRatingAreNotReported()
    {
        StartProductMovement();

        Currency.ITEM_ACTION.Invoke(
            new(ItemType.Gold, 0, 5, CurrencyActionType.Rewarded, CurrencySourceType.Tutorial, 0)
        );
        Currency.ITEM_ACTION.Invoke(
            new(ItemType.PlayerExp, 0, 5, CurrencyActionType.Rewarded, CurrencySourceType.Fight, 0)
        );
        Currency.ITEM_ACTION.Invoke(
            new(ItemType.Rating, 0, 5, CurrencyActionType.Rewarded, CurrencySourceType.Fight, 0)
        );

        Assert.Empty(Sent("EventsProductMovement"));
    }

    [Fact]
    public void TheClanChestIsReportedUnderTheLastAnnouncedRewardLevelOnlyWhenReceived()
    {
        StartProductMovement();
        var chest = new CurrencyItemActionData(
            ItemType.Gold,
            0,
            5,
            CurrencyActionType.Received,
            CurrencySourceType.ClanChest,
            8
        );

        Currency.ITEM_ACTION.Invoke(chest);
        _context
            .Require<ClanManager>()
            .CLAN_WIDE_INFO.Invoke(
                new ClanWideInfo
                {
                    DonateInfo = new DonateInfo { Reward = true, RewardChestLevel = 3 },
                }
            );
        _context.Require<ClanManager>().CLAN_WIDE_INFO.Invoke(new ClanWideInfo { DonateInfo = new DonateInfo() });
        Currency.ITEM_ACTION.Invoke(chest);
        Currency.ITEM_ACTION.Invoke(chest with { ActionType = CurrencyActionType.Rewarded });

        Assert.Equal(["8", "3", "8"], Sent("EventsProductMovement").Select(movement => movement["TriggerId"]));
    }

    [Theory]
    [InlineData(true, 1000 / 50 + 7 + 2 * 30)]
    [InlineData(false, 7 + 2 * 30)]
    public void TheHoldingIsValuedInCrystals(bool withGoldLot, int userCost)
    {
        StartProductMovement(withGoldLot);
        Currency.Parse(
            new PlayerItems
            {
                Items =
                [
                    new Item { Type = ItemType.Gold, Count = 1000 },
                    new Item { Type = ItemType.Crystal, Count = 7 },
                    new Item
                    {
                        Type = ItemType.Chest,
                        ParamId = 3,
                        Count = 2,
                    },
                    new Item
                    {
                        Type = ItemType.Chest,
                        ParamId = 9,
                        Count = 4,
                    },
                ],
            }
        );

        Currency.ITEM_ACTION.Invoke(
            new(ItemType.Crystal, 0, 1, CurrencyActionType.Spend, CurrencySourceType.NameChange, 0)
        );

        var movement = Assert.Single(Sent("EventsProductMovement"));
        Assert.Equal(($"{userCost}", "7"), (movement["UserCost"], movement["ProductBalance"]));
    }

    [Theory]
    [InlineData("1.2.3", 10203)]
    [InlineData("2.10.4", 201004)]
    [InlineData("1.2a", 0)]
    public void TheVersionIsSentAsOneNumber(string version, int bundleVersion)
    {
        List<string> errors = [];
        Log.Written += entry => errors.AddRange(entry.IsError ? [entry.Text] : []);

        Assert.Equal(bundleVersion, BackOfficeProductMovementAction.GetBundleVersion(version));
        Assert.Equal(bundleVersion == 0, errors.Any(error => error.Contains($"Unknown version format: {version}")));
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(-3, 4, false)]
    [InlineData(7, 3, true)]
    [InlineData(-7, 5, false)]
    [InlineData(0, 0, false)]
    public void AStreakPaysTheStarsOfItsEntryOrBeyondTheTableThoseOfTheLast(int strike, int stars, bool isWin)
    {
        StrikeInfo[] table =
        [
            new()
            {
                Count = 2,
                WinStars = 1,
                LoseStars = 2,
            },
            new()
            {
                Count = 3,
                WinStars = 2,
                LoseStars = 4,
            },
            new()
            {
                Count = 4,
                WinStars = 3,
                LoseStars = 5,
            },
        ];

        Assert.Equal(stars, BackOfficeElements.CalculateStarsForStrike(table, strike, out var isWinStrike));
        Assert.Equal(stars > 0 && isWin, isWinStrike);
        var summary = BackOfficeElements.Summarize(new Dictionary<ElementType, Rules.ElementData>(), table, strike);
        Assert.Equal(stars > 0 ? [new(15, isWin ? stars : -stars)] : [], summary);
    }

    [Fact]
    public async System.Threading.Tasks.Task ABoughtFigureIsEvaluatedInTheBackgroundOnTheBoardsAsTheyStoodAtTheBuy()
    {
        var own = Player(OwnId);
        StartMatch(own, Player(6));
        var buy = new SendBuyFiguresInBattleAction(1, 77, 2, 1, 1, "PVP");
        _context.Require<ActionManager>().AddAction(buy);

        // The player owns the figure's every copy before the evaluation gets to run.
        own.Actors = [Unit(1, 3, 0), Unit(1, 3, 1)];
        var (routine, task, execute) = Assert.Single(_scheduler.Started);
        Assert.Equal(TaskThreadExecute.Background, execute);
        await System.Threading.Tasks.Task.Run(() => Run(routine), TestContext.Current.CancellationToken);
        Assert.Empty(Sent("BuyFigureInBattle"));
        task.Complete.Invoke(task);

        var sent = Assert.Single(Sent("BuyFigureInBattle"));
        Assert.Equal(("50", "1", "2", "77"), (sent["Chance"], sent["UnitId"], sent["Round"], sent["Battle"]));
        Assert.Equal("0", _context.Require<ChessChancesManager>().EvaluateChances(1)[1].ToString());
    }

    [Fact]
    public void ABuyWhoseEvaluationIsCutShortIsNotReported()
    {
        StartMatch(Player(OwnId));
        var buy = new SendBuyFiguresInBattleAction(2, 77, 2, 1, 1, "PVP");
        _context.Require<ActionManager>().AddAction(buy);
        var (_, task, _) = Assert.Single(_scheduler.Started);

        buy.Complete(false);
        task.Complete.Invoke(task);

        Assert.Equal(TaskState.AbortRequested, task.State);
        Assert.Empty(Sent("BuyFigureInBattle"));
    }

    private void StartProductMovement(bool withGoldLot = true)
    {
        Lot[] lots =
        [
            Lot(12, LotType.Gold, RequirementType.Crystal, 10, new Item { Type = ItemType.Gold, Count = 500 }),
            Lot(13, LotType.Gold, RequirementType.Cash, 1.99f, new Item { Type = ItemType.Gold, Count = 900 }),
            Lot(15, LotType.Energy, RequirementType.Crystal, 5, new Item { Type = ItemType.Energy, Count = 30 }),
            Lot(40, LotType.DailyOffer, RequirementType.Gold, 300, new Item { Type = ItemType.CardExp, ParamId = 17 }),
            Lot(101, LotType.Chest, RequirementType.Crystal, 30.5f, new Item { Type = ItemType.Chest, ParamId = 3 }),
        ];
        _context.Require<LotRecordMap>().Parse(withGoldLot ? lots : lots[2..]);
        Analytics.AddAction(new BackOfficeProductMovementAction());
    }

    private void StartMatch(params MatchPlayer[] players)
    {
        _context.Require<FightRecordMap>().Parse(Fight);
        _context
            .Require<MatchRecordMap>()
            .Parse(
                new MatchInfo
                {
                    MarketPoolSize = 18,
                    Modes = [new MatchMode { Type = MatchType.Multiplayer, NeedForMergeCount = 3 }],
                    FigureChances =
                    [
                        new FigureChanceInfo
                        {
                            Level = 1,
                            Weight = (int)UniquenessType.S1,
                            Chance = 100,
                        },
                    ],
                }
            );
        _context
            .Require<MatchManager>()
            .UpdateMatch(
                new MatchSnapshot
                {
                    MatchID = 77,
                    Round = 2,
                    Type = MatchType.Multiplayer,
                    Players = players,
                }
            );
    }

    private static List<SentAnalyticsEvent> Sent(string name) =>
        [.. LocalAnalyticsPlugin.ReadEvents().Where(sent => sent.Name == name)];

    private static void Run(IEnumerator routine)
    {
        while (routine.MoveNext()) { }
    }

    private static FigureInfo Figure(int id) =>
        new()
        {
            ID = id,
            Price = 1,
            UniquenessType = UniquenessType.S1,
            Elements = [],
            Levels = [new(), new(), new()],
            Cards = [],
        };

    private static Lot Lot(int id, LotType type, RequirementType requirement, float price, Item item) =>
        new()
        {
            LotID = id,
            Type = type,
            RequirementType = requirement,
            Price = price,
            Items = [item],
        };

    private static MatchPlayer Player(int id) =>
        new()
        {
            PlayerInfo = new ShortPlayer { PlayerID = id },
            Level = 1,
            Actors = [],
            Reserve = [],
        };

    private static MatchPlayerChess Unit(int id, int level, int x) =>
        new()
        {
            Id = id,
            Level = level,
            Position = new(x, 0),
        };

    /// <summary>Keeps the routines that it is given and runs none of them.</summary>
    private sealed class CapturingScheduler : ITaskScheduler
    {
        public List<(IEnumerator Routine, Task Task, TaskThreadExecute Execute)> Started { get; } = [];

        public ITask Execute(IEnumerator routine, TaskThreadExecute execute = TaskThreadExecute.Main)
        {
            var task = new Task(routine, execute);
            Started.Add((routine, task, execute));
            return task;
        }

        public void QueueTask(Task task) => throw new NotSupportedException();

        public bool TryDequeue(Task task) => throw new NotSupportedException();

        public ITask Execute(Action action, TaskThreadExecute execute = TaskThreadExecute.Main) =>
            throw new NotSupportedException();

        public ITask<T> Execute<T>(Func<T> function, TaskThreadExecute execute = TaskThreadExecute.Main) =>
            throw new NotSupportedException();

        public ITask Execute(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main) =>
            throw new NotSupportedException();

        public ITask<T> Execute<T>(
            Func<Tasks.Task<T>, T> function,
            TaskThreadExecute execute = TaskThreadExecute.Main
        ) => throw new NotSupportedException();

        public ITask Execute(Action action, int delayMilliseconds) => throw new NotSupportedException();

        public ITask Execute(Action action, float delaySeconds) => throw new NotSupportedException();
    }
}
