/*
 * Builds the question form as one column and hands its controls to the view's fields through out
 * parameters. Each input is followed by a row with its hint and its count, and the send button
 * closes the column. The texts are left to SetData and ShowCounts.
 */
namespace Game.UI.Windows;

public sealed partial class AskQuestionView : ITemplated
{
    public RectNode Template() =>
        Column(
                14,
                Label(out _titleLabel, Styles.Caption).FillWidth().Aligned(Align.Left),
                Field(out _titleInput, out _titlePlaceholder, multiline: false).Height(96).Named("Topic"),
                Hint(out _titleHint, out _titleCount).Named("Topic hint"),
                Gap(8),
                Label(out _descriptionLabel, Styles.Caption).FillWidth().Aligned(Align.Left),
                Field(out _descriptionInput, out _descriptionPlaceholder, multiline: true)
                    .Height(520)
                    .Named("Question"),
                Hint(out _descriptionHint, out _descriptionCount).Named("Question hint"),
                Gap(8),
                Button(out _buttonSend, Tone.Green).MinWidth(360).Named("Send")
            )
            .Fill()
            .Padding(8, 24);

    /// <summary>A field's rule beside how much of it the text takes, counted as the form counts it.</summary>
    private static RectNode Hint(out TextOverride hint, out TextOverride count) =>
        Row(
                16,
                Label(out hint, Styles.Small).Wrapped().FillWidth().Aligned(Align.Left),
                Label(out count, Styles.Small).Aligned(Align.Right)
            )
            .FillWidth();

    /// <summary>
    /// Both inputs share this style and padding; multiline is the one difference, off for the topic
    /// and on for the question, and the callers set the heights.
    /// </summary>
    private static RectNode Field(out TtfInputFieldOverride input, out TextOverride placeholder, bool multiline) =>
        Kit.Field(out input, out placeholder, Styles.Body, (24, 16), multiline).FillWidth();
}
