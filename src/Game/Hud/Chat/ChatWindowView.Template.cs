namespace Game.UI.Windows;

public partial class ChatWindowView
{
    public static Node Template() =>
        View<ChatWindowView>(view =>
            view.Popup(
                    980,
                    ChatWindowTopPanelView.Template().FillWidth().Ref(out view._topPanelView),
                    Inset(
                            Scroll(out view._scroll, view.Lines()).Fill(10),
                            Localized("chat_empty", Styles.Body with { Color = Palette.Muted }).Ref(out view._emptyHint)
                        )
                        .FillWidth()
                        .Height(860),
                    Row(
                            16,
                            Inset(TextInput(out view._inputField, ChatMessageView.TextStyle, Label(out view._prompt, ChatMessageView.TextStyle with { Color = Palette.Muted })).Fill((24, 0)))
                                .FillWidth()
                                .Height(92),
                            IconButton(out view._sendButton, Tone.Green, "icon_send").Width(120).Named("Send")
                        )
                        .FillWidth()
                )
        );

    private RectNode Lines() =>
        Column(14)
            .Padding(10)
            .Pooling(out _ownMessagesPool, () => ChatMessageView.Template(isOwn: true))
            .Pooling(out _otherMessagesPool, () => ChatMessageView.Template(isOwn: false));
}
