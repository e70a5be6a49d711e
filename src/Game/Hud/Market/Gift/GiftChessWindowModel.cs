namespace Game.UI;

/// <summary>The gift's cards: those shown now, which start empty, and those they are to become.</summary>
public sealed class GiftChessWindowModel : Observable
{
    public required GameMarketItemModel[] Chesses { get; init; }
    public required GameMarketItemModel[] TargetChesses { get; init; }
    public required string Title { get; init; }
    public required string Hint { get; init; }
    public required string GoText { get; init; }
    public bool GoActive { get; set; }
}
