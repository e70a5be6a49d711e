/*
 * Builds the button and its badge inside an inner stack that starts hidden, so the face can be
 * toggled while the outer node stays.
 */
namespace Game.UI.Windows;

public partial class ClanChatNewMessagesView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Stack(
                        IconButton(out _button, Tone.Blue, "icon_chat").Size(96, 84).Named("New messages"),
                        Badge(out TextOverride _, Tone.Red).With(out _counter).At(Align.TopRight, 12, 12)
                    )
                    .Ref(out _face)
                    .Hidden()
            )
            .Size(96, 84);
}
