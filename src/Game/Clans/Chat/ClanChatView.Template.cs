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
                        ClanChatNewMessagesView.Template().Ref(out view._newMessagesView).At(Align.Bottom, 0, 24),
                        Stack()
                            .Floating()
                            .Pooling(
                                out view._pool,
                                new Template("Own", typeof(ClanChatOwnMessageView), ClanChatOwnMessageView.Template),
                                new Template(
                                    "OwnRepeat",
                                    typeof(ClanChatOwnRepeatMessageView),
                                    ClanChatOwnRepeatMessageView.Template
                                ),
                                new Template(
                                    "Other",
                                    typeof(ClanChatOtherMessageView),
                                    ClanChatOtherMessageView.Template
                                ),
                                new Template(
                                    "OtherRepeat",
                                    typeof(ClanChatOtherRepeatMessageView),
                                    ClanChatOtherRepeatMessageView.Template
                                ),
                                new Template("Rotation", typeof(ClanChatRotationView), ClanChatRotationView.Template),
                                new Template("Request", typeof(ClanChatRequestView), ClanChatRequestView.Template)
                            )
                    )
                    .FillWidth()
                    .FillHeight(),
                ClanChatInputView.Template().Ref(out view._inputFieldView).FillWidth()
            )
        );
}
