/*
 * Gives the base class the distance hidden past each end, as exactly 0 once the scroll counts that
 * end as reached.
 */
namespace Game.UI.Components;

/// <summary>The shadows of a <see cref="DynamicFlexibleScroll"/>.</summary>
public sealed class DynamicFlexibleScrollShadowHandler(Image? topShadow, Image? bottomShadow)
    : ScrollShadowHandlerBase<DynamicFlexibleScroll>(topShadow, bottomShadow, Axis.Vertical)
{
    protected override (float Start, float End) Hidden =>
        (Scroll.IsOnItemStart() ? 0 : Scroll.DistanceFromStart, Scroll.IsOnItemEnd() ? 0 : Scroll.DistanceFromEnd);
}
