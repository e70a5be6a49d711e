namespace Game.UI.Windows;

/// <summary>Shows the line about replacing the quest.</summary>
public sealed partial class QuestInfoReplaceTextComponent : FastBehaviourWithModel<QuestInfoWindowReplaceTextModel>
{
    private TextOverride _text;

    protected override void OnModelChanged(QuestInfoWindowReplaceTextModel model) => _text.Text = model.ReplaceText;
}
