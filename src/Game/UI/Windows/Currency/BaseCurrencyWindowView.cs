namespace Game.UI;

/// <summary>A window with a currency bar.</summary>
public abstract class BaseCurrencyWindowView<T> : BaseWindowViewWithModel<T>
    where T : BaseCurrencyWindowModel
{
    protected UserCurrencyComponent _currencyComponent;

    public UserCurrencyComponent CurrencyComponent => _currencyComponent;
}
