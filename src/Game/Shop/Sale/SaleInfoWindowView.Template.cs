namespace Game.UI.Windows;

public partial class SaleInfoWindowView
{
    public static Node Template() =>
        View<SaleInfoWindowView>(view =>
        {
            var oldPrice = Row(
                6,
                Label(out view._priceOldValueText, Styles.Caption with { Color = Palette.Muted }),
                Label(out view._priceOldCurrencyText, Styles.Tag with { Color = Palette.Muted })
            );
            var crossed = Stack(oldPrice, Solid(Palette.Loss).Height(5).FillWidth(-6).Untouchable());
            var pack = Stack(
                    Image(out Image packBack, Shapes.Slab(Tone.Blue)).Fill(),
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
                        .Padding(28, 24)
                )
                .Width(900);
            view._packVisual = pack.Add(
                new ShopSalePackVisualComponent(null, null, packBack, null, ShopSalePackVisualComponent.Schemes)
            );
            return view.Popup(980, ShopSaleRibbonComponent.Template().Ref(out view._ribbonComponent), pack)
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent));
        });
}

public partial class SaleInfoResourceItemView
{
    public static Node Template() =>
        View<SaleInfoResourceItemView>(view =>
            Stack(
                    Image(out Image back, Shapes.Chip(Tone.Blue)).Fill(),
                    Row(
                            20,
                            Icon(out view.IconImage, 120),
                            Label(out view.CountLabel, Styles.Title with { Color = Palette.Gold })
                        )
                        .Padding(24, 8)
                )
                .Width(840)
                .With(view.Back = new SaleInfoItemVisualComponentView(back, SaleInfoItemVisualComponentView.Backs))
        );
}

public partial class SaleInfoChestItemView
{
    public static Node Template() =>
        View<SaleInfoChestItemView>(view =>
            Stack(
                    Image(out Image back, Shapes.Chip(Tone.Blue)).Fill(),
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
                        .Padding(24, 12)
                )
                .Width(840)
                .With(view.Back = new SaleInfoItemVisualComponentView(back, SaleInfoItemVisualComponentView.Backs))
                .With(
                    view._visual = new ShopSalePackItemVisualComponent(
                        back,
                        null,
                        ShopSalePackItemVisualComponent.Schemes
                    )
                )
        );
}
