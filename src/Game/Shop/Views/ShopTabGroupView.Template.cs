/*
 * Builds the layouts of the shop's groups, each a ribbon above a pooled set of items.
 * ShopGroups.Group does the shared work and fills in the view's ItemsFactory, and the group
 * templates differ in how they arrange items and in the ribbon they pass. Every group's pool knows
 * the same seven item views, so a group class can show another of these kinds without a new
 * template.
 */
namespace Game.UI;

/// <summary>What the group views share: a ribbon with its countdown over their items.</summary>
internal static class ShopGroups
{
    /// <summary>
    /// Holds one look per ribbon type; the ribbon component searches this list by type when its
    /// model changes.
    /// </summary>
    private static readonly List<ShopTabGroupRibbonData> Ribbons =
    [
        new(ShopGroupRibbonType.Blue, Shapes.Ribbon(Tone.Blue), Palette.Cream),
        new(ShopGroupRibbonType.Orange, Shapes.Ribbon(Tone.Gold), Palette.Cream),
    ];

    /// <summary>
    /// Without a ribbon argument it creates the common ribbon and sets view.RibbonComponent. With
    /// one, that field stays null and the caller must give the ribbon its model.
    /// </summary>
    public static RectNode Group(ShopTabGroupView view, RectNode items, RectNode? ribbon = null) =>
        Column(
                20,
                ribbon ?? ShopTabGroupRibbonComponent.Template(Ribbons).Ref(out view.RibbonComponent),
                items.Pooling(
                    out view.ItemsFactory,
                    Item<ShopChestItemView>(View<ShopChestItemView>),
                    Item<ShopResourceItemView>(View<ShopResourceItemView>),
                    Item<ShopUnitItemView>(View<ShopUnitItemView>),
                    Item<ShopBigChestItemView>(View<ShopBigChestItemView>),
                    Item<ShopPaidCrystalsItemView>(View<ShopPaidCrystalsItemView>),
                    Item<ShopUserChestItemView>(View<ShopUserChestItemView>),
                    Item<ShopSalePackView>(View<ShopSalePackView>)
                )
            )
            .FillWidth();

    /// <summary>Three cards to a line.</summary>
    public static RectNode Cards() => Grid(3, (ShopCards.Width, ShopCards.Height), 20);

    /// <summary>
    /// Registers a template under the view's class, the same class by which ShopTabGroupView.Get
    /// asks for it.
    /// </summary>
    private static Template Item<T>(Func<Node> template) => new(typeof(T).Name, typeof(T), template);
}

public partial class ShopTabGroupRibbonComponent
{
    public static RectNode Template(List<ShopTabGroupRibbonData> looks) =>
        View<ShopTabGroupRibbonComponent>(view =>
        {
            view._data = looks;
            // As narrow as its title lets it be, so that beside its tails a button of the overlays finds room at the edges.
            var ribbon = Ribbon(Label(out view._titleText, Styles.MainButton)).MinWidth(380);
            // Left and right refer to the same ribbon image here, so setting a sprite on both
            // changes one picture.
            return Column(
                    -10,
                    ribbon.Ref(out view._leftRibbonImage).Ref(out view._rightRibbonImage),
                    Pill(Row(8, Icon("icon_clock", 36), Label(out view._hintText, Styles.Body)))
                        .Ref(out view._hintPanel)
                )
                .Named("Ribbon");
        });
}

public partial class ShopTabDefaultGroupView : ITemplated
{
    public RectNode Template() => ShopGroups.Group(this, ShopGroups.Cards());
}

public partial class ShopTabChestGroupView : ITemplated
{
    public RectNode Template() => ShopGroups.Group(this, Column(20));
}

public partial class ShopTabOpenChestCrystalsGroupView : ITemplated
{
    public RectNode Template() => ShopGroups.Group(this, ShopGroups.Cards());
}

public partial class ShopTabSaleGroupView : ITemplated
{
    /// <summary>
    /// The sale ribbon takes the place of the common one, and ApplyData in this class feeds it.
    /// </summary>
    public RectNode Template() => ShopGroups.Group(this, Column(20), View(out _saleRibbon));
}
