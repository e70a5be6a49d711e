/*
 * Places the icon before the value and fills both fields for SetData.
 */
namespace Game.UI.PopupMenu;

public partial class UnitInfoMenuStatsItemView : ITemplated
{
    public RectNode Template() => Row(6, Icon(out _icon, 46), Label(out _value, Styles.Caption));
}
