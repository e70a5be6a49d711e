/*
 * Builds the orb as an icon that holds the effect component.
 */
namespace Game.UI;

public partial class StorePanelItemBuffView : ITemplated
{
    public RectNode Template() => Icon(out _iconImage, 46).Holding(View(out _effectComponent));
}
