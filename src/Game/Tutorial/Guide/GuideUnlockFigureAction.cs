using Protocol.Packets.Match.Actions;

namespace Game.Tutorial;

/// <summary>A hand swipes up over the first locked market card with a figure, until a slot's lock changes.</summary>
public sealed class GuideUnlockFigureAction : GuideMarketCardAction
{
    public override bool Do() => Point("game_hint_02", "game_hint_02_2", new(0, -0.6f), new(0, 0.2f));

    protected override bool IsTarget(MarketSlot slot) => slot is { IsHold: true, FigureId: > 0 };
}
