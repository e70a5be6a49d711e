namespace Game.UI.Windows;

/// <summary>Shows the time to the next free spin.</summary>
public sealed class FortuneTimerComponent : FastBehaviourWithModel<FortuneTimerModel>, ITemplated
{
    private TextOverride _text;

    public RectNode Template() => Pill(Icon("icon_clock", 36), Label(out _text, Styles.Caption).FontSize(28));

    protected override void OnModelChanged(FortuneTimerModel model) => _text.Text = model.TimerText;
}
