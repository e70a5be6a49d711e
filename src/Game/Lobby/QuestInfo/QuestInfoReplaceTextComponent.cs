namespace Game.UI.Windows;

/// <summary>Shows the line about replacing the quest.</summary>
public sealed class QuestInfoReplaceTextComponent : FastBehaviourWithModel<QuestInfoWindowReplaceTextModel>, ITemplated
{
    private TextOverride _text;

    public RectNode Template() => Label(out _text, Styles.Body).Wrapped().Aligned(Align.Center).FillWidth();

    protected override void OnModelChanged(QuestInfoWindowReplaceTextModel model) => _text.Text = model.ReplaceText;
}
