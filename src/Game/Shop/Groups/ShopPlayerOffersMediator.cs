/*
 * Shows the unsold packs of the offer of type Player and its time left. OnShow subscribes Rebuild
 * to offer updates and runs it at once when offers are there; each run replaces the items through
 * SetItems and starts the countdown afresh. Pack and PackItem build the models, and Tick writes
 * the remaining time every second. When the time is up only the countdown goes: the packs stay
 * until the next Rebuild.
 */
using System.Globalization;

namespace Game.UI;

/// <summary>The packs of the player's personal offer that are not bought yet, with the offer's countdown.</summary>
public sealed class ShopPlayerOffersMediator : ShopGroupBaseMediator
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private SaleManager _saleManager;

    [Inject]
    private IMenuManager _menuManager;

    protected override void OnShow()
    {
        _saleManager.ON_UPDATE_ACTIVE_OFFERS.Subscribe(WhileShown, Rebuild);
        if (_saleManager.ActivePlayerOffers is not null)
            Rebuild();
    }

    /// <summary>The crossed-out price, always ending in .99 just below the share <paramref name="profit"/> of the price.</summary>
    public static string OldPrice(float price, int profit)
    {
        // The cent taken off keeps a whole amount from gaining a unit: a price of 10 at a profit
        // of 300 is 30, becomes 29.99 and gives "29.99", where 30 itself would give "30.99".
        float value = price * (profit / 100f) - 0.01f;
        return $"{PriceFormat.FormatWhite((long)MathF.Truncate(value))}.99";
    }

    private void Rebuild()
    {
        // The items are replaced below, so a chest menu opened from one of them would outlive it.
        _menuManager.Hide(MenuId.ChestInfoMenu);
        var items = new List<ShopTabItemModel>();
        if (_saleManager.GetOffer(OfferType.Player) is { } offer)
        {
            Model.RibbonModel.TitleText = _localizationManager.Get(offer.Name);
            Model.RibbonModel.SetChanged();

            // Sold lots count too, so the master look does not pass to another pack once the
            // dearest is bought. Of prices 4.99, 19.99 and 9.99 the second is master; on a tie the
            // first lot wins.
            int masterId = 0;
            float masterPrice = 0;
            foreach (var offered in offer.Lots)
            {
                if (_lotRecordMap.Get(offered.LotID) is { } lot && lot.Price > masterPrice)
                    (masterId, masterPrice) = (lot.LotID, lot.Price);
            }

            foreach (var offered in offer.Lots)
            {
                if (offered.Sold || _lotRecordMap.Get(offered.LotID) is not { } lot)
                    continue;

                items.Add(
                    Pack(
                        lot,
                        offered.LotID == masterId ? ShopSalePackVisualType.Master : ShopSalePackVisualType.Starter
                    )
                );
            }

            // A negative remaining time means no countdown. This is set before SetItems, whose
            // SetChanged then tells the view of both.
            Model.HasTime = offer.RemainingTime >= 0;
        }

        SetItems(items);

        // Ends the previous tick subscription; otherwise each update of the offers would add one
        // more.
        StopCountdown();
        if (!Model.IsActive)
            return;

        if (Model.HasTime)
        {
            _timer.ONE_SECOND_TICK.Subscribe(WhileCounting, Tick);
            Tick();
        }
        else
        {
            Model.RibbonModel.HintText = "";
            Model.RibbonModel.SetChanged();
        }
    }

    private ShopTabSalePackModel Pack(Lot lot, ShopSalePackVisualType look)
    {
        var pack = new ShopTabSalePackModel
        {
            Info = lot,
            NameText = _localizationManager.Get(lot.Name),
            PriceText = GetPriceText(lot),
            SaleVisualType = look,
            SoldText = _localizationManager.Get("gained"),
            PriceOldCurrencyText = _purchaseManager.IsoCurrencyCode(lot.LotID) ?? "",
            PriceOldValueText = OldPrice((float)_purchaseManager.GetLotPrice(lot.LotID), lot.Profit),
        };
        foreach (var item in lot.Items)
            pack.SaleItems.Add(PackItem(item, look));
        return pack;
    }

    private ShopTabSalePackItemModel PackItem(Item item, ShopSalePackVisualType look)
    {
        var chest = item.Type == ItemType.Chest ? ChestById(item.ParamId) : null;
        // A chest with an unknown id falls through to null, like a type without an icon; both are
        // logged below and the item is still added.
        string? icon = item.Type switch
        {
            ItemType.Crystal => GUIConstants.SaleItemCrystalSprite,
            ItemType.Gold => GUIConstants.SaleItemGoldSprite,
            ItemType.Chest when chest is not null => string.Format(
                CultureInfo.InvariantCulture,
                GUIConstants.SaleItemChestFormat,
                chest.Image
            ),
            // Card experience belongs to a class, whose icon it shows.
            ItemType.CardExp => string.Format(
                CultureInfo.InvariantCulture,
                GUIConstants.HeroEnergyFormat,
                item.ParamId
            ),
            _ => null,
        };
        if (icon is null)
            Log.NotImplementedException($"A pack's item of type {item.Type}");

        var model = new ShopTabSalePackItemModel
        {
            SaleVisualType = look,
            Icon = _spriteManager.GetSprite(icon),
            CountText = item.Count > 1 ? item.Count.ToString(CultureInfo.InvariantCulture) : "",
            IsInfoEnabled = item.Type == ItemType.Chest,
            Type = item.Type,
        };
        if (chest is not null)
        {
            var contents = new ShopTabBigChestItemModel { Id = item.ParamId };
            AddChestRewards(contents, chest);
            model.ChestItemModel = contents;
        }

        return model;
    }

    private void Tick()
    {
        float seconds = _saleManager.GetTimerValue(OfferType.Player);
        if (seconds >= 1)
        {
            Model.RibbonModel.ShowCountdown(_localizationManager.Get("left"), seconds);
            return;
        }

        // Time is up: the hint is cleared and the countdown ends itself, so this part runs once
        // per countdown.
        Model.RibbonModel.HintText = "";
        Model.RibbonModel.SetChanged();
        StopCountdown();
    }
}
