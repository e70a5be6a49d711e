using Protocol.Types;

namespace Protocol.Classes;

/// <summary>A store purchase known to the server.</summary>
public class Purchase
{
    public string TransactionKey;
    public int LotId;
    public PurchaseStatus Status;
}
