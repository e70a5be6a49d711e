namespace Game.UI.Windows;

public sealed partial class ClanChatView
{
    public static RectNode Template() =>
        View<ClanChatView>(view =>
            Column(
                12,
                Inset(
                        Scroll(out view._scroll, Column(10).Ref(out view._content)).Fill(8).Named("Clan chat"),
                        Label(out view._noMessages, Styles.Body with { Color = Palette.Muted }).Hidden(),
                        ClanChatNewMessagesView
                            .Template()
                            .Ref(out view._newMessagesView)
                            .At(Align.Bottom, 0, 24)
                            .Hidden(),
                        Stack()
                            .Floating()
                            .Pooling(
                                out view._pool,
                                new Template("Own", null, ClanChatOwnMessageView.Template),
                                new Template("OwnRepeat", null, ClanChatOwnRepeatMessageView.Template),
                                new Template("Other", null, ClanChatOtherMessageView.Template),
                                new Template("OtherRepeat", null, ClanChatOtherRepeatMessageView.Template),
                                new Template("Rotation", null, ClanChatRotationView.Template),
                                new Template("Request", null, ClanChatRequestView.Template)
                            )
                    )
                    .FillWidth()
                    .FillHeight(),
                ClanChatInputView.Template().Ref(out view._inputFieldView).FillWidth()
            )
        );
}
