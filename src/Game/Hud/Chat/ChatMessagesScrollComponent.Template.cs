/*
 * Builds the scroll around one column with two pools, so that own messages and other players'
 * messages recycle separate line templates.
 */
namespace Game.UI.Windows;

public partial class ChatMessagesScrollComponent : ITemplated
{
    public RectNode Template() =>
        Scroll(
                out _scroll,
                Column(14)
                    .Padding(10)
                    .Pooling(out _ownMessagesPool, () => ChatMessageView.Template(isOwn: true))
                    .Pooling(out _otherMessagesPool, () => ChatMessageView.Template(isOwn: false))
            )
            .Shadowed();
}
