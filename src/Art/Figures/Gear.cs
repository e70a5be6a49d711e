/*
 * Adds ready-made props to whatever Sculpt the caller passes, by chaining its primitives in
 * coordinates local to that workbench. The caller therefore chooses the bone, the place and the
 * scale first, and passes paints already picked for the figure's level. Methods that return a
 * Sculpt let the chain go on, and Staff returns one moved to its tip. Parts meet only because
 * their numbers agree, so those that touch must be changed together.
 */
using static Art.Modelling.Palette;
using static Art.Modelling.Polygon;

namespace Art.Figures;

/// <summary>Weapons and finery that several figures carry. A weapon stands upright with its grip at the origin.</summary>
public static class Gear
{
    /// <summary>Tilts what a hand holds away from the big head.</summary>
    public static Sculpt Held(this Sculpt hand, double outwards = 18, double scale = 1) =>
        hand.At((0, 0, .03), (10, 0, -outwards), scale);

    /// <summary>
    /// Symmetric mirrors the half outline and drops the tip's twin, so three points become five.
    /// The guard at .17 covers the joint between the blade, from .18 up, and the grip, which ends
    /// at .15.
    /// </summary>
    public static void Sword(this Sculpt at, Paint blade, Paint guard) =>
        at.Blade(blade, 0, Symmetric((.1, .18), (.14, .88), (0, 1.14)), .14)
            .Box(guard, (0, .17, 0), (.46, .1, .14), bevel: .03)
            .Rod(Wood, (0, -.2, 0), (0, .15, 0), .05)
            .Gem(guard, (0, -.23, 0), .09);

    /// <summary>
    /// The outline is lopsided, so it is written out in full and not mirrored.
    /// </summary>
    public static void Dagger(this Sculpt at, Paint blade, Paint guard) =>
        at.Blade(blade, 0, [(-.07, .16), (.08, .16), (.16, .5), (-.02, .85), (-.04, .48)])
            .Box(guard, (0, .16, 0), (.3, .07, .12), bevel: 0);

    /// <summary>The head of an axe, its edge towards +x.</summary>
    public static Sculpt AxeHead(this Sculpt at, Paint blade) =>
        at.Slab(Iron.Light, 0, [(-.06, .11), (.14, .12), (.3, .27), (.3, -.27), (.14, -.12), (-.06, -.11)], .11)
            .Slab(blade, 0, [(.28, .26), (.38, .37), (.5, .14), (.5, -.14), (.38, -.37), (.28, -.26)], .07);

    public static void Axe(this Sculpt at, Paint blade, double haft)
    {
        // The haft runs .2 past the head's centre: at .6 the head sits at .6 and the wood ends at
        // .8.
        at.Rod(Wood, (0, -.25, 0), (0, haft + .2, 0), .06);
        at.At((0, haft, 0), (0, -10, 0)).AxeHead(blade);
    }

    /// <summary>
    /// What the caller adds at the origin of the returned workbench sits on top of the wood.
    /// </summary>
    public static Sculpt Staff(this Sculpt at, Paint wood, double height) =>
        at.Rod(wood, (0, -.52, 0), (0, height, 0), .045, .06).At((0, height, 0));

    /// <summary>A bow with its belly towards +z.</summary>
    public static void Bow(this Sculpt at, Paint wood, Paint tips)
    {
        foreach (var up in new[] { 1, -1 })
        {
            // Only y changes sign, so both limbs start from the same point in the grip.
            at.Tube(wood, .075, .04, (0, 0, .06), (0, .28 * up, .04), (0, .55 * up, -.1), (0, .74 * up, -.3))
                .Gem(tips, (0, .78 * up, -.3), (.08, .13, .08));
        }

        // The string's ends repeat the last point of each limb, (0, ±.74, -.3).
        at.Unlined.Rod(Cream, (0, -.74, -.3), (0, .74, -.3), .016, sides: 4);
    }

    public static void Quiver(this Sculpt torso, Paint fletching)
    {
        var quiver = torso.At((.12, .62, -.44), (-14, 0, -32));
        // The disc's radius of .17 exceeds the tube's, about .15 at that height, so it shows as a
        // rim.
        quiver.Lathe(Wood, 0, [(.11, -.3), (.15, .36)], 7).Disc(Leather, (0, .3, 0), .17, .08, 7);
        quiver.Around(3).Rod(fletching, (0, .38, .05), (0, .78, .13), .02, .08, sides: 4);
    }

    public static void KiteShield(this Sculpt at, Paint rim, Paint field)
    {
        var outline = Symmetric((0, .42), (.33, .33), (.3, -.12), (0, -.45));
        at.Slab(rim, 0, outline, .09);
        // Scaling the same outline to .76 leaves a border of rim, about .08 at the widest point.
        // The boss shrinks with it.
        at.Unlined.At((0, 0, .04), scale: .76).Slab(field, 0, outline, .08).Ball(Gold, (0, .03, .05), (.15, .15, .08));
    }

    /// <summary>
    /// Discs lie flat, so the quarter turn stands the shield up, and local heights then count
    /// forwards from its face. Disc and ring share ten sides to keep their corners aligned.
    /// </summary>
    public static void RoundShield(this Sculpt at, Paint rim, Paint field) =>
        at.At(0, (90, 0, 0))
            .Disc(field, 0, .36, .07, 10)
            .Ring(rim, (0, .04, 0), .36, .06, sides: 10)
            .Dome(rim, (0, .06, 0), .13);

    public static void Crown(this Sculpt at, Paint metal, double radius, Paint jewel, int points = 6)
    {
        at.Lathe(metal, 0, [(radius, 0), (radius * 1.08, .15)], 12);
        // The points start inside the band, below its top at .15, and lean outwards. With a radius
        // of .5 they rise from .1 to .5.
        at.Around(points)
            .Spike(metal, (0, .1, radius * .88), (0, .2 + radius * .6, radius * 1.18), .05 + radius * .2, 4);
        at.Unlined.Gem(jewel, (0, .09, radius * 1.04), (.09, .1, .06));
    }

    public static void Fire(this Sculpt at, Paint outer, Paint core)
    {
        at.Ball(outer.Glowing, 0, .205)
            .Tube(outer.Glowing, .2, 0, (0, .02, 0), (-.02, .2, 0), (.07, .36, 0), (.04, .56, 0));
        at.Unlined.Spike(outer.Glowing, (-.1, .04, 0), (-.23, .34, 0), .1)
            .Spike(outer.Glowing, (.11, .02, 0), (.25, .24, 0), .08);
        // The two copies sit at z ±.13, far enough out to break through the ball's surface at
        // front and back.
        at.Unlined.Row(2, (0, 0, .26)).Lathe(core.Glowing, 0, [(0, -.13), (.12, -.02), (0, .24)], 6);
    }

    /// <summary>A fan of feathers spreading up and out towards +x.</summary>
    public static void FeatherWing(this Sculpt at, Paint first, Paint second, int feathers = 4)
    {
        for (var i = 0; i < feathers; i++)
        {
            // Lengths run .58, .51, .44, .37; a tenth feather would get a negative one.
            var length = .58 - i * .07;
            // Centring each feather .08 beyond its half-length keeps the inner ends together, .08
            // from the root.
            at.At((0, 0, -i * .02), (0, 0, 55 - i * 25))
                .Ball(i % 2 == 0 ? first : second, (length + .08, 0, 0), (length, .17, .07));
        }
    }

    public static void BatWing(this Sculpt at, Paint skin, Paint bone)
    {
        at.Slab(skin, 0, [(0, 0), (.25, -.3), (.42, -.02), (.68, -.28), (.76, .1), (1.08, -.02), (.62, .76)], .05);
        // The bone traces the skin's outer edge, so its points must follow the outline above.
        at.Tube(bone, .07, .03, 0, (.58, .76, 0), (.88, .46, 0), (1.1, -.04, 0))
            .Spike(Cream, (.6, .76, 0), (.56, 1, 0), .06);
    }

    /// <summary>A pointed ear towards +x, pink on the inside.</summary>
    public static void PointedEar(this Sculpt at, Paint skin)
    {
        at.Slab(skin, 0, [(0, -.17), (.4, -.08), (.72, .36), (0, .2)], .12);
        // The lining's tip lands at (.54, .24), short of the ear's (.72, .36), so skin frames it.
        at.Unlined.Slab("#f2a08a", (.08, .01, .045), [(0, -.07), (.27, 0), (.46, .23), (0, .1)], .06);
    }

    public static void Flower(this Sculpt at, Paint petals)
    {
        at.Around(5).Disc(petals, (0, 0, .09), .065, .04, 5);
        // Being thicker than the petals, the heart stands proud of them.
        at.Disc("#ffb52c", 0, .055, .065, 5);
    }
}
