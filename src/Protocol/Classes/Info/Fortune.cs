namespace Protocol.Classes.Info;

/// <summary>The configuration of the fortune wheel.</summary>
public class Fortune
{
    public FortunePrice[] Prices;
    public FortuneReward[] Rewards;
}

/// <summary>The price of a spin on one day.</summary>
public class FortunePrice
{
    public int Day;
    public int Price;
}

/// <summary>What one segment of the wheel gives on one day.</summary>
public class FortuneReward
{
    public int Day;
    public int SegmentId;
    public Item[] RewardItems;
}
