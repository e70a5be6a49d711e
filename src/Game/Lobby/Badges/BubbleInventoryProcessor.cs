namespace Game.Managers;

/// <summary>Counts the figure cards that can be upgraded now.</summary>
public sealed class BubbleInventoryProcessor : BubbleBaseProcessor
{
    [Inject]
    private FigureCardsManager _figureCardsManager;

    protected override int Count() => _figureCardsManager.GetAvailableUpgradeCount();
}
