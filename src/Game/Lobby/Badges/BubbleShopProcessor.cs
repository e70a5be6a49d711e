/*
 * Keeps the shop badge up to date: while the badge is observed, each change of the player's items
 * leads to a new count from the chest manager.
 */
namespace Game.Managers;

/// <summary>Counts the chests that the player can open or buy with flags.</summary>
public sealed class BubbleShopProcessor : BubbleBaseProcessor
{
    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private ChestInfoManager _chestInfoManager;

    private readonly SerialLifetime _subscribed = new();

    protected override void Subscribe()
    {
        _currencyManager.CHANGE_ITEMS.Subscribe(_subscribed.Current, OnChangeItems);
        // Counts once without waiting for a change, or the badge would show an old number.
        OnChangeItems();
    }

    protected override void UnSubscribe() => _subscribed.End();

    private void OnChangeItems() => ChangeValue(_chestInfoManager.GetUserChestsCount());
}
