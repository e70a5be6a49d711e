/*
 * Lays out the chat popup as three full-width rows: the match strip, the message area with its
 * hint for an empty chat, and the input with its send button. It also fills the node fields that
 * the view later resizes, hides and reads.
 */
namespace Game.UI.Windows;

public partial class ChatWindowView : ITemplated
{
    protected override string TitleKey => "chat_title";

    /// <summary>
    /// OnUpdate subtracts the keyboard's lift from this same height, so the list returns to its
    /// laid-out size when the keyboard goes.
    /// </summary>
    private const float MessagesHeight = 860;

    public RectNode Template() =>
        Popup(
            980,
            View<ChatWindowTopPanelView>().FillWidth().Ref(out _topPanelView),
            Inset(
                    View<ChatMessagesScrollComponent>().Fill(10).Ref(out _messages),
                    Localized("chat_empty", Styles.Body with { Color = Palette.Muted }).Ref(out _emptyHint)
                )
                .FillWidth()
                .Height(MessagesHeight)
                .Ref(out _messagesPanel),
            InputRow().FillWidth().Ref(out _inputPanel)
        );

    private RectNode InputRow()
    {
        var prompt = Label(out _prompt, ChatMessageView.TextStyle with { Color = Palette.Muted });
        return Row(
            16,
            Inset(TextInput(out _inputField, ChatMessageView.TextStyle, prompt).Fill((24, 0))).FillWidth().Height(92),
            IconButton(out _sendButton, Tone.Green, "icon_send").Width(120).Named("Send")
        );
    }
}
