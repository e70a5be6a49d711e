/*
 * Draws the three kinds of entry from one shared bubble, told apart by tone and side: the question
 * and support's answers stand left, the player's replies right. Each row fills the list's width,
 * and a spacer takes what the 720 wide bubble leaves.
 */
namespace Game.UI.Windows;

public partial class FAQItemBaseView
{
    /// <summary>
    /// Fills the base view's fields, so each template passes itself as the view. Only the question
    /// gives a top, its title. The message is set verbatim, so markup typed by a player shows as
    /// plain characters.
    /// </summary>
    protected static RectNode Bubble(FAQItemBaseView view, Tone tone, Align side, RectNode? top = null) =>
        Column(
                6,
                Row(12, Label(out view._label, Styles.Tag), Spacer(), Label(out view._dateTime, Styles.Small))
                    .FillWidth(),
                top,
                Label(out view._message, Styles.Body).Verbatim().Wrapped().Aligned(Align.Left).FillWidth()
            )
            .Padding(22, 16)
            .Background(Shapes.Tile(tone))
            .Width(720)
            .Aligned(side);
}

public sealed partial class FAQItemQuestionView : ITemplated
{
    public RectNode Template() =>
        Row(
                Bubble(
                    this,
                    Tone.Plum,
                    Align.Left,
                    // The entry's own label already carries the ticket's number.
                    Row(Label(out _title, Styles.Caption).Verbatim().Wrapped().Aligned(Align.Left).FillWidth())
                        .FillWidth()
                        .Ref(out _titleContainer)
                ),
                Spacer()
            )
            .FillWidth()
            .Named("QuestionEntry");
}

public sealed partial class FAQItemAnswerView : ITemplated
{
    public RectNode Template() => Row(Bubble(this, Tone.Blue, Align.Left), Spacer()).FillWidth().Named("AnswerEntry");
}

public sealed partial class FAQItemMessageView : ITemplated
{
    /// <summary>
    /// The spacer comes before the bubble here, which pushes it to the right.
    /// </summary>
    public RectNode Template() =>
        Row(Spacer(), Bubble(this, Tone.Green, Align.Right)).FillWidth().Named("MessageEntry");
}
