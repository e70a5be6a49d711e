/*
 * Adds energy to the currency window by supplying an extended currency mediator and sending energy
 * clicks to the shop callback, while the base handles gold and crystals.
 */
namespace Game.UI;

/// <summary>A currency window whose bar also shows the player's energy.</summary>
public abstract class BaseExtendedCurrencyWindowMediator<T, V, Z> : BaseCurrencyWindowMediator<T, V, Z>
    where T : BaseCurrencyWindowView<V>
    where V : BaseCurrencyWindowModel
    where Z : BaseCurrencyWindowData
{
    /// <summary>
    /// Throws if the view's bar is not the extended one, already during Mediate.
    /// </summary>
    private ExtendedUserCurrencyComponent Bar => (ExtendedUserCurrencyComponent)Target.CurrencyComponent;

    public override void ShowStart()
    {
        base.ShowStart();
        Bar.ENERGY_CLICKED.Subscribe(UntilHideStarts, CurrencyComponentOnEnergyClicked);
    }

    protected override UserCurrencyMediator CreateUserCurrencyMediator() => new ExtendedUserCurrencyMediator(Bar);
}
