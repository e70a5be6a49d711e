using Protocol.Types;

namespace Protocol.Classes;

/// <summary>A shop offer. <see cref="RemainingTime"/> counts seconds.</summary>
public class Offer
{
    public OfferType Type;
    public int RemainingTime;
    public OfferLot[] Lots;
    public string Name;
    public string Description;
}

/// <summary>A lot of the configuration as part of an offer.</summary>
public class OfferLot
{
    public int LotID;
    public bool Sold;
}
