namespace Game.UI.PopupMenu;

public partial class BuffInfoMenuView
{
    public static Node Template() =>
        View<BuffInfoMenuView>(view =>
            view.PointingBubble(
                width: 720,
                Row(16, Icon(out view._icon, 80), Label(out view._name, Styles.Heading)),
                Column(12).FillWidth().Pooling(out view._tiers, BuffInfoMenuDescriptionView.Template),
                Localized("sphere_help", Styles.Small with { Size = 24 }).FillWidth().Wrapped()
            )
        );
}
