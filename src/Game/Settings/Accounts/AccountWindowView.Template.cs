namespace Game.UI.Windows;

public partial class AccountWindowView
{
    public static Node Template() =>
        View<AccountWindowView>(view =>
            view.Popup(
                800,
                Label(out view._hint, Styles.Body).Wrapped().FillWidth(48),
                Stack(
                        Column(14).Ref(out view._list).FillWidth().Ref(out view._content),
                        Column(12, Kit.Spinner(), Localized("loading", Styles.Caption)).Ref(out view._loading).Hidden()
                    )
                    .FillWidth(36)
                    .MinHeight(240),
                Gap(16),
                Stack().Floating().Pooling(out view._pool, AccountItemView.Template)
            )
        );
}

public sealed partial class AccountItemView
{
    public static Node Template() =>
        View<AccountItemView>(view =>
            ListRow(
                Image(Shapes.Tile(Tone.Plum)),
                112,
                Row(
                        18,
                        Icon(out view._icon, 80),
                        Label(out view._accountText, Styles.Caption).Aligned(Align.Left).FillWidth(),
                        Label(out view._linkedText, Styles.Body).Wrapped().Width(260).Hidden(),
                        SmallButton(out view._linkButton, Tone.Green).MinWidth(220).Named("Link")
                    )
                    .Padding(20, 14)
                    .Fill()
            )
        );
}
