/*
 * Lays the stretching text field beside the fixed-width send button and assigns both, with the
 * hint, to the view's fields.
 */
namespace Game.UI.Windows;

public partial class ClanChatInputView : ITemplated
{
    public RectNode Template() =>
        Row(
            16,
            Field(out _input, out _hint, Styles.Body).FillWidth().Height(92).Named("Clan chat text"),
            IconButton(out _send, Tone.Green, "icon_send").Width(120).Named("Send")
        );
}
