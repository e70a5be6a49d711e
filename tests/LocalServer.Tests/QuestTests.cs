/*
 * Follows a quest from progress in a match, through paid and free replacement, to its reward.
 * Requests go through the logged-in client, while states that would take long to reach are written
 * straight into the account's Profile, which the server then uses for its answers. Quests supplies
 * the configured quests and QuestCatalog.TargetOf the progress at which one is done. Time passes
 * only by setting server.Time, so free replacement can be checked to the exact moment.
 */
using LocalServer.Quests;
using Protocol.Classes;
using Protocol.Classes.Info;
using static LocalServer.Tests.Support.Moves;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Shared by the tests of this class, which only look quests up in it. Progress belongs to
    /// QuestState in the profile.
    /// </summary>
    private static readonly Quest[] Quests = TestServer.Configuration.Info.Quests;

    /// <summary>
    /// An expected value of -1 means that the exact progress is not fixed and only its range is
    /// checked. The second row starts at 4 and must stay at 4, although the same match adds a win
    /// in the first row.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Win, 4, 0, 1)]
    [InlineData(QuestType.Win, 4, 4, 4)]
    [InlineData(QuestType.ActivateElements, 2, 0, -1)]
    public void AMatchMovesTheQuestByWhatWasPlayedAndNeverBeyondItsTarget(
        QuestType type,
        int param,
        int start,
        int expected
    )
    {
        // The seed makes the match repeatable. The first row needs the client to win, so another
        // seed could change its result.
        using var server = new TestServer(seed: 3);
        var client = server.LogIn();
        // The number may stand in either parameter, so one column of test data serves both quest
        // types.
        var quest = Quests.First(quest => quest.Type == type && (quest.Param2 == param || quest.Param1 == param));
        var target = QuestCatalog.TargetOf(quest);
        // Must be set before the match starts, so that its events count towards this quest.
        server.Server.FindAccount(client.Id)!.Profile.Quest = new QuestState { Id = quest.ID, Progress = start };

        var match = server.StartMatch(null, client);
        client.OnRound = PlayLikeANewcomer;
        server.RunUntil(() => match.IsOver);

        var updates = client.Received.OfType<Player.ActiveQuest>().ToArray();
        Assert.All(updates, update => Assert.Equal(quest.ID, update.QuestID));
        // Each update must raise the progress by exactly one: from 0, three updates have to read
        // 1, 2, 3. With no updates both sides are empty and the check passes.
        Assert.Equal([.. Enumerable.Range(start + 1, updates.Length)], updates.Select(update => update.Progress));
        var progress = client.Ask<Player.ActiveQuest>(new Player.GetQuest()).Progress;
        if (expected >= 0)
            Assert.Equal(expected, progress);
        else
            Assert.InRange(progress, 1, target);
    }

    [Fact]
    public void ANewPlayersFirstReplacementIsFreeAndTheNextCostsCrystalsUntilItIsFreeAgain()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var duration = TimeSpan.FromSeconds(TestServer.Configuration.Parameter("QUEST_FREE_CHANGE_DURATION"));
        var start = client.Ask<Player.ActiveQuest>(new Player.GetQuest());
        // A reset time that is not in the future means that the replacement is free now.
        Assert.True(start.FreeResetTime <= server.Time.GetUtcNow().UtcDateTime);
        var crystals = client.Owned(ItemType.Crystal);

        var first = client.Ask<Player.ActiveQuest>(new Player.ChangeQuest());
        Assert.NotEqual(start.QuestID, first.QuestID);
        Assert.Equal(crystals, client.Owned(ItemType.Crystal));
        // Exact equality is possible because the test clock stands still between the request and
        // this line.
        Assert.Equal(server.Time.GetUtcNow().UtcDateTime + duration, first.FreeResetTime);

        var price = TestServer.Configuration.Parameter("QUEST_CHANGE_PRICE");
        // The loop below needs this: only a positive multiple of the price brings the balance to
        // exactly 0 after at least one paid replacement.
        Assert.True(crystals % price == 0 && crystals > 0);
        var previous = first;
        // The variable crystals is the expected balance before each replacement and falls in step
        // with the server's. With 20 crystals and a price of 10, the loop would run twice.
        for (; crystals > 0; crystals -= price)
        {
            var next = client.Ask<Player.ActiveQuest>(new Player.ChangeQuest());
            Assert.NotEqual(previous.QuestID, next.QuestID);
            // A paid replacement starts at zero progress and leaves the free reset time where the
            // first one put it.
            Assert.Equal((0, first.FreeResetTime), (next.Progress, next.FreeResetTime));
            Assert.Equal(crystals - price, client.Owned(ItemType.Crystal));
            previous = next;
        }
        Assert.Equal(ErrorType.INSUFFICIENT_ITEM, client.Refused(new Player.ChangeQuest()));

        // Set to the very moment of the reset, not past it, so the limit itself must already count
        // as free.
        server.Time.SetUtcNow(first.FreeResetTime);
        var free = client.Ask<Player.ActiveQuest>(new Player.ChangeQuest());
        Assert.Equal(0, client.Owned(ItemType.Crystal));
        // The new waiting time runs from this free replacement. The balance is still 0, so the
        // next request is refused again.
        Assert.Equal(first.FreeResetTime + duration, free.FreeResetTime);
        Assert.Equal(ErrorType.INSUFFICIENT_ITEM, client.Refused(new Player.ChangeQuest()));
    }

    [Fact]
    public void ADoneQuestGivesItsRewardOnceAndTheNextQuest()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        // A quest that pays gold lets the reward be checked against the gold balance.
        var quest = Quests.First(quest => quest.Reward.Type == ItemType.Gold);
        var account = server.Server.FindAccount(client.Id)!;
        var before = client.Ask<Player.ActiveQuest>(new Player.GetQuest());
        // Starts one step short of the target, to show that the reward is refused until the last
        // step. The reset time is carried over so that the end of the test can show the reward
        // leaves it alone.
        account.Profile.Quest = new QuestState
        {
            Id = quest.ID,
            Progress = QuestCatalog.TargetOf(quest) - 1,
            FreeResetTime = before.FreeResetTime,
        };
        Assert.Equal(ErrorType.QUEST_NOT_COMPLETED, client.Refused(new Player.GetQuestReward()));

        // Changes the stored quest in place, which brings it exactly to its target.
        account.Profile.Quest.Progress++;
        var gold = client.Owned(ItemType.Gold);
        var answer = client.Send(new Player.GetQuestReward());

        // The list pattern fixes the number of packets as well as their order.
        Assert.True(answer is [Player.Reward, Player.ActiveQuest], "A reward is followed by the next quest alone");
        var reward = (Player.Reward)answer[0];
        Assert.Equal((RewardType.Quest, quest.ID), (reward.Type, reward.Param1));
        Assert.Equivalent(new[] { quest.Reward }, reward.Items, strict: true);
        var next = (Player.ActiveQuest)answer[1];
        Assert.NotEqual(quest.ID, next.QuestID);
        Assert.Equal((0, before.FreeResetTime), (next.Progress, next.FreeResetTime));
        Assert.Equal(gold + quest.Reward.Count, client.Owned(ItemType.Gold));
        // The active quest is now the new one with no progress, so a second claim finds nothing
        // completed.
        Assert.Equal(ErrorType.QUEST_NOT_COMPLETED, client.Refused(new Player.GetQuestReward()));
    }

    [Fact]
    public void AnOpenedChestCountsForAChestQuest()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var profile = server.Server.FindAccount(client.Id)!.Profile;
        // Pays for the repeated replacements below, as only the first of them is free.
        profile.Items.Find(item => item.Type == ItemType.Crystal)!.Count = 1000;

        // The query is lazy: each request is sent only when First asks for the next element, and
        // it stops at the first chest quest. That quest is therefore still the active one.
        // Collecting the results first would send all 60 requests and leave the last quest active
        // instead.
        var chestQuest = Enumerable
            .Range(0, 60)
            .Select(_ => client.Ask<Player.ActiveQuest>(new Player.ChangeQuest()).QuestID)
            .Select(id => Quests.Single(quest => quest.ID == id))
            .First(quest => quest.Type == QuestType.OpenTrophyChest);
        // A Param2 of 0 names no particular chest, so chest 1 serves. Otherwise the chest opened
        // has to be the one named: a Param2 of 3 opens chest 3.
        int chestId = chestQuest.Param2 == 0 ? 1 : chestQuest.Param2;
        // Put straight among the items, because OpenChest refuses a chest that the player does not
        // own.
        profile.Items.Add(
            new Item
            {
                Type = ItemType.Chest,
                ParamId = chestId,
                Count = 1,
            }
        );

        var answer = client.Send(new Player.OpenChest { Id = chestId });

        Assert.Contains(answer, packet => packet is Player.ActiveQuest { Progress: 1 });
    }
}
