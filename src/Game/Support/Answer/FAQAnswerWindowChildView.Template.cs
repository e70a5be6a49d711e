namespace Game.UI.Windows;

public sealed partial class FAQAnswerWindowChildView
{
    public static Node Template() =>
        View<FAQAnswerWindowChildView>(view =>
                Column(
                    14,
                    Inset(
                            Scroll(
                                    out view._scrollRect,
                                    Column(14)
                                        .Ref(out view._container)
                                        .Padding(16, 16)
                                        .FillWidth()
                                        .Pooling(out view._poolQuestion, FAQItemQuestionView.Template)
                                        .Pooling(out view._poolAnswer, FAQItemAnswerView.Template)
                                        .Pooling(out view._poolMessage, FAQItemMessageView.Template)
                                )
                                .Fill()
                                .Clipped(20)
                        )
                        .Fill(),
                    Row(
                            16,
                            Field(out view._inputField, out view._placeholder, Styles.Body, (24, 14), multiline: true)
                                .FillWidth()
                                .Height(150)
                                .Named("Reply"),
                            Button(out view._buttonSend, Tone.Green).MinWidth(220).Named("Send")
                        )
                        .FillWidth(),
                    Label(out view._inputHint, Styles.Small).Wrapped().FillWidth()
                )
            )
            .Fill()
            .Padding(8, 8);
}
