namespace Game.UI;

/// <summary>The parts that the shop's item cards share.</summary>
internal static class ShopCards
{
    public const float Width = 300;
    public const float Height = 460;

    /// <summary>A card on a coloured slab: name on a plate, picture on its rays, count, and a price line at the bottom.</summary>
    public static RectNode Card<T>(ShopTabPriceItemView<T> view, out ShopItemVisualComponent visual, RectNode body)
        where T : ShopTabItemModel
    {
        var card = Stack(
                Image(out Image back, Shapes.Slab(Tone.Blue)).Fill(),
                Icon(out Image rays, Sprites.Get("decor_rays"), 300).At(Align.Top, 0, -40).Faded(0.35f).Untouchable(),
                Column(
                        6,
                        // Tall enough for a name of two lines at full size.
                        Stack(Image(out Image nameBack, Shapes.Chip(Tone.Blue)).Fill(), Name(view))
                            .Height(84)
                            .FillWidth(),
                        body,
                        Spacer(),
                        PriceLine(view)
                    )
                    .Fill((14, 14, 14, 22)),
                Image(out Image nameDecor).Size(0).Floating()
            )
            .Size(Width, Height);
        visual = card.Add(
            new ShopItemVisualComponent(back, rays, nameBack, nameDecor, ShopItemVisualComponent.Schemes)
        );
        return card.Tappable(out view.ItemButton);
    }

    public static RectNode Name<T>(ShopTabBaseItemView<T> view)
        where T : ShopTabItemModel =>
        // Kept off the plate's rims: two lines shrink until they fit within, also in scripts whose letters reach above and
        // below the line.
        Label(out view.NameLabel, Styles.Tag).MaxWidth(Width - 40).Wrapped().Fill((8, 6, 8, 6));

    /// <summary>The four price panels, of which one shows.</summary>
    public static RectNode PriceLine<T>(ShopTabPriceItemView<T> view)
        where T : ShopTabItemModel =>
        Stack(
                Block(Tone.Green, Label(out view.PriceLabel, Styles.Caption)).Fill().Ref(out view.PricePanel),
                Block(
                        Tone.Green,
                        Row(8, Icon(out view.PriceIconImage, 44), Label(out view.PriceWithIconLabel, Styles.Caption))
                    )
                    .Fill()
                    .Ref(out view.PriceWithIconPanel),
                Block(Tone.Gold, Label(out view.FreeLabel, Styles.Caption)).Fill().Ref(out view.FreePanel),
                Block(Tone.Grey, Label(out view.SoldLabel, Styles.Caption)).Fill().Ref(out view.SoldPanel)
            )
            .Height(84)
            .FillWidth()
            .Untouchable();

    /// <summary>The picture of an item and its count over its bottom edge.</summary>
    public static RectNode Picture<T>(ShopTabBaseItemView<T> view, float size)
        where T : ShopTabItemModel =>
        Stack(
                Icon(out view.IconImage, size),
                Label(out view.CountLabel, Styles.Heading with { Color = Palette.Gold }).At(Align.Bottom, 0, -4)
            )
            .Height(size + 20)
            .Untouchable();
}

public partial class ShopChestItemView
{
    public static Node Template() =>
        View<ShopChestItemView>(view => ShopCards.Card(view, out view._visual, ShopCards.Picture(view, 220)));
}

public partial class ShopResourceItemView
{
    public static Node Template() =>
        View<ShopResourceItemView>(view => ShopCards.Card(view, out view._visual, ShopCards.Picture(view, 200)));
}

public partial class ShopUnitItemView
{
    public static Node Template() =>
        View<ShopUnitItemView>(view => ShopCards.Card(view, out view._visual, ShopCards.Picture(view, 200)));
}

public partial class ShopBigChestItemView
{
    public static Node Template() =>
        View<ShopBigChestItemView>(view =>
        {
            var rewards = Column(
                8,
                Row(10).Pooling(out view._topCards, ShopBigChestRewardItemView.Template),
                Column(
                        4,
                        Label(out view._randomBonusText, Styles.Tag),
                        Row(6).Pooling(out view._bottomCards, ShopBigChestRewardItemView.Template)
                    )
                    .Ref(out view._randomBonusPanel)
            );
            var buy = Block(Tone.Green, Row(8, Icon("icon_crystal", 46), Label(out view._priceText, Styles.Heading)))
                .Size(300, 96);
            return Stack(
                    Image(Shapes.Slab(Tone.Blue)).Fill(),
                    Row(
                            16,
                            Column(
                                    0,
                                    Stack(
                                        Icon(Sprites.Get("decor_rays"), 300).Faded(0.35f),
                                        Icon(out view.IconImage, 250)
                                    ),
                                    Label(out view.NameLabel, Styles.Caption).MaxWidth(300)
                                )
                                .Width(300),
                            Column(16, rewards, buy).FillWidth()
                        )
                        .Fill((20, 16, 20, 24))
                )
                .Size(940, 380)
                .Tappable(out view.ItemButton);
        });
}

public partial class ShopPaidCrystalsItemView
{
    public static Node Template() =>
        View<ShopPaidCrystalsItemView>(view =>
        {
            var frame = Stack(
                Image(Shapes.Slab(Tone.Blue)).Fill().Ref(out view._defaultFramePanel),
                Stack(Image(out view._customFrameImage).Fill(), Image(Shapes.Slab(Tone.Gold)).Fill(6))
                    .Fill()
                    .Ref(out view._customFramePanel)
            );
            var bonus = Row(
                    -8,
                    Icon(out view._leftBonusImage, 56),
                    Pill(Label(out view._bonusText, Styles.Caption)),
                    Icon(out view._rightBonusImage, 56)
                )
                .CenteredAt(Align.Top, 0, 4)
                .Floating()
                .Ref(out view._customIconPanel);
            return Stack(
                    frame.Fill(),
                    Column(
                            6,
                            Stack(
                                    Label(out view.NameLabel, Styles.Tag).MaxWidth(ShopCards.Width - 40).Wrapped(),
                                    // At the foot of its place, clear of the bonus badge that stands on the card's top edge.
                                    Label(out view._customNameText, Styles.Tag with { Color = Palette.Gold })
                                        .MaxWidth(ShopCards.Width - 40)
                                        .At(Align.Bottom)
                                        .Ref(out view._customNamePanel)
                                )
                                .Height(64)
                                .FillWidth(),
                            ShopCards.Picture(view, 200),
                            Spacer(),
                            Block(Tone.Green, Label(out view._priceText, Styles.Caption)).Height(84).FillWidth()
                        )
                        .Fill((14, 14, 14, 22)),
                    bonus
                )
                .Size(ShopCards.Width, ShopCards.Height)
                .Tappable(out view.ItemButton);
        });
}

public partial class ShopUserChestItemView
{
    public static Node Template() =>
        View<ShopUserChestItemView>(view =>
        {
            // The flags stand in their bar, so that a chest that they pay for keeps its name, picture, flags and
            // open button within the card.
            var flags = Bar(out view._flagPriceSlider, Tone.Gold, 48)
                .Width(260)
                .Holding(Row(6, Icon("icon_flag", 36), Label(out view._flagPriceText, Styles.Tag)))
                .Ref(out view._flagPricePanel);
            var open = Block(Tone.Green, Label(out view._openText, Styles.Caption)).Height(84).FillWidth();
            return Stack(
                    Image(Shapes.Slab(Tone.Blue)).Fill(),
                    Icon(Sprites.Get("decor_rays"), 320)
                        .At(Align.Top, 0, -30)
                        .Ref(out view._availableEffect)
                        .Untouchable(),
                    Column(
                            6,
                            Stack(ShopCards.Name(view)).Height(64).FillWidth(),
                            ShopCards.Picture(view, 180),
                            Spacer(),
                            flags,
                            Stack(open.Ref(out view._openPanel)).Height(84).FillWidth()
                        )
                        .Fill((14, 14, 14, 22)),
                    UIEffectComponent.Template().Ref(out view._chestEffectComponent)
                )
                .Size(ShopCards.Width, ShopCards.Height)
                .Tappable(out view.ItemButton);
        });
}

public partial class ShopBigChestRewardItemView
{
    public static RectNode Template() =>
        View<ShopBigChestRewardItemView>(view =>
            Row(
                6,
                Localized("or", Styles.Tag).Ref(out view._orText),
                Column(
                    0,
                    Stack(Icon(out view._back, 96), Icon(out view._icon, 80)),
                    Label(out view._countText, Styles.Tag)
                )
            )
        );
}
