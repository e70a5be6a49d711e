namespace Protocol.Types;

/// <summary>The kinds of shop offer.</summary>
public enum OfferType : byte
{
    Daily = 0,
    Player = 1,
    Season = 2,
    Trigger = 3,
}
