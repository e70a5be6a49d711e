namespace Protocol.Classes.Clan;

/// <summary>A player's donations to the clan chest.</summary>
public class DonateInfo
{
    public byte Count;
    public byte Star1Count;
    public byte Star2Count;
    public byte Star3Count;
    public bool Reward;
    public byte RewardChestLevel;
    public bool IsAvailable;
}
