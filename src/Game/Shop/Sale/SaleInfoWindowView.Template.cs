namespace Game.UI.Windows;

public partial class SaleInfoWindowView
{
    public static Node Template() =>
        View<SaleInfoWindowView>(view =>
        {
            var crossed = ShopSalePackParts.OldPrice(out view._priceOldValueText, out view._priceOldCurrencyText);
            var pack = ShopSalePackParts
                .Back(
                    Column(
                            16,
                            Label(out view._packNameText, Styles.Heading),
                            Column(12)
                                .Pooling(
                                    out view._itemsFactory,
                                    new Template(
                                        "Chest",
                                        typeof(SaleInfoChestItemView),
                                        SaleInfoChestItemView.Template
                                    ),
                                    new Template(
                                        "Resource",
                                        typeof(SaleInfoResourceItemView),
                                        SaleInfoResourceItemView.Template
                                    )
                                ),
                            Row(
                                24,
                                crossed,
                                Button(out view._buyButton, Tone.Green, Label(out view._priceText, Styles.MainButton))
                                    .Width(320)
                            )
                        )
                        .Padding(28, 24),
                    out view._packVisual
                )
                .Width(900);
            return view.Popup(980, ShopSaleRibbonComponent.Template().Ref(out view._ribbonComponent), pack)
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent));
        });
}

public partial class SaleInfoResourceItemView
{
    public static Node Template() =>
        View<SaleInfoResourceItemView>(view =>
            SaleInfoBaseItemView.Frame(
                view,
                Row(
                        20,
                        Icon(out view.IconImage, 120),
                        Label(out view.CountLabel, Styles.Title with { Color = Palette.Gold })
                    )
                    .Padding(24, 8),
                out _
            )
        );
}

public partial class SaleInfoChestItemView
{
    public static Node Template() =>
        View<SaleInfoChestItemView>(view =>
            SaleInfoBaseItemView
                .Frame(
                    view,
                    Row(
                            20,
                            Stack(
                                Icon(out view.IconImage, 160),
                                Label(out view.CountLabel, Styles.Heading with { Color = Palette.Gold })
                                    .At(Align.Bottom)
                            ),
                            Column(
                                6,
                                Row(8).Pooling(out view._topCards, ShopBigChestRewardItemView.Template),
                                Label(out view._randomBonusText, Styles.Tag),
                                Row(6).Pooling(out view._bottomCards, ShopBigChestRewardItemView.Template)
                            )
                        )
                        .Padding(24, 12),
                    out Image back
                )
                .With(
                    view._visual = new ShopSalePackItemVisualComponent(
                        back,
                        null,
                        ShopSalePackItemVisualComponent.Schemes
                    )
                )
        );
}

public partial class SaleInfoBaseItemView
{
    /// <summary>An item's row: its <paramref name="content"/> on the back that takes its pack's colours.</summary>
    internal static RectNode Frame(SaleInfoBaseItemView view, RectNode content, out Image back) =>
        Stack(Image(out back, Shapes.Chip(Tone.Blue)).Fill(), content)
            .Width(840)
            .With(view.Back = new SaleInfoItemVisualComponentView(back, SaleInfoItemVisualComponentView.Backs));
}
