namespace Game.UI;

/// <summary>Buys a pack of the personal offer: the server reserves it first, then it is paid for like any cash lot.</summary>
public sealed class ShopBuyOfferAction(int lotId) : ActionBase
{
    [Inject]
    private PurchaseManager _purchaseManager;

    [Inject]
    private SaleManager _saleManager;

    private readonly SerialLifetime _waiting = new();
    private int _reservedId;

    public override bool Do()
    {
        _saleManager.ON_RESERVE_LOT.Subscribe(_waiting.Current, OnReserved);
        _saleManager.ERROR_RECIEVED.Subscribe(_waiting.Current, OnRefused);
        _saleManager.ReserveLot(lotId);
        return false;
    }

    public override void Dispose() => _waiting.End();

    private void OnRefused(ErrorType error)
    {
        _waiting.End();
        _saleManager.GetOffers();
        Complete(false);
    }

    private void OnReserved(int id)
    {
        _waiting.End();
        _reservedId = id;
        _purchaseManager.SUCCESS_PURCHASE.Subscribe(_waiting.Current, OnPurchased);
        _purchaseManager.FAIL_PURCHASE.Subscribe(_waiting.Current, OnFailed);
        _purchaseManager.PurchaseLot(id);
    }

    // Another lot's success is not this pack's.
    private void OnPurchased(int id)
    {
        if (id != _reservedId)
            return;

        _waiting.End();
        _saleManager.GetOffers();
        Complete(true);
    }

    private void OnFailed(PurchaseFailureReason reason)
    {
        _waiting.End();
        _saleManager.GetOffers();
        Complete(false);
    }
}
