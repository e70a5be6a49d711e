namespace Game.UI.Windows;

public sealed partial class ClanChatOwnMessageView
{
    public static RectNode Template() => View<ClanChatOwnMessageView>(view => ClanChatRows.Full(view, isOwn: true));
}

public sealed partial class ClanChatOtherMessageView
{
    public static RectNode Template() => View<ClanChatOtherMessageView>(view => ClanChatRows.Full(view, isOwn: false));
}

public sealed partial class ClanChatOwnRepeatMessageView
{
    public static RectNode Template() =>
        View<ClanChatOwnRepeatMessageView>(view => ClanChatRows.Simple(view, isOwn: true));
}

public sealed partial class ClanChatOtherRepeatMessageView
{
    public static RectNode Template() =>
        View<ClanChatOtherRepeatMessageView>(view => ClanChatRows.Simple(view, isOwn: false));
}

public sealed partial class ClanChatRotationView
{
    public static RectNode Template() =>
        View<ClanChatRotationView>(view =>
            ListRow(
                    Image(out view._back),
                    84,
                    Row(
                            16,
                            Icon(out view._decor, 56),
                            Label(out view._message, Styles.Body).Wrapped().Width(760),
                            Gap(56)
                        )
                        .Fill((16, 8))
                )
                .Tappable(out view._button)
        );
}

public sealed partial class ClanChatRequestView
{
    public static RectNode Template() =>
        View<ClanChatRequestView>(view =>
            Block(
                    Tone.Plum,
                    Row(
                            14,
                            Avatar(out view._avatar, 88),
                            Column(
                                    2,
                                    ClanKit.Trimmed(out view._name, Styles.Caption, 300),
                                    Row(
                                        12,
                                        ClanKit.Rating(out view._rating, Styles.Small),
                                        Amount("icon_star", out view._level, Styles.Small),
                                        Label(out view._time, Styles.Small)
                                    ),
                                    Label(out view._error, Styles.Small with { Color = Palette.Loss })
                                )
                                .Width(360),
                            Spacer(),
                            SmallButton(out view._accept, Tone.Green).Width(170).Named("Accept"),
                            SmallButton(out view._reject, Tone.Red).Width(170).Named("Reject")
                        )
                        .Fill((16, 8, 16, 14))
                )
                .FillWidth()
                .Height(136)
                .Tappable(out view._button)
        );
}

/// <summary>The chat's text rows: the own on the right in gold, the others' on the left.</summary>
internal static class ClanChatRows
{
    private const float BubbleWidth = 700;

    public static RectNode Full<T>(ClanChatMessageView<T> view, bool isOwn)
        where T : ClanChatMessageModel
    {
        var header = Row(
            10,
            ClanKit.Trimmed(out view._playerName, Styles.Caption, 300),
            Label(out view._role, Styles.Small),
            Spacer(),
            Label(out view._timeText, Styles.Small)
        );
        var bubble = Block(
                isOwn ? Tone.Blue : Tone.Plum,
                Column(4, header.FillWidth(), Message(view).FillWidth()).FillWidth().Fill((20, 10, 20, 16))
            )
            .Width(BubbleWidth);
        var portrait = Stack(
            Avatar(out view._avatar, 84),
            Badge(out view._level, Tone.Blue, 40).At(Align.BottomRight, 4, -2)
        );
        return Line(isOwn, portrait, bubble).Tappable(out view._button);
    }

    public static RectNode Simple<T>(ClanChatSimpleMessageView<T> view, bool isOwn)
        where T : ClanChatSimpleMessageModel
    {
        var bubble = Block(
                isOwn ? Tone.Blue : Tone.Plum,
                Column(4, Message(view).FillWidth(), Label(out view._timeText, Styles.Small))
                    .FillWidth()
                    .Fill((20, 10, 20, 16))
            )
            .Width(BubbleWidth);
        return Line(isOwn, Gap(84), bubble).Tappable(out view._button);
    }

    private static RectNode Message<T>(ClanChatSimpleMessageView<T> view)
        where T : ClanChatSimpleMessageModel =>
        Label(out view._message, Styles.Body with { Color = Color.White }).Wrapped().Aligned(Align.Left);

    private static RectNode Line(bool isOwn, RectNode portrait, RectNode bubble) =>
        (isOwn ? Row(12, Spacer(), bubble, portrait) : Row(12, portrait, bubble, Spacer())).FillWidth();
}
