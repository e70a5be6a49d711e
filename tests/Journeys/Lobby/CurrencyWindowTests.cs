/*
 * Tests the shared base of the spending windows through a minimal window of its own, the stall,
 * which is registered as a popup in a second WindowsManager on top of the running game's context.
 * The constructor opens it, so each test starts with the stall on screen and an empty list of shop
 * visits. xUnit creates a new instance for every case, and Dispose ends that case's game.
 */
using MVC.Initializations;
using MVC.Notification;
using static Engine.UI.Ui;

namespace Journeys.Lobby;

/// <summary>The base of the windows in which the player spends, on the real purse and the real dialog.</summary>
public sealed class CurrencyWindowTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, which already needs the game's
    /// context.
    /// </summary>
    private readonly Journey _game = Journey.InLobby();
    private readonly List<ShopGroupType> _shopVisits = [];
    private readonly WindowsManager _windows;

    public CurrencyWindowTests()
    {
        var catalog = new Catalog();
        UIFeature.Register(catalog);
        catalog.Popup<StallMediator, StallView>(WindowId.SHOP, "Test/Stall", View<StallView>);
        var context = new NotificationContext(_game.Context);
        _windows = new WindowsManager(context);
        // The manager is linked in as a ready instance, and the context is initialized before the
        // first window is opened.
        context.Install(new InitializeProcessor(), catalog, new Link(_windows, typeof(IWindowsManager)));
        context.Initialize();

        var data = new BaseCurrencyWindowData();
        // Shop visits are only noted down, in order, so the tests can compare them.
        data.OnStoreCallback.Add(_shopVisits.Add);
        _windows.Open(WindowId.SHOP, data);
    }

    /// <summary>
    /// Looked up at each use, because the window on screen may be another instance after a trip to
    /// the shop.
    /// </summary>
    private StallMediator Stall => Assert.IsType<StallMediator>(_windows.PopupController.CurrentWindow);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBarFollowsThePurseAndItsButtonsLeadToTheirShopGroups()
    {
        var bar = _game.Find<StallView>().CurrencyComponent;
        var purse = _game.Get<CurrencyManager>();

        // Spends while the window is open, so a bar filled only at opening would show 7 gold too
        // many.
        purse.SpentCurrency(ItemType.Gold, 7, CurrencySourceType.Campaign);
        foreach (var button in bar.Node.GetAllInChildren<Button>())
            _game.Tap(button);

        Assert.Equal(purse.Get(ItemType.Gold), bar.Model?.Gold);
        Assert.Equal([ShopGroupType.Gold, ShopGroupType.Crystals, ShopGroupType.Energy], _shopVisits);
    }

    [Theory]
    [InlineData(ItemType.Crystal, "not_enough_crystals_desc", ShopGroupType.Crystals)]
    [InlineData(ItemType.Energy, "not_enough_energy_desc", ShopGroupType.Energy)]
    [InlineData(ItemType.CardExp, "not_enough_card_desc", null)]
    public void APlayerWhoIsShortIsOfferedTheShopAndComesBack(ItemType currency, string message, ShopGroupType? group)
    {
        _game.Wait(0.5f);

        // A price far beyond what the purse holds, so the dialog must open.
        Stall.Buy(1_000_000, currency);
        _game.Caption(message);
        _game.Wait(0.5f);
        _game.Screenshot($"short-of-{currency}");
        _game.Tap(_game.Find<ButtonLabel>(button => button.Text == _game.Text("shop")));

        _game.WaitUntil(() => _windows.PopupController.CurrentWindow is StallMediator { IsDisplayed: true });
        // Card experience has no shop group, so its case expects no recorded visit, yet the stall
        // must come back all the same.
        Assert.Equal(group is { } visited ? [visited] : [], _shopVisits);
        Assert.NotNull(Stall.Target.CurrencyComponent.Model);
    }

    private sealed class StallMediator
        : BaseExtendedCurrencyWindowMediator<StallView, BaseCurrencyWindowModel, BaseCurrencyWindowData>
    {
        /// <summary>
        /// Makes the base's check and dialog callable from a test. With enough in the purse it does
        /// nothing.
        /// </summary>
        public void Buy(int price, ItemType currency)
        {
            if (!IsEnoughItems(price, currency))
                ShowNoEnoughCurrencyPopup(currency);
        }
    }

    private sealed class StallView : BaseCurrencyWindowView<BaseCurrencyWindowModel>, ITemplated
    {
        /// <summary>
        /// Ref fills the base's field while the tree is being built, which is how the base gets
        /// hold of the currency bar.
        /// </summary>
        public RectNode Template() =>
            Popup(600).Holding(ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent));

        protected override void OnModelChanged(BaseCurrencyWindowModel model) { }
    }
}
