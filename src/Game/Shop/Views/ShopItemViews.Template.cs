/*
 * Builds the node trees of the shop's item cards. Each template fills its view's fields through
 * out parameters, so it must have run before the view writes a model into them. Chest, resource
 * and unit cards come whole from ShopCards.Card. Paid crystals and the user's chest draw their own
 * frames but keep the shared size and picture, while the big chest and its rewards have layouts of
 * their own. Every card ends in Tappable, which makes the whole card the button, so the price and
 * open blocks are only drawn; the reward row takes no taps.
 */
namespace Game.UI;

/// <summary>The parts that the shop's item cards share.</summary>
internal static class ShopCards
{
    /// <summary>
    /// Also sets the limit for names, 300 - 40 = 260. The big chest's card has fixed sizes and does
    /// not follow these two constants.
    /// </summary>
    public const float Width = 300;
    public const float Height = 460;

    /// <summary>A card on a coloured slab: name on a plate, picture on its rays, count, and a price line at the bottom.</summary>
    public static RectNode Card<T>(ShopTabPriceItemView<T> view, out ShopItemVisualComponent visual, RectNode body)
        where T : ShopTabItemModel
    {
        // The slab and the rays come first so that they lie behind the texts. The name's
        // decoration comes last, floating and with size 0, so it takes no room in the card.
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
        // Can be made only after the stack, because building the stack is what assigns the four
        // images.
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

public partial class ShopChestItemView : ITemplated
{
    /// <summary>
    /// Picture adds 20 to the size it is given, so this chest takes 240 of the card's height.
    /// </summary>
    public RectNode Template() => ShopCards.Card(this, out _visual, ShopCards.Picture(this, 220));
}

public partial class ShopResourceItemView : ITemplated
{
    /// <summary>
    /// A slightly smaller icon than the chest's: 200, which takes 220 with Picture's addition.
    /// </summary>
    public RectNode Template() => ShopCards.Card(this, out _visual, ShopCards.Picture(this, 200));
}

public partial class ShopUnitItemView : ITemplated
{
    public RectNode Template() => ShopCards.Card(this, out _visual, ShopCards.Picture(this, 200));
}

public partial class ShopBigChestItemView : ITemplated
{
    public RectNode Template()
    {
        // The bonus text and the lower row of cards share one panel, so they can be shown or
        // hidden together.
        var rewards = Column(
            8,
            Row(10).Pooling(out _topCards, View<ShopBigChestRewardItemView>),
            Column(
                    4,
                    Label(out _randomBonusText, Styles.Tag),
                    Row(6).Pooling(out _bottomCards, View<ShopBigChestRewardItemView>)
                )
                .Ref(out _randomBonusPanel)
        );
        // Looks like a button but has no click field of its own; the tap belongs to ItemButton on
        // the whole card.
        var buy = Block(Tone.Green, Row(8, Icon("icon_crystal", 46), Label(out _priceText, Styles.Heading)))
            .Size(300, 96);
        // The picture column is 300 wide. With side insets of 20 and a gap of 16, the rewards get
        // 940 - 40 - 300 - 16 = 584.
        return Stack(
                Image(Shapes.Slab(Tone.Blue)).Fill(),
                Row(
                        16,
                        Column(
                                0,
                                Stack(Icon(Sprites.Get("decor_rays"), 300).Faded(0.35f), Icon(out IconImage, 250)),
                                Label(out NameLabel, Styles.Caption).MaxWidth(300)
                            )
                            .Width(300),
                        Column(16, rewards, buy).FillWidth()
                    )
                    .Fill((20, 16, 20, 24))
            )
            .Size(940, 380)
            .Tappable(out ItemButton);
    }
}

public partial class ShopPaidCrystalsItemView : ITemplated
{
    public RectNode Template()
    {
        // Both frames are built and kept in fields, so the view can switch between them. In the
        // custom one the gold slab is inset by 6, which leaves the custom image visible as a
        // border around it.
        var frame = Stack(
            Image(Shapes.Slab(Tone.Blue)).Fill().Ref(out _defaultFramePanel),
            Stack(Image(out _customFrameImage).Fill(), Image(Shapes.Slab(Tone.Gold)).Fill(6))
                .Fill()
                .Ref(out _customFramePanel)
        );
        // The negative gap makes each bonus image overlap the pill by 8. The badge floats, so it
        // does not push the card's content down.
        var bonus = Row(
                -8,
                Icon(out _leftBonusImage, 56),
                Pill(Label(out _bonusText, Styles.Caption)),
                Icon(out _rightBonusImage, 56)
            )
            .CenteredAt(Align.Top, 0, 4)
            .Floating()
            .Ref(out _customIconPanel);
        // The bonus badge is the last child so that it is drawn over the frame and the names. The
        // normal and the custom name share one place of 64, each with its own field.
        return Stack(
                frame.Fill(),
                Column(
                        6,
                        Stack(
                                Label(out NameLabel, Styles.Tag).MaxWidth(ShopCards.Width - 40).Wrapped(),
                                // At the foot of its place, clear of the bonus badge that stands on the card's top edge.
                                Label(out _customNameText, Styles.Tag with { Color = Palette.Gold })
                                    .MaxWidth(ShopCards.Width - 40)
                                    .At(Align.Bottom)
                                    .Ref(out _customNamePanel)
                            )
                            .Height(64)
                            .FillWidth(),
                        ShopCards.Picture(this, 200),
                        Spacer(),
                        Block(Tone.Green, Label(out _priceText, Styles.Caption)).Height(84).FillWidth()
                    )
                    .Fill((14, 14, 14, 22)),
                bonus
            )
            .Size(ShopCards.Width, ShopCards.Height)
            .Tappable(out ItemButton);
    }
}

public partial class ShopUserChestItemView : ITemplated
{
    public RectNode Template()
    {
        // The flags stand in their bar, so that a chest that they pay for keeps its name, picture, flags and
        // open button within the card.
        var flags = Bar(out _flagPriceSlider, Tone.Gold, 48)
            .Width(260)
            .Holding(Row(6, Icon("icon_flag", 36), Label(out _flagPriceText, Styles.Tag)))
            .Ref(out _flagPricePanel);
        // The reference below is to this inner block; the stack around it has its own height of
        // 84, so the place stays reserved when the panel is switched off.
        var open = Block(Tone.Green, Label(out _openText, Styles.Caption)).Height(84).FillWidth();
        // The heights only just fit: 64 for the name, 200 for the picture, 48 for the flags, 84
        // for the button and four gaps of 6 make 420, while the insets of 14 and 22 leave 460 - 36
        // = 424. Making any part taller by more than 4 would overflow the card.
        return Stack(
                Image(Shapes.Slab(Tone.Blue)).Fill(),
                Icon(Sprites.Get("decor_rays"), 320).At(Align.Top, 0, -30).Ref(out _availableEffect).Untouchable(),
                Column(
                        6,
                        Stack(ShopCards.Name(this)).Height(64).FillWidth(),
                        ShopCards.Picture(this, 180),
                        Spacer(),
                        flags,
                        Stack(open.Ref(out _openPanel)).Height(84).FillWidth()
                    )
                    .Fill((14, 14, 14, 22)),
                View(out _chestEffectComponent)
            )
            .Size(ShopCards.Width, ShopCards.Height)
            .Tappable(out ItemButton);
    }
}

public partial class ShopBigChestRewardItemView : ITemplated
{
    /// <summary>
    /// The word before the card is a node of its own, so it can be switched without touching the
    /// icon or count. The icon is 80 on a back of 96, which leaves a rim of the back in view.
    /// </summary>
    public RectNode Template() =>
        Row(
            6,
            Localized("or", Styles.Tag).Ref(out _orText),
            Column(0, Stack(Icon(out _back, 96), Icon(out _icon, 80)), Label(out _countText, Styles.Tag))
        );
}
