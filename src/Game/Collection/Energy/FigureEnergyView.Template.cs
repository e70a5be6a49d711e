namespace Game.UI.Windows;

public sealed partial class FigureEnergyView
{
    public const int ClassCount = 5;

    public static RectNode Template() =>
        View<FigureEnergyView>(view =>
        {
            var items = Enumerable.Range(1, ClassCount).Select(view.Item);
            return Stack(
                    Inset(Row(12, items).FillWidth()).Fill(),
                    UIEffectComponent.Template().Ref(out view._frameEffectComponent)
                )
                .Height(130);
        });

    private RectNode Item(int uniqueness) =>
        FigureEnergyItemView
            .Template(string.Format(GUIConstants.HeroEnergyFormat, uniqueness))
            .Set<FigureEnergyItemView>(_items.Add)
            .FillHeight()
            .Weight(1);
}
