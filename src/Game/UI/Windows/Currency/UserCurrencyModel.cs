namespace Game.UI;

/// <summary>What a currency bar shows.</summary>
public class UserCurrencyModel : Observable
{
    public int Gold { get; set; }

    public int Crystals { get; set; }
}
