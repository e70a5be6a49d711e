using Protocol.Packets.Match.Actions;

namespace Game.Tutorial;

/// <summary>
/// A hand swipes up over the first locked market card with a figure, until a slot's lock changes. The swipe starts
/// within the card, as the lock's does, so that a touch where the hand starts takes the card.
/// </summary>
public sealed class GuideUnlockFigureAction : GuideMarketCardAction
{
    public override bool Do() => Point("game_hint_02", "game_hint_02_2", new(0, -0.4f), new(0, 0.4f));

    protected override bool IsTarget(MarketSlot slot) => slot is { IsHold: true, FigureId: > 0 };
}
