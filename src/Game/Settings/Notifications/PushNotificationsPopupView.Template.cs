/*
 * Lays out the three views of the reminder popup: the popup, a category caption and a single
 * switch row. The popup's column starts with the description and is also where both pools put
 * their instances, so captions and rows mix in one list.
 */
namespace Game.UI.Windows;

public sealed partial class PushNotificationsPopupView : ITemplated
{
    /// <summary>
    /// The description label is the column's first child, at position 0. Fill counts on this and
    /// places its first caption at 1, so another fixed child here would need a new starting
    /// position there.
    /// </summary>
    public RectNode Template() =>
        Popup(
            900,
            Inset(
                    Column(6, Label(out _description, Styles.Body).Wrapped().FillWidth())
                        .Ref(out _content)
                        .Padding(20, 16)
                        .FillWidth()
                        .Pooling(out _categoryPool, View<PushNotificationsPopupCategoryView>)
                        .Pooling(out _itemPool, View<PushNotificationsPopupItemView>)
                )
                .FillWidth(36),
            Gap(16)
        );
}

public sealed partial class PushNotificationsPopupCategoryView : ITemplated
{
    /// <summary>
    /// A caption alone on the left; the rows that belong to it are its siblings in the column, not
    /// its children.
    /// </summary>
    public RectNode Template() =>
        Row(Label(out _caption, Styles.Caption)).FillWidth().Padding(8, 6).Aligned(Align.Left);
}

public sealed partial class PushNotificationsPopupItemView : ITemplated
{
    /// <summary>
    /// The stripe is the first child of the stack, behind the texts and the switch. It has its own
    /// reference because SetData shows or hides it for each row.
    /// </summary>
    public RectNode Template() =>
        Stack(
                Image(Shapes.Stripe).Tint(Palette.Track).Fill().Ref(out _back),
                Row(
                        16,
                        Column(
                                2,
                                Label(out _name, Styles.Caption).Aligned(Align.Left).FillWidth(),
                                Label(out _description, Styles.Small).Wrapped().Aligned(Align.Left).FillWidth()
                            )
                            .FillWidth(),
                        Label(out _toggleText, Styles.Body).Width(110).Aligned(Align.Right),
                        Switch(out _toggle).Named("Switch")
                    )
                    .Padding(18, 10)
                    .FillWidth()
            )
            .FillWidth()
            .MinHeight(100);
}
