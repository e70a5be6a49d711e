/*
 * Counts how often a sprite's drawing callback runs, to show which rasters are kept and which are
 * made again.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LargeRasterTests
{
    [Fact]
    public void OnlyALargeRasterThatIsNoLongerShownIsFreedAndDrawnAnew()
    {
        int drawings = 0;
        var sky = Sprite.FromDrawing("sky", new Vector2(Screen.Width, Screen.Height), _ => drawings++);
        var thumbnail = sky.ImageAt(0.1f);
        for (int sweep = 0; sweep < 3; sweep++)
        {
            sky.ImageAt(1);
            LargeRasters.FreeUnused();
        }
        // One drawing for the thumbnail and one for the full size, which was asked for before each
        // sweep and so survived.
        Assert.Equal(2, drawings);

        // Nothing asked for the full size since the last sweep, so this one frees it.
        Assert.True(LargeRasters.FreeUnused());

        Assert.Same(thumbnail, sky.ImageAt(0.1f));
        Assert.Equal(Screen.Width, sky.ImageAt(1)?.Width);
        Assert.Equal(3, drawings);
    }

    [Fact]
    public void AnImageThatShrinksToNothingIsRasterizedOnceForEachSizeThatIsKept()
    {
        int drawings = 0;
        var spark = Sprite.FromDrawing("spark", new Vector2(124), _ => drawings++);
        void Shrink()
        {
            // Thirty scales, the last far below one pixel for 124 units.
            for (float scale = 1; scale > 0.001f; scale /= MathF.Cbrt(2))
                spark.ImageAt(scale);
        }

        Shrink();
        int sizes = drawings;
        Shrink();

        Assert.Equal(sizes, drawings);
    }
}
