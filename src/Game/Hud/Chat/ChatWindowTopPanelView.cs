/*
 * Copies the strip's model into its labels on each reported change. An empty timer text also hides
 * the timer's panel, so that no icon is left without a number. Stars are turned into text here,
 * while the other values arrive as text.
 */
namespace Game.UI.Windows;

/// <summary>The strip that lets the player follow the match while chatting.</summary>
public sealed partial class ChatWindowTopPanelView : BehaviourWithModel<ChatWindowTopModel>
{
    private TextOverride _round;
    private TextOverride _timer;
    private Node _timerPanel;
    private TextOverride _units;
    private TextOverride _money;
    private TextOverride _income;

    protected override void OnModelChanged(ChatWindowTopModel model)
    {
        _round.Text = model.RoundText;
        _timer.Text = model.TimerText;
        _timerPanel.SetActive(model.TimerText != "");
        _units.Text = model.Player.UnitsText;
        _money.Text = $"{model.Player.Stars}";
        _income.Text = model.Player.StarsIncomeText;
    }
}
