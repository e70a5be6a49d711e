/*
 * Measures how far the content reaches past the viewport's top and bottom.
 */
namespace Game.UI.Components;

/// <summary>The shadows of a plain vertical scroll view.</summary>
public sealed class ScrollRectShadowHandler(Image? topShadow, Image? bottomShadow)
    : ScrollShadowHandlerBase<ScrollView>(topShadow, bottomShadow, Axis.Vertical)
{
    protected override (float Start, float End) Hidden
    {
        get
        {
            var (content, view) = (Scroll.Content.BoundsIn(Scroll.Viewport), Scroll.Viewport.Rect);
            // Content that fits hides nothing, wherever it is dragged; 500 of content resting at
            // the top of a 300 view gives (0, 200).
            return content.Height <= view.Height ? (0, 0) : (content.YMax - view.YMax, view.YMin - content.YMin);
        }
    }
}
