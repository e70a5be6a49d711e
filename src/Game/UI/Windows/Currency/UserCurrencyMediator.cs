namespace Game.UI;

/// <summary>Keeps a currency bar up to date with the player's gold and crystals while it is shown.</summary>
public class UserCurrencyMediator(UserCurrencyComponent component)
{
    [Inject]
    protected CurrencyManager _currencyManager;

    private readonly SerialLifetime _shown = new();

    protected virtual UserCurrencyModel Model { get; } = new();

    /// <summary>Ends at the start of the hide.</summary>
    protected Lifetime WhileShown => _shown.Current;

    public virtual void Show()
    {
        SetData();
        component.Node.SetActive(true);
        component.Model = Model;
        _currencyManager.CHANGE_ITEMS.Subscribe(WhileShown, SetData);
    }

    public virtual void Hide()
    {
        _shown.End();
        component.Model = null;
        component.Node.SetActive(false);
    }

    public void SetData()
    {
        ExtendSetData();
        Model.Gold = _currencyManager.Get(ItemType.Gold, 0);
        Model.Crystals = _currencyManager.Get(ItemType.Crystal, 0);
        Model.SetChanged();
    }

    protected virtual void ExtendSetData() { }
}
