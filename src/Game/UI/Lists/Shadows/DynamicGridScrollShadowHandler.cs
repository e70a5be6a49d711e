/*
 * Passes the scroll's distances from its start and end to the base class unchanged, with no
 * tolerance near either.
 */
namespace Game.UI.Components;

/// <summary>The shadows of a <see cref="DynamicGridScroll"/>.</summary>
public sealed class DynamicGridScrollShadowHandler(Image? topShadow, Image? bottomShadow)
    : ScrollShadowHandlerBase<DynamicGridScroll>(topShadow, bottomShadow, Axis.Vertical)
{
    protected override (float Start, float End) Hidden => (Scroll.ContentOffsetMaxY, Scroll.DistanceFromEnd);
}
