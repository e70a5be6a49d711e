/*
 * Lays out the chat as a column: the scrolled rows, with the empty-chat label and the new-messages
 * button over them, then the input field. It also assigns the fields that the rest of the class
 * works on, so it has to run before OnCreate, which uses the list and the scroll.
 */
namespace Game.UI.Windows;

public sealed partial class ClanChatView : ITemplated
{
    public RectNode Template()
    {
        var rows = Scroll(out _scroll, new RectNode("Content")).Shadowed().Fill(8).Named("Clan chat");
        // GetItem asks the pool for these view types, so a new kind of row needs a template here
        // and a case there.
        _list = _scroll.Content.Add(
            new DynamicList(
                _scroll,
                Engine.Template.Of<ClanChatOwnMessageView>("Own", View<ClanChatOwnMessageView>),
                Engine.Template.Of<ClanChatOwnRepeatMessageView>("OwnRepeat", View<ClanChatOwnRepeatMessageView>),
                Engine.Template.Of<ClanChatOtherMessageView>("Other", View<ClanChatOtherMessageView>),
                Engine.Template.Of<ClanChatOtherRepeatMessageView>("OtherRepeat", View<ClanChatOtherRepeatMessageView>),
                Engine.Template.Of<ClanChatRotationView>("Rotation", View<ClanChatRotationView>),
                Engine.Template.Of<ClanChatRequestView>("Request", View<ClanChatRequestView>)
            )
            {
                Spacing = 10,
            }
        );
        return Column(
            12,
            Inset(
                    rows,
                    Label(out _noMessages, Styles.Body with { Color = Palette.Muted }).Hidden(),
                    View(out _newMessagesView).At(Align.Bottom, 0, 24)
                )
                .FillWidth()
                .FillHeight(),
            View(out _inputFieldView).FillWidth()
        );
    }
}
