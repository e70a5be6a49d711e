/*
 * Builds the figures tab's nodes: the title, sort button and energy panel on top, and a scrolling
 * column of card groups below. Template fills the view's fields through out arguments, so the code
 * that applies a model relies on it having run. The group column starts empty; AddGroup fills it
 * from _groupsPool.
 */
namespace Game.UI.Windows;

public sealed partial class FiguresTabView : ITemplated
{
    public const float ContentWidth = 1032;
    private const float TopHeight = 250;

    public RectNode Template()
    {
        // OnModelChanged looks up the sort button's icon here by NextSortingType; a grouping with
        // no entry would leave the button without a sprite.
        _sortData.Add(new FiguresTabSortData(FiguresGroupType.Uniqueness, "icon_star"));
        _sortData.Add(new FiguresTabSortData(FiguresGroupType.Element, "element_fire"));
        var top = Column(
                12,
                Row(
                        16,
                        Ribbon(Label(out _titleText, Styles.MainButton)).Width(440),
                        Spacer(),
                        SmallButton(
                                out _sortButton,
                                Tone.Blue,
                                Row(8, Icon(out _sortIcon, 52), Label(out _sortText, Styles.Caption))
                            )
                            .Height(92)
                            .MinWidth(220)
                    )
                    .FillWidth(),
                View(out _energyView).FillWidth()
            )
            .Width(ContentWidth)
            .At(Align.Top, 0, -8);
        // The list's top inset is 250 + 40 = 290, which keeps it below the title row and the
        // energy panel.
        var list = Scroll(
                out _scroll,
                Column(0)
                    .Padding(
                        new Insets(
                            Top: FiguresTabMediator.kContainerTopPadding,
                            Bottom: FiguresTabMediator.kContainerBottomPadding
                        )
                    )
                    .Pooling(out _groupsPool, View<FigureGroupView>)
            )
            .Named("DynamicScroll")
            .Shadowed()
            .Fill(new Insets(Top: TopHeight + 40));
        return Overlay(
            Overlay(top, Overlay(list).Width(ContentWidth).FillHeight().At(Align.Top))
                .Fill(new Insets(Top: UserCurrencyComponent.Height + 10, Bottom: LobbyWindowView.TabBarHeight))
        );
    }
}
