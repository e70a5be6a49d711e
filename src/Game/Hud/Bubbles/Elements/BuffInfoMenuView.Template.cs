/*
 * Stacks the element's icon and name, a pooled column of tiers and a fixed, localized help line,
 * which the mediator doesn't touch.
 */
namespace Game.UI.PopupMenu;

public partial class BuffInfoMenuView : ITemplated
{
    public RectNode Template() =>
        PointingBubble(
            width: 720,
            Row(16, Icon(out _icon, 80), Label(out _name, Styles.Heading)),
            Column(12).FillWidth().Pooling(out _tiers, View<BuffInfoMenuDescriptionView>),
            Localized("sphere_help", Styles.Small with { Size = 24 }).FillWidth().Wrapped()
        );
}
