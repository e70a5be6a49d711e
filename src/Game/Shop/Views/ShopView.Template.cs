namespace Game.UI;

public partial class ShopView
{
    /// <param name="hasScroll">Without it the groups stand as they are, for a host that scrolls itself.</param>
    public static RectNode Template(bool hasScroll = true) =>
        View<ShopView>(view =>
        {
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
            if (!hasScroll)
                return column.FillWidth();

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
