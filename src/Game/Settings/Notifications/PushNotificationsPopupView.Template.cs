namespace Game.UI.Windows;

public sealed partial class PushNotificationsPopupView
{
    public static Node Template() =>
        View<PushNotificationsPopupView>(view =>
            view.Popup(
                900,
                Inset(
                        Column(6, Label(out view._description, Styles.Body).Wrapped().FillWidth())
                            .Ref(out view._content)
                            .Padding(20, 16)
                            .FillWidth()
                            .Pooling(out view._categoryPool, PushNotificationsPopupCategoryView.Template)
                            .Pooling(out view._itemPool, PushNotificationsPopupItemView.Template)
                    )
                    .FillWidth(36),
                Gap(16)
            )
        );
}

public sealed partial class PushNotificationsPopupCategoryView
{
    public static Node Template() =>
        View<PushNotificationsPopupCategoryView>(view =>
            Row(Label(out view._caption, Styles.Caption)).FillWidth().Padding(8, 6).Aligned(Align.Left)
        );
}

public sealed partial class PushNotificationsPopupItemView
{
    public static Node Template() =>
        View<PushNotificationsPopupItemView>(view =>
            Stack(
                    Image(Shapes.Stripe).Tint(Palette.Track).Fill().Ref(out view._back),
                    Row(
                            16,
                            Column(
                                    2,
                                    Label(out view._name, Styles.Caption).Aligned(Align.Left).FillWidth(),
                                    Label(out view._description, Styles.Small).Wrapped().Aligned(Align.Left).FillWidth()
                                )
                                .FillWidth(),
                            Label(out view._toggleText, Styles.Body).Width(110).Aligned(Align.Right),
                            Switch(out view._toggle).Named("Switch")
                        )
                        .Padding(18, 10)
                        .FillWidth()
                )
                .FillWidth()
                .MinHeight(100)
        );
}
