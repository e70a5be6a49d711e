namespace Game.Tutorial;

/// <summary>Waits for a market, and fails when no slot holds a figure that is not locked.</summary>
public sealed class GuideCheckOnAvailableLockMarketAction : GuideAction
{
    [Inject]
    private MarketManager _marketManager;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
