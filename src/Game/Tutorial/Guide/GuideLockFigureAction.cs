using Protocol.Packets.Match.Actions;

namespace Game.Tutorial;

/// <summary>A hand swipes down over the first unlocked market card with a figure, until a slot's lock changes.</summary>
public sealed class GuideLockFigureAction : GuideMarketCardAction
{
    public override bool Do() => Point("game_hint_01", "game_hint_01_2", new(0, 0.4f), new(0, -0.4f));

    protected override bool IsTarget(MarketSlot slot) => slot is { IsHold: false, FigureId: > 0 };
}
