/*
 * Lays out one ticket row: status icon, then number and topic above status and date, then the open
 * button. Two background tiles fill the row behind them, and SetData shows one of the two. The
 * topic wraps, so the row has a minimum height of 112 and not a fixed one.
 */
namespace Game.UI.Windows;

public sealed partial class QuestionsListItemView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Image(Shapes.Tile(Tone.Plum)).Fill().Ref(out _evenObject),
                Image(Shapes.Tile(Tone.Panel)).Fill().Ref(out _backLight),
                Row(
                        16,
                        Icon(out _statusImage, 56),
                        Column(
                                4,
                                Row(
                                        10,
                                        Label(out _idLabel, Styles.Tag),
                                        Label(out _title, Styles.Caption)
                                            .Verbatim()
                                            .Wrapped()
                                            .Aligned(Align.Left)
                                            .FillWidth()
                                    )
                                    .FillWidth(),
                                Row(16, Label(out _status, Styles.Body), Spacer(), Label(out _date, Styles.Small))
                                    .FillWidth()
                            )
                            .FillWidth(),
                        SmallButton(out _buttonOpen, Tone.Blue).MinWidth(150).Named("Open")
                    )
                    .Padding(18, 14)
                    .FillWidth()
            )
            .FillWidth()
            .MinHeight(112);
}
