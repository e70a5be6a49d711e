namespace Game.UI.Windows;

/// <summary>Shows the line about replacing the quest.</summary>
public sealed class QuestInfoReplaceTextComponent : FastBehaviourWithModel<QuestInfoWindowReplaceTextModel>
{
    private TextOverride _text;

    public static RectNode Template() =>
        View<QuestInfoReplaceTextComponent>(view =>
            Label(out view._text, Styles.Body).Wrapped().Aligned(Align.Center).FillWidth()
        );

    protected override void OnModelChanged(QuestInfoWindowReplaceTextModel model) => _text.Text = model.ReplaceText;
}
