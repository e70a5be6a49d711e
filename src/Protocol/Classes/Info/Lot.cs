using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>A shop lot, paid in the currency that <see cref="RequirementType"/> names.</summary>
public class Lot
{
    public int LotID;
    public LotType Type;
    public string Name;
    public string Icon;
    public string Description;
    public RequirementType RequirementType;
    public float Price;
    public MarketingType MarketingType;
    public int Profit;
    public Item[] Items;
}
