namespace Game.UI;

public partial class StorePanelView : ITemplated
{
    public RectNode Template()
    {
        var cards = Row(14).Pooling(out _itemFactory, StorePanelAnimatedItemView.Template);
        var strip = Stack(cards, Sparks(out _flipEffectParticleSystem, Palette.Gold, count: 36, width: 1000))
            .Size(1080, CardShapes.Height)
            .With(out _scrollRect, scroll => (scroll.Content, scroll.Vertical) = (cards, false));

        // High enough that a held card, which sits lower, stays clear of the buttons under the strip.
        // A dragged card leaves the strip at one and a half times the pivot's height, which must clear the cards' top.
        strip.At(Align.Bottom, 0, 300).Pivot = new Vector2(0.5f, 0.58f);
        return strip;
    }
}
