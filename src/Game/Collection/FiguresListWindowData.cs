namespace Game.UI;

/// <summary>Opens the list of all figures; in a match it also shows each one's chance to appear in the market.</summary>
public sealed class FiguresListWindowData(GameMarketPoolLazyModel? pool = null) : WindowData
{
    public GameMarketPoolLazyModel? Pool => pool;
}
