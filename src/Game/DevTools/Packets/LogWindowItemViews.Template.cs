/*
 * Lays out a row of the value list and a button of the path. Each Template assigns, through its
 * out arguments, the label and button fields that the view's text properties and Listen read, so
 * it must have run before Set is called.
 */
namespace Game.DevTools;

public partial class LogWindowRightItemView : ITemplated
{
    public RectNode Template() =>
        Block(
                Tone.Panel,
                Column(
                        2,
                        Row(
                                10,
                                Label(out _key, Styles.Body).Verbatim().Aligned(Align.Left),
                                Label(out _type, Styles.Small with { Color = Palette.Gold })
                                    .Verbatim()
                                    .Fill()
                                    .Aligned(Align.Right)
                            )
                            .FillWidth(),
                        Label(out _value, Styles.Small).Verbatim().Wrapped().FillWidth().Aligned(Align.Left)
                    )
                    .FillWidth()
                    .Padding((16, 10, 16, 18))
            )
            .FillWidth()
            .Tappable(out _button)
            .Named("Value");
}

public partial class LogWindowPartPathView : ITemplated
{
    /// <summary>
    /// The label sits inside the button and is kept in _node, whose text OnClicked sends along with
    /// the id.
    /// </summary>
    public RectNode Template() =>
        SmallButton(out _button, Tone.Blue, Label(out _node, Styles.Tag).Verbatim()).Named("PathPart");
}
