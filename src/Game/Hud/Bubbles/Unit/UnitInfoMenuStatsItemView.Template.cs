namespace Game.UI.PopupMenu;

public partial class UnitInfoMenuStatsItemView
{
    public static Node Template() =>
        View<UnitInfoMenuStatsItemView>(view =>
            Row(6, Icon(out view._icon, 46), Label(out view._value, Styles.Caption))
        );
}
