namespace Game.UI;

/// <summary>Takes the lock away once a released card has risen.</summary>
public sealed class CardUnlockCommand(GameMarketItemModel model) : StorePanelCommand(model, kAnimationEndTime)
{
    protected override void FinishImmediately()
    {
        Model.LockedPanelEnabled = false;
        Model.AnimatorModel.AnimatorEnabled = false;
        Model.SetChanged();
        Model.AnimatorModel.SetChanged();
    }
}
