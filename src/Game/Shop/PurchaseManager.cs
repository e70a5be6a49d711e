namespace Game.Managers;

/// <summary>Takes the server's word on purchases. There is no store behind it, so no lot is sold for real money.</summary>
public sealed class PurchaseManager : Manager
{
    [Inject]
    private LotRecordMap _lotRecordMap;

    /// <summary>The id of a lot that the server has granted.</summary>
    public OneListener<int> SUCCESS_PURCHASE { get; } = new();

    public OneListener FAIL_PURCHASE { get; } = new();

    public void Parse(Protocol.Packets.Purchase.Info info)
    {
        foreach (var purchase in info.Purchases)
        {
            if (purchase.Status is not (PurchaseStatus.Success or PurchaseStatus.AlreadyProcessed))
                FAIL_PURCHASE.Invoke();
            else if (_lotRecordMap.Get(purchase.LotId) is { } lot)
                SUCCESS_PURCHASE.Invoke(lot.LotID);
        }
    }

    /// <summary>Without a store no receipt ever waits for validation.</summary>
    public void SendProductsToValidate() { }
}
