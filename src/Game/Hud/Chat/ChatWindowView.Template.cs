namespace Game.UI.Windows;

public partial class ChatWindowView
{
    private const float MessagesHeight = 860;

    public static Node Template() =>
        View<ChatWindowView>(view =>
            view.Popup(
                980,
                ChatWindowTopPanelView.Template().FillWidth().Ref(out view._topPanelView),
                Inset(
                        ChatMessagesScrollComponent.Template().Fill(10).Ref(out view._messages),
                        Localized("chat_empty", Styles.Body with { Color = Palette.Muted }).Ref(out view._emptyHint)
                    )
                    .FillWidth()
                    .Height(MessagesHeight)
                    .Ref(out view._messagesPanel),
                view.InputRow().FillWidth().Ref(out view._inputPanel)
            )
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
