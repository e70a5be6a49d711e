/*
 * Lays out the confirmation popup with all three item views and both headers built up front; the
 * window view later activates the ones that fit the item. The shared helpers fill the internal
 * fields of BuyingConfirmationItemView<T> through out arguments, so each kind gets the same name
 * label, price icon and buy button. The resource and unit templates differ only in the lines they
 * pass to Lot, while the chest has a layout of its own.
 */
namespace Game.UI;

public partial class BuyingConfirmationWindowView : ITemplated
{
    /// <summary>
    /// The preview is created here and passed into the chest's template, which lets the window keep
    /// the reference that the mediator renders into. Both headers use the same text, and the unit's
    /// adds a card icon.
    /// </summary>
    public RectNode Template() =>
        Popup(
            920,
            Localized("you_get", Styles.Caption).Ref(out _resourceHeader),
            Row(10, Icon("icon_card", 44), Localized("you_get", Styles.Caption)).Ref(out _heroEnergyHeader),
            View(out _resourceItemView),
            View(out _unitItemView),
            BuyingConfirmationChestItemView
                .Template(
                    ObjectsRenderComponent.Template(ObjectsRenderComponent.ChestHeight).Ref(out _objectsRenderComponent)
                )
                .Ref(out _chestItemView)
        );
}

/// <summary>What the item views share in their templates.</summary>
internal static class BuyingConfirmationParts
{
    /// <summary>
    /// The label's out value is dropped because the price is written later through BuyButton.Text.
    /// BuyButtonLook covers the whole button, so it can be greyed without being disabled.
    /// </summary>
    public static RectNode BuyButton<T>(BuyingConfirmationItemView<T> view)
        where T : BuyingConfirmationItemModel =>
        Button(
                out view.BuyButton,
                Tone.Green,
                Row(10, Icon(out view.PriceIconImage, 56), Label(out TextOverride _, Styles.MainButton))
            )
            .MinWidth(380)
            .With(out view.BuyButtonLook);

    /// <summary>
    /// Built hidden: the item view writes its text, while the window puts the same name in the
    /// popup's title.
    /// </summary>
    public static RectNode Name<T>(BuyingConfirmationItemView<T> view)
        where T : BuyingConfirmationItemModel => Label(out view.NameLabel, Styles.Heading).MaxWidth(760).Hidden();

    /// <summary>A lot of one kind: its name, its picture beside what it holds, and the buy button.</summary>
    public static RectNode Lot<T>(
        BuyingConfirmationItemView<T> view,
        out ImageOverride picture,
        params IEnumerable<Node?> lines
    )
        where T : BuyingConfirmationItemModel =>
        Column(20, Name(view), Inset(Row(24, Icon(out picture, 200), Column(8, lines))).Width(800), BuyButton(view));

    /// <summary>A line of what the lot holds, wrapped beside its picture.</summary>
    public static RectNode Line(out TextOverride text, TextStyle style) =>
        Label(out text, style).Wrapped().MaxWidth(420);

    /// <summary>How many of a thing the lot holds: its small icon and the count in gold.</summary>
    public static RectNode Count(out ImageOverride icon, out TextOverride count) =>
        Row(8, Icon(out icon, 60), Label(out count, Styles.Title with { Color = Palette.Gold }));
}

public partial class BuyingConfirmationResourceItemView : ITemplated
{
    /// <summary>
    /// The picture, the gap and the widest line take 200 + 24 + 420 = 644 of the inset's 800.
    /// </summary>
    public RectNode Template() =>
        BuyingConfirmationParts.Lot(
            this,
            out _icon,
            BuyingConfirmationParts.Line(out _confirmationText, Styles.Body with { Size = 32 }),
            BuyingConfirmationParts.Count(out _smallIcon, out _countText)
        );
}

public partial class BuyingConfirmationUnitItemView : ITemplated
{
    public RectNode Template() =>
        BuyingConfirmationParts.Lot(
            this,
            out _icon,
            BuyingConfirmationParts.Line(out _lotContainCardsText, Styles.Body),
            BuyingConfirmationParts.Count(out _cardIcon, out _countText),
            BuyingConfirmationParts.Line(out _buyCardsText, Styles.Small)
        );
}

public partial class BuyingConfirmationChestItemView
{
    /// <summary>
    /// Static because it needs the preview node as an argument; the lambda can still fill the
    /// view's private fields, being inside the same class.
    /// </summary>
    public static RectNode Template(RectNode preview) =>
        View<BuyingConfirmationChestItemView>(view =>
        {
            // Each currency has one fixed row, which the view switches on when the chest surely
            // holds that currency.
            var resources = Column(
                    8,
                    Label(out view._containResourcesText, Styles.Caption),
                    Row(12, View(out view._goldRow), View(out view._crystalRow), View(out view._energyRow))
                )
                .Ref(out view._resourcesPanel);
            // Starts without cards: the pool makes them from the given template as the view asks
            // for them.
            var cards = Column(
                    8,
                    Label(out view._containCardsText, Styles.Caption),
                    Row(12).Pooling(out view._certainCards, View<ShopBigChestRewardItemView>)
                )
                .Ref(out view._cardsPanel);
            // A pool of its own keeps the chance rewards apart from the certain ones, under their
            // own caption.
            var chance = Column(
                    8,
                    Label(out view._containChanceText, Styles.Caption),
                    Row(8).Pooling(out view._randomCards, View<ShopBigChestRewardItemView>)
                )
                .Ref(out view._chancePanel);
            // The preview, gap and inset take 300 + 16 + 500 = 816 of the popup's 920. The two
            // buttons share a Stack and so the same place, which works because the view shows just
            // one of them.
            return Column(
                16,
                BuyingConfirmationParts.Name(view),
                Row(16, Stack(preview).Size(300, 320), Inset(Column(14, resources, cards, chance)).Width(500)),
                Stack(
                    BuyingConfirmationParts.BuyButton(view),
                    Button(out view._openButton, Tone.Green, Label(out TextOverride _, Styles.MainButton)).MinWidth(380)
                )
            );
        });
}
