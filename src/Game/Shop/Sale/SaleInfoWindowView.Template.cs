/*
 * Lays out the sale info popup and its two kinds of item row. Each template creates nodes and,
 * through out parameters, fills the fields that the views in the same partial classes write to
 * when their model changes. The popup's template also sets up the pool from which OnModelChanged
 * takes the rows. Both row templates pass their content to Frame, which puts it on a coloured back
 * and creates the view's Back component.
 */
namespace Game.UI.Windows;

public partial class SaleInfoWindowView : ITemplated
{
    public RectNode Template()
    {
        // Built ahead of the pack because the price row below takes it as a finished node; the
        // call also fills both old price labels.
        var crossed = ShopSalePackParts.OldPrice(out _priceOldValueText, out _priceOldCurrencyText);
        // The item pool holds two templates, told apart by view type, and the view asks for one
        // with Get. A new kind of row needs both a template here and a case in OnModelChanged.
        var pack = ShopSalePackParts
            .Back(
                Column(
                        16,
                        Label(out _packNameText, Styles.Heading),
                        Column(12)
                            .Pooling(
                                out _itemsFactory,
                                new Template("Chest", typeof(SaleInfoChestItemView), View<SaleInfoChestItemView>),
                                new Template(
                                    "Resource",
                                    typeof(SaleInfoResourceItemView),
                                    View<SaleInfoResourceItemView>
                                )
                            ),
                        Row(
                            24,
                            crossed,
                            Button(out _buyButton, Tone.Green, Label(out _priceText, Styles.MainButton)).Width(320)
                        )
                    )
                    .Padding(28, 24),
                out _packVisual
            )
            .Width(900);
        // The sizes nest: the popup is 980, the pack 900 and each item row 840.
        return Popup(980, View(out _ribbonComponent), pack)
            .Holding(ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent));
    }
}

public partial class SaleInfoResourceItemView : ITemplated
{
    /// <summary>
    /// The back image is discarded because Frame has already given it to the Back component, and
    /// this view needs it for nothing else.
    /// </summary>
    public RectNode Template() =>
        SaleInfoBaseItemView.Frame(
            this,
            Row(20, Icon(out IconImage, 120), Label(out CountLabel, Styles.Title with { Color = Palette.Gold }))
                .Padding(24, 8),
            out _
        );
}

public partial class SaleInfoChestItemView : ITemplated
{
    /// <summary>
    /// Keeps the back image that Frame returns, because a chest row has a second visual component
    /// working on it.
    /// </summary>
    public RectNode Template() =>
        SaleInfoBaseItemView
            .Frame(
                this,
                Row(
                        20,
                        Stack(
                            Icon(out IconImage, 160),
                            Label(out CountLabel, Styles.Heading with { Color = Palette.Gold }).At(Align.Bottom)
                        ),
                        Column(
                            6,
                            Row(8).Pooling(out _topCards, View<ShopBigChestRewardItemView>),
                            Label(out _randomBonusText, Styles.Tag),
                            Row(6).Pooling(out _bottomCards, View<ShopBigChestRewardItemView>)
                        )
                    )
                    .Padding(24, 12),
                out Image back
            )
            .With(_visual = new ShopSalePackItemVisualComponent(back, null, ShopSalePackItemVisualComponent.Schemes));
}

public partial class SaleInfoBaseItemView
{
    /// <summary>An item's row: its <paramref name="content"/> on the back that takes its pack's colours.</summary>
    internal static RectNode Frame(SaleInfoBaseItemView view, RectNode content, out Image back) =>
        Stack(Image(out back, Shapes.Chip(Tone.Blue)).Fill(), content)
            .Width(840)
            .With(view.Back = new SaleInfoItemVisualComponentView(back, SaleInfoItemVisualComponentView.Backs));
}
