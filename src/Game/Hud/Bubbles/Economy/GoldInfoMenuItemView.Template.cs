namespace Game.UI.PopupMenu;

public partial class GoldInfoMenuItemView
{
    public static Node Template() =>
        View<GoldInfoMenuItemView>(view => Label(out view._label, Styles.Body with { Size = 30 }));
}
