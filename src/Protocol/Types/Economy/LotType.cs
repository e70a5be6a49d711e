namespace Protocol.Types;

/// <summary>The groups of shop lots.</summary>
public enum LotType
{
    Crystal = 0,
    Gold = 1,
    Chest = 2,
    DailyOffer = 3,
    Offer = 4,
    Energy = 5,
}
