/*
 * Builds the layouts of the chat's rows and assigns the controls that the views later fill from
 * their models. The four text rows go through ClanChatRows: Full adds a portrait and a header with
 * name and role, Simple leaves a gap in the portrait's place, and both get their text from Message
 * and their side from Line. Notices and join requests have layouts of their own. Each layout ends
 * in Tappable, which assigns the _button whose clicks ClanChatItemView reports.
 */
namespace Game.UI.Windows;

public sealed partial class ClanChatOwnMessageView : ITemplated
{
    public RectNode Template() => ClanChatRows.Full(this, isOwn: true);
}

public sealed partial class ClanChatOtherMessageView : ITemplated
{
    public RectNode Template() => ClanChatRows.Full(this, isOwn: false);
}

public sealed partial class ClanChatOwnRepeatMessageView : ITemplated
{
    public RectNode Template() => ClanChatRows.Simple(this, isOwn: true);
}

public sealed partial class ClanChatOtherRepeatMessageView : ITemplated
{
    public RectNode Template() => ClanChatRows.Simple(this, isOwn: false);
}

public sealed partial class ClanChatRotationView : ITemplated
{
    /// <summary>
    /// The gap of 56 equals the icon's width, so the text keeps the same space on both sides.
    /// </summary>
    public RectNode Template() =>
        ListRow(
                Image(out _back),
                84,
                Row(16, Icon(out _decor, 56), Label(out _message, Styles.Body).Verbatim().Wrapped().Width(760), Gap(56))
                    .Fill((16, 8))
            )
            .Tappable(out _button);
}

public sealed partial class ClanChatRequestView : ITemplated
{
    /// <summary>
    /// The error label has a line of its own under the name and figures, and the view shows it
    /// while the buttons are off. The height is fixed, so it stays the same either way.
    /// </summary>
    public RectNode Template() =>
        Block(
                Tone.Plum,
                Row(
                        14,
                        Avatar(out _avatar, 88),
                        Column(
                                2,
                                ClanKit.Trimmed(out _name, Styles.Caption, 300),
                                Row(
                                    12,
                                    ClanKit.Rating(out _rating, Styles.Small),
                                    Amount("icon_star", out _level, Styles.Small),
                                    Label(out _time, Styles.Small)
                                ),
                                Label(out _error, Styles.Small with { Color = Palette.Loss })
                            )
                            .Width(360),
                        Spacer(),
                        SmallButton(out _accept, Tone.Green).Width(170).Named("Accept"),
                        SmallButton(out _reject, Tone.Red).Width(170).Named("Reject")
                    )
                    .Fill((16, 8, 16, 14))
            )
            .FillWidth()
            .Height(136)
            .Tappable(out _button);
}

/// <summary>The chat's text rows: the own on the right in gold, the others' on the left.</summary>
internal static class ClanChatRows
{
    /// <summary>
    /// Shared by full and repeat rows, so that the bubbles of one sender line up.
    /// </summary>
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
        // The level badge lies over the avatar's lower right corner, so it takes no width of its
        // own.
        var portrait = Stack(
            Avatar(out view._avatar, 84),
            Badge(out view._level, Tone.Blue, 40).At(Align.BottomRight, 4, -2)
        );
        return Line(isOwn, portrait, bubble).Tappable(out view._button);
    }

    /// <summary>
    /// The gap of 84 is as wide as the avatar in Full, which sets a repeat's bubble straight under
    /// the one it continues. With no header here, the time goes below the text.
    /// </summary>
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
        Label(out view._message, Styles.Body with { Color = Color.White }).Verbatim().Wrapped().Aligned(Align.Left);

    /// <summary>
    /// The spacer takes the width left over and pushes the row to its side; the order is mirrored,
    /// so the portrait is on the outer edge either way.
    /// </summary>
    private static RectNode Line(bool isOwn, RectNode portrait, RectNode bubble) =>
        (isOwn ? Row(12, Spacer(), bubble, portrait) : Row(12, portrait, bubble, Spacer())).FillWidth();
}
