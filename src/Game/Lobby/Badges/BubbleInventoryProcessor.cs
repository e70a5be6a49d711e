/*
 * Keeps the inventory badge up to date: while the badge is observed, each change of the player's
 * items leads to a new count from the card manager.
 */
namespace Game.Managers;

/// <summary>Counts the figure cards that can be upgraded now.</summary>
public sealed class BubbleInventoryProcessor : BubbleBaseProcessor
{
    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    private readonly SerialLifetime _subscribed = new();

    protected override void Subscribe()
    {
        _currencyManager.CHANGE_ITEMS.Subscribe(_subscribed.Current, OnChangeItems);
        // Changes made while nobody observed raised no count, so the first one is taken here.
        OnChangeItems();
    }

    protected override void UnSubscribe() => _subscribed.End();

    private void OnChangeItems() => ChangeValue(_figureCardsManager.GetAvailableUpgradeCount());
}
