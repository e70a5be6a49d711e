namespace Protocol.Classes.Match;

/// <summary>One slot of a player's market. A held slot survives the next roll.</summary>
public class MarketSlot
{
    public int FigureId;
    public bool IsHold;

    public MarketSlot() { }

    public MarketSlot(int figureId) => FigureId = figureId;

    public void SetUp(int figureId)
    {
        FigureId = figureId;
        IsHold = false;
    }
}
