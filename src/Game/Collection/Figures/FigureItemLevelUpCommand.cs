namespace Game.UI.Windows;

/// <summary>Plays the level-up effect on a card for two seconds, then gives it back its glow if it can be raised again.</summary>
public sealed class FigureItemLevelUpCommand(FigureItemModel model) : ActionBase
{
    public const float kAnimationTime = 2;

    [Inject]
    private ITimer _timer;

    private float _endTime;

    public override bool Do()
    {
        model.Effect = FigureItemEffect.CardLevelUp;
        model.SetChanged();
        _endTime = Time.RealTime + kAnimationTime;
        _timer.TICK.Subscribe(WhileRunning, OnTick);
        return false;
    }

    /// <summary>Ends the effect at once.</summary>
    public void Cancel()
    {
        Finish();
        Complete(false);
    }

    private void OnTick()
    {
        if (Time.RealTime < _endTime)
            return;
        Finish();
        Complete(true);
    }

    private void Finish()
    {
        model.Effect =
            !model.IsMaxLevel && model.LevelModel.IsEnoughItems ? FigureItemEffect.GlowUp : FigureItemEffect.None;
        model.SetChanged();
    }
}
