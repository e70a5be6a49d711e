/*
 * Buys one lot for crystals, one for cash and one for nothing, and checks the refusals and the
 * cancelling between. A crystal lot goes through a confirmation window and a BuyItem request, a
 * cash lot through the store's sheet and a DevelopGet request, and the free lot sends BuyItem
 * straight from the tap. Tests read what is owned before they act and compare it afterwards, so
 * they do not depend on the starting purse. Where the purse matters, SetOwned fixes it on the
 * server first.
 */
using Game.UI.Windows;
using Protocol.Packets.Purchase;

namespace Journeys.Shop;

/// <summary>Every way of paying in the shop, through its real buttons and the real server.</summary>
public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Costs 10 crystals and gives 500 gold.
    /// </summary>
    private const int GoldLot = 301;
    /// <summary>
    /// Costs 4.99USD and gives 500 crystals.
    /// </summary>
    private const int CashLot = 202;
    /// <summary>
    /// Costs nothing and gives 100 gold.
    /// </summary>
    private const int FreeDailyLot = 501;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has its own lobby and disposes
    /// of it at the end.
    /// </summary>
    private readonly Journey _game = Journey.InLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GoldForExactlyItsPriceLeavesNoCrystals()
    {
        // The price to the last crystal: 10 - 10 leaves 0, which must still count as enough.
        _game.SetOwned(ItemType.Crystal, 10);
        int gold = _game.Owned(ItemType.Gold);
        _game.OpenShopTab();

        _game.Tap(_game.Item(ShopGroupType.Gold, item => item.Info?.LotID == GoldLot));
        var confirmation = _game.Find<BuyingConfirmationResourceItemView>();
        _game.Wait(0.4f);
        _game.Screenshot("buy-gold-confirmation");
        _game.Tap(confirmation.BuyButton);

        _game.WaitUntil(() => _game.Owned(ItemType.Gold) == gold + 500);
        Assert.Equal(0, _game.Owned(ItemType.Crystal));
        Assert.Contains(_game.Wire.Requests, request => request is Protocol.Packets.Player.BuyItem { LotID: GoldLot });
    }

    [Fact]
    public void OneCrystalShortOffersTheShopWhichScrollsToTheCrystals()
    {
        // One below the price of 10, the nearest amount that must be refused.
        _game.SetOwned(ItemType.Crystal, 9);
        _game.OpenShopTab();

        _game.Tap(_game.Item(ShopGroupType.Gold, item => item.Info?.LotID == GoldLot));
        _game.Tap(_game.Find<BuyingConfirmationResourceItemView>().BuyButton);
        _game.Caption("not_enough_crystals");
        _game.Wait(0.4f);
        _game.Screenshot("buy-gold-short");
        _game.Tap(_game.Caption("shop"));

        // The popups must be gone before the list behind them is measured.
        _game.WaitUntil(() => _game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        _game.Wait(0.5f);
        _game.Shop().AssertScrolledTo(ShopGroupType.Crystals);
        Assert.Equal(9, _game.Owned(ItemType.Crystal));
    }

    [Fact]
    public void ACashLotShowsItsPriceAndIsBoughtOnlyOnTheStoresSheet()
    {
        int crystals = _game.Owned(ItemType.Crystal);
        _game.OpenShopTab();

        var lot = _game.Item(ShopGroupType.Crystals, item => item.Info?.LotID == CashLot);
        Assert.Contains("4.99USD", lot.Node.GetAllInChildren<Label>().Select(label => label.Text));
        _game.Tap(lot);

        _game.Wait(0.4f);
        _game.Screenshot("store-sheet");
        // The sheet is not one of the game's windows, so it is reached through NativeDialog and
        // not through game.Windows.
        var sheet = NativeDialog.Current!;
        Assert.Equal(_game.Text("store_sheet_title"), sheet.Title);
        string product = _game.Text(_game.Get<Game.RecordMap.LotRecordMap>().Get(CashLot)!.Name);
        // Four lines: the product, the price, an empty one and the notice that nothing is charged.
        Assert.Equal($"{product}\n4.99USD\n\n{_game.Text("store_sheet_no_charge")}", sheet.Message);
        // Tapping the lot must not buy it. The request may appear only after the sheet's buy
        // button, and then once.
        Assert.DoesNotContain(_game.Wire.Requests, request => request is DevelopGet);

        _game.Tap(_game.Caption("store_sheet_buy"));

        _game.WaitUntil(() => _game.Owned(ItemType.Crystal) == crystals + 500);
        Assert.Single(_game.Wire.Requests.OfType<DevelopGet>(), request => request.Id == CashLot);
        Assert.Equal(WindowId.UNDEFINED, _game.Windows.CurrentPopupId);
    }

    [Theory]
    [InlineData("en", "Received: 500 Crystals")]
    [InlineData("de", "Erhalten: 500 Kristalle")]
    [InlineData("ar", "حصلت على: 500 البلورات")]
    public void ACashLotSaysWhatItGave(string language, string expected)
    {
        // Uses a game of its own, relaunched in the language before the receipt is built, since
        // the receipt is worded in the current language.
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn(language);
        game.OpenShopTab();
        var lot = game.Get<Game.RecordMap.LotRecordMap>().Get(CashLot)!;
        Assert.Equal(expected, game.Get<PurchaseManager>().ReceiptOf(lot));
        // Labels hold Arabic in its shaped form, so the plain sentence would not be found among
        // the texts on screen.
        string shown = language == "ar" ? ArabicShaper.Shape(expected) : expected;
        // Absent before the purchase, so finding it later shows that the purchase brought it.
        Assert.DoesNotContain(shown, game.Texts);

        game.Tap(game.Item(ShopGroupType.Crystals, item => item.Info?.LotID == CashLot));
        game.Wait(0.4f);
        game.Tap(game.Caption("store_sheet_buy"));

        game.WaitUntil(() => game.Texts.Contains(shown), seconds: 3);
        game.Wait(0.6f);
        game.Screenshot($"purchase-received-{language}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACashLotCancelledOnTheStoresSheetCostsNothingAndShowsNoError(bool byBackKey)
    {
        int crystals = _game.Owned(ItemType.Crystal);
        _game.OpenShopTab();

        _game.Tap(_game.Item(ShopGroupType.Crystals, item => item.Info?.LotID == CashLot));
        _game.Wait(0.4f);
        Assert.NotNull(NativeDialog.Current);
        // Two ways to give up the purchase. The first button of the sheet must be the one that
        // cancels.
        if (byBackKey)
            _game.PressBack();
        else
            _game.Tap(NativeDialog.Current.ButtonNodes[0]);

        _game.Wait(1);
        Assert.Null(NativeDialog.Current);
        Assert.Equal(WindowId.UNDEFINED, _game.Windows.CurrentPopupId);
        Assert.True(Journey.IsVisible(_game.Shop().Node));
        Assert.DoesNotContain(_game.Wire.Requests, request => request is DevelopGet);
        Assert.Equal(crystals, _game.Owned(ItemType.Crystal));
    }

    /// <summary>
    /// Only Info replies are altered on their way to the client: each purchase keeps its LotId and
    /// TransactionKey but arrives with the status ErrorProcessing. Other replies pass unchanged.
    /// </summary>
    [Fact]
    public void ARefusedCashPurchaseShowsThePaymentError()
    {
        // As a server elsewhere than on this machine answers.
        _game.Wire.OnReply = reply =>
            reply is Info info
                ? new Info
                {
                    Purchases =
                    [
                        .. info.Purchases.Select(purchase => new Protocol.Classes.Purchase
                        {
                            LotId = purchase.LotId,
                            TransactionKey = purchase.TransactionKey,
                            Status = PurchaseStatus.ErrorProcessing,
                        }),
                    ],
                }
                : reply;
        int crystals = _game.Owned(ItemType.Crystal);
        _game.OpenShopTab();

        _game.Tap(_game.Item(ShopGroupType.Crystals, item => item.Info?.LotID == CashLot));
        _game.Tap(_game.Caption("store_sheet_buy"));
        _game.Caption("payment_error_1");
        _game.Wait(0.4f);
        _game.Screenshot("payment-error");

        Assert.Equal(crystals, _game.Owned(ItemType.Crystal));
    }

    [Fact]
    public void AFreeDailyItemIsTakenAtOnceAndOnlyOnce()
    {
        int gold = _game.Owned(ItemType.Gold);
        _game.OpenShopTab();

        _game.Tap(_game.Item(ShopGroupType.DailyOffer, item => item.Info?.LotID == FreeDailyLot));
        _game.WaitUntil(() => _game.Owned(ItemType.Gold) == gold + 100);
        // A free lot asks for no confirmation, so no popup may be open once the gold is there.
        Assert.Equal(WindowId.UNDEFINED, _game.Windows.CurrentPopupId);
        var sold = _game.Item(ShopGroupType.DailyOffer, item => item.Info?.LotID == FreeDailyLot);
        _game.WaitUntil(() =>
            sold
                .Node.GetAllInChildren<Label>()
                .Any(label => label.Text == _game.Text("gained") && Journey.IsVisible(label.Node))
        );
        _game.Screenshot("daily-gained");

        _game.Tap(sold);
        _game.Caption("already_gained");
        // Counted after the second tap: the client must answer that one itself, without another
        // request.
        Assert.Single(_game.Wire.Requests.OfType<Protocol.Packets.Player.BuyItem>());
        Assert.Equal(gold + 100, _game.Owned(ItemType.Gold));
    }
}
