using Protocol.Packets.Match.Actions;

namespace Game.Managers;

/// <summary>The own market offer: the server decides it, and purchases and holds change it locally.</summary>
public class MarketManager : Manager
{
    public OneListener<Market> MARKET_RECIEVED { get; } = new();
    public OneListener<bool> SLOT_LOCKED { get; } = new();

    public Market? Market { get; private set; }

    public void Parse(Market market)
    {
        Market = market;
        MARKET_RECIEVED.Invoke(market);
    }

    public void Clear() => Market = null;

    /// <summary>The market panel sends the request itself.</summary>
    public void LockSlot(int marketPosition, bool locked)
    {
        Market?.Slots[marketPosition].IsHold = locked;
        SLOT_LOCKED.Invoke(locked);
    }
}
