/*
 * Puts the word "or" before the icon and count, where SetData shows it for alternatives.
 */
namespace Game.UI.PopupMenu;

public partial class ChestRewardItemView : ITemplated
{
    public RectNode Template() =>
        Row(
            16,
            Localized("or", Styles.Body).Ref(out _orText),
            Column(0, Icon(out _icon, 88), Label(out _count, Styles.Caption))
        );
}
