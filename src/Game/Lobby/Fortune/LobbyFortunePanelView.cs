/*
 * Passes clicks on the tile to FORTUNE_CLICKED and draws the model. Template fills the private
 * fields, and OnModelChanged uses IsTimerEnabled to show either the glow or the countdown, so the
 * two never appear together.
 */
namespace Game.UI.Windows;

/// <summary>The battle tab's button for the fortune wheel.</summary>
public sealed partial class LobbyFortunePanelView : FastBehaviourWithModel<LobbyFortunePanelModel>
{
    private ButtonLabel _fortuneButton;
    private TextOverride _timerText;
    private Node _timerPanel;
    private Node _effectPanel;

    public OneListener FORTUNE_CLICKED { get; } = new();

    public ButtonLabel FortuneButton => _fortuneButton;

    protected override void OnEnable() => _fortuneButton.AddClickListener(WhileEnabled, FORTUNE_CLICKED);

    protected override void OnModelChanged(LobbyFortunePanelModel model)
    {
        _effectPanel.SetActive(!model.IsTimerEnabled);
        _timerPanel.SetActive(model.IsTimerEnabled);
        _timerText.Text = model.TimerText;
    }
}
