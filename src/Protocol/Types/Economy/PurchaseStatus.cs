namespace Protocol.Types;

/// <summary>The server's verdict on a receipt.</summary>
public enum PurchaseStatus
{
    Success = 0,
    AlreadyProcessed = 1,
    ErrorProcessing = 2,
    FailSignature = 3,
    InvalidItemId = 4,
}
