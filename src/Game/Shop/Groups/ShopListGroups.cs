/*
 * Fills the groups that sell listed lots: chests, crystals, gold, energy and the daily offer. Each
 * mediator sets its ribbon in OnShow and passes items built by the base class to SetItems, so a
 * group without lots becomes inactive. Chests, gold and energy are built once per show; crystals
 * and daily offers also subscribe, while shown, to an event that builds them anew. Only the daily
 * offer runs a countdown.
 */
namespace Game.UI;

/// <summary>The chests for crystals; those for flags are with the player's own.</summary>
public sealed class ShopChestsMediator : ShopGroupBaseMediator
{
    protected override void OnShow()
    {
        SetRibbon("chests");
        var items = new List<ShopTabItemModel>();
        foreach (var lot in _lotRecordMap.GetType(LotType.Chest) ?? [])
        {
            // Flag lots are tested first, so IsSingleLot logs none of them.
            if (lot.RequirementType == RequirementType.Flag || !lot.IsSingleLot(logIfFalse: true))
                continue;

            var item = GetBigChestItemModel(lot, out var chest);
            // Without its chest there are no rewards to list, so the lot is left out.
            if (chest is null)
                continue;

            AddChestRewards(item, chest);
            items.Add(item);
        }

        SetItems(items);
    }
}

/// <summary>Crystals for real money, two of them marked.</summary>
public sealed class ShopCrystalsMediator : ShopGroupBaseMediator
{
    protected override void OnShow()
    {
        SetRibbon("crisrals");
        // Price texts are read while the items are built, so the list is built again when the
        // prices become known.
        _purchaseManager.INITIALIZE_PURCHASE.Subscribe(WhileShown, UpdateData);
        UpdateData();
    }

    private void UpdateData() =>
        SetItems([
            .. (_lotRecordMap.GetType(LotType.Crystal) ?? [])
                .Where(lot => lot.IsSingleLot(logIfFalse: true))
                .Select(Marked),
        ]);

    /// <summary>
    /// A lot without marketing stays a plain item. A marked one shows its title instead of the
    /// lot's name, and its profit as the bonus: Best with a profit of 20 gives the "best_value"
    /// text and "+20%".
    /// </summary>
    private ShopTabResourcesItemModel Marked(Lot lot)
    {
        var item = GetResourcesItemModel(lot);
        item.IsCustomItem = lot.MarketingType != MarketingType.None;
        item.PriceColor = item.IsCustomItem ? Color.White : ColorConstants.kVeryPaleGreenText;
        if (!item.IsCustomItem)
            return item;

        var (title, bonus, frame) = lot.MarketingType switch
        {
            MarketingType.Best => ("best_value", GUIConstants.SaleBackRed, GUIConstants.ShopItemCrystalRed),
            MarketingType.MostPopular => (
                "most_popular",
                GUIConstants.SaleBackBlue,
                GUIConstants.ShopItemCrystalOrange
            ),
            _ => ("", "", ""),
        };
        // An empty title means that the type has no look here; the item is kept under its own
        // name.
        if (title.Length == 0)
        {
            Log.NotImplementedException($"MarketingType {lot.MarketingType}");
            return item;
        }

        item.NameText = _localizationManager.Get(title);
        item.BonusText = $"+{lot.Profit}%";
        item.BonusImage = _spriteManager.GetSprite(bonus);
        item.FrameImage = _spriteManager.GetSprite(frame);
        return item;
    }
}

public sealed class ShopGoldMediator : ShopGroupBaseMediator
{
    protected override void OnShow()
    {
        SetRibbon("gold");
        SetItems([
            .. (_lotRecordMap.GetType(LotType.Gold) ?? [])
                .Where(lot => lot.IsSingleLot(logIfFalse: true))
                .Select(GetResourcesItemModel),
        ]);
    }
}

public sealed class ShopEnergyMediator : ShopGroupBaseMediator
{
    protected override void OnShow()
    {
        SetRibbon("energy");
        SetItems([.. (_lotRecordMap.GetType(LotType.Energy) ?? []).Select(GetResourcesItemModel)]);
    }
}

/// <summary>Today's wares, with the time until they change.</summary>
public sealed class ShopDailyOffersMediator : ShopGroupBaseMediator
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private SaleManager _saleManager;

    protected override void OnShow()
    {
        SetRibbon("daily_offer", ShopGroupRibbonType.Orange);
        _saleManager.ON_UPDATE_ACTIVE_OFFERS.Subscribe(WhileShown, Rebuild);
        // Without offers the group is emptied and so hidden; the subscription above fills it once
        // they come.
        if (_saleManager.ActivePlayerOffers is not null)
            Rebuild();
        else
            SetItems([]);
    }

    private void Rebuild()
    {
        var items = new List<ShopTabItemModel>();
        foreach (var offered in _saleManager.GetOffer(OfferType.Daily)?.Lots ?? [])
        {
            if (_lotRecordMap.Get(offered.LotID) is not { } lot || !lot.IsSingleLot(logIfFalse: true))
                continue;

            // Lots whose first item is of another type have no model here and are left out.
            ShopTabItemModel? item = lot.FirstItemType() switch
            {
                ItemType.Crystal or ItemType.Gold => GetResourcesItemModel(lot),
                ItemType.CardExp => GetUnitItemModel(lot),
                ItemType.Chest => GetChestItemModel(lot),
                _ => null,
            };
            if (item is null)
                continue;

            // Daily goods are yellow, but card experience keeps the colour of its class.
            if (lot.FirstItemType() != ItemType.CardExp)
                item.VisualType = ShopItemVisualType.Yellow;
            item.IsSold = offered.Sold;
            item.SoldText = _localizationManager.Get("gained");
            items.Add(item);
        }

        SetItems(items);

        // Offers that come after the show still get their countdown, and a group that empties loses it.
        StopCountdown();
        // SetItems has just set IsActive, so this test must come after it.
        if (Model.IsActive)
        {
            _timer.ONE_SECOND_TICK.Subscribe(WhileCounting, Tick);
            Tick();
        }
    }

    private void Tick()
    {
        float seconds = _saleManager.GetTimerValue(OfferType.Daily);
        if (seconds < 1)
            return;

        Model.RibbonModel.ShowCountdown(_localizationManager.Get("offer_dis"), seconds);
    }
}
