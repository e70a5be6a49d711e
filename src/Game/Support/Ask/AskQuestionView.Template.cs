namespace Game.UI.Windows;

public sealed partial class AskQuestionView
{
    public static Node Template() =>
        View<AskQuestionView>(view =>
                Column(
                    14,
                    Label(out view._titleLabel, Styles.Caption).FillWidth().Aligned(Align.Left),
                    Field(out view._titleInput, out view._titlePlaceholder, multiline: false).Height(96).Named("Topic"),
                    Label(out view._titleHint, Styles.Small).Wrapped().FillWidth(),
                    Gap(8),
                    Label(out view._descriptionLabel, Styles.Caption).FillWidth().Aligned(Align.Left),
                    Field(out view._descriptionInput, out view._descriptionPlaceholder, multiline: true)
                        .Height(520)
                        .Named("Question"),
                    Label(out view._descriptionHint, Styles.Small).Wrapped().FillWidth(),
                    Gap(8),
                    Button(out view._buttonSend, Tone.Green).MinWidth(360).Named("Send")
                )
            )
            .Fill()
            .Padding(8, 24);

    private static RectNode Field(out TtfInputFieldOverride input, out TextOverride placeholder, bool multiline) =>
        Kit.Field(out input, out placeholder, Styles.Body, (24, 16), multiline).FillWidth();
}
