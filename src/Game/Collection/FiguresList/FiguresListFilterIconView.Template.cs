/*
 * Puts an element's icon on the toggle chip shared by the filters.
 */
namespace Game.UI.Windows;

public partial class FiguresListFilterIconView : ITemplated
{
    public RectNode Template() => Chip(this, Icon(out _iconImage, 60));
}
