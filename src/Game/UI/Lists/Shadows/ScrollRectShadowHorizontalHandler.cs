/*
 * Measures how far the content reaches past the viewport's left and right edges.
 */
namespace Game.UI.Components;

/// <summary>The shadows of a plain horizontal scroll view.</summary>
public sealed class ScrollRectShadowHorizontalHandler(Image? leftShadow, Image? rightShadow)
    : ScrollShadowHandlerBase<ScrollView>(leftShadow, rightShadow, Axis.Horizontal)
{
    protected override (float Start, float End) Hidden
    {
        get
        {
            var (content, view) = (Scroll.Content.BoundsIn(Scroll.Viewport), Scroll.Viewport.Rect);
            // A side is negative when the content's edge lies inside the view: 20 against a view
            // edge of 0 gives a Start of -20.
            return (view.XMin - content.XMin, content.XMax - view.XMax);
        }
    }
}
