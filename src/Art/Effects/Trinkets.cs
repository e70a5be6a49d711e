/*
 * Holds ready-made meshes in static fields, built once when the class is initialised and then
 * shared by whoever shows them. Emitters such as Sprout and Debris take a mesh of this kind and
 * scale it over each particle's life, so a change to a shape here shows wherever its field is
 * used. Small pieces are modelled around the origin, while those that stand on the ground start at
 * or a little below y = 0.
 */
using Art.Figures.Cast;
using static Art.Modelling.Palette;
using static Art.Modelling.Polygon;

namespace Art.Effects;

/// <summary>The small solids that effects throw about or raise from the ground.</summary>
internal static class Trinkets
{
    /// <summary>Points along +y.</summary>
    public static readonly Mesh Arrow = Meshes.Of(
        "Arrow",
        at =>
            at.Rod("#e9c97a", (0, -.55, 0), (0, .35, 0), .05, sides: 4)
                .Spike(Steel, (0, .3, 0), (0, .72, 0), .16, 4)
                .Rod(Red, (0, -.68, 0), (0, -.3, 0), .17, .05, sides: 4)
    );

    public static readonly Mesh Axe = Meshes.Of("Axe", at => at.At((0, -.35, 0), scale: 1.05).Axe(Steel, .55));

    public static readonly Mesh Bomb = Meshes.Of("Bomb", at => at.At(0, scale: 1.35).Bomb(Iron));

    public static readonly Mesh Bullet = Meshes.Of("Bullet", at => at.Ball("#54486e", 0, .2));

    public static readonly Mesh Rubble = Meshes.Of("Rubble", at => at.Rock("#b09a8c", 0, (.2, .15, .17)));

    public static readonly Mesh Icicle = Meshes.Of("Icicle", at => at.Gem(Frost, 0, (.11, .3, .11)));

    /// <summary>
    /// The call to Star inside finds the statically imported outline method, not this field,
    /// because C# passes over members that cannot be invoked when it resolves a call.
    /// </summary>
    public static readonly Mesh Star = Meshes.Of(
        "Star",
        at => at.Blade(Ember.Glowing, 0, Star(5, .26, .13), .18, (30, 0, 0))
    );

    /// <summary>
    /// Row sets two copies .44 apart about the middle, at y -.22 and .22, just past the rod's ends
    /// at -.2 and .2. Pair mirrors each in x, which makes four knobs.
    /// </summary>
    public static readonly Mesh Bone = Meshes.Of(
        "Bone",
        at => at.Rod(Ivory, (0, -.2, 0), (0, .2, 0), .05).Row(2, (0, .44, 0)).Pair.Ball(Ivory, (.05, 0, 0), .065)
    );

    public static readonly Mesh Skull = Meshes.Of(
        "Skull",
        at =>
            at.At(0, (25, 0, 0))
                .Ball(Ivory.Glowing, 0, .27)
                .Box(Ivory.Glowing, (0, -.24, -.08), (.26, .18, .2), bevel: 0)
                .Unlined.Pair.Ball(Ink, (.11, -.02, -.21), (.08, .09, .05))
    );

    public static readonly Mesh Note = Meshes.Of(
        "Note",
        at =>
            at.At(0, (30, 0, 0))
                .Ball(Ember.Glowing, (-.1, -.2, 0), (.16, .12, .08))
                .Slab(Ember.Glowing, 0, [(-.02, -.2), (.06, -.2), (.06, .2), (.26, .08), (.24, .28), (-.02, .42)], .06)
    );

    /// <summary>
    /// The half turn about y brings the shield's +z side round to -z, where the camera is.
    /// </summary>
    public static readonly Mesh Shield = Meshes.Of(
        "Shield",
        at => at.At(0, (-20, 180, 0), .85).KiteShield(Steel, Blue)
    );

    public static readonly Mesh Blossoms = Meshes.Of(
        "Blossoms",
        at =>
        {
            // Seven flowers stand about 51.4 degrees apart. The leaves below are turned by 26,
            // about half a step, so they show between the flowers.
            at.Around(7).At((0, .22, .85), (20, 0, 0), 2.1).Flower("#ff8fc4");
            at.At(0, (0, 26, 0))
                .Around(7)
                .Blade(Leaf, (0, .1, .6), Symmetric((0, 0), (.16, .26), (0, .6)), .08, (68, 0, 0));
        }
    );

    /// <summary>
    /// Around(5) repeats the whole chain, so each stem has its own leaf and bud. These sit beside
    /// the second and third points of the tube's path, and must be moved along with them if the
    /// path changes.
    /// </summary>
    public static readonly Mesh Vines = Meshes.Of(
        "Vines",
        at =>
            at.Around(5)
                .Tube(
                    "#5cc84a",
                    .16,
                    .02,
                    (0, -.1, .75),
                    (.28, .35, .78),
                    (.6, .7, .42),
                    (.66, 1.1, .02),
                    (.5, 1.4, -.2)
                )
                .Blade("#8fdc48", (.3, .36, .82), Symmetric((0, 0), (.15, .2), (0, .48)), .08, (55, 20, 0))
                .Gem("#ff8fc4", (.66, .76, .44), .11)
    );

    public static readonly Mesh Spikes = Meshes.Of(
        "Spikes",
        at =>
        {
            at.Spike("#c9344a", (0, -.1, 0), (.05, 2.3, 0), .4);
            // Both spikes of the chain are repeated six times, 60 degrees apart. The smaller one
            // starts at (.42, .72), about 30 degrees round from the larger, and so fills the gaps.
            // Bases at y -.1 keep the cut ends below the ground.
            at.Around(6)
                .Spike("#d63c48", (0, -.1, .6), (0, 1.7, 1.05), .26, 4)
                .Spike("#54385a", (.42, -.1, .72), (.6, .8, 1.05), .2, 4);
        }
    );

    public static readonly Mesh Gravestone = Meshes.Of(
        "Gravestone",
        at =>
        {
            // Slab, cross and rock are all placed in this leaning frame, so they move as one. The
            // cross lies at z -.11, half the slab's depth of .22, which puts it on the front face.
            var stone = at.At((.62, 0, -.72), (12, 14, -6));
            stone.Slab("#a8a2be", 0, Symmetric((.42, 0), (.42, .85), (.26, 1.14), (0, 1.22)), .22);
            stone
                .Unlined.Box(Spirit.Glowing, (0, .68, -.11), (.1, .6, .03))
                .Box(Spirit.Glowing, (0, .78, -.11), (.42, .1, .03));
            stone.Rock("#6f5478", 0, (.6, .16, .4));
        }
    );

    public static readonly Mesh Pentagram = Meshes.Of(
        "Pentagram",
        at =>
        {
            var ground = at.Unlined.At((0, .1, 0));
            ground.Ring(Red.Glowing, 0, 1.7, .09, sides: 20).Ring(Flame.Glowing, 0, 1.48, .05, sides: 20);
            // A pentagram's line joins a point to the next but one, 2 * 72 = 144 degrees on. From
            // (0, 1.48) at 90 degrees it runs to 234, about (-.87, -1.2). Five turns of that one
            // line close the star, and its points touch the inner ring because both use 1.48.
            var (x, z) = Polar(1.48, 90 + 144);
            ground.Around(5).Rod(Ember.Glowing, (0, 0, 1.48), (x, 0, z), .06, sides: 4);
        }
    );

    /// <summary>Held level, with its heel at the origin.</summary>
    public static readonly Mesh Scythe = Meshes.Of(
        "Scythe",
        at =>
            at.Rod("#58558a", (0, 0, .5), (0, 0, 3.5), .09)
                .Slab(
                    Frost.Glowing,
                    (0, 0, 3.3),
                    [(.2, .3), (-.8, .34), (-1.7, -.1), (-2.3, -.95), (-1.4, -.45), (-.7, -.28), (.2, -.3)],
                    .1,
                    (90, 0, 0)
                )
    );

    /// <summary>In mid-leap towards +z.</summary>
    public static readonly Mesh Wolf = Meshes.Of(
        "Wolf",
        at =>
        {
            Paint coat = "#a8dcff";
            at.Ball(coat, (0, .5, -.1), (.3, .3, .58))
                .Rock(White, (0, .56, .28), (.38, .38, .3))
                .Ball(coat, (0, .76, .56), (.3, .27, .29))
                .Rod(White, (0, .7, .7), (0, .66, 1.08), .15, .08)
                .Gem(Ink, (0, .7, 1.1), .07)
                .Tube(White, .17, 0, (0, .6, -.55), (0, .76, -.9), (0, 1.05, -1.2));
            // Parts off the centre line go through Pair, which mirrors them in x: one ear,
            // foreleg, hind leg and eye are written here for two of each.
            at.Pair.Spike(Blue, (.16, .92, .5), (.24, 1.3, .38), .13, 4)
                .Rod(coat, (.18, .42, .3), (.2, .22, .8), .11, .08)
                .Rod(coat, (.18, .42, -.4), (.2, .14, -.88), .14, .08)
                .Unlined.Gem(Ink, (.16, .86, .77), .06);
        }
    );
}
