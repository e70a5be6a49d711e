namespace Game.UI;

/// <summary>Keeps a currency bar up to date with the player's gold and crystals while it is shown; a part of its window.</summary>
public class UserCurrencyMediator(UserCurrencyComponent component) : MediatorBase
{
    [Inject]
    protected CurrencyManager _currencyManager;

    protected virtual UserCurrencyModel Model { get; } = new();

    protected override void OnShow()
    {
        SetData();
        component.Node.SetActive(true);
        component.Bind(Model, WhileShown);
        _currencyManager.CHANGE_ITEMS.Subscribe(WhileShown, SetData);
    }

    protected override void OnHide() => component.Node.SetActive(false);

    public void SetData()
    {
        ExtendSetData();
        Model.Gold = _currencyManager.Get(ItemType.Gold, 0);
        Model.Crystals = _currencyManager.Get(ItemType.Crystal, 0);
        Model.SetChanged();
    }

    protected virtual void ExtendSetData() { }
}
