namespace Game.UI.Windows;

/// <summary>Shows the time to the next free spin.</summary>
public sealed partial class FortuneTimerComponent : FastBehaviourWithModel<FortuneTimerModel>
{
    private TextOverride _text;

    protected override void OnModelChanged(FortuneTimerModel model) => _text.Text = model.TimerText;
}
