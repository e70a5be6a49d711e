/*
 * Turns shop data into the models that a group's view shows. A derived mediator sets its ribbon
 * when shown, builds items through the item model methods here and hands them to SetItems, which
 * decides whether the group is active. Those methods share private helpers: Chest fills in what
 * depends on the chest, WithPrice what depends on the lot's price. A group with a timer subscribes
 * it under WhileCounting, and hiding, unmediating or StopCountdown ends it.
 */
using System.Globalization;

namespace Game.UI;

/// <summary>
/// Fills one group of the shop, a part of the shop: its ribbon and its items, from the lots, the offers and the player's
/// items.
/// </summary>
public abstract class ShopGroupBaseMediator : MediatorBase
{
    protected const string kIconPriceGold = "icon_coin";
    protected const string kIconPriceCrystal = "icon_crystal";

    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    protected LotRecordMap _lotRecordMap;

    [Inject]
    protected CurrencyManager _currencyManager;

    [Inject]
    protected InitializationManager _initializationManager;

    [Inject]
    protected ISpriteManager _spriteManager;

    [Inject]
    protected PurchaseManager _purchaseManager;

    private readonly SerialLifetime _counting = new();

    /// <summary>
    /// A placeholder keeps this non-null until Mediate puts in the group's real model.
    /// </summary>
    protected ShopGroupModel Model { get; private set; } = new(ShopGroupType.Units);

    /// <summary>The countdown of an offer's group: ends with <see cref="WhileShown"/> and at <see cref="StopCountdown"/>.</summary>
    protected Lifetime WhileCounting => _counting.Current;

    public override void Mediate(object view) => Mediate((ShopGroupModel)view);

    public virtual void Mediate(ShopGroupModel model)
    {
        base.Mediate(model);
        Model = model;
    }

    public override void UnMediate()
    {
        _counting.End();
        base.UnMediate();
    }

    /// <summary>
    /// Hiding ends the countdown as well, or its tick would go on writing to the ribbon of a hidden
    /// group.
    /// </summary>
    protected override void OnHide() => _counting.End();

    public ShopTabChestItemModel GetChestItemModel(Lot lot) => FillChest(new ShopTabChestItemModel(), lot, out _);

    public ShopTabBigChestItemModel GetBigChestItemModel(Lot lot, out ChestInfo? chest) =>
        FillChest(new ShopTabBigChestItemModel(), lot, out chest);

    /// <summary>
    /// Clears the list first, so a model can be filled again without doubling its rewards. Rewards
    /// go by the numeric order of their type, and equal types keep the chest's order because
    /// OrderBy is stable.
    /// </summary>
    public void AddChestRewards(ShopTabChestItemModel model, ChestInfo chest)
    {
        model.Rewards.Clear();
        foreach (var reward in chest.Rewards.OrderBy(reward => reward.Type))
        {
            string back = GUIConstants.CHEST_REWARD_BACK((int)reward.Type);
            model.Rewards.Add(
                new ShopTabBigChestRewardModel(
                    _spriteManager.GetSprite(GUIConstants.CHEST_REWARD_ICON((int)reward.Type)),
                    GetRewardText(reward),
                    reward.IsRandom,
                    reward.Type
                )
                {
                    Back = back.Length > 0 ? _spriteManager.GetSprite(back) : null,
                }
            );
        }

        model.RandomBonusText = _localizationManager.Get("random_bonus");
        model.OrText = _localizationManager.Get("or");
        model.RandomRewardsCount = chest.Rewards.Count(reward => reward.IsRandom);
    }

    /// <summary>
    /// Sets the price itself instead of through WithPrice, because a flag price reads as owned over
    /// needed. With 250 flags and a price of 100 it shows "250/100", count 2 and progress 1; with
    /// 40 flags it shows "40/100", no count, no open text and progress 0.4. A price of zero gives
    /// no count and full progress, which avoids dividing by zero.
    /// </summary>
    public ShopTabUserChestItemModel GetFlagChestItemModel(Lot lot, ChestInfo chest)
    {
        int flags = _currencyManager.Get(ItemType.Flag);
        float price = lot.Price;
        var model = Chest(new ShopTabUserChestItemModel(), chest);
        bool affordable = price <= flags;
        model.CountText = affordable && price > 0 ? ((int)(flags / price)).ToString(CultureInfo.InvariantCulture) : "";
        model.OpenText = affordable ? _localizationManager.Get("open") : "";
        model.IsFree = false;
        model.PriceText = $"{flags}/{Number(price)}";
        model.IsFlagPrice = true;
        model.FlagPriceProgress = price > 0 ? Math.Clamp(flags / price, 0, 1) : 1;
        model.Info = lot;
        model.DescriptionText = _localizationManager.Get(lot.Description);
        return model;
    }

    public ShopTabUserChestItemModel GetUserChestItemModel(ChestInfo chest, int count)
    {
        var model = Chest(new ShopTabUserChestItemModel(), chest);
        model.CountText = count.ToString(CultureInfo.InvariantCulture);
        model.OpenText = _localizationManager.Get("open");
        return model;
    }

    public ShopTabResourcesItemModel GetResourcesItemModel(Lot lot)
    {
        var model = new ShopTabResourcesItemModel
        {
            VisualType = lot.FirstItemType() == ItemType.Energy ? ShopItemVisualType.BlueDark : ShopItemVisualType.Blue,
            Icon = _spriteManager.GetSprite(lot.Icon),
            Id = lot.FirstItemParamId(),
            NameText = _localizationManager.Get(lot.Name),
            CountText = lot.FirstItemCount().ToString(CultureInfo.InvariantCulture),
            DescriptionText = _localizationManager.Get(lot.Description),
        };
        return WithPrice(model, lot);
    }

    public ShopTabUnitItemModel GetUnitItemModel(Lot lot)
    {
        int uniqueness = lot.FirstItemParamId();
        var model = new ShopTabUnitItemModel
        {
            VisualType = GetUnitVisualType(uniqueness),
            Icon = _spriteManager.GetSprite(
                string.Format(CultureInfo.InvariantCulture, GUIConstants.HeroEnergyFormat, uniqueness)
            ),
            Id = uniqueness,
            NameText = _localizationManager.Get($"exp_potion_{uniqueness}"),
            CountText = lot.FirstItemCount().ToString(CultureInfo.InvariantCulture),
            DescriptionText = _localizationManager.Get(lot.Description),
            Uniqueness = uniqueness,
        };
        return WithPrice(model, lot);
    }

    public AsyncSprite? GetPriceIcon(RequirementType type) =>
        type switch
        {
            RequirementType.Crystal => _spriteManager.GetSprite(kIconPriceCrystal),
            RequirementType.Gold => _spriteManager.GetSprite(kIconPriceGold),
            _ => null,
        };

    /// <summary>
    /// A cash price comes from PurchaseManager with its currency code, such as "4.99USD", and is
    /// empty for a lot that the manager does not know; other prices are the bare number.
    /// </summary>
    public string GetPriceText(Lot lot) =>
        lot.RequirementType == RequirementType.Cash
            ? _purchaseManager.GetLocalizedPrice(lot.LotID) ?? ""
            : Number(lot.Price);

    /// <summary>
    /// Gold shows the middle of its range, so 100 to 200 reads "150". Other rewards show one number
    /// when both ends match and otherwise a range, such as "2-5".
    /// </summary>
    public static string GetRewardText(ChestReward reward) =>
        reward.Type == ChestRewardType.Gold ? $"{(reward.MinCount + reward.MaxCount) / 2}"
        : reward.MinCount == reward.MaxCount ? $"{reward.MinCount}"
        : $"{reward.MinCount}-{reward.MaxCount}";

    /// <summary>
    /// Relies on the order of ShopItemVisualType: 2 becomes 5, ChessGreen, and 5 becomes 8,
    /// ChessYellow. Inserting or moving a colour before those shifts the result. Any other class is
    /// ChessGray.
    /// </summary>
    public static ShopItemVisualType GetUnitVisualType(int uniqueness) =>
        uniqueness is >= 2 and <= 5 ? (ShopItemVisualType)(uniqueness + 3) : ShopItemVisualType.ChessGray;

    /// <summary>The chest that a lot gives.</summary>
    protected ChestInfo? ChestOf(Lot lot) => ChestById(lot.FirstItemParamId());

    protected ChestInfo? ChestById(int id) => Array.Find(_initializationManager.Info.Chests, chest => chest.ID == id);

    /// <summary>Sets the ribbon of a plain group.</summary>
    protected void SetRibbon(string titleKey, ShopGroupRibbonType type = ShopGroupRibbonType.Blue)
    {
        Model.RibbonModel.TitleText = _localizationManager.Get(titleKey);
        // Removes a countdown text left from an earlier show.
        Model.RibbonModel.HintText = "";
        Model.RibbonModel.RibbonType = type;
        Model.RibbonModel.SetChanged();
    }

    protected void StopCountdown() => _counting.End();

    /// <summary>Replaces the items and tells the view.</summary>
    protected void SetItems(IEnumerable<ShopTabItemModel> items)
    {
        // The old items go before the new sequence is read, so a lazy sequence must not draw on
        // ItemsData itself.
        Model.ItemsData.Clear();
        Model.ItemsData.AddRange(items);
        // Set before SetChanged, so that a listener finds the items and the flag in agreement.
        Model.IsActive = Model.ItemsData.Count > 0;
        Model.SetChanged();
    }

    private static string Number(float price) => price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Fields that depend on the chest are filled only when the lot's chest is known; otherwise
    /// they keep their defaults, while count, description and price are still set. The out value
    /// lets a caller tell the two cases apart.
    /// </summary>
    private T FillChest<T>(T model, Lot lot, out ChestInfo? chest)
        where T : ShopTabChestItemModel
    {
        chest = ChestOf(lot);
        if (chest is not null)
            Chest(model, chest);
        int count = lot.FirstItemCount();
        model.CountText = count > 1 ? count.ToString(CultureInfo.InvariantCulture) : "";
        model.DescriptionText = _localizationManager.Get(lot.Description);
        return WithPrice(model, lot);
    }

    private T Chest<T>(T model, ChestInfo chest)
        where T : ShopTabChestItemModel
    {
        model.VisualType = ShopItemVisualType.BlueLight;
        model.Icon = _spriteManager.GetSprite(chest.Image);
        model.Id = chest.ID;
        model.NameText = _localizationManager.Get(chest.Name);
        return model;
    }

    /// <summary>
    /// A lot is free by its requirement type None, not by a price of zero.
    /// </summary>
    private T WithPrice<T>(T model, Lot lot)
        where T : ShopTabItemModel
    {
        model.Info = lot;
        model.IsFree = lot.RequirementType == RequirementType.None;
        model.FreeText = _localizationManager.Get("free");
        model.PriceIcon = GetPriceIcon(lot.RequirementType);
        model.PriceText = GetPriceText(lot);
        return model;
    }
}
