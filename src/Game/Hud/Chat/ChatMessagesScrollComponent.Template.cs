namespace Game.UI.Windows;

public partial class ChatMessagesScrollComponent
{
    public static RectNode Template() =>
        View<ChatMessagesScrollComponent>(view =>
            Scroll(
                out view._scroll,
                Column(14)
                    .Padding(10)
                    .Pooling(out view._ownMessagesPool, () => ChatMessageView.Template(isOwn: true))
                    .Pooling(out view._otherMessagesPool, () => ChatMessageView.Template(isOwn: false))
            )
        );
}
