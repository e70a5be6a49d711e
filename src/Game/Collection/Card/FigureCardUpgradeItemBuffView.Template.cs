/*
 * Makes the whole view one icon of size 64.
 */
namespace Game.UI.Windows;

public partial class FigureCardUpgradeItemBuffView : ITemplated
{
    public RectNode Template() => Icon(out _icon, 64);
}
