namespace Game.UI;

/// <summary>Puts the next figure on a card while it is turned away.</summary>
public sealed class FlipCardCommand(GameMarketItemModel model, float delay)
    : StorePanelCommand(model, delay + kFlipEndTime)
{
    public const float kFlipChangeTime = 0.5f;
    public const float kFlipEndTime = 0.75f;

    protected override void TimerOnTick()
    {
        if (Elapsed > delay + kFlipChangeTime)
            FinishImmediately();
        base.TimerOnTick();
    }

    protected override void FinishImmediately()
    {
        // There is no next figure once it has been shown, be it by this flip or by a later change to the same offer.
        if (Model.InfoNext is null)
            return;
        (Model.InfoCurrent, Model.InfoNext, Model.ShouldAnimateFlip) = (Model.InfoNext, null, false);
        Model.SetChanged();
    }
}
