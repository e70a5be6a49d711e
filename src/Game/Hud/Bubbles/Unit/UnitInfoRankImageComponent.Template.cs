/*
 * Supplies the pip sprites for levels 1 to 3 and the image that shows them.
 */
namespace Game.UI.PopupMenu;

public partial class UnitInfoRankImageComponent : ITemplated
{
    public RectNode Template()
    {
        // Appends to the instance's list, so the template should run once per component.
        _data.AddRange(Enumerable.Range(1, 3).Select(level => new BaseHudRankImageData(level, Shapes.Pips(level))));
        return Image(out _iconImage);
    }
}
