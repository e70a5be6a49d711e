/*
 * Drives the back office analytics actions through the managers' own events and packets, then
 * reads back what was reported. The constructor installs a full context on a fake clock, a
 * temporary data folder and a scheduler that runs nothing by itself. A test adds the action it
 * examines, raises the events in the order the game would, and compares the events returned by
 * Sent. Dispose undoes the static changes, so the tests do not disturb one another.
 */
using System.Collections;
using Context;
using Engine;
using Game.Logics.Actions;
using Game.Managers;
using Game.Plugins;
using Game.RecordMap;
using Integration;
using Microsoft.Extensions.Time.Testing;
using MVC.Managers;
using Net;
using Protocol.Classes;
using Protocol.Classes.Clan;
using Protocol.Classes.Info;
using Protocol.Classes.Match;
using Protocol.Classes.Player;
using Protocol.Packets.Player;
using Protocol.Types;
using Tasks;
using ClanPackets = Protocol.Packets.Clan;
using ClanWideInfo = Protocol.Packets.Clan.Chest.WideInfo;
using FortuneReward = Protocol.Packets.Player.FortuneReward;
using Log = MVC.Log;
using MatchPackets = Protocol.Packets.Match;
using MatchSnapshot = Protocol.Packets.Match.Info;
using MatchType = Protocol.Types.MatchType;
using Task = Tasks.Task;

namespace Game.Tests.Plugins;

public sealed class AnalyticsActionTests : IDisposable
{
    /// <summary>
    /// The id is given both to PlayerInfo and to the match player that stands for the user; the two
    /// have to agree for that board to count as the player's own.
    /// </summary>
    private const int OwnId = 5;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Read while the fields are initialized, which happens before the constructor body redirects
    /// the folder, so this holds the value to restore.
    /// </summary>
    private readonly string _usualFolder = Application.DataFolder;
    private readonly Context.Context _context = new();
    private readonly CapturingScheduler _scheduler = new();
    private readonly FakeTimeProvider _clock = new();

    /// <summary>
    /// The clock and the data folder are replaced before the context is installed, so that nothing
    /// in it starts on the real ones. Initialize follows once everything is installed, and Init
    /// comes last, when quests and figures have been parsed.
    /// </summary>
    public AnalyticsActionTests()
    {
        FrameLoop.Reset(_clock);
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
            new ClanRequestsManager(),
            new RewardManager(),
            new QuestManager(),
            new FortuneManager(),
            new ServerRequestManager(),
            new MatchManager(),
            new MatchModeManager(),
            new ChessChancesManager(),
            new ActionManager(),
            new BackOfficeAnalyticsManager()
        );
        _context.Initialize();
        _context.Require<InitializationManager>().Parse(new() { Fight = Fight, Quests = [WinFiveTimes] });
        _context.Require<FightRecordMap>().Parse(Fight);
        Analytics.Init();
    }

    /// <summary>
    /// Both figures have the same price and uniqueness, so they share the chance of their group
    /// equally. The object is created once and shared by the tests, so a test must not change it.
    /// </summary>
    private static FightInfo Fight { get; } =
        new()
        {
            Figures = [Figure(1), Figure(2)],
            Particles = [],
            Buffs = [],
            ElementsEffects = [],
        };

    /// <summary>
    /// Known as quest 7 and finished at a progress of 5, the value in Param1.
    /// </summary>
    private static Quest WinFiveTimes { get; } =
        new()
        {
            ID = 7,
            Type = QuestType.Win,
            Param1 = 5,
        };

    private ServerRequestManager Requests => _context.Require<ServerRequestManager>();

    private BackOfficeAnalyticsManager Analytics => _context.Require<BackOfficeAnalyticsManager>();

    private CurrencyManager Currency => _context.Require<CurrencyManager>();

    /// <summary>
    /// The context goes first, while its folder still exists; the folder is deleted after the
    /// static path no longer points to it. Log.Reset clears what the version test hooks into the
    /// static log.
    /// </summary>
    public void Dispose()
    {
        _context.Dispose();
        Application.DataFolder = _usualFolder;
        _folder.Delete(recursive: true);
        Log.Reset();
    }

    /// <summary>
    /// The first five columns describe the movement and the last three the expected trigger,
    /// trigger source and secondary level. A lot bought for crystals gets a prefix and repeats its
    /// id as the secondary level, as in coins_12, while lot 13, sold for cash, is reported as a
    /// bare 13. Card movements carry the card's ParamId as the secondary level, such as 17. Null
    /// means that no secondary level is expected.
    /// </summary>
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

        // The amount 7 is fixed here, and the level 3 comes from the constructor, so the rows need
        // not repeat them.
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
        // GetValueOrDefault gives null for a parameter that was not sent, which is what the rows
        // ending in null expect.
        Assert.Equal(secondaryLevelId, movement.Parameters.GetValueOrDefault("SecondaryLevelId"));
    }

    /// <summary>
    /// The first movement is dropped for its source and the other two for their item type. Fight
    /// itself is no reason to drop one, since the table above has gold from a fight reported.
    /// </summary>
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

    /// <summary>
    /// Before any announcement the source id 8 is reported. The first clan info announces reward
    /// level 3, and the second, without a reward, does not clear it, so the next receipt reports 3.
    /// The same chest as Rewarded goes back to 8, which shows that the announced level counts for
    /// Received alone.
    /// </summary>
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

    /// <summary>
    /// Lot 12 sells 500 gold for 10 crystals, so 50 gold are worth one crystal and 1000 gold are
    /// worth 20. With 7 crystals and two chests at 30 this makes 87. Without a gold lot the gold
    /// counts for nothing and 67 remain.
    /// </summary>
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

        // Raising the event only announces a movement and leaves the parsed holding as it is, so
        // the balance is still 7 crystals.
        Currency.ITEM_ACTION.Invoke(
            new(ItemType.Crystal, 0, 1, CurrencyActionType.Spend, CurrencySourceType.NameChange, 0)
        );

        var movement = Assert.Single(Sent("EventsProductMovement"));
        Assert.Equal(($"{userCost}", "7"), (movement["UserCost"], movement["ProductBalance"]));
    }

    /// <summary>
    /// Both numbers result from writing a 0 in place of each dot: 2.10.4 becomes 2 0 10 0 4, that
    /// is 201004. They are not two-digit fields, which would give 21004, so the numbers of
    /// different versions need not sort as the versions do. Text that does not become a number
    /// yields 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 10203)]
    [InlineData("2.10.4", 201004)]
    [InlineData("1.2a", 0)]
    public void TheVersionIsSentAsOneNumber(string version, int bundleVersion)
    {
        List<string> errors = [];
        Log.Written += entry => errors.AddRange(entry.IsError ? [entry.Text] : []);

        Assert.Equal(bundleVersion, BackOfficeProductMovementAction.GetBundleVersion(version));
        // The error has to appear for the unreadable version and must be absent for the others; a
        // 0 alone would not tell the reader of the log what went wrong.
        Assert.Equal(bundleVersion == 0, errors.Any(error => error.Contains($"Unknown version format: {version}")));
    }

    /// <summary>
    /// A positive strike counts wins and a negative one losses. The table covers 2 to 4, so 7 takes
    /// the 3 win stars of the last entry and -7 its 5 lose stars, while 1 and 0 fall short of the
    /// first entry and pay nothing. The isWin column matters only where stars are paid.
    /// </summary>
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
        // The summary carries the sign that the star count lacks: -3 is reported as -4 stars under
        // number 15. A streak without stars adds no entry at all.
        Assert.Equal(stars > 0 ? [new(15, isWin ? stars : -stars)] : [], summary);
    }

    /// <summary>
    /// Frost has 1 of the 2 units it needs and is left out; Fire has 3 of 2 and counts. Power, Fire
    /// and Mech come out as 2, 6 and 9 with levels 3, 1 and 2, in ascending number although they
    /// were added in another order. The streak of 2 follows with its single win star.
    /// </summary>
    [Fact]
    public void TheActiveElementsAreReportedByTheirNumberWithTheLevelReachedAndTheStreakLast()
    {
        static KeyValuePair<ElementType, Rules.ElementData> Element(
            ElementType element,
            int level,
            int needs,
            int has
        ) =>
            new(
                element,
                new Rules.ElementData(
                    new ElementEffectInfo
                    {
                        Element = element,
                        Level = level,
                        Count = needs,
                    },
                    has
                )
            );
        var elements = new Dictionary<ElementType, Rules.ElementData>([
            Element(ElementType.Mech, 2, 4, 4),
            Element(ElementType.Frost, 1, 2, 1),
            Element(ElementType.Fire, 1, 2, 3),
            Element(ElementType.Power, 3, 6, 6),
        ]);
        StrikeInfo[] table = [new() { Count = 2, WinStars = 1 }];

        Assert.Equal(
            [new(2, 3), new(6, 1), new(9, 2), new(BackOfficeElements.StrikeId, 1)],
            BackOfficeElements.Summarize(elements, table, strike: 2)
        );
    }

    /// <summary>
    /// The evaluation is split in two: the routine computes in the background, and the report is
    /// sent when the task completes. Figures 1 and 2 are equally likely on the empty boards of the
    /// buy, hence a chance of 50, even though the board has changed by the time the routine runs.
    /// </summary>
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
        // The routine has finished on another thread, but nothing may be sent until Complete is
        // raised, here on the test's side.
        Assert.Empty(Sent("BuyFigureInBattle"));
        task.Complete.Invoke(task);

        var sent = Assert.Single(Sent("BuyFigureInBattle"));
        Assert.Equal(("50", "1", "2", "77"), (sent["Chance"], sent["UnitId"], sent["Round"], sent["Battle"]));
        // Evaluated on the boards as they are now, the same figure has no chance left. This proves
        // that the reported 50 came from the state kept at the buy.
        Assert.Equal("0", _context.Require<ChessChancesManager>().EvaluateChances(1)[1].ToString());
    }

    /// <summary>
    /// Completing the buy as failed asks the running evaluation to stop. Its Complete event is
    /// still raised afterwards, so the report has to depend on the task's state and not on the
    /// event alone.
    /// </summary>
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

    /// <summary>
    /// The second search does not restart the wait, so 5 + 3.5 seconds are sent as 8. Parsing the
    /// same match twice reports it once. After the cancel the old start is forgotten: the 10 idle
    /// seconds do not count and the new search gives 2.
    /// </summary>
    [Fact]
    public void AMatchStartReportsTheWaitSinceTheFirstSearchOrTheLastAfterACancel()
    {
        Analytics.AddAction(new BackOfficeFightStartAction());
        var matches = _context.Require<MatchManager>();
        MatchSnapshot match = new()
        {
            MatchID = (1L << 40) + 9,
            Type = MatchType.Campaign,
            ChapterID = 1,
            MissionID = 2,
            Players = [Player(OwnId, rating: 10), Player(6, rating: 20)],
        };

        Requests.PACKET_SENDED.Invoke(new MatchPackets.Search());
        _clock.Advance(TimeSpan.FromSeconds(5));
        Requests.PACKET_SENDED.Invoke(new MatchPackets.Search());
        _clock.Advance(TimeSpan.FromSeconds(3.5));
        matches.ParseInfo(match);
        matches.ParseInfo(match);
        Requests.PACKET_SENDED.Invoke(new MatchPackets.StartCampaign());
        Requests.PACKET_SENDED.Invoke(new MatchPackets.CancelSearch());
        _clock.Advance(TimeSpan.FromSeconds(10));
        Requests.PACKET_SENDED.Invoke(new MatchPackets.Search());
        _clock.Advance(TimeSpan.FromSeconds(2));
        matches.ParseInfo(match);

        // Rating4 is 0 because the match has two players; a place without a player is sent as zero
        // and not left out. BattleType joins the match type, chapter and mission.
        Assert.Equal(
            [("8", "9", "2", "10", "20", "0", "Campaign_1_2"), ("2", "9", "2", "10", "20", "0", "Campaign_1_2")],
            Sent("FightStart")
                .Select(start =>
                    (
                        start["Waiting"],
                        start["ItemID"],
                        start["PlayerCount"],
                        start["Rating1"],
                        start["Rating2"],
                        start["Rating4"],
                        start["BattleType"]
                    )
                )
        );
    }

    /// <summary>
    /// The reward does not name its chest, so the level comes from the packet sent before it: 2
    /// from the item of lot 110, then 4 from the Id of OpenChest. Opening an owned chest adds no
    /// ChestReceived.
    /// </summary>
    [Fact]
    public void AChestBoughtForFlagsIsReportedOnceAndEveryOpenedChestWithItsContents()
    {
        _context
            .Require<LotRecordMap>()
            .Parse([
                Lot(110, LotType.Chest, RequirementType.Flag, 10, new Item { Type = ItemType.Chest, ParamId = 2 }),
            ]);
        Analytics.AddAction(new BackOfficeChestsAction());
        var rewards = _context.Require<RewardManager>();
        Reward Opened(params Item[] items) => new() { Type = RewardType.OpenChest, Items = items };

        Requests.PACKET_SENDED.Invoke(new BuyItem { LotID = 110 });
        rewards.REWARD_RECIEVED.Invoke(
            Opened(
                new Item { Type = ItemType.Gold, Count = 30 },
                new Item
                {
                    Type = ItemType.CardExp,
                    ParamId = 2,
                    Count = 3,
                },
                new Item { Type = ItemType.Crystal, Count = 2 }
            )
        );
        Requests.PACKET_SENDED.Invoke(new OpenChest { Id = 4 });
        // An empty chest is still reported, with zeros for its contents. The Match reward after it
        // is of another type and is passed over.
        rewards.REWARD_RECIEVED.Invoke(Opened());
        rewards.REWARD_RECIEVED.Invoke(new Reward { Type = RewardType.Match, Items = [] });

        var bought = Assert.Single(Sent("ChestReceived"));
        Assert.Equal(("2", "Flag"), (bought["ChestLevel"], bought["SourceType"]));
        Assert.Equal(
            [("2", "30", "2", "3", "2", "3"), ("4", "0", "0", "0", "0", "0")],
            Sent("ReceivedFromChest")
                .Select(chest =>
                    (
                        chest["ChestLevel"],
                        chest["Coins"],
                        chest["Crystals"],
                        chest["UnitStars"],
                        chest["UnitId1"],
                        chest["Count1"]
                    )
                )
        );
    }

    /// <summary>
    /// Sending a packet reports nothing by itself; the changed clan id does. The first join is
    /// reported as Open, as no other type is known yet, and the leave as Closed, which CLAN_INFO
    /// brought in between. Founding a clan counts as a join with the type from the Create packet.
    /// </summary>
    [Fact]
    public void JoiningLeavingAndFoundingAClanAreReportedWhenTheServerConfirmsThem()
    {
        Analytics.AddAction(new BackOfficeClanMovementAction());
        var clans = _context.Require<ClanManager>();
        var player = _context.Require<PlayerInfo>();

        Requests.PACKET_SENDED.Invoke(new ClanPackets.Member.Join { ClanID = 40 });
        clans.CLAN_ID_CHANGED.Invoke(40);
        player.ClanInfo = new ClanInfo { ClanID = 40 };
        clans.CLAN_INFO.Invoke(new ClanPackets.Info { ClanID = 40, Type = ClanType.Closed });
        Requests.PACKET_SENDED.Invoke(new ClanPackets.Member.Leave());
        clans.CLAN_ID_CHANGED.Invoke(0);
        // The player is already without a clan, so a repeated 0 must not produce a second Left.
        clans.CLAN_ID_CHANGED.Invoke(0);
        Requests.PACKET_SENDED.Invoke(new ClanPackets.Create { Type = ClanType.Invite });
        clans.CLAN_ID_CHANGED.Invoke(41);
        Requests.PACKET_SENDED.Invoke(new ClanPackets.Member.Join { ClanID = 50 });
        // The error cancels the pending join, so the change to 50 that follows has no request to
        // belong to and is not reported.
        clans.ERROR.Invoke(new Protocol.Packets.ErrorPacket());
        clans.CLAN_ID_CHANGED.Invoke(50);

        Assert.Equal(
            [("Join", "Open", "40"), ("Left", "Closed", "40"), ("Join", "Invite", "41")],
            Sent("ClanMovement").Select(move => (move["Action"], move["ClanType"], move["ClanID"]))
        );
        Assert.All(Sent("ClanMovement"), move => Assert.Equal($"{OwnId}", move["UId"]));
    }

    /// <summary>
    /// Quest 7 needs 5 wins, so a progress of 3 is reported as progress and 5 as finish. Quest 99
    /// is not among the parsed quests and is skipped. The claim is recognised by the quest id in
    /// the reward's Param1 and is sent with a progress of 0.
    /// </summary>
    [Fact]
    public void TheQuestIsReportedAsItProgressesIsFinishedAndIsClaimed()
    {
        Analytics.AddAction(new BackOfficeQuestsAction());
        var quests = _context.Require<QuestManager>();

        quests.ACTIVE_QUEST_UPDATED.Invoke(new ActiveQuest { QuestID = 7, Progress = 3 });
        quests.ACTIVE_QUEST_UPDATED.Invoke(new ActiveQuest { QuestID = 7, Progress = 5 });
        quests.ACTIVE_QUEST_UPDATED.Invoke(new ActiveQuest { QuestID = 99, Progress = 5 });
        _context.Require<RewardManager>().REWARD_RECIEVED.Invoke(new Reward { Type = RewardType.Quest, Param1 = 7 });

        Assert.Equal(
            [("progress", "3"), ("finish", "5"), ("claimed", "0")],
            Sent("Quests").Select(quest => (quest["Action"], quest["Progress"]))
        );
    }

    [Fact]
    public void ASpinIsFreeWhenAFreeSpinWasThereAsItWasSent()
    {
        Analytics.AddAction(new BackOfficeFortuneAction());
        var fortune = _context.Require<FortuneManager>();
        PlayerFortuneStatus Status(bool free) =>
            new()
            {
                Day = 3,
                FreeSpinAvailable = free,
                NextFreeSpinTime = Time.UtcNow.AddHours(5),
            };

        fortune.Parse(Status(free: true));
        Requests.PACKET_SENDED.Invoke(new FortuneSpin { Day = 3 });
        // The status that uses up the free spin arrives before the reward. The first spin must
        // still be reported as free, so whether it was free has to be remembered when the packet
        // is sent.
        fortune.Parse(Status(free: false));
        fortune.Parse(new FortuneReward { WinSector = 5 });
        // The status still says day 3, so the 4 in the report comes from the packet.
        Requests.PACKET_SENDED.Invoke(new FortuneSpin { Day = 4 });
        fortune.Parse(new FortuneReward { WinSector = 1 });

        Assert.Equal(
            [("3", "free", "5"), ("4", "crystals", "1")],
            Sent("Fortune").Select(spin => (spin["Day"], spin["Action"], spin["WinSector"]))
        );
    }

    /// <summary>
    /// Call it once, before raising a movement: it parses the lots that give names and prices, then
    /// adds the action. Lots 12 and 13 must stay first, because the range from index 2 is what
    /// removes the gold lots. Lot 14 is missing, yet a movement from it is still reported as
    /// crystals_14.
    /// </summary>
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

    /// <summary>
    /// Sets up round 2 of match 77, with a pool of 18 copies and three copies to a merge. At level
    /// 1 the whole chance of 100 goes to group S1, which holds both figures, so each gets 50 while
    /// nobody owns a copy.
    /// </summary>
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

    /// <summary>
    /// Reads the events again on each call, so a test can look before and after a step, as the buy
    /// test does.
    /// </summary>
    private static List<SentAnalyticsEvent> Sent(string name) =>
        [.. LocalAnalyticsPlugin.ReadEvents().Where(sent => sent.Name == name)];

    /// <summary>
    /// Steps through the routine to its end without waiting on what it yields, so it runs wholly on
    /// the calling thread.
    /// </summary>
    private static void Run(IEnumerator routine)
    {
        while (routine.MoveNext()) { }
    }

    /// <summary>
    /// Three levels, because the buy test places units of level 3.
    /// </summary>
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

    /// <summary>
    /// Boards and reserves start empty and not null; a test that needs units assigns them
    /// afterwards.
    /// </summary>
    private static MatchPlayer Player(int id, int rating = 0) =>
        new()
        {
            PlayerInfo = new ShortPlayer { PlayerID = id, Rating = rating },
            Level = 1,
            Actors = [],
            Reserve = [],
        };

    /// <summary>
    /// The column differs between units of one board, so that two of them do not stand on the same
    /// place.
    /// </summary>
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
        /// <summary>
        /// Keeps the routine beside its task, so a test can run the one and complete the other at
        /// the moment it chooses.
        /// </summary>
        public List<(IEnumerator Routine, Task Task, TaskThreadExecute Execute)> Started { get; } = [];

        public ITask Execute(IEnumerator routine, TaskThreadExecute execute = TaskThreadExecute.Main)
        {
            var task = new Task(routine, execute);
            Started.Add((routine, task, execute));
            return task;
        }

        /// <summary>
        /// The remaining ways to schedule work throw, so code that starts to use one of them fails
        /// its test at once and does not silently lose the work.
        /// </summary>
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
