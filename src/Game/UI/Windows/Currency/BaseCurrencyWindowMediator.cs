namespace Game.UI;

/// <summary>A window in which the player spends: it shows his gold and crystals and leads to the shop when he is short.</summary>
public abstract class BaseCurrencyWindowMediator<T, V, Z> : BaseWindowMediator<T, Z>
    where T : BaseCurrencyWindowView<V>
    where V : BaseCurrencyWindowModel
    where Z : BaseCurrencyWindowData
{
    [Inject]
    protected IInject _inject;

    [Inject]
    protected CurrencyManager _currencyManager;

    [Inject]
    protected ILocalizationManager _localizationManager;

    private UserCurrencyMediator? _userCurrencyMediator;

    public override void ShowStart()
    {
        base.ShowStart();
        _userCurrencyMediator = CreateUserCurrencyMediator();
        _inject.Inject(_userCurrencyMediator);
        _userCurrencyMediator.Show();
        Target.CurrencyComponent.GOLD_CLICKED.Add(CurrencyComponentOnGoldClicked);
        Target.CurrencyComponent.CRYSTALS_CLICKED.Add(CurrencyComponentOnCrystalsClicked);
    }

    public override void HideStart()
    {
        base.HideStart();
        Target.CurrencyComponent.GOLD_CLICKED.Remove(CurrencyComponentOnGoldClicked);
        Target.CurrencyComponent.CRYSTALS_CLICKED.Remove(CurrencyComponentOnCrystalsClicked);
        _userCurrencyMediator?.Hide();
        _userCurrencyMediator = null;
    }

    protected virtual UserCurrencyMediator CreateUserCurrencyMediator() => new(Target.CurrencyComponent);

    protected virtual void OnFireStoreCallback(ShopGroupType group) => Data?.FireStoreCallback(group);

    protected bool IsEnoughItems(long price, ItemType type) => _currencyManager.Get(type, 0) >= price;

    protected void ShowNoEnoughCurrencyPopup(ItemType type)
    {
        var (key, group) = ShortageOf(type);
        var dialog = new ConfirmationWindowData(key, key == "" ? "" : $"{key}_desc")
        {
            ButtonText = "shop",
            CallAction = group is { } offered ? () => OnFireStoreCallback(offered) : null,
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

    private static (string TitleKey, ShopGroupType? Group) ShortageOf(ItemType type)
    {
        switch (type)
        {
            case ItemType.Crystal:
                return ("not_enough_crystals", ShopGroupType.Crystals);
            case ItemType.Gold:
                return ("not_enough_gold", ShopGroupType.Gold);
            case ItemType.CardExp:
                return ("not_enough_card", null);
            case ItemType.Energy:
                return ("not_enough_energy", ShopGroupType.Energy);
            default:
                Log.Warning(Channel.NotImplemented, $"[BaseCurrencyWindowMediator] no shortage texts for {type}");
                return ("", null);
        }
    }
}
