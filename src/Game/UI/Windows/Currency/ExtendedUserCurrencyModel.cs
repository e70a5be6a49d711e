/*
 * Carries the energy readings; a progress below 1 keeps the mediator's countdown running.
 */
namespace Game.UI;

/// <inheritdoc/>
public sealed class ExtendedUserCurrencyModel : UserCurrencyModel
{
    public int Energy { get; set; }

    public int EnergyLimit { get; set; }

    public string EnergyIncomeTimeText { get; set; } = "";

    public float EnergyProgress { get; set; }
}
