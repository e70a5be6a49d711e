/*
 * Describes one change in a player's holdings and copies it into a new parameter bag through
 * toCustomParams. It borrows PutDefault and Unset from LevelAttemptInfo for the one optional
 * number, SecondaryLevelId.
 */
namespace BackOfficeSDK;

/// <summary>The SDK's event for a change in the amount of something that the player owns.</summary>
public sealed class ProductMovementInfo
{
    public string? ProductType;
    public long ProductAmount;
    public long ProductBalance;
    public string? Action;
    public string? TriggerId;
    public string? TriggerSourceId;
    public long UserCost;
    public int LevelId;
    public int SecondaryLevelId = LevelAttemptInfo.Unset;
    public int BundleVersion;
    /// <summary>
    /// A plain bool, so it is sent as false when nobody sets it, unlike the three-state field in
    /// LevelAttemptInfo.
    /// </summary>
    public bool IsDepositorClient;

    public CustomParams toCustomParams()
    {
        var bag = new CustomParams();
        bag.PutString("ProductType", ProductType);
        bag.PutLong("ProductAmount", ProductAmount);
        bag.PutLong("ProductBalance", ProductBalance);
        bag.PutString("Action", Action);
        bag.PutString("TriggerId", TriggerId);
        bag.PutString("TriggerSourceId", TriggerSourceId);
        bag.PutLong("UserCost", UserCost);
        bag.PutInt("LevelId", LevelId);
        bag.PutInt("BundleVer", BundleVersion);
        bag.PutBool("IsDepositorClient", IsDepositorClient);
        LevelAttemptInfo.PutDefault(bag, "SecondaryLevelId", SecondaryLevelId);
        return bag;
    }
}
