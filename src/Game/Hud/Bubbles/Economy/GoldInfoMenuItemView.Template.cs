/*
 * Builds one income line as a single label.
 */
namespace Game.UI.PopupMenu;

public partial class GoldInfoMenuItemView : ITemplated
{
    public RectNode Template() => Label(out _label, Styles.Body with { Size = 30 });
}
