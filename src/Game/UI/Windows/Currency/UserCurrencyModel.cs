namespace Game.UI;

/// <summary>What a currency bar shows.</summary>
public class UserCurrencyModel : Observable
{
    public int Gold { get; set; }

    public int Crystals { get; set; }
}

/// <inheritdoc/>
public sealed class ExtendedUserCurrencyModel : UserCurrencyModel
{
    public int Energy { get; set; }

    public int EnergyLimit { get; set; }

    public string EnergyIncomeTimeText { get; set; } = "";

    public float EnergyProgress { get; set; }
}
