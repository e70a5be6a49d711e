namespace Game.UI;

/// <summary>The figures that the player starts a match with.</summary>
public sealed class GiftChessWindowData(MatchPlayerChess[] chesses) : WindowData
{
    public MatchPlayerChess[] Chesses => chesses;
}
