/*
 * Gives a spending window its currency bar and its way to the shop. Mediate attaches a currency
 * mediator to the view's bar, and ShowStart connects the gold and crystals buttons to
 * OnFireStoreCallback, which hands the shop group to the opener through the window's data. A
 * subclass can check a price with IsEnoughItems and call ShowNoEnoughCurrencyPopup when it fails;
 * the dialog's shop and currency buttons lead to the same callback.
 */
namespace Game.UI;

/// <summary>A window in which the player spends: it shows his gold and crystals and leads to the shop when he is short.</summary>
public abstract class BaseCurrencyWindowMediator<T, V, Z> : BaseWindowMediator<T, Z>
    where T : BaseCurrencyWindowView<V>
    where V : BaseCurrencyWindowModel
    where Z : BaseCurrencyWindowData
{
    /// <summary>
    /// Gold gives the title key not_enough_gold and the description key not_enough_gold_desc. For a
    /// type without a group, such as CardExp, the dialog's confirm button only goes back.
    /// </summary>
    private static readonly Dictionary<ItemType, (string TitleKey, ShopGroupType? Group)> Shortages = new()
    {
        [ItemType.Crystal] = ("not_enough_crystals", ShopGroupType.Crystals),
        [ItemType.Gold] = ("not_enough_gold", ShopGroupType.Gold),
        [ItemType.CardExp] = ("not_enough_card", null),
        [ItemType.Energy] = ("not_enough_energy", ShopGroupType.Energy),
    };

    [Inject]
    protected IInject _inject;

    [Inject]
    protected CurrencyManager _currencyManager;

    [Inject]
    protected ILocalizationManager _localizationManager;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        // Comes after the base call, which sets the view that Target reads.
        Own(_inject.Injected(CreateUserCurrencyMediator()));
    }

    public override void ShowStart()
    {
        base.ShowStart();
        // UntilHideStarts ends at each hide, so these are subscribed anew at each show.
        Target.CurrencyComponent.GOLD_CLICKED.Subscribe(UntilHideStarts, CurrencyComponentOnGoldClicked);
        Target.CurrencyComponent.CRYSTALS_CLICKED.Subscribe(UntilHideStarts, CurrencyComponentOnCrystalsClicked);
    }

    protected virtual UserCurrencyMediator CreateUserCurrencyMediator() => new(Target.CurrencyComponent);

    protected virtual void OnFireStoreCallback(ShopGroupType group) => Data?.FireStoreCallback(group);

    /// <summary>
    /// An amount equal to the price is enough: with 50 held, a price of 50 passes and 51 does not.
    /// </summary>
    protected bool IsEnoughItems(long price, ItemType type) => _currencyManager.Get(type, 0) >= price;

    protected void ShowNoEnoughCurrencyPopup(ItemType type)
    {
        var dialog = new ConfirmationWindowData(GetNoEnoughCurrencyTitleKey(type), GetNoEnoughCurrencyDescKey(type))
        {
            ButtonText = "shop",
            CallAction = () => OnStoreCallback(type),
            GoBackAfterConfirmation = true,
            IsCurrencyEnabled = true,
            CurrencyGoldAction = CurrencyComponentOnGoldClicked,
            CurrencyCrystalsAction = CurrencyComponentOnCrystalsClicked,
            CurrencyEnergyAction = CurrencyComponentOnEnergyClicked,
        };
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, dialog);
    }

    protected void CurrencyComponentOnEnergyClicked() => OnFireStoreCallback(ShopGroupType.Energy);

    private void CurrencyComponentOnGoldClicked() => OnFireStoreCallback(ShopGroupType.Gold);

    private void CurrencyComponentOnCrystalsClicked() => OnFireStoreCallback(ShopGroupType.Crystals);

    private void OnStoreCallback(ItemType missing)
    {
        // A type missing from the table yields a default tuple with a null group, so nothing is
        // fired.
        if (Shortages.GetValueOrDefault(missing).Group is { } group)
            OnFireStoreCallback(group);
    }

    private static string GetNoEnoughCurrencyTitleKey(ItemType type)
    {
        if (Shortages.TryGetValue(type, out var shortage))
            return shortage.TitleKey;

        // The dialog still opens, with an empty title and description key.
        Log.Warning(Channel.NotImplemented, $"[BaseCurrencyWindowMediator] no shortage texts for {type}");
        return "";
    }

    private static string GetNoEnoughCurrencyDescKey(ItemType type) =>
        Shortages.TryGetValue(type, out var shortage) ? $"{shortage.TitleKey}_desc" : "";
}
