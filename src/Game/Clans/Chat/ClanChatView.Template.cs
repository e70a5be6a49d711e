namespace Game.UI.Windows;

public sealed partial class ClanChatView
{
    public static RectNode Template() =>
        View<ClanChatView>(view =>
        {
            var rows = Scroll(out view._scroll, new RectNode("Content")).Fill(8).Named("Clan chat");
            view._list = view._scroll.Content.Add(
                new DynamicList(
                    view._scroll,
                    Engine.Template.Of<ClanChatOwnMessageView>("Own", ClanChatOwnMessageView.Template),
                    Engine.Template.Of<ClanChatOwnRepeatMessageView>(
                        "OwnRepeat",
                        ClanChatOwnRepeatMessageView.Template
                    ),
                    Engine.Template.Of<ClanChatOtherMessageView>("Other", ClanChatOtherMessageView.Template),
                    Engine.Template.Of<ClanChatOtherRepeatMessageView>(
                        "OtherRepeat",
                        ClanChatOtherRepeatMessageView.Template
                    ),
                    Engine.Template.Of<ClanChatRotationView>("Rotation", ClanChatRotationView.Template),
                    Engine.Template.Of<ClanChatRequestView>("Request", ClanChatRequestView.Template)
                )
                {
                    Spacing = 10,
                }
            );
            return Column(
                12,
                Inset(
                        rows,
                        Label(out view._noMessages, Styles.Body with { Color = Palette.Muted }).Hidden(),
                        ClanChatNewMessagesView.Template().Ref(out view._newMessagesView).At(Align.Bottom, 0, 24)
                    )
                    .FillWidth()
                    .FillHeight(),
                ClanChatInputView.Template().Ref(out view._inputFieldView).FillWidth()
            );
        });
}
