/*
 * Builds the node tree of one group: a header of fixed height above a grid whose cards come from a
 * pool. Template stores its nodes in the fields that the model handling writes to, so it has to
 * run before a model is applied. The header holds a class panel and an element panel in the same
 * place, and the model decides which one is seen.
 */
namespace Game.UI.Windows;

public sealed partial class FigureGroupView : ITemplated
{
    /// <summary>
    /// A grid cell is 481 - 28 = 453 high, so a row with its gap takes the full kItemHeight that
    /// the scroll position is calculated with.
    /// </summary>
    public const float Spacing = 28;

    public RectNode Template() =>
        Column(
                0,
                Header().FillWidth().Height(FiguresTabMediator.kHeaderHeight),
                Grid(4, (230, FiguresTabMediator.kItemHeight - Spacing), Spacing)
                    .FillWidth()
                    .With(out _grid)
                    .Pooling(out _itemsPool, View<FigureItemView>)
            )
            .FillWidth();

    private RectNode Header()
    {
        var uniqueness = Row(
                18,
                Icon(out _uniquenessImage, 96),
                Label(out _uniquenessText, Styles.Heading).MaxWidth(420),
                Spacer(),
                Inset(
                        Row(
                                8,
                                Icon(out ImageOverride energyIcon, 64),
                                Label(out TextOverride energyText, Styles.Heading)
                            )
                            .Padding(18, 0)
                    )
                    .Height(80)
                    .With(_heroEnergyComponent = new FiguresGroupHeroEnergyComponent(energyIcon, energyText))
            )
            .Fill((24, 0, 24, 0));
        var element = Row(
                18,
                Stack(Icon(out _elementImage, 96), Icon("icon_info", 36).At(Align.BottomRight))
                    .Tappable(out _elementButton),
                Label(out _elementText, Styles.Heading).MaxWidth(600),
                Spacer()
            )
            .Fill((24, 0, 24, 0));
        return Stack(
            Block(
                    Tone.Plum,
                    Stack(uniqueness.Ref(out _uniquenessPanel), element.Ref(out _elementPanel).Hidden()).Fill()
                )
                .Fill((0, 24, 0, 14))
        );
    }
}
