namespace Game.UI.Windows;

public sealed partial class AccountFoundItem
{
    public static RectNode Template() =>
        View<AccountFoundItem>(view =>
            Stack(
                    Image(Shapes.Tile(Tone.Plum)).Fill(),
                    Row(
                            18,
                            Stack(
                                Avatar(out view._avatar, 112),
                                Badge(out view._level, Tone.Blue).Floating().CenteredAt(Align.BottomRight, -10, 10)
                            ),
                            Column(
                                    6,
                                    Label(out view._name, Styles.Caption).Aligned(Align.Left).FillWidth(),
                                    Row(
                                        20,
                                        Amount("icon_coin", out view._gold, Styles.Caption),
                                        Amount("icon_crystal", out view._crystal, Styles.Caption)
                                    )
                                )
                                .FillWidth(),
                            Stack(Icon(out view._serviceImage, 72)).Ref(out view._servicePanel)
                        )
                        .Padding(20, 16)
                        .Fill()
                )
                .FillWidth()
                .Height(160)
        );
}

public abstract partial class AccountFoundBaseView<T>
{
    protected RectNode Buttons() =>
        Row(
            24,
            Button(out _cancelButton, Tone.Red).MinWidth(280).Named("Cancel"),
            Button(out _confirmButton, Tone.Green).MinWidth(280).Named("Confirm")
        );
}

public sealed partial class AccountFoundView
{
    public static Node Template() =>
        View<AccountFoundView>(view =>
            view.Popup(
                860,
                Label(out view._topHint, Styles.Body).Wrapped().FillWidth(48),
                AccountFoundItem.Template().Ref(out view._foundItem).FillWidth(36),
                Label(out view._bottomHint, Styles.Caption).Wrapped().FillWidth(48),
                view.Buttons(),
                Gap(16)
            )
        );
}

public sealed partial class AccountReplaceView
{
    public static Node Template() =>
        View<AccountReplaceView>(view =>
            view.Popup(
                860,
                Label(out view._topHint, Styles.Body).Wrapped().FillWidth(48),
                Label(out view._newAccountText, Styles.Tag).FillWidth(48).Aligned(Align.Left),
                AccountFoundItem.Template().Ref(out view._foundItem).FillWidth(36),
                Label(out view._currentAccountText, Styles.Tag).FillWidth(48).Aligned(Align.Left),
                AccountFoundItem.Template().Ref(out view._currentItem).FillWidth(36),
                Label(out view._bottomHint, Styles.Caption).Wrapped().FillWidth(48),
                view.Buttons(),
                Gap(16)
            )
        );
}
