using Protocol.Classes;

namespace LocalServer.Campaigns;

/// <summary>A reward that is stored with the profile until it is collected. Kept as JSON, so its names must stay.</summary>
internal sealed class KeptReward
{
    public RewardType Type { get; init; }
    public Item[] Items { get; init; } = [];
    public int Param1 { get; init; }
    public int Param2 { get; init; }
}
