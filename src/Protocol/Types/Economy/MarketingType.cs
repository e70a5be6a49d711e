namespace Protocol.Types;

/// <summary>The badge on a shop lot.</summary>
public enum MarketingType
{
    None = 0,
    Best = 1,
    MostPopular = 2,
}
