/*
 * Follows one cash pack, lot 601, from the places that advertise it to the purchase. Each test
 * starts its own lobby; those that set OffersSale get the sale window without tapping for it,
 * while the first goes from the battle tab's icon to the shop. Controls are found by what they
 * show, such as a price or a sprite, so a change of those breaks the lookup. A purchase is
 * confirmed on the store's sheet and judged by 300 more crystals.
 */
using Game.UI.Windows;
using Protocol.Packets.Purchase;

namespace Journeys.Shop;

/// <summary>The personal offer: in the shop, on the battle tab, in its own window, and bought.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// Picks the pack in the shop, and is also the id expected in both purchase requests.
    /// </summary>
    private const int StarterPack = 601;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void APersonalOfferShowsItsOldPriceAndCountdownAndVanishesOnceBought(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        var battle = game.Find<LobbyWindowView>().BattleTabView;
        // Inactive icons are in the tree as well, so the first active one is taken.
        var icon = battle
            .SalePanelView.Node.GetAllInChildren<LobbySalePanelIconView>()
            .First(view => view.Node.IsActive);
        // Waits for a countdown that begins with two days: a label starting with "2" and the
        // language's text for "d".
        game.WaitUntil(() =>
            icon.Node.GetAllInChildren<Label>().Any(label => label.Text.StartsWith("2" + game.Text("d")))
        );
        game.Screenshot($"sale-panel-{width}x{height}");

        game.Tap(icon.Node.GetAllInChildren<Button>().First());
        game.Wait(1);
        var group = game.Group(ShopGroupType.PlayerOffer);
        // 1 is the top of the list, so the icon must lead to the shop's beginning, within 0.01.
        Assert.Equal(1, game.Shop().ScrollPosition, 0.01f);
        var pack = game.Item(ShopGroupType.PlayerOffer, item => item.Info?.LotID == StarterPack);
        var texts = pack.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("14.99", texts);
        Assert.Contains("4.99USD", texts);
        Assert.StartsWith(
            game.Text("left"),
            group.Node.GetAllInChildren<Label>().First(label => label.Text.StartsWith(game.Text("left"))).Text
        );
        game.Screenshot($"sale-shop-{width}x{height}");

        int crystals = game.Owned(ItemType.Crystal);
        // The button is known by the price on it.
        game.Tap(
            pack.Node.GetAllInChildren<Button>()
                .First(button => button.Node.GetAllInChildren<Label>().Any(label => label.Text == "4.99USD"))
        );
        game.Tap(game.Caption("store_sheet_buy"));
        game.WaitUntil(() => game.Owned(ItemType.Crystal) == crystals + 300);
        // A toast names everything that the pack gave.
        var lot = game.Get<Game.RecordMap.LotRecordMap>().Get(StarterPack)!;
        // Guards the receipt check: with a single item, a receipt could not show that several are
        // named.
        Assert.True(lot.Items.Length > 1);
        string receipt = game.Get<PurchaseManager>().ReceiptOf(lot);
        Assert.Contains($"300 {game.Text("crisrals")}", receipt, StringComparison.Ordinal);
        game.WaitUntil(() => game.Texts.Contains(receipt), seconds: 3);
        game.Wait(0.6f);
        game.Screenshot($"sale-received-{width}x{height}");
        // The group is looked up anew at each poll. A view counts only while its Id is 0 and its
        // model still names the pack, so the wait ends when no such view is left.
        game.WaitUntil(() =>
            !game.Group(ShopGroupType.PlayerOffer)
                .ItemViews.Any(view => view.Id == 0 && ShopSteps.Model((Component)view)?.Info?.LotID == StarterPack)
        );
        Assert.Contains(game.Wire.Requests, request => request is ReserveLot { ID: StarterPack });
        Assert.Contains(game.Wire.Requests, request => request is DevelopGet { Id: StarterPack });
    }

    [Fact]
    public void TheSaleWindowsTitleFollowsALanguageChosenWhileItIsOpen()
    {
        using var game = Journey.InLobby(new JourneyOptions { OffersSale = true });
        game.RelaunchToLobbyIn("de");
        var window = game.Find<SaleWindowView>();
        string german = game.Text("sale");
        Assert.Equal(german, window.TitleLabel);

        // The language is chosen first and its texts are loaded after. The wait rejects both the
        // German title and the bare key "sale", so it ends only on a loaded text of the new
        // language.
        game.Get<ILocalizationManager>().Language = "en";
        game.Get<LocalizationStorageManager>().GetProvider("en").LoadLocalization();
        game.WaitUntil(() => game.Text("sale") is var text && text != german && text != "sale");
        // Gives the open window a step to take up the new text before its title is read.
        game.Step();

        Assert.Equal(game.Text("sale"), window.TitleLabel);
    }

    [Fact]
    public void TheSaleWindowOffersItselfOnceAndItsInfoShowsAPack()
    {
        using var game = Journey.InLobby(new JourneyOptions { OffersSale = true });
        // Nothing was tapped before this, so finding the window shows that it opened by itself.
        var window = game.Find<SaleWindowView>();
        game.Wait(1.5f);
        game.Screenshot("sale-window");

        var pack = window.ShopView.GroupViews[0].ItemViews.OfType<ShopSalePackView>().First();
        // The info button carries no text to search for, so its sprite tells it from the others.
        game.Tap(
            pack.Node.GetAllInChildren<Button>()
                .First(button => button.Node.GetAllInChildren<Image>().Any(image => image.Sprite?.Name == "icon_info"))
        );
        var info = game.Find<SaleInfoWindowView>();
        game.Wait(1.5f);
        game.Screenshot("sale-info-window");
        // One ribbon, the offer's, over the pack, which is named once.
        var shown = info.Node.GetAllInChildren<Label>().Where(label => Journey.IsVisible(label.Node)).ToList();
        Assert.Single(shown, label => label.Text == game.Text("lot_pack_starter"));
        var ribbons = info
            .Node.SelfAndDescendants()
            .Where(node => node.Name == "Ribbon" && Journey.IsVisible(node))
            .Select(node => ((RectNode)node).ScreenRect())
            .ToList();
        Assert.Single(ribbons);
        // Once shown, the window must not ask to be opened again.
        Assert.False(game.Get<SaleManager>().NeedOpenWindow);

        int crystals = game.Owned(ItemType.Crystal);
        game.Tap(
            info.Node.GetAllInChildren<Button>()
                .First(button => button.Node.GetAllInChildren<Label>().Any(label => label.Text == "4.99USD"))
        );
        game.Wait(0.4f);
        game.Screenshot("sale-store-sheet");
        game.Tap(game.Caption("store_sheet_buy"));
        // Buying from the info window must lead back to the sale window. The crystals are compared
        // at once after that, so they have to be credited by then.
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.SALE);
        Assert.Equal(crystals + 300, game.Owned(ItemType.Crystal));
    }
}
