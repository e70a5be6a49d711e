namespace Game.UI;

/// <summary>Shows the lock as soon as a card is held.</summary>
public sealed class CardLockCommand(GameMarketItemModel model) : StorePanelCommand(model, kAnimationEndTime)
{
    public override bool Do()
    {
        Model.LockedPanelEnabled = true;
        Model.SetChanged();
        return base.Do();
    }
}
