namespace LocalServer.Matches;

/// <summary>The five figures on offer to one player.</summary>
public sealed class Market
{
    private const int SlotCount = 5;

    private readonly Func<int> _draw;

    internal Market(Func<int> draw) => _draw = draw;

    /// <summary>An empty slot holds figure 0.</summary>
    public MarketSlot[] Slots { get; internal set; } =
    [.. Enumerable.Range(0, SlotCount).Select(_ => new MarketSlot())];

    /// <summary>Draws anew for every slot that is not held.</summary>
    internal void Refill()
    {
        foreach (var slot in Slots.Where(slot => !slot.IsHold))
            slot.SetUp(_draw());
    }

    internal Protocol.Packets.Match.Actions.Market ToPacket() => new() { Slots = Slots };
}
