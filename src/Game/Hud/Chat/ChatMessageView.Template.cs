/*
 * Builds a chat line as a panel with the sender's name and the time above the wrapped message.
 * Which side it sits on and its colours are fixed when it is built, and SetMessage later changes
 * only the texts.
 */
namespace Game.UI.Windows;

public partial class ChatMessageView
{
    public static readonly TextStyle TextStyle = Styles.Body with { Size = 32 };

    /// <summary>
    /// The spacer takes up the free width: before the panel it pushes the player's own lines to the
    /// right, after it the others' to the left. A view built for one side must not be reused for
    /// the other, as SetMessage does not restyle it.
    /// </summary>
    public static Node Template(bool isOwn) =>
        View<ChatMessageView>(view =>
            Ui.Row(
                    isOwn ? Spacer() : null,
                    Column(
                            4,
                            Ui.Row(
                                    Label(
                                            out view._playerName,
                                            Styles.Caption with
                                            {
                                                Color = isOwn ? Palette.Gold : Color.White,
                                            }
                                        )
                                        .Verbatim(),
                                    Spacer(),
                                    Label(out view._time, Styles.Small with { Color = Palette.Cream })
                                )
                                .FillWidth(),
                            Label(out view._message, TextStyle).Verbatim().FillWidth().Wrapped().Aligned(Align.Left)
                        )
                        .Width(720)
                        .Padding((26, 14, 26, 26))
                        .Background(Shapes.Slab(isOwn ? Tone.Bark : Tone.Plum)),
                    isOwn ? null : Spacer()
                )
                .FillWidth()
        );
}
