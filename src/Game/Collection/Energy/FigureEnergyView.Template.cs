/*
 * Lays out one equally wide item per class, numbered from 1 to ClassCount, with the frame effect
 * stacked over the row.
 */
namespace Game.UI.Windows;

public sealed partial class FigureEnergyView : ITemplated
{
    public const int ClassCount = 5;

    public RectNode Template()
    {
        // This query is lazy: each enumeration would create the items anew, so it is meant for the
        // row alone.
        var items = Enumerable.Range(1, ClassCount).Select(Item);
        return Stack(Inset(Row(12, items).FillWidth()).Fill(), View(out _frameEffectComponent)).Height(130);
    }

    private RectNode Item(int uniqueness) =>
        FigureEnergyItemView
            .Template(string.Format(GUIConstants.HeroEnergyFormat, uniqueness))
            .Set<FigureEnergyItemView>(_items.Add)
            .FillHeight()
            .Weight(1);
}
