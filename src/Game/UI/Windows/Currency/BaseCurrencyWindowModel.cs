namespace Game.UI;

/// <summary>What a window with a currency bar shows.</summary>
public class BaseCurrencyWindowModel : Observable;
