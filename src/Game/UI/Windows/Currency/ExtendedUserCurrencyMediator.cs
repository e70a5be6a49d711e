namespace Game.UI;

/// <summary>Also keeps the bar's energy up to date, and counts down to the next point while it is below the limit.</summary>
public sealed class ExtendedUserCurrencyMediator(ExtendedUserCurrencyComponent component)
    : UserCurrencyMediator(component)
{
    [Inject]
    private EnergyManager _energyManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ILocalizationManager _localizationManager;

    private readonly SerialLifetime _ticking = new();

    protected override ExtendedUserCurrencyModel Model { get; } = new();

    protected override void OnHide()
    {
        base.OnHide();
        _ticking.End();
    }

    protected override void ExtendSetData()
    {
        Model.Energy = _currencyManager.Get(ItemType.Energy, 0);
        Model.EnergyLimit = _energyManager.EnergyLimit;
        Model.EnergyProgress = _energyManager.GetEnergyFactor();
        string time = TimeFormatManager.Format(_energyManager.GetTimeForNextIncome(Model.Energy));
        Model.EnergyIncomeTimeText = $"{_localizationManager.Get("1_energy")} {time.Replace(' ', ':')}";

        // Anew each time, so that the countdown keeps its place last among the second's listeners.
        _ticking.End();
        if (Model.EnergyProgress < 1)
            _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, SetData);
    }
}
