using Protocol.Packets.Match.Actions;

namespace Game.Tutorial;

/// <summary>Waits for a market, and fails when no slot holds a figure that is not locked.</summary>
public sealed class GuideCheckOnAvailableLockMarketAction : GuideAction
{
    [Inject]
    private MarketManager _marketManager;

    public override bool Do()
    {
        _marketManager.MARKET_RECIEVED.Subscribe(WhileRunning, Check);
        Check(_marketManager.Market);
        return false;
    }

    private void Check(Market? market)
    {
        if (market is not null && !IsComplete)
            Complete(Array.Exists(market.Slots, slot => slot is { IsHold: false, FigureId: > 0 }));
    }
}
