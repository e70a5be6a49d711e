/*
 * Draws buildings and props as solids on a Sculpt, which carries the place, turn and scale, so a
 * caller positions a building by passing a moved Sculpt. Castle and IceCastle differ in paint and
 * in two extra towers; both go through Keep, which in turn draws its towers with Tower. Nothing is
 * kept between calls. Many heights are sums of the parts below them, so resizing one part means
 * moving those stacked on it.
 */
using static Art.Modelling.Palette;

namespace Art.Scenery;

/// <summary>What hands have built on the islands, each standing on the origin with its front towards -z.</summary>
internal static class Buildings
{
    public static readonly Paint Sandstone = "#f0c27a";
    public static readonly Paint Turquoise = "#2fbfb4";

    private static readonly Paint Plaster = "#f3e2c0";
    private static readonly Paint Doorway = "#4a3358";
    /// <summary>
    /// Lists one half from the foot to the crown at x = 0; Symmetric supplies the other. The
    /// portal's stones don't use it: it shapes the doors of the keep and the pyramid.
    /// </summary>
    private static readonly (double, double)[] Arch = Polygon.Symmetric((.42, 0), (.42, .7), (.25, .98), (0, 1.06));

    public static void Castle(Sculpt at) => Keep(at, Plaster, Blue, Red);

    public static void IceCastle(Sculpt at)
    {
        Keep(at, "#e6eeff", "#8f7be8", "#5cc4ff");
        Tower(at.Pair.At((.95, 0, 1)), .4, 2.8, "#e6eeff", "#8f7be8");
    }

    /// <summary>A ring of old stones round a swirl of light.</summary>
    public static void Portal(Sculpt at)
    {
        at.Box(Stone.Dark, (0, .08, 0), (3, .3, 1.3)).Box(Stone, (0, .3, 0), (2.3, .24, .9));
        var ring = at.At((0, 1.55, 0));
        // Nine stones stand 33 degrees apart, from -132 to 132, which leaves a gap of 96 degrees
        // at the bottom, where the base is. Each is turned first and then pushed out by 1.18 along
        // its own up axis, so it leans with the ring. Stone 0 is the larger keystone at the top,
        // and the even stones carry gems.
        for (var i = -4; i <= 4; i++)
        {
            var stone = ring.At(0, (0, 0, i * 33)).At((0, 1.18, 0));
            stone.Box(i % 2 == 0 ? Stone : "#aaa2ba", 0, i == 0 ? (.74, .72, .62) : (.68, .46, .5), bevel: .09);
            if (i % 2 == 0)
            {
                stone.Unlined.Gem(Frost.Glowing, (0, 0, -.29), (.11, .15, .08));
            }
        }

        // The turn stands the flat discs upright, so their thickness points out of the ring. The
        // smaller a disc, the thicker it is (.04, .06, .14), so each shows in front of the wider
        // one.
        var swirl = ring.At(0, (-90, 0, 0)).Unlined;
        swirl
            .Disc(((Paint)"#7b55e8").Glowing, 0, 1.05, .04, 14)
            .Disc(((Paint)"#8fb0ff").Glowing, 0, .62, .06)
            .Disc(White.Glowing, 0, .22, .14, 8);
        swirl
            .Around(3)
            .Tube(
                Frost.Glowing,
                .11,
                .02,
                (0, .06, .1),
                (.3, .06, .3),
                (.64, .06, .16),
                (.8, .06, -.24),
                (.66, .06, -.64)
            );
        at.Rock(Leaf, (-.78, 2.62, 0), (.34, .14, .3), (0, 0, 34)).Rock(Leaf, (1.2, .3, -.4), (.34, .2, .28));
    }

    public static void Pyramid(Sculpt at)
    {
        for (var step = 0; step < 5; step++)
        {
            // The widths run 4, 3.3, 2.6, 1.9 and 1.2. Five steps of .54 end at 2.7, the height at
            // which the gold cap starts, so a change to the count or the height must move the cap
            // too.
            var width = 4 - step * .7;
            at.Box(
                step % 2 == 0 ? Sandstone : Sandstone.Light,
                (0, .27 + step * .54, 0),
                (width, .54, width * .8),
                bevel: .06
            );
        }

        at.Lathe(Gold, (0, 2.7, 0), [(.66, 0), (0, .95)], 4)
            .Box(Sandstone.Light, (0, .65, -1.5), (1.3, 1.3, .6))
            .Box(Turquoise, (0, 1.36, -1.5), (1.54, .2, .76))
            .Blade(Gold, (0, 1.86, -1.2), Polygon.Star(8, .38, .25), .2);
        at.Unlined.Slab(Doorway, (0, 0, -1.8), Arch, .06);
    }

    public static void Obelisk(Sculpt at)
    {
        at.Box(Sandstone.Dark, (0, .12, 0), (.72, .24, .72))
            .Lathe(Sandstone, (0, .24, 0), [(.38, 0), (.26, 1.5)], 4)
            .Lathe(Gold, (0, 1.74, 0), [(.3, 0), (0, .36)], 4);
        // The shaft narrows by .12 over its height of 1.5, so its face recedes by about .02 for a
        // rise of .34. The row's step follows that slope and keeps the gems on the surface.
        at.Unlined.Row(3, (0, .34, .02)).Gem(Turquoise.Glowing, (0, 1, -.23), (.08, .11, .04));
    }

    public static void Urn(Sculpt at) =>
        at.Lathe("#d9734a", 0, [(.14, 0), (.29, .26), (.24, .46), (.13, .54), (.19, .64)], 8)
            .Unlined.Disc(Turquoise, (0, .27, 0), .3, .09, 8);

    public static void Brazier(Sculpt at, Paint stone)
    {
        at.Box(stone, (0, .2, 0), (.62, .7, .62), bevel: .1).Lathe(Gold, (0, .55, 0), [(.14, 0), (.27, .16)], 8);
        at.At((0, .86, .06), (26, 0, 0)).Fire(Flame, Ember);
    }

    /// <summary>What a hero stands on; its top is at the origin.</summary>
    public static void Pedestal(Sculpt at, Paint stone, Paint carpet) =>
        at.Lathe(stone, 0, [(.8, -.45), (.74, -.08)], 12)
            .Disc(Gold, (0, -.1, 0), .64, .08)
            .Unlined.Disc(carpet, (0, -.1, 0), .54, .1);

    private static void Keep(Sculpt at, Paint wall, Paint roofs, Paint highRoof)
    {
        at.Box(wall.Mix(Wood, .1), (0, .75, 0), (2.6, 1.5, 1.3), bevel: .08)
            .Row(5, (.45, 0, 0))
            .Box(wall, (0, 1.6, -.55), (.3, .3, .25));
        // The same outline as the door's, enlarged by 1.22 and set slightly further back, so it
        // shows as a stone rim round the door.
        at.At((0, 0, -.66), scale: 1.22).Slab("#b0a8be", 0, Arch, .1);
        at.Slab("#7d4522", (0, 0, -.72), Arch, .1).Unlined.Box(Gold, (0, .5, -.78), (.8, .07, .04));
        Tower(at.Row(2, (2.9, 0, 0)).At((0, 0, -.4)), .56, 2.1, wall, roofs);
        Tower(at.At((0, 0, .5)), .74, 2.9, wall, highRoof);
    }

    private static void Tower(Sculpt at, double radius, double height, Paint wall, Paint roof)
    {
        // Lies just under the roof's point, which is at height + radius * 2.4, so the flagpole
        // starts inside the roof. For a radius of .56 and a height of 2.1 the tip is at 3.39 and
        // the roof ends at 3.44. The wall's profile needs a height above .7 to keep its rings in
        // rising order.
        var tip = height + radius * 2.3;
        at.Lathe(
                wall,
                0,
                [
                    (radius * 1.12, 0),
                    (radius, .4),
                    (radius, height - .3),
                    (radius * 1.2, height - .15),
                    (radius * 1.2, height),
                ]
            )
            .Lathe(roof, (0, height, 0), [(radius * 1.45, 0), (radius * .7, radius * .95), (0, radius * 2.4)])
            .Rod(Wood, (0, tip - .1, 0), (0, tip + .6, 0), .035)
            .Slab(Gold, (0, tip + .42, 0), [(0, .17), (.62, 0), (0, -.17)], .04)
            .Unlined.Box(Doorway, (0, height - .72, -radius * .95), (.22, .42, .08));
    }
}
