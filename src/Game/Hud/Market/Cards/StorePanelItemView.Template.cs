/*
 * Builds the nodes of a card slot in two parts that fit into each other. Face makes the card
 * itself, and Slot puts it into a hidden panel above the picture of an empty slot. Both fill
 * fields that the rest of the class reads, so a layout that uses Slot needs Face as well.
 */
namespace Game.UI;

public partial class StorePanelItemView : ITemplated
{
    private const float LongPress = 0.5f;

    protected Label PriceText => _priceText;

    /// <summary>A card that only shows its figure, and springs up when it gets one.</summary>
    public RectNode Template() => Slot(Face().PopsIn(from: 0.3f));

    /// <summary>The slot holds the panel that a drag lifts out; the face within it is what animations move.</summary>
    protected RectNode Slot(RectNode face) =>
        Stack(
                Inset(Icon("icon_helm", 96).Faded(0.12f))
                    .Size(CardShapes.Width - 8, CardShapes.Height - 8)
                    .Ref(out _emptyPanel),
                Stack(face).Size(CardShapes.Width, CardShapes.Height).With<CanvasGroup>().Hidden().Ref(out _cardPanel),
                Gap().At(Align.Top).Ref(out _infoWrapper)
            )
            .Size(CardShapes.Width, CardShapes.Height)
            .With(out _itemButton, button => button.Delay = LongPress);

    /// <summary>
    /// Later nodes lie over earlier ones: the back, the clipped portrait, the frame, then texts and
    /// buttons, and last the caller's own nodes. The frame component is made here because it needs
    /// both images, and ShowFigure calls it for the first figure.
    /// </summary>
    protected RectNode Face(params IEnumerable<Node?> over) =>
        Overlay([
                Image(out Image back).Fill(),
                Overlay(Icon(out _iconImage, 172).At(Align.Top, 8, 10)).Fill(CardShapes.Portrait).Clipped(),
                Image(out Image front).Fill(),
                Label(out _nameText, Styles.Body with { Size = 24, Color = Color.White })
                    .FillWidth(20)
                    .Height(32)
                    .At(Align.Top, 0, -138),
                Amount("icon_star", out _priceText, Styles.Heading with { Size = 34 }).CenteredAt(Align.Bottom, 0, 34),
                Column(2).Pooling(out _buffsFactory, View<StorePanelItemBuffView>).At(Align.TopLeft, 3, -7),
                Stack(Icon("icon_info", 36)).Size(56).At(Align.BottomRight, 0, 6).Tappable(out _infoButton),
                Icon("icon_lock", 60).CenteredAt(Align.TopRight, -26, -28).Hidden().Ref(out _lockPanel),
                .. over,
            ])
            .With(_frameComponent = new StorePanelItemFrameComponent(back, front));
}
