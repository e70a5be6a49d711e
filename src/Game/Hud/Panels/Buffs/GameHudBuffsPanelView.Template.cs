namespace Game.UI;

public partial class GameHudBuffsPanelView : ITemplated
{
    /// <summary>Half the width of the market's row of five cards, whose right end the tray's right end lines up with.</summary>
    private const float CardRowHalf = (5 * CardShapes.Width + 4 * 14) / 2f;

    /// <summary>How far inside the tray the row's viewport ends, so that the tray's rounded end shows past the last icon.</summary>
    private const float EndInside = 14;

    private const float StartInside = 6;

    private const float Bottom = 406;

    public RectNode Template()
    {
        var icons = Row(4)
            .Padding((RowStart, 0, RowEnd, 0))
            .Pooling(out _buffPoolFactory, () => GameHudBuffView.Template(isBig: false))
            .Pooling(out _bigBuffPoolFactory, () => GameHudBuffView.Template(isBig: true));

        // The tray ends where the market's cards end, in a window of any shape, and grows to the left with its
        // icons until it would reach the hero, six of them whole; then it scrolls, and an icon cut off inside its end
        // shows that the row goes on.
        var tray = ScrollSideways(out _scrollRect, icons)
            .Size(0, 148)
            .Background(Shapes.Slab(Tone.Plum))
            .With(new TrayWidth(icons, max: 690))
            .At(Align.Bottom, 0, Bottom);
        PlaceEnds(fromRight: false);
        return Overlay(tray.With(out _contentCanvasGroup)).With(out _canvasGroup).Unmirrored();
    }

    /// <summary>Room before the first icon and after the last, inside the viewport.</summary>
    private const float RowStart = 20;

    private const float RowEnd = 2;

    /// <summary>
    /// Gives the end where the row begins, the right one in a right-to-left language, the room that the left one has
    /// otherwise, so that the tray reads as the mirror image of itself: six icons whole and the same sliver of the next.
    /// </summary>
    private void PlaceEnds(bool fromRight)
    {
        var (left, right) = fromRight ? (EndInside, StartInside) : (StartInside, EndInside);
        _scrollRect.Viewport.Fill((left, 0, right, 8));
        var (first, last) = fromRight ? (RowEnd, RowStart) : (RowStart, RowEnd);
        _scrollRect.Content.Padding((first, 0, last, 0));
    }

    private sealed class TrayWidth(RectNode icons, float max) : Component
    {
        private const float Frame = StartInside + EndInside;

        protected override void OnAfterUpdate()
        {
            float width = MathF.Min(icons.Width + Frame, max);
            RectNode.Width = width;
            RectNode.AnchoredPosition = new Vector2(CardRowHalf - width / 2, Bottom);
        }
    }
}
