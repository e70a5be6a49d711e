/*
 * Shapes plants, stones and clouds out of simple solids added to the given sculpt. Variants that
 * differ only in colour share one private builder: the pines use Conifer, the oaks Broadleaf and
 * the boulders Stones. Nothing here keeps state or rolls dice, so a shape comes out the same at
 * each call, and variety is left to the caller's placing, scale and paint.
 */
using static Art.Modelling.Palette;

namespace Art.Scenery;

/// <summary>Trees, plants and stones, each standing on the origin.</summary>
internal static class Nature
{
    private static readonly Paint CactusGreen = "#4faa62";

    public static void Pine(Sculpt at) => Conifer(at, "#2f9a5c", "#49b565");

    public static void SnowyPine(Sculpt at) => Conifer(at, "#4f9fb0", "#f2f8ff");

    public static void AmberOak(Sculpt at) => Broadleaf(at, "#f59a32", "#ffbe45");

    public static void RedOak(Sculpt at) => Broadleaf(at, "#ef6f4a", "#ff9558");

    public static void Bush(Sculpt at) =>
        at.Rock("#4db04f", (0, .2, 0), .4, (20, 0, 0)).Rock(Leaf, (.32, .14, -.15), .28, (0, 20, 20));

    public static void Boulder(Sculpt at) => Stones(at, "#b5b0c2");

    public static void RedBoulder(Sculpt at) => Stones(at, "#d9875c");

    public static void Toadstool(Sculpt at)
    {
        at.Rod(Cream, 0, (0, .3, 0), .09).Dome(Red, (0, .26, 0), (.27, .22, .27));
        at.Unlined.Around(3).Ball(Cream, (0, .42, .15), (.06, .035, .06), (30, 0, 0));
    }

    public static void Palm(Sculpt at)
    {
        at.Tube("#b57a44", .17, .1, 0, (.04, .6, 0), (.16, 1.2, 0), (.34, 1.7, 0));
        // The crown's origin repeats the end of the trunk, (.34, 1.7, 0), a touch higher. If the
        // trunk's last point moves, this must move with it, or nuts and fronds float free.
        var top = at.At((.34, 1.72, 0));
        top.Around(3).Ball(Leather, (0, -.14, .15), .12);
        Fronds(top.Around(5), "#3aa655", droop: 112);
        // Five fronds stand 72 degrees apart, so a turn of 36 puts this smaller, more upright ring
        // into the gaps of the one below.
        Fronds(top.At((0, .06, 0), (0, 36, 0), .8).Around(5), Leaf, droop: 72);

        static void Fronds(Sculpt ring, Paint green, double droop) =>
            ring.Blade(green, 0, Polygon.Symmetric((0, 0), (.24, .42), (.17, .78), (0, 1.05)), .2, (droop, 0, 0));
    }

    public static void Cactus(Sculpt at)
    {
        at.Lathe(CactusGreen, 0, [(.2, 0), (.25, .6), (.23, 1.2), (.1, 1.38)], 7)
            .Tube(CactusGreen, .13, .11, (.15, .55, 0), (.5, .58, 0), (.55, 1.02, 0))
            .Tube(CactusGreen, .13, .11, (-.15, .35, 0), (-.48, .38, 0), (-.53, .74, 0));
        // The flower sits at 1.38, the top of the trunk's profile, and has to follow it when the
        // height changes.
        at.At((0, 1.38, 0), scale: 1.2).Flower("#ff7fb8");
    }

    public static void BarrelCactus(Sculpt at) =>
        at.Rock(CactusGreen, (0, .2, 0), (.32, .3, .32)).Rock(Leaf, (.34, .1, -.14), .18).At((0, .48, 0)).Flower(Ember);

    public static void Crystals(Sculpt at) =>
        at.Gem(Frost, (0, .35, 0), (.24, .62, .24))
            .Gem("#6fc4ff", (.28, .2, -.08), (.16, .4, .16), (0, 0, -28))
            .Gem(Arcane, (-.24, .16, -.1), (.14, .32, .14), (0, 0, 32));

    public static void Tuft(Sculpt at, Paint green)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The blades start .06 apart and spread to .16 at the tips. All bend towards +z, the
            // middle one by .15 and the outer two by .10.
            at.Unlined.Spike(green, (i * .06, 0, 0), (i * .16, .22, .15 - Math.Abs(i) * .05), .055, 3);
        }
    }

    public static void Pebbles(Sculpt at, Paint paint) =>
        at
            .Unlined.Lathe(paint, 0, [(.13, 0), (.1, .03)], 5, openBase: true)
            .Lathe(paint, (.2, 0, -.13), [(.07, 0), (.05, .03)], 5, openBase: true);

    /// <summary>A flat cut-out about four units long, in its own light: a row of puffs over a shaded underside.</summary>
    public static void Cloud(Sculpt at, Paint tint)
    {
        (double X, double Y, double Radius)[] puffs =
        [
            (1.95, .36, .42),
            (1.15, .5, .66),
            (0, .62, .92),
            (-1.15, .42, .62),
            (-1.85, .3, .34),
        ];
        // Traces the outer edge of the overlapping puffs as one line. Each puff offers 15 points,
        // from -36 to 216 degrees, and a point is kept only above y = .1 and outside all other
        // puffs. The first puff's point at 0 degrees, (2.37, .36), stays; the one at 180, (1.53,
        // .36), is .40 from the second puff's middle, within its radius of .66, and goes. Puffs
        // must be listed from right to left, as the angles run that way over the top; otherwise
        // the outline would cross itself.
        var skyline =
            from puff in puffs
            from step in Enumerable.Range(-2, 15)
            let rim = Polygon.Polar(puff.Radius, step * 18)
            let point = (X: puff.X + rim.X, Y: puff.Y + rim.Y)
            where
                point.Y > .1
                && puffs.All(other =>
                    other == puff || double.Hypot(point.X - other.X, point.Y - other.Y) > other.Radius
                )
            select point;
        // Only the sides that the cameras see, from -z: the other sides never show, and the edges are thinner than a
        // pixel. Mirrored in depth, each sheet faces -z, the shaded underside a little nearer to the cameras.
        at.Unlined.Warped(Matrix4x4.CreateScale(1, 1, -1))
            .Sheet(tint.Glowing, (0, 0, .01), [(2.2, .06), .. skyline, (-2.05, .06)])
            .Sheet(
                tint.Mix("#9fb4e8", .3).Glowing,
                (.08, 0, .04),
                Polygon.Symmetric((1.9, -.1), (2.08, -.02), (2.14, .08), (1.9, .14))
            );
    }

    private static void Conifer(Sculpt at, Paint needles, Paint top)
    {
        at.Rod(Wood, 0, (0, .6, 0), .15);
        // Each tier is a cone 1 high, set .5 above the last, so it covers the upper half of the
        // one below and the tree ends at .4 + 2 * .5 + 1 = 2.4. The widest radius shrinks from .78
        // to .6 to .42, the colour goes from needles to top in halves, and 25 degrees of turn keep
        // the seven edges from lining up.
        for (var tier = 0; tier < 3; tier++)
        {
            (double, double)[] skirt = [(.6 - tier * .15, 0), (.78 - tier * .18, .1), (0, 1)];
            at.Lathe(needles.Mix(top, tier / 2.0), (0, .4 + tier * .5, 0), skirt, 7, (0, tier * 25, 0));
        }
    }

    private static void Broadleaf(Sculpt at, Paint lower, Paint upper) =>
        at.Rod(Wood, 0, (0, 1, 0), .2, .13)
            .Rock(lower, (-.42, 1.1, -.1), .52, (20, 10, 0))
            .Rock(lower, (.44, 1.15, .05), .55, (0, 40, 20))
            .Rock(upper, (0, 1.55, 0), .7, (15, 0, 15));

    /// <summary>
    /// The smaller stone is mixed with a little ink, so that the two stay distinct where they
    /// touch.
    /// </summary>
    private static void Stones(Sculpt at, Paint paint) =>
        at.Rock(paint, (0, .12, 0), (.4, .32, .34), (15, 20, 10)).Rock(paint.Mix(Ink, .14), (.34, .06, -.16), .19);
}
