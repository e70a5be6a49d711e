/*
 * Exercises the shop from the client's side: buying for items or money, opening chests, daily and
 * personal offers, level rewards and energy. Tests get their servers from Start, which records
 * them for disposal and lets the non-listening ones share a data folder, so a second server can
 * continue from what the first stored. The small helpers at the end split and check the answers,
 * where packet order matters. One test skips the server and rolls chests through ShopCatalog
 * directly.
 */
using LocalServer.Shop;
using Microsoft.Data.Sqlite;
using Packet;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;
using Protocol.Packets.Match;
using Protocol.Packets.Player;
using Purchase = Protocol.Packets.Purchase;

namespace LocalServer.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// These are lot ids of the shipped configuration and must follow it. Chest lots have ids of
    /// their own: lot 101 sells chest 3.
    /// </summary>
    private const int Crystals80 = 201;
    private const int Gold500 = 301;
    private const int Gold1400 = 302;
    private const int Gold4500 = 303;
    private const int SapphireChest = 101;
    private const int FlagChest = 110;
    private const int Energy30 = 401;
    private const int FreeDailyGold = 501;
    private const int StarterPack = 601;
    private const int MasterPack = 602;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-shop");
    /// <summary>
    /// Holds the servers that Dispose still has to close. A test that closes one early takes it
    /// out, so it is not disposed twice.
    /// </summary>
    private readonly List<TestServer> _servers = [];

    public void Dispose()
    {
        // The servers go first, because an open database file can prevent the folder from being
        // deleted.
        _servers.ForEach(server => server.Dispose());
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void APurchaseChargesExactlyCreditsOnceAndOutlivesTheServer()
    {
        var first = Start();
        // DevelopGet grants a lot without a store only to a loopback client.
        var client = first.LogIn("buyer", isLoopback: true);
        var (crystals, gold) = (client.Owned(ItemType.Crystal), client.Owned(ItemType.Gold));

        Assert.True(
            client.Send(new Purchase.DevelopGet { Id = Crystals80 }) is [Purchase.Info paid]
                && Granted(paid, Crystals80)
        );
        // The expected balances are kept by hand from here on and compared after each step.
        crystals += 80;
        Assert.Equal(crystals, client.Owned(ItemType.Crystal));

        // The player begins with 20 crystals: 20 + 80 = 100, less 70 leaves 30, less 25 leaves 5.
        // A changed starting amount or price would upset the refusal that follows.
        foreach (var (lot, price, worth) in new[] { (Gold4500, 70, 4500), (Gold1400, 25, 1400) })
        {
            Assert.True(client.Send(new BuyItem { LotID = lot }) is [Purchase.Info bought] && Granted(bought, lot));
            (crystals, gold) = (crystals - price, gold + worth);
            Assert.Equal((crystals, gold), (client.Owned(ItemType.Crystal), client.Owned(ItemType.Gold)));
        }

        // Five crystals left, and the gold costs ten: nothing changes, and the client hears what it owns.
        var refusal = client.Send(new BuyItem { LotID = Gold500 });
        Assert.Equal(ErrorType.INSUFFICIENT_ITEM, RefusedWithItems(refusal, crystals, ItemType.Crystal));
        Assert.Equal(gold, client.Owned(ItemType.Gold));

        // The first server must be closed before another opens the same folder. The balances can
        // then come only from what was stored.
        first.Dispose();
        _servers.Remove(first);
        var returned = Start().LogIn("buyer");
        Assert.Equal((crystals, gold), (returned.Owned(ItemType.Crystal), returned.Owned(ItemType.Gold)));
    }

    public static TheoryData<string, ErrorType> Refusals =>
        new()
        {
            { "an unknown lot", ErrorType.INVALID_LOT_ID },
            { "a lot for money", ErrorType.INVALID_SHOP_TYPE },
            { "a flag chest without flags", ErrorType.INSUFFICIENT_ITEM },
            { "a daily lot sold today", ErrorType.INVALID_DAILY_OFFER },
            { "an unknown chest", ErrorType.INVALID_CHEST_ID },
            { "a chest not owned", ErrorType.INSUFFICIENT_ITEM },
            { "a lot out of the personal offer", ErrorType.INVALID_LOT_ID },
        };

    /// <summary>
    /// Each text selects a request in the switch below, so the two lists have to agree.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusalChangesNothingAndIsFollowedByTheItems(string what, ErrorType error)
    {
        var client = Start().LogIn();
        // The first purchase succeeds and uses up the day's sale, so that the same lot is refused
        // the second time.
        if (what == "a daily lot sold today")
            client.Send(new BuyItem { LotID = FreeDailyGold });
        // Read after that purchase, since the free lot itself gives gold.
        var gold = client.Owned(ItemType.Gold);

        // The last arm serves the lot outside the personal offer. A text without an arm of its own
        // would land there too.
        ClientPacket request = what switch
        {
            "an unknown lot" => new BuyItem { LotID = 999 },
            "a lot for money" => new BuyItem { LotID = Crystals80 },
            "a flag chest without flags" => new BuyItem { LotID = FlagChest },
            "a daily lot sold today" => new BuyItem { LotID = FreeDailyGold },
            "an unknown chest" => new OpenChest { Id = 99 },
            "a chest not owned" => new OpenChest { Id = 1 },
            _ => new Purchase.ReserveLot { ID = Crystals80 },
        };

        Assert.Equal(error, RefusedWithItems(client.Send(request), gold, ItemType.Gold, request));
    }

    [Fact]
    public void ABoughtChestOpensAtOnceAndAnOwnedOneOnRequest()
    {
        var client = Start().LogIn(isLoopback: true);
        // Adds enough crystals to pay the 30 that the chest costs.
        client.Send(new Purchase.DevelopGet { Id = Crystals80 });
        var crystals = client.Owned(ItemType.Crystal);

        var bought = client.Send(new BuyItem { LotID = SapphireChest });
        var (info, opened) = Pair<Purchase.Info, Reward>(bought);
        // Param1 of the reward is the id of the opened chest, not of the lot.
        Assert.True(Granted(info, SapphireChest) && opened is { Type: RewardType.OpenChest, Param1: 3 });
        AssertHolds(3, opened.Items);
        // The chest may itself contain crystals, which have to be added back: 100 before, 30 paid
        // and 5 found make 75.
        var fromChest = opened.Items.Where(item => item.Type == ItemType.Crystal).Sum(item => item.Count);
        Assert.Equal(crystals - 30 + fromChest, client.Owned(ItemType.Crystal));
        // A chest bought directly is opened at once and must not stay among the items as well.
        Assert.Equal(0, OwnedChests(client, 3));

        // The starter pack keeps its chest among the player's items, to be opened later.
        Assert.True(
            client.Send(new Purchase.DevelopGet { Id = StarterPack }) is [Purchase.Info pack]
                && Granted(pack, StarterPack)
        );
        Assert.Equal(1, OwnedChests(client, 3));
        var later = Assert.IsType<Reward>(Assert.Single(Replies(client.Send(new OpenChest { Id = 3 }))));
        Assert.True(later is { Type: RewardType.OpenChest, Param1: 3 });
        AssertHolds(3, later.Items);
        Assert.Equal(0, OwnedChests(client, 3));
        // The count covers chests of every id, so the 0 means that the player has none left at
        // all.
        Assert.Equal(
            ErrorType.INSUFFICIENT_ITEM,
            RefusedWithItems(client.Send(new OpenChest { Id = 3 }), 0, ItemType.Chest)
        );
    }

    [Fact]
    public void EachRewardOfAChestIsDrawnFromItsWholeRange()
    {
        // The fixed seed makes the draws repeatable. One generator serves all chests in turn, so
        // adding or moving a chest changes the draws of those after it.
        var random = new Random(7);
        foreach (var chest in TestServer.Configuration.Shop.Chests)
        {
            // ToArray fixes the draws. Left as a lazy query, each later pass would roll the chests
            // anew and the checks would look at different results.
            var draws = Enumerable.Range(0, 3000).Select(_ => ShopCatalog.Roll(chest, 1, random)).ToArray();
            // Random rewards are left out because they may be absent from a draw. Grade12 is left
            // out because its card class varies, while CountOf looks for one class only.
            foreach (
                var reward in chest.Rewards.Where(reward => !reward.IsRandom && reward.Type != ChestRewardType.Grade12)
            )
            {
                var counts = draws.Select(items => CountOf(items, reward)).ToArray();
                Assert.All(counts, count => Assert.InRange(count, reward.MinCount, reward.MaxCount));
                // Both ends must really occur among the 3000 draws. A roll that excluded the
                // maximum, as Random.Next does with its upper bound, would fail here.
                Assert.Equal((reward.MinCount, reward.MaxCount), (counts.Min(), counts.Max()));
            }

            if (chest.Rewards.Any(reward => reward.Type == ChestRewardType.Grade12))
            {
                var classes = draws.SelectMany(items => items).Where(item => item.Type == ItemType.CardExp);
                // Distinct promises no order, hence the sorting. Both classes have to appear, and
                // no other.
                Assert.Equal([1, 2], classes.Select(item => item.ParamId).Distinct().Order());
            }

            // One random reward, never both, and each of them at times.
            var randoms = chest.Rewards.Where(reward => reward.IsRandom).ToArray();
            // A chest without random rewards would fail the check below, which wants exactly one
            // per draw.
            if (randoms.Length == 0)
                continue;
            var chosen = draws.Select(items => randoms.Where(reward => CountOf(items, reward) > 0).ToArray()).ToArray();
            Assert.All(chosen, picked => Assert.Single(picked));
            // Compared as sets, so order and frequency do not matter, only that each random reward
            // was picked at least once.
            Assert.Equal(randoms.ToHashSet(), chosen.Select(picked => picked[0]).ToHashSet());
        }
    }

    [Fact]
    public void ALoopbackClientMayBuyWithoutAStoreAndNoOtherMay()
    {
        // Logged in without the loopback flag, so the same request must be refused.
        var stranger = Start().LogIn("stranger");
        var crystals = stranger.Owned(ItemType.Crystal);
        var answer = stranger.Send(new Purchase.DevelopGet { Id = Crystals80 });
        Assert.True(
            answer
                is [
                    Purchase.Info { Purchases: [{ LotId: Crystals80, Status: PurchaseStatus.ErrorProcessing }] },
                    PlayerItems,
                ]
        );
        Assert.Equal(crystals, stranger.Owned(ItemType.Crystal));

        // Through a real socket from this machine.
        var local = Start(listen: true).LogIn("local");
        Assert.True(
            local.Send(new Purchase.DevelopGet { Id = Crystals80 }) is [Purchase.Info paid] && Granted(paid, Crystals80)
        );
        Assert.Equal(crystals + 80, local.Owned(ItemType.Crystal));
        // Even a loopback client gets only lots sold for money this way; one priced in crystals
        // has its own status.
        var notForMoney = local.Send(new Purchase.DevelopGet { Id = Gold500 });
        Assert.True(
            notForMoney is [Purchase.Info { Purchases: [{ Status: PurchaseStatus.InvalidItemId }] }, PlayerItems]
        );
    }

    [Fact]
    public void OffersComeAtLoginAndADailyPurchaseSendsThemSold()
    {
        var server = Start();
        var client = server.LogIn(isLoopback: true);

        var atLogin = Assert.Single(client.Send(new Load()).OfType<Offers>());
        var daily = Assert.Single(atLogin.ActiveOffers, offer => offer.Type == OfferType.Daily);
        var personal = Assert.Single(atLogin.ActiveOffers, offer => offer.Type == OfferType.Player);
        // Remaining times are in seconds: 43,200 for the daily offer and 259,200 for the personal
        // one.
        Assert.Equal(12 * 3600, daily.RemainingTime);
        Assert.Equal(72 * 3600, personal.RemainingTime);
        Assert.All([.. daily.Lots, .. personal.Lots], lot => Assert.False(lot.Sold));
        // The offers change at the next midnight in UTC, whatever the hour now.
        Assert.Equal(server.Time.GetUtcNow().UtcDateTime.Date.AddDays(1), atLogin.UpdateTime);

        var gold = client.Owned(ItemType.Gold);
        var bought = client.Send(new BuyItem { LotID = FreeDailyGold });
        // Buying a daily lot brings the renewed offers after the purchase, so the client sees the
        // lot as sold.
        var (info, after) = Pair<Purchase.Info, Offers>(bought);
        Assert.True(Granted(info, FreeDailyGold));
        Assert.Equal(gold + 100, client.Owned(ItemType.Gold));
        var sold = after.ActiveOffers.Single(offer => offer.Type == OfferType.Daily).Lots;
        Assert.Equal([FreeDailyGold], sold.Where(lot => lot.Sold).Select(lot => lot.LotID));

        // A new day sells it again; the personal offer keeps its time, and goes once both packs are bought.
        server.Time.Advance(TimeSpan.FromDays(1));
        var nextDay = client.Ask<Offers>(new GetOffers());
        Assert.All(
            nextDay.ActiveOffers.Single(offer => offer.Type == OfferType.Daily).Lots,
            lot => Assert.False(lot.Sold)
        );
        // The personal offer is not renewed with the day: 72 hours less the 24 just passed leaves
        // 48.
        Assert.Equal(48 * 3600, nextDay.ActiveOffers.Single(offer => offer.Type == OfferType.Player).RemainingTime);
        // A lot of the personal offer can be reserved, and the answer repeats its id. Lots outside
        // that offer are refused, as in Refusals.
        Assert.Equal(StarterPack, client.Ask<Purchase.ReservedLot>(new Purchase.ReserveLot { ID = StarterPack }).ID);
        client.Send(new Purchase.DevelopGet { Id = StarterPack });
        client.Send(new Purchase.DevelopGet { Id = MasterPack });
        Assert.DoesNotContain(
            client.Ask<Offers>(new GetOffers()).ActiveOffers,
            offer => offer.Type == OfferType.Player
        );
        // The pack is already bought and its offer gone, so even a loopback client gets no second
        // one.
        var again = client.Send(new Purchase.DevelopGet { Id = MasterPack });
        Assert.True(again is [Purchase.Info { Purchases: [{ Status: PurchaseStatus.ErrorProcessing }] }, PlayerItems]);
    }

    [Fact]
    public void ALevelUpBringsAChestAndFlagsDoNotBuyWhatTheyCannotPay()
    {
        var server = Start();
        // Attached before any search, so that each match is changed as soon as it is created. It
        // counts on the client taking the first seat.
        server.Server.Matches.Created += match => Moves.MakeInvincible(match.Seats[0]);
        var client = server.LogIn();
        client.OnRound = Moves.GetReady;
        for (var match = 0; match < 2; match++)
        {
            client.Send(new Search());
            // Waiting for InGame first matters in the second round: the client could still be in
            // PendingReport from the first match, and the next wait would end at once.
            server.RunUntil(() => client.Status == GameStatus.InGame);
            server.RunUntil(() => client.Status == GameStatus.PendingReport);
        }

        var rewards = client.Received.OfType<Reward>().ToArray();
        var levelUp = Assert.Single(rewards, reward => reward.Type == RewardType.LevelUp);
        // The level reward must be the last one received, after those for the matches.
        Assert.Equal(rewards.Length - 1, Array.IndexOf(rewards, levelUp));
        Assert.Equal(2, levelUp.Param1);
        // Triple leaves just type, parameter and count to compare. Assert.Equivalent does not mind
        // the order of the items.
        Assert.Equivalent(new[] { (ItemType.Gold, 0, 50), (ItemType.Chest, 1, 1) }, levelUp.Items.Select(Triple));
        // The chest is owned before GetReward is sent, so that request is not what grants it.
        Assert.Equal(1, OwnedChests(client, 1));
        client.Send(new GetReward { Type = RewardType.LevelUp });
        Assert.True(
            Replies(client.Send(new OpenChest { Id = 1 })) is [Reward { Type: RewardType.OpenChest, Param1: 1 }]
        );

        var flags = client.Owned(ItemType.Flag);
        // At least one flag makes this a balance that is too small, where Refusals tests a player
        // with none.
        Assert.InRange(flags, 1, 9);
        var refusal = client.Send(new BuyItem { LotID = FlagChest });
        Assert.Equal(ErrorType.INSUFFICIENT_ITEM, RefusedWithItems(refusal, flags, ItemType.Flag));
    }

    [Fact]
    public void EnergyBoughtBeyondTheLimitIsKeptAndSpentFirst()
    {
        var client = Start().LogIn();
        var limit = TestServer.Configuration.Parameter("ENERGY_LIMIT");
        // A new player starts exactly at the limit, so the whole purchase goes beyond it.
        Assert.Equal(limit, client.Owned(ItemType.Energy));

        // A change of energy is followed by the profile, so this purchase is answered with two
        // packets.
        Assert.True(
            client.Send(new BuyItem { LotID = Energy30 }) is [Purchase.Info bought, Protocol.Packets.Player.Info]
                && Granted(bought, Energy30)
        );
        Assert.Equal(limit + 30, client.Owned(ItemType.Energy));

        client.Send(new StartCampaign { ChapterID = 1, MissionID = 1 });
        var price = TestServer.Configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN");
        // The price comes off the full sum. If the surplus were cut off at the limit, the result
        // would be limit - price.
        Assert.Equal(limit + 30 - price, client.Owned(ItemType.Energy));
    }

    [Fact]
    public void AProfileStoredBeforeTheShopBuysLikeANewOne()
    {
        var first = Start();
        // Records the daily lot as sold and creates the account whose row is edited below.
        first.LogIn("veteran").Send(new BuyItem { LotID = FreeDailyGold });
        first.Dispose();
        _servers.Remove(first);

        var database = Path.Combine(_folder.FullName, "server.db");
        // Pooling=False closes the file together with the connection, so neither the next server
        // nor the deletion of the folder meets an open handle.
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Drops the shop's part of the profile, including the record of today's purchase.
            // Buying the same lot on the same day must then succeed.
            command.CommandText = "UPDATE accounts SET profile = json_remove(profile, '$.Shop')";
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        var client = Start().LogIn("veteran");
        var gold = client.Owned(ItemType.Gold);
        Assert.True(
            client.Send(new BuyItem { LotID = FreeDailyGold }) is [Purchase.Info info, Offers]
                && Granted(info, FreeDailyGold)
        );
        Assert.Equal(gold + 100, client.Owned(ItemType.Gold));
    }

    /// <summary>
    /// Non-listening servers share the folder of the test, so one must be closed and removed from
    /// _servers before the next takes over its data. A listening server gets null and shares
    /// nothing.
    /// </summary>
    private TestServer Start(bool listen = false)
    {
        var server = new TestServer(listen: listen, dataDirectory: listen ? null : _folder.FullName);
        _servers.Add(server);
        return server;
    }

    /// <summary>The answer without the profile that follows any change of energy.</summary>
    private static ServerPacket[] Replies(ServerPacket[] answer) =>
        [.. answer.Where(packet => packet is not Protocol.Packets.Player.Info)];

    /// <summary>
    /// Demands exactly two packets in the given order once profiles are left out. Assert.IsType
    /// compares exact types, so a derived packet would fail.
    /// </summary>
    private static (TFirst, TSecond) Pair<TFirst, TSecond>(ServerPacket[] answer)
    {
        answer = Replies(answer);
        Assert.Equal(2, answer.Length);
        return (Assert.IsType<TFirst>(answer[0]), Assert.IsType<TSecond>(answer[1]));
    }

    /// <summary>
    /// True only for a single successful purchase with a transaction key that is not empty. The id
    /// is compared separately because a pattern accepts constants only.
    /// </summary>
    private static bool Granted(Purchase.Info info, int lotId) =>
        info.Purchases is [{ Status: PurchaseStatus.Success, TransactionKey.Length: > 0 } purchase]
        && purchase.LotId == lotId;

    /// <summary>Checks that the refusal is followed by the items as they were, and gives its code.</summary>
    private static ErrorType RefusedWithItems(
        ServerPacket[] answer,
        int count,
        ItemType type,
        ClientPacket? request = null
    )
    {
        // The error must come first and the items second. A given request also ties the error to
        // its packet through the UID.
        var (error, items) = Pair<ErrorPacket, PlayerItems>(answer);
        if (request is not null)
            Assert.Equal(request.UID, error.ClientPacketUID);
        // The sum over no matching item is 0, so a count of 0 also fits a player who lacks the
        // item entirely.
        Assert.Equal(count, items.Items.Where(item => item.Type == type).Sum(item => item.Count));
        return error.Type;
    }

    /// <summary>
    /// Checks only the rewards that every opening contains. A random one may rightly be missing.
    /// </summary>
    private static void AssertHolds(int chestId, Item[] items)
    {
        var chest = TestServer.Configuration.Shop.Chest(chestId)!;
        Assert.NotEmpty(items);
        foreach (var reward in chest.Rewards.Where(reward => !reward.IsRandom))
            Assert.InRange(CountOf(items, reward), reward.MinCount, reward.MaxCount);
    }

    /// <summary>
    /// ItemOf needs a Random because some rewards vary in their item. A new one with a fixed seed
    /// gives the same choice on each call, so repeated counts look for the same item.
    /// </summary>
    private static int CountOf(Item[] items, ChestReward reward)
    {
        var (type, paramId) = ShopCatalog.ItemOf(reward.Type, new Random(0));
        return items.Where(item => item.Type == type && item.ParamId == paramId).Sum(item => item.Count);
    }

    /// <summary>
    /// Asks the server anew on each call, so the number reflects the state after the previous
    /// request.
    /// </summary>
    private static int OwnedChests(BareClient client, int id) =>
        client
            .Ask<PlayerItems>(new Load())
            .Items.Where(item => item.Type == ItemType.Chest && item.ParamId == id)
            .Sum(item => item.Count);

    private static (ItemType, int, int) Triple(Item item) => (item.Type, item.ParamId, item.Count);
}
