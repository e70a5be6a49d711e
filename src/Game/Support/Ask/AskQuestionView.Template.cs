namespace Game.UI.Windows;

public sealed partial class AskQuestionView : ITemplated
{
    public RectNode Template() =>
        Column(
                14,
                Label(out _titleLabel, Styles.Caption).FillWidth().Aligned(Align.Left),
                Field(out _titleInput, out _titlePlaceholder, multiline: false).Height(96).Named("Topic"),
                Label(out _titleHint, Styles.Small).Wrapped().FillWidth(),
                Gap(8),
                Label(out _descriptionLabel, Styles.Caption).FillWidth().Aligned(Align.Left),
                Field(out _descriptionInput, out _descriptionPlaceholder, multiline: true)
                    .Height(520)
                    .Named("Question"),
                Label(out _descriptionHint, Styles.Small).Wrapped().FillWidth(),
                Gap(8),
                Button(out _buttonSend, Tone.Green).MinWidth(360).Named("Send")
            )
            .Fill()
            .Padding(8, 24);

    private static RectNode Field(out TtfInputFieldOverride input, out TextOverride placeholder, bool multiline) =>
        Kit.Field(out input, out placeholder, Styles.Body, (24, 16), multiline).FillWidth();
}
