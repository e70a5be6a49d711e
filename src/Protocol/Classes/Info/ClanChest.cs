namespace Protocol.Classes.Info;

/// <summary>The configuration of clan chests.</summary>
public class ClanChest
{
    public ClanChestLevel[] Levels;
    public ClanChestIterationInfo[] IterationsInfo;
}

/// <summary>One level of the clan chest.</summary>
public class ClanChestLevel
{
    public byte Level;
    public int ChestID;
    public int StarCapacity;
    public int Bonus;
    public long MinGold;
    public long MaxGold;
    public byte Bonus4Star;
    public byte Bonus5Star;
}

/// <summary>The donation limits for cards of one price.</summary>
public class ClanChestIterationInfo
{
    public byte CardPrice;
    public byte IterationCount;
    public byte MaxDonatePerIteration;
    public byte DonationPercent;
}
