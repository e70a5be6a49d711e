/*
 * Drives the purchase confirmation. ShowStart turns the shop item into a display model through
 * GetItemModel, binds it to the view and, for chests, adds a rendered preview. A click on the
 * button reaches OnBuyClicked, which either runs the opener's ConfirmAction and closes, or opens a
 * dialog offering the shop. Accepting that dialog leads to OnShopChosen, which runs
 * NoEnoughCallback and closes. Nothing is bought here: the purchase itself is left to the
 * callbacks.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>Shows what an item holds before it is bought or opened, and sends a player who is short to the shop.</summary>
public sealed class BuyingConfirmationWindowMediator
    : BaseWindowMediator<BuyingConfirmationWindowView, BuyingConfirmationWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ISpriteManager _spriteManager;

    public override void ShowStart()
    {
        base.ShowStart();
        Target.Bind(new BuyingConfirmationWindowModel(GetItemModel(Data.Model)), UntilHideStarts);
        Target.BUY_CLICKED.Subscribe(UntilHideStarts, OnBuyClicked);
        if (Data.Model.Type is ShopItemType.Chest or ShopItemType.UserChest or ShopItemType.BigChest)
        {
            // The preview mediator is owned for this showing only, so each opening creates a new
            // one and gives it the chest's id.
            OwnWhileShown(_inject.Injected(new ChestRenderMediator()), Target.ObjectsRenderComponent)
                .SetChest(Data.Model.Id);
        }
    }

    /// <summary>
    /// The arms set only what is special to their kind, and the shared name, price and
    /// affordability are filled in after the switch. An item of any other class throws, so the
    /// opener must pass a unit, resource or chest item.
    /// </summary>
    private BuyingConfirmationItemModel GetItemModel(ShopTabItemModel item)
    {
        BuyingConfirmationItemModel model = item switch
        {
            ShopTabUnitItemModel unit => new BuyingConfirmationUnitModel(unit)
            {
                CountText = unit.CountText,
                LotContainCardsText = _localizationManager.Get("lot_contain_cards"),
                BuyCardsText = _localizationManager.Get("buy_cards"),
                CardIcon = _spriteManager.GetSprite(
                    string.Format(CultureInfo.InvariantCulture, GUIConstants.HeroEnergySmallFormat, unit.Uniqueness)
                ),
            },
            ShopTabResourcesItemModel resources => Resources(resources),
            ShopTabChestItemModel chest => new BuyingConfirmationChestModel(chest)
            {
                ContainCardsText = _localizationManager.Get("chest_contain_cards"),
                ContainResourcesText = _localizationManager.Get(
                    // Currencies that are only a chance stand with the chance rewards, so they do not count here.
                    chest.Rewards.Exists(reward =>
                        reward.RewardType is ChestRewardType.Crystal or ChestRewardType.Energy && !reward.IsRandomBonus
                    )
                        ? "chest_contain"
                        : "chest_contain_gold"
                ),
                ContainChanceText = _localizationManager.Get("chest_contain_chance"),
                OpenText = _localizationManager.Get("open"),
                IsOpenButtonActive = chest.Type is not ShopItemType.BigChest,
            },
            _ => throw new InvalidOperationException($"A {item.Type} item needs no confirmation."),
        };
        model.NameText = item.NameText;
        model.PriceText = item.PriceText;
        model.PriceIcon = item.PriceIcon;
        model.IsEnoughItems = IsEnough(item);
        return model;
    }

    /// <summary>
    /// The first item of the lot decides both the question and the small icon. An item without Info
    /// has a null type and takes the default arm of both switches.
    /// </summary>
    private BuyingConfirmationResourcesModel Resources(ShopTabResourcesItemModel item)
    {
        var type = item.Info?.FirstItemType();
        string key = type switch
        {
            ItemType.Energy => "buy_energy",
            ItemType.Gold => "buy_gold",
            _ => "",
        };
        string? icon = type switch
        {
            ItemType.Crystal => GUIConstants.CrystalResourceSprite,
            ItemType.Gold => GUIConstants.GoldResourceSprite,
            ItemType.Energy => GUIConstants.EnergyResourceSprite,
            _ => null,
        };
        // Either gap is enough to be logged: a crystal lot has an icon but no question key, so it
        // is reported too. The model below then gets an empty question.
        if (key.Length == 0 || icon is null)
            Log.NotImplementedException($"Buying {type} for currency");

        return new BuyingConfirmationResourcesModel(item)
        {
            CountText = item.CountText,
            ConfirmationText = key.Length > 0 ? _localizationManager.Get(key) : "",
            SmallIcon = _spriteManager.GetSprite(icon),
        };
    }

    /// <summary>An owned chest is paid for already.</summary>
    private bool IsEnough(ShopTabItemModel item) =>
        item.Info is not { } lot || _currencyManager.Get((ItemType)lot.RequirementType) >= lot.Price;

    /// <summary>
    /// The balance is read afresh, because it may have changed since the button's look was set.
    /// </summary>
    private void OnBuyClicked()
    {
        // A balance equal to the price is enough: at a price of 100, holding 100 confirms and
        // holding 99 goes on to the dialog.
        if (IsEnough(Data.Model))
        {
            Data.ConfirmAction(Data.Model);
            Close();
            return;
        }

        // Gold has its own wording; every other requirement takes the crystal one.
        bool isGold = Data.Model.Info?.RequirementType == RequirementType.Gold;
        var dialog = ConfirmationWindowData.CreateConfirmData(
            isGold ? "not_enough_gold" : "not_enough_crystals",
            isGold ? "not_enough_gold_desc" : "not_enough_crystals_desc",
            "shop",
            OnShopChosen,
            goBackAfterConfirmation: true,
            blocking: false,
            closeAsBack: false
        );
        // This window is not closed here, only in OnShopChosen, so the item is still at hand when
        // the player accepts.
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, dialog);
    }

    /// <summary>
    /// The opener is told before the window closes, and picks the shop group from the item's
    /// requirement.
    /// </summary>
    private void OnShopChosen()
    {
        Data.NoEnoughCallback(Data.Model);
        Close();
    }
}
