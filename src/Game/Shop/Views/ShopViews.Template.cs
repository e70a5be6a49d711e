/*
 * Builds the node trees of the shop's list, its groups, their ribbons and the sale packs, and
 * hands the created parts to the views' fields through out parameters and Ref. The list pools four
 * kinds of group, and each group pools the item views it may show, so models can be swapped
 * without building a tree again. ShopGroups holds the frame the groups share, ShopSalePackParts
 * the pieces of a pack. A template has to run before its view gets a model, because the handlers
 * use these fields unchecked.
 */
namespace Game.UI;

public partial class ShopView
{
    /// <param name="hasScroll">Without it the groups stand as they are, for a host that scrolls itself.</param>
    public static RectNode Template(bool hasScroll = true) =>
        View<ShopView>(view =>
        {
            // The pool hands out views by type, so each group view that GetGroupView asks for
            // needs its entry here. A new kind of group has to be added in both places.
            var column = Column(28)
                .Padding((0, 40, 0, 48))
                .Pooling(
                    out view._groupsFactory,
                    new Template("Sale", typeof(ShopTabSaleGroupView), View<ShopTabSaleGroupView>),
                    new Template(
                        "ChestsAndCrystals",
                        typeof(ShopTabOpenChestCrystalsGroupView),
                        View<ShopTabOpenChestCrystalsGroupView>
                    ),
                    new Template("Chests", typeof(ShopTabChestGroupView), View<ShopTabChestGroupView>),
                    new Template("Default", typeof(ShopTabDefaultGroupView), View<ShopTabDefaultGroupView>)
                );
            // On this path _scrollRect and _content stay null. HasScroll is then false,
            // ScrollPosition reads 1 and ignores writes, and PositionOf returns null.
            if (!hasScroll)
                return column.FillWidth();

            // The column is kept as the content only when this view does the scrolling itself.
            view._content = column;
            return Scroll(out view._scrollRect, column).Shadowed().Fill();
        });

    /// <summary>
    /// The groups of a window of the shop, scrolling inside a well that begins below the title's ribbon, so that a
    /// group's own ribbon never passes under the title.
    /// </summary>
    public static RectNode Well(out ShopView view, float height) =>
        Inset(Template().Ref(out view).Fill().Clipped(20)).Size(940, height);
}

/// <summary>What the group views share: a ribbon with its countdown over their items.</summary>
internal static class ShopGroups
{
    /// <summary>
    /// One look for each ribbon type: its sprite and the colour that goes with it. The list is
    /// static, so the ribbons of all groups share it and must not change it.
    /// </summary>
    private static readonly List<ShopTabGroupRibbonData> Ribbons =
    [
        new(ShopGroupRibbonType.Blue, Shapes.Ribbon(Tone.Blue), Palette.Cream),
        new(ShopGroupRibbonType.Orange, Shapes.Ribbon(Tone.Gold), Palette.Cream),
    ];

    /// <summary>
    /// Stacks a ribbon over the items and turns the items' node into a pool of item views.
    /// RibbonComponent is assigned only when no ribbon is passed in; a caller with its own ribbon
    /// has to keep its own reference, as the sale group does. All seven item types are registered
    /// for every group, so a group may mix them.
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
    /// Names the template after its type and registers it under that same type, so an item view is
    /// requested from the pool by its class alone.
    /// </summary>
    private static Template Item<T>(Func<Node> template) => new(typeof(T).Name, typeof(T), template);
}

public partial class ShopTabGroupRibbonComponent
{
    public static RectNode Template(List<ShopTabGroupRibbonData> looks) =>
        View<ShopTabGroupRibbonComponent>(view =>
        {
            // The looks are stored on the component before any model arrives, for it to choose
            // from by ribbon type.
            view._data = looks;
            // As narrow as its title lets it be, so that beside its tails a button of the overlays finds room at the edges.
            var ribbon = Ribbon(Label(out view._titleText, Styles.MainButton)).MinWidth(380);
            // The negative spacing lets the countdown pill overlap the ribbon's lower edge by 10.
            // One image fills both the left and the right slot, since this ribbon is drawn in one
            // piece.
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
    /// <summary>
    /// Cards go in the three-column grid, so a fourth item starts a second line.
    /// </summary>
    public RectNode Template() => ShopGroups.Group(this, ShopGroups.Cards());
}

public partial class ShopTabChestGroupView : ITemplated
{
    /// <summary>
    /// Chests stand one under another instead of in the grid, 20 apart.
    /// </summary>
    public RectNode Template() => ShopGroups.Group(this, Column(20));
}

public partial class ShopTabOpenChestCrystalsGroupView : ITemplated
{
    public RectNode Template() => ShopGroups.Group(this, ShopGroups.Cards());
}

public partial class ShopTabSaleGroupView : ITemplated
{
    /// <summary>
    /// Passing its own ribbon keeps the shared one from being built, so this group reaches its
    /// ribbon through _saleRibbon and not through RibbonComponent.
    /// </summary>
    public RectNode Template() => ShopGroups.Group(this, Column(20), View(out _saleRibbon));
}

public partial class ShopSalePackView : ITemplated
{
    /// <summary>
    /// The width has to hold a full row: 940 less two margins of 28 leaves 884, while four items of
    /// 176, three plus signs of 40 and six gaps of 4 take 704 + 120 + 24 = 848. Widening an item by
    /// 10 would already overflow it.
    /// </summary>
    private const float PackWidth = 940;
    private const float PackMargin = 28;

    /// <summary>Four items, their three plus signs and the gaps between them fit within the pack's margins.</summary>
    public const float ItemWidth = 176;

    /// <summary>
    /// Items and plus signs come from one pool in one row, so the order in which they are taken and
    /// placed decides how they alternate. The name is capped at 700 to leave room for the info
    /// button on the same line.
    /// </summary>
    public RectNode Template()
    {
        // The old price and the buy button are built first only to keep the tree below readable;
        // both go into its last row.
        var crossed = ShopSalePackParts.OldPrice(out _priceOldValueText, out _priceOldCurrencyText);
        var buy = Button(out _buyButton, Tone.Green, Label(out _priceText, Styles.MainButton)).Width(320);
        return ShopSalePackParts
            .Back(
                Column(
                        14,
                        Row(
                                16,
                                Label(out _nameText, Styles.Heading).MaxWidth(700),
                                Spacer(),
                                IconButton(out _infoButton, Tone.Blue, "icon_info")
                            )
                            .FillWidth(),
                        Row(4)
                            .Pooling(
                                out _itemsFactory,
                                new Template("Item", typeof(ShopSalePackItemView), View<ShopSalePackItemView>),
                                new Template("Plus", typeof(ShopSalePackItemPlusView), View<ShopSalePackItemPlusView>)
                            ),
                        Row(24, crossed, buy)
                    )
                    .Fill((PackMargin, 20, PackMargin, 28)),
                out _visual
            )
            .Size(PackWidth, 470);
    }
}

/// <summary>What a pack looks like both in the shop's list and in its own window.</summary>
internal static class ShopSalePackParts
{
    /// <summary>The old price and its currency, crossed out.</summary>
    public static RectNode OldPrice(out TextOverride value, out TextOverride currency) =>
        Stack(
            Row(
                6,
                Label(out value, Styles.Caption with { Color = Palette.Muted }),
                Label(out currency, Styles.Tag with { Color = Palette.Muted })
            ),
            Solid(Palette.Loss).Height(5).FillWidth(-6).Untouchable()
        );

    /// <summary>The pack's back behind its <paramref name="content"/>, in the colours of the pack's scheme.</summary>
    public static RectNode Back(RectNode content, out ShopSalePackVisualComponent visual)
    {
        // The back comes first in the stack, so it is drawn behind the content, and it fills
        // whatever size the caller gives the pack.
        var pack = Stack(Image(out Image back, Shapes.Slab(Tone.Blue)).Fill(), content);
        // Of the image slots only the back is given, so a scheme can recolour nothing else here.
        // The component is added to the pack's node and also handed out, for the view to set its
        // type.
        visual = pack.Add(new ShopSalePackVisualComponent(null, null, back, null, ShopSalePackVisualComponent.Schemes));
        return pack;
    }
}

public partial class ShopSalePackItemView : ITemplated
{
    /// <summary>
    /// The stack's arguments run before With, so the back image already exists when the visual
    /// component is made from it. The anchor is an empty node at the top right corner that marks a
    /// position without drawing anything.
    /// </summary>
    public RectNode Template() =>
        Stack(
                Image(out Image back, Shapes.Chip(Tone.Blue)).Fill(),
                Icon(out _icon, 124),
                Label(out _countText, Styles.Caption with { Color = Palette.Gold }).At(Align.Bottom, 0, -6),
                IconButton(out _itemInfoButton, Tone.Blue, "icon_info")
                    .Scaled(0.7f)
                    .At(Align.TopRight, 10, 10)
                    .Floating(),
                Gap().At(Align.TopRight, -20, 0).Ref(out _anchor)
            )
            .Size(ShopSalePackView.ItemWidth, 200)
            .With(_visual = new ShopSalePackItemVisualComponent(back, null, ShopSalePackItemVisualComponent.Schemes));
}

public partial class ShopSalePackItemPlusView : ITemplated
{
    /// <summary>
    /// The 40 here is counted in the pack's row width; a larger icon eats into the 36 units left
    /// over.
    /// </summary>
    public RectNode Template() => Icon("icon_plus", 40);
}
