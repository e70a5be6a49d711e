using Protocol.Packets.Match.Actions;

namespace Game.Managers;

/// <summary>The own market offer: the server decides it, and purchases and holds change it locally.</summary>
public class MarketManager : Manager, IPacketCheck<Market>
{
    [Inject]
    private FightRecordMap _fightRecordMap;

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

    /// <summary>Figure 0 is an empty slot.</summary>
    void IPacketCheck<Market>.Check(PacketCheck check, Market market) =>
        check
            .Each(
                market.Slots,
                (inner, slot) => inner.Known(slot.FigureId, id => id == 0 || _fightRecordMap.HasFigure(id))
            )
            .That(
                market.Slots is not { Length: > GameMarketModel.kStoreItemsCount },
                nameof(market.Slots),
                "has too many slots"
            )
            // The panel and the purchases read a slot for each place of the market.
            .That(
                market.Slots
                    is null
                        or { Length: GameMarketModel.kStoreItemsCount or > GameMarketModel.kStoreItemsCount },
                nameof(market.Slots),
                "has too few slots"
            );
}
