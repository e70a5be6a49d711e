namespace Game.UI.PopupMenu;

public partial class ChestRewardItemView
{
    public static Node Template() =>
        View<ChestRewardItemView>(view =>
            Row(
                16,
                Localized("or", Styles.Body).Ref(out view._orText),
                Column(0, Icon(out view._icon, 88), Label(out view._count, Styles.Caption))
            )
        );
}
