/*
 * Checks the records that TutorialConfig makes up for the scripted match: markets, chest rewards,
 * the two players and who is whose enemy. Every test works on one _config, which takes what it
 * depends on from a context built in the constructor and disposed after the test. The chest tests
 * first feed chest records to the context's InitializationManager through Configure, then compare
 * the reward with AssertOpensTo.
 */
using Context;
using Game.Managers;
using Game.RecordMap;
using Game.Tests.UI;
using Game.Tutorial;
using Protocol.Classes.Info;
using Protocol.Packets;
using Protocol.Types;

namespace Game.Tests.Tutorial;

/// <summary>The scripted match's records: each round's market, and what opening a chest shows.</summary>
public sealed class TutorialConfigTests : IDisposable
{
    private const int OwnId = 4711;

    private readonly Context.Context _context = new();
    private readonly TutorialConfig _config = new();

    /// <summary>
    /// The context must be filled and initialized before _config is injected, since the injection
    /// draws on what was installed. The player's id and the opponent's name come back in the match
    /// test.
    /// </summary>
    public TutorialConfigTests()
    {
        _context.Install(
            new PlayerInfo { UserId = OwnId },
            new GameParams(),
            new MatchRecordMap(),
            new TimeFormatManager(),
            new InitializationManager(),
            new Link(new FixedTexts { ["23_char_name"] = "Morwen" }, typeof(ILocalizationManager))
        );
        _context.Initialize();
        _context.Injector.Inject(_config);
    }

    public void Dispose() => _context.Dispose();

    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(1, new[] { 8, 5, 6, 21, 16 })]
    [InlineData(2, new[] { 10, 15, 6, 5, 16 })]
    [InlineData(3, new[] { 21, 22, 2, 4, 16 })]
    [InlineData(4, new[] { 1, 10, 3, 4, 5 })]
    [InlineData(5, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(-1, new[] { 1, 2, 3, 4, 5 })]
    public void EachRoundHasItsMarketAndEveryOtherRoundTheFiguresOneToFive(int round, int[] figures)
    {
        var market = _config.CreateMarket(round);

        Assert.Equal(figures, market.Slots.Select(slot => slot.FigureId));
        Assert.DoesNotContain(market.Slots, slot => slot.IsHold);
        // Each call builds a new market, so what is done to one round's slots cannot show up in a
        // later request for the same round.
        Assert.NotSame(market, _config.CreateMarket(round));
    }

    /// <summary>
    /// The mean is rounded down: Grade1 cards of 10 to 15 give 12, and 3 to 4 give 3. A later entry
    /// of a type already met is ignored, hence the 1000s that leave no trace. Grade12 and Grade2 do
    /// not count as common cards, so those rows fall back to 8, and the row without gold falls back
    /// to 60.
    /// </summary>
    [Theory]
    [InlineData(ChestRewardType.Gold, 40, 80, ChestRewardType.Grade1, 10, 15, ChestRewardType.Gold, 1000, 60, 12)]
    [InlineData(ChestRewardType.Grade1, 3, 4, ChestRewardType.Gold, 41, 80, ChestRewardType.Grade1, 1000, 60, 3)]
    [InlineData(ChestRewardType.Gold, 100, 120, ChestRewardType.Grade12, 1, 2, ChestRewardType.Gold, 1, 110, 8)]
    [InlineData(ChestRewardType.Crystal, 40, 80, ChestRewardType.Grade2, 10, 15, ChestRewardType.Energy, 1, 60, 8)]
    public void AChestShowsTheMeanOfItsFirstGoldAndCommonCardsOrTheDefaults(
        ChestRewardType firstType,
        int firstMin,
        int firstMax,
        ChestRewardType secondType,
        int secondMin,
        int secondMax,
        ChestRewardType thirdType,
        int third,
        int gold,
        int cardExp
    )
    {
        Configure(
            new ChestInfo
            {
                ID = 2,
                Rewards =
                [
                    Entry(firstType, firstMin, firstMax),
                    Entry(secondType, secondMin, secondMax),
                    Entry(thirdType, third, third),
                ],
            }
        );

        AssertOpensTo(_config.CreateChestReward(2), gold, cardExp);
    }

    [Fact]
    public void AChestThatTheConfigurationDoesNotListShowsTheDefaults()
    {
        Configure(new ChestInfo { ID = 3, Rewards = [] });

        AssertOpensTo(_config.CreateChestReward(2), 60, 8);
    }

    [Fact]
    public void TheScriptedOpponentIsThePlayersEnemyAndThePlayerIsItsOwn()
    {
        var match = _config.CreateTutorialMatch();
        var enemies = _config.CreateEnemies().Enemies;

        Assert.Equal(
            [OwnId, TutorialConfig.kEnemyPlayerId],
            match.Players.Select(player => player.PlayerInfo.PlayerID)
        );
        // The list runs parallel to the players: the entry at a player's index is the id of that
        // player's enemy, so the same two ids appear in swapped order.
        Assert.Equal([TutorialConfig.kEnemyPlayerId, OwnId], enemies);
        // FixedTexts returns an unknown key unchanged, so this name shows that the opponent's text
        // key was really looked up.
        Assert.Equal("Morwen", match.Players[1].PlayerInfo.Name);
    }

    private static ChestReward Entry(ChestRewardType type, int min, int max) =>
        new()
        {
            Type = type,
            MinCount = min,
            MaxCount = max,
        };

    private void Configure(params ChestInfo[] chests) =>
        _context.Require<InitializationManager>().Parse(new BasicInfo { Chests = chests });

    /// <summary>
    /// The order of the items matters here as well as their counts: gold comes first with ParamId
    /// 0, then the card experience with ParamId 1.
    /// </summary>
    private static void AssertOpensTo(Protocol.Packets.Player.Reward reward, int gold, int cardExp)
    {
        Assert.Equal(RewardType.OpenChest, reward.Type);
        Assert.Equal(
            [(ItemType.Gold, gold, 0), (ItemType.CardExp, cardExp, 1)],
            reward.Items.Select(item => (item.Type, item.Count, item.ParamId))
        );
    }
}
