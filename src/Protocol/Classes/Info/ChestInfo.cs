using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>A kind of chest.</summary>
public class ChestInfo
{
    public int ID;
    public string Image;
    public string Name;
    public string Model;
    public ChestReward[] Rewards;
}

/// <summary>One kind of thing that a chest holds.</summary>
public class ChestReward
{
    public ChestRewardType Type;
    public bool IsRandom;
    public int MinCount;
    public int MaxCount;
}
