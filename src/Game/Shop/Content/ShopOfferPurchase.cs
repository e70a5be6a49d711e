namespace Game.UI;

/// <summary>
/// The one pack purchase that a screen may have running. A purchase asked for while one runs is ignored, and a screen
/// that is torn down fails the one still running.
/// </summary>
public sealed class ShopOfferPurchase
{
    private ShopBuyOfferAction? _running;

    /// <summary>
    /// Starts buying the lot through the action manager, unless a purchase is running. <paramref name="completed"/> hears
    /// the outcome while <paramref name="lifetime"/> lasts; until <see cref="Drop"/> the purchase counts as running.
    /// </summary>
    public void Start(ActionManager actions, int lotId, Lifetime lifetime, Action<bool> completed)
    {
        if (_running is not null)
            return;

        _running = new ShopBuyOfferAction(lotId);
        _running.COMPLETE.Subscribe(lifetime, completed);
        actions.AddAction(_running);
    }

    /// <summary>Forgets the purchase, completing it with <paramref name="result"/> when it has not completed yet.</summary>
    public void Drop(bool result)
    {
        if (_running is not { } action)
            return;

        _running = null;
        if (!action.IsComplete)
            action.Complete(result);
    }
}
