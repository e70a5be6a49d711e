/*
 * Builds the node trees of a sale pack, its items and the plus signs between them, and hands the
 * created controls to the views through out parameters. The back and the crossed-out price live in
 * ShopSalePackParts, so that another layout of the same pack can share them. The colours set here
 * are starting values, which the visual components replace when a scheme is applied.
 */
namespace Game.UI;

public partial class ShopSalePackView : ITemplated
{
    private const float PackWidth = 940;
    /// <summary>
    /// Taken off both sides, it leaves 940 - 2 * 28 = 884 for the row of items. Four items (704),
    /// three plus signs of 40 (120) and six gaps of 4 (24) take 848 and fit; a fifth item would
    /// bring the row to 1072 and overflow.
    /// </summary>
    private const float PackMargin = 28;

    /// <summary>Four items, their three plus signs and the gaps between them fit within the pack's margins.</summary>
    public const float ItemWidth = 176;

    /// <summary>
    /// Assigns the controls that OnModelChanged and OnEnable use. The pool's two templates must
    /// match the classes that the view asks for, the item and the plus.
    /// </summary>
    public RectNode Template()
    {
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
        // The back image comes first in the stack, so the content is drawn over it.
        var pack = Stack(Image(out Image back, Shapes.Slab(Tone.Blue)).Fill(), content);
        // This layout has no ribbon or button images, hence the nulls; a scheme changes the back
        // alone.
        visual = pack.Add(new ShopSalePackVisualComponent(null, null, back, null, ShopSalePackVisualComponent.Schemes));
        return pack;
    }
}

public partial class ShopSalePackItemView : ITemplated
{
    /// <summary>
    /// The back is created earlier in this expression than the visual component that takes it, so
    /// the order of the chain matters. The empty gap at the top right draws nothing: it is the
    /// anchor that a click on the info button passes along.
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
    public RectNode Template() => Icon("icon_plus", 40);
}
