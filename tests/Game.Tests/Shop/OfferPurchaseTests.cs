/*
 * Follows the purchase of a shop offer from reservation to receipt with a real context of
 * managers, where requests, store sheet, texts and toasts are replaced by recording or fixed ones.
 * A test plays the server by calling Parse on a manager and plays the buyer through
 * AnsweringStore.Answer, then looks at the packets sent. The order is fixed: ReserveLot goes out,
 * ReservedLot comes in, the sheet is answered, DevelopGet goes out, and the processed purchase
 * comes in. Prices, receipts and analytics names are checked apart from that flow.
 */
using Context;
using Engine;
using Game.Managers;
using Game.RecordMap;
using Game.Tests.UI;
using Game.UI;
using Microsoft.Extensions.Time.Testing;
using MVC.Managers;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets.Player;
using Protocol.Packets.Purchase;
using Protocol.Types;
using Info = Protocol.Packets.Purchase.Info;

namespace Game.Tests.Shop;

public sealed class OfferPurchaseTests : IDisposable
{
    private const int Pack = 601;
    private const int OtherLot = 202;

    private readonly FakeTimeProvider _clock = new();
    private readonly Context.Context _context = new();
    private readonly SentRequests _requests = new();
    private readonly AnsweringStore _store = new();
    private readonly RecordedToasts _toasts = [];
    /// <summary>
    /// The keys must be spelled just as the game looks them up, "crisrals" included. The chest's
    /// key is found through the Name of the ChestInfo that the constructor parses.
    /// </summary>
    private readonly FixedTexts _texts = new()
    {
        ["purchase_received"] = "Received: {0}",
        ["purchase_received_joint"] = ", ",
        ["crisrals"] = "Crystals",
        ["gold"] = "Gold",
        ["exp_potion_3"] = "Rare Card Experience",
        ["chest_3_name"] = "Sapphire Chest",
    };

    /// <summary>
    /// Each Link registers a replacement under the base type that the managers ask for. Lots and
    /// chests are parsed after Initialize, when the managers are wired to each other, and every
    /// test finds the same two lots to start from.
    /// </summary>
    public OfferPurchaseTests()
    {
        FrameLoop.Reset(_clock);
        _context.Install(
            new Link(_requests, typeof(global::Net.ServerRequestManager)),
            new Link(_store, typeof(StoreSheet)),
            new Link(_texts, typeof(ILocalizationManager)),
            new Link(_toasts, typeof(ITextNotificationManager)),
            new InitializationManager(),
            new PlayerInfo(),
            new LotRecordMap(),
            new ServerTimeManager(),
            new TimeManager(),
            new SaleManager(),
            new PurchaseManager(),
            new BackOfficeAnalyticsManager(),
            new ActionManager()
        );
        _context.Initialize();
        _context.Require<LotRecordMap>().Parse([Cash(Pack, LotType.Offer), Cash(OtherLot, LotType.Crystal)]);
        _context
            .Require<InitializationManager>()
            .Parse(new() { Chests = [new ChestInfo { ID = 3, Name = "chest_3_name" }] });
    }

    public void Dispose() => _context.Dispose();

    /// <summary>
    /// The price times the profit in percent is brought to a whole number, less one cent: 4.99 at
    /// 300 gives 14.97, then 15, shown as 14.99. A price of 1 at 100 is already whole and still
    /// drops to 0.99.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 300, "14.99")]
    [InlineData(9.99f, 250, "24.99")]
    [InlineData(1f, 100, "0.99")]
    [InlineData(19.99f, 1000, "199.99")]
    public void TheOldPriceEndsInNinetyNineJustBelowItsShare(float price, int profit, string shown) =>
        Assert.Equal(shown, ShopPlayerOffersMediator.OldPrice(price, profit));

    [Fact]
    public void APackIsReservedThenBoughtAndOnlyItsOwnSuccessCompletesIt()
    {
        var action = new ShopBuyOfferAction(Pack);
        // Stays null until the action completes, so "not finished" can be told from "failed".
        bool? result = null;
        action.COMPLETE.Add(success => result = success);
        _context.Require<ActionManager>().AddAction(action);
        Assert.Equal(Pack, Assert.IsType<ReserveLot>(_requests.Packets.Last()).ID);

        // The server's word that the lot is reserved is what opens the store's sheet; DevelopGet
        // waits for the buyer's answer.
        _context.Require<SaleManager>().Parse(new ReservedLot { ID = Pack });
        Assert.Equal((Pack, "4.99USD"), (_store.Asked!.Value.Lot.LotID, _store.Asked.Value.Price));
        _store.Answer(bought: true);
        Assert.Equal(Pack, Assert.IsType<DevelopGet>(_requests.Packets.Last()).Id);

        var purchases = _context.Require<PurchaseManager>();
        // Another lot's success reaches the same manager while this action waits, and must not
        // complete it. The match is made by lot id.
        purchases.Parse(Processed(OtherLot));
        Assert.Null(result);

        purchases.Parse(Processed(Pack));
        Assert.True(result);
        // The offers are asked for again once the pack is bought.
        Assert.IsType<GetOffers>(_requests.Packets.Last());
    }

    [Fact]
    public void APackCancelledOnTheStoresSheetIsNotBoughtAndItsPurchaseFails()
    {
        var action = new ShopBuyOfferAction(Pack);
        bool? result = null;
        action.COMPLETE.Add(success => result = success);
        var failures = new List<PurchaseFailureReason>();
        _context.Require<PurchaseManager>().FAIL_PURCHASE.Add(failures.Add);
        _context.Require<ActionManager>().AddAction(action);
        _context.Require<SaleManager>().Parse(new ReservedLot { ID = Pack });

        // Declining ends the action as failed and reports UserCancelled. No DevelopGet may go out,
        // yet the offers are requested again just as after a success.
        _store.Answer(bought: false);

        Assert.False(result);
        Assert.Equal([PurchaseFailureReason.UserCancelled], failures);
        Assert.DoesNotContain(_requests.Packets, packet => packet is DevelopGet);
        Assert.IsType<GetOffers>(_requests.Packets.Last());
    }

    [Fact]
    public void AScreenRunsOnePackPurchaseAtATimeAndFailsTheRunningOneWhenItLetsItGo()
    {
        var purchase = new ShopOfferPurchase();
        var actions = _context.Require<ActionManager>();
        var outcomes = new List<bool>();
        var shown = new Utils.Lifetime();

        purchase.Start(actions, Pack, shown, outcomes.Add);
        // Ignored because the first purchase is still running: no second ReserveLot is sent and no
        // outcome is reported for it.
        purchase.Start(actions, OtherLot, shown, outcomes.Add);
        Assert.Equal([Pack], _requests.Packets.OfType<ReserveLot>().Select(packet => packet.ID));

        // Letting go passes the given value to the waiting callback, and that frees the object for
        // the next Start.
        purchase.Drop(false);
        Assert.Equal([false], outcomes);

        purchase.Start(actions, OtherLot, shown, outcomes.Add);
        Assert.Equal([Pack, OtherLot], _requests.Packets.OfType<ReserveLot>().Select(packet => packet.ID));
    }

    /// <summary>
    /// A chest is named without a number when there is one and with its number otherwise, so counts
    /// 1 and 2 give "Sapphire Chest" and "2 Sapphire Chest". For card experience the ParamId picks
    /// the text: 3 leads to exp_potion_3. The parts are joined by the text of
    /// purchase_received_joint.
    /// </summary>
    public static TheoryData<Item[], string> Receipts =>
        new()
        {
            { [new Item { Type = ItemType.Crystal, Count = 500 }], "Received: 500 Crystals" },
            {
                [
                    new Item { Type = ItemType.Gold, Count = 2000 },
                    new Item
                    {
                        Type = ItemType.Chest,
                        Count = 1,
                        ParamId = 3,
                    },
                    new Item
                    {
                        Type = ItemType.Chest,
                        Count = 2,
                        ParamId = 3,
                    },
                    new Item
                    {
                        Type = ItemType.CardExp,
                        Count = 20,
                        ParamId = 3,
                    },
                ],
                "Received: 2000 Gold, Sapphire Chest, 2 Sapphire Chest, 20 Rare Card Experience"
            },
        };

    [Theory]
    [MemberData(nameof(Receipts))]
    public void APurchaseForMoneyNamesWhatItGaveInAToastButARedeliveryDoesNot(Item[] items, string receipt)
    {
        var lot = Cash(Pack, LotType.Offer);
        lot.Items = items;
        // Parsed under an id that is already known, so that the purchase is looked up with these
        // items instead of the constructor's.
        _context.Require<LotRecordMap>().Parse([lot]);
        var purchases = _context.Require<PurchaseManager>();

        var again = Processed(Pack);
        // The redelivery is sent first, while the list of toasts is still empty, so a toast from
        // it could not be mistaken for the real one.
        again.Purchases[0].Status = PurchaseStatus.AlreadyProcessed;
        purchases.Parse(again);
        Assert.Empty(_toasts);

        purchases.Parse(Processed(Pack));
        Assert.Equal([receipt], _toasts);
    }

    /// <summary>
    /// The number is written without padding, so 1 gives "1USD" and not "1.00USD". A lot id that is
    /// not in the map gives null.
    /// </summary>
    [Theory]
    [InlineData(4.99f, "4.99USD")]
    [InlineData(1f, "1USD")]
    [InlineData(19.99f, "19.99USD")]
    [InlineData(0.5f, "0.5USD")]
    public void ACashPriceIsTheConfiguredPriceFollowedByTheCurrency(float price, string shown)
    {
        var lot = Cash(Pack, LotType.Offer);
        lot.Price = price;
        _context.Require<LotRecordMap>().Parse([lot]);
        var purchases = _context.Require<PurchaseManager>();
        Assert.Equal(shown, purchases.GetLocalizedPrice(Pack));
        Assert.Null(purchases.GetLocalizedPrice(12345));
    }

    [Fact]
    public void TheAnalyticsNameOfAPackTellsItsProfitIdAndPrice()
    {
        // With a profit of 300, id 601 and a price of 4.99 the parts come in just that order.
        Assert.Equal(
            "special_300_601_price4.99",
            PurchaseManager.GetPurchaseProductId(_context.Require<LotRecordMap>().Get(Pack)!)
        );
    }

    /// <summary>
    /// A lot paid for with money. Tests that need another price or other items change the result
    /// and parse it again.
    /// </summary>
    private static Lot Cash(int id, LotType type) =>
        new()
        {
            LotID = id,
            Type = type,
            RequirementType = RequirementType.Cash,
            Price = 4.99f,
            Profit = 300,
            Items = [new Item { Type = ItemType.Crystal, Count = 10 }],
        };

    /// <summary>
    /// The server's message that one purchase went through. LotId is what ties it to a lot, and the
    /// single entry lets a test change its status at index 0.
    /// </summary>
    private static Info Processed(int lotId) =>
        new()
        {
            Purchases =
            [
                new Purchase
                {
                    LotId = lotId,
                    Status = PurchaseStatus.Success,
                    TransactionKey = "t",
                },
            ],
        };

    /// <summary>A store whose sheet waits until the test answers it.</summary>
    private sealed class AnsweringStore : StoreSheet
    {
        /// <summary>
        /// Null until Ask is called; Answer relies on that order and would throw before it.
        /// </summary>
        private Action<bool>? _answered;

        public (Lot Lot, string Price)? Asked { get; private set; }

        /// <summary>
        /// Keeps the question and returns at once, so a test can look at what was asked before it
        /// decides.
        /// </summary>
        public override void Ask(Lot lot, string price, Action<bool> answered) =>
            (Asked, _answered) = ((lot, price), answered);

        public void Answer(bool bought) => _answered!(bought);
    }

    private sealed class SentRequests : global::Net.ServerRequestManager
    {
        public List<Packet.ClientPacket> Packets { get; } = [];

        /// <summary>
        /// Keeps the packet in sending order and passes nothing on, so the last entry is the newest
        /// request.
        /// </summary>
        public override void Send(Packet.ClientPacket packet) => Packets.Add(packet);
    }
}
