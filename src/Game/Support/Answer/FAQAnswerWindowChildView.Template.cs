/*
 * Lays out the conversation: a scrolling list that takes the height left over, the reply field
 * with its send button, and a hint below. It assigns the fields that the view's other methods use,
 * so it has to run before any data is set.
 */
namespace Game.UI.Windows;

public sealed partial class FAQAnswerWindowChildView : ITemplated
{
    /// <summary>
    /// All three pools put their entries into the one column, so questions, answers and replies mix
    /// in a single order. The field accepts several lines but keeps a fixed height of 150.
    /// </summary>
    public RectNode Template() =>
        Column(
                14,
                Inset(
                        Scroll(
                                out _scrollRect,
                                Column(14)
                                    .Ref(out _container)
                                    .Padding(16, 16)
                                    .FillWidth()
                                    .Pooling(out _poolQuestion, View<FAQItemQuestionView>)
                                    .Pooling(out _poolAnswer, View<FAQItemAnswerView>)
                                    .Pooling(out _poolMessage, View<FAQItemMessageView>)
                            )
                            .Shadowed()
                            .Fill()
                            .Clipped(20)
                    )
                    .Fill(),
                Row(
                        16,
                        Field(out _inputField, out _placeholder, Styles.Body, (24, 14), multiline: true)
                            .FillWidth()
                            .Height(150)
                            .Named("Reply"),
                        Button(out _buttonSend, Tone.Green).MinWidth(220).Named("Send")
                    )
                    .FillWidth(),
                Label(out _inputHint, Styles.Small).Wrapped().FillWidth()
            )
            .Fill()
            .Padding(8, 8);
}
