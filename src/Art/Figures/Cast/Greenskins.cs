/*
 * Models four figures by adding shapes to the parts of the Puppet passed in, which is changed in
 * place. Each figure method starts with the tunic, takes its head from GoblinHead or OrcHead, adds
 * headgear over it and ends with what the hands hold. Growth shows in two ways: p.Level stretches
 * certain spikes, horns and crests, while IsVeteran and IsChampion add whole pieces. Bomb is
 * shared with Trinkets, which turns the same shape into a mesh for effects.
 */
using static Art.Modelling.Palette;

namespace Art.Figures.Cast;

/// <summary>Goblins and orcs.</summary>
internal static class Greenskins
{
    public static void BombGoblin(Puppet p)
    {
        Paint skin = "#93d23c";
        p.Tunic("#b06a34", skin, boots: skin, belt: Coal, sleeves: skin);
        GoblinHead(p, skin, Coal);
        p.Head.Pair.Spike(Cream, (.17, 1.03, .35), (.19, 1.17, .45), .05);
        // Four spikes stand in a row from front to back, .19 apart. Only their tips rise with the
        // level: 2.06 at level 1, 2.14 at level 2.
        p.Crest.Row(4, (0, 0, .19)).Spike("#f0622c", (0, 1.6, -.05), (0, 1.98 + .08 * p.Level, -.18), .15);
        if (p.IsVeteran)
        {
            p.Head.Pair.Ring(Gold, (.88, 1.2, 0), .11, .035, (90, 0, 0), 8);
        }

        if (p.IsChampion)
        {
            p.Head.At((0, 1.6, -.02), (-8, 0, 0)).Crown(Gold, .43, Red);
        }

        p.Honours("#d8552c", Iron);
        p.Right.Held(38).Dagger(p.Edge(Ember), p.Trim(Wood));
        p.Left.At((.1, .2, .12)).Bomb(p.Trim(Iron));
    }

    public static void GoblinAssassin(Puppet p)
    {
        Paint skin = "#7cc86a",
            cloth = "#544882",
            scarf = "#b040d8";
        p.Tunic(cloth, skin, boots: Coal, belt: p.Trim(scarf));
        GoblinHead(p, skin, "#ffe14a");
        // The hood is a ball laid over the bare head from GoblinHead, with a peak jutting forward
        // and the scarf flaring below it. Its size and place depend on that head's, so change them
        // together.
        p.Head.Ball(cloth, (0, 1.42, -.14), (.6, .52, .52))
            .Spike(cloth, (0, 1.74, .1), (0, 1.52, .62), .24, 4)
            .Lathe(scarf, (0, .88, .03), [(.36, 0), (.52, .25)]);
        p.Head.Pair.Spike(p.Gilt(cloth), (.26, 1.76, -.1), (.42, 2.06 + .07 * p.Level, -.16), .17, 4);
        p.Tail.Pair.Slab(
            scarf,
            (.04, 1.02, -.5),
            [(0, 0), (.16, .03), (.5, -.5), (.34, -.46), (.28, -.64)],
            .05,
            (40, 0, 0)
        );
        if (p.IsChampion)
        {
            p.Head.Ring(Gold, (0, 1.66, -.1), .53, .06, (-12, 0, 0))
                .Gem(Spirit.Glowing, (0, 1.82, .42), (.1, .15, .08));
        }

        p.Honours("#6a2a92", Iron);
        // One paint serves both blades, so the two daggers match at each level.
        Paint venom = p.Edge("#a8ff5a");
        p.Right.Held(48, 1.1).Dagger(venom, p.Trim(scarf));
        p.Left.Held(48, 1.1).Dagger(venom, p.Trim(scarf));
    }

    public static void Orc(Puppet p)
    {
        Paint skin = "#4fa56a";
        p.Tunic("#84452c", skin, boots: Coal, belt: Leather, sleeves: skin);
        OrcHead(p, skin);
        // The disc is slightly wider than the dome, .52 against .51, and so shows as a band around
        // the helmet's rim.
        p.Head.Dome(p.Gilt(Iron), (0, 1.5, 0), (.51, .36, .48)).Disc(p.Trim(Leather), (0, 1.48, 0), .52, .09);
        p.Crest.Spike(Cream, (0, 1.8, 0), (0, 2.22, 0), .13)
            .Tube(Coal, .13, .02, (0, 1.6, -.42), (0, 1.5, -.66), (0, 1.05, -.68));
        if (p.IsChampion)
        {
            p.Head.Around(6).Spike(Cream, (0, 1.66, .34), (0, 2, .62), .1);
        }

        p.Pauldrons(p.Gilt(Iron), .27);
        if (p.IsVeteran)
        {
            p.Cape("#b8322f");
        }

        p.Right.Held(12, 1.1).Axe(p.Edge(Frost), .8);
    }

    public static void HeavyOrc(Puppet p)
    {
        Paint skin = "#8aa83c",
            plate = "#69739a";
        p.Tunic(plate, skin, boots: plate.Dark, belt: Red, sleeves: skin);
        OrcHead(p, skin);
        p.Head.Lathe(p.Gilt(plate), (0, 1.46, -.02), [(.56, 0), (.53, .3), (.38, .42)], 8)
            .Disc(p.Trim(Iron), (0, 1.45, -.02), .585, .11, 8)
            .Box(plate, (0, 1.26, -.27), (.94, .52, .46), bevel: .14);
        // The horn's path starts at the origin of this frame, so scaling lengthens it outward
        // while its root stays on the helmet. The scale is 1 at level 1 and 1.15 at level 2.
        p.Head.Pair.At((.48, 1.66, 0), scale: .85 + .15 * p.Level)
            .Tube(Ivory, .16, 0, 0, (.3, -.04, .04), (.46, .06, .24), (.42, .26, .46));
        // The outline is drawn in x and y, then turned 90 degrees about y to run from front to
        // back. Its first and last points stay fixed while the middle three rise with the level:
        // at level 2 their heights are .34, .4 and .26.
        p.Crest.Slab(
            Red,
            (0, 1.84, 0),
            [(-.3, 0), (-.36, .14 + .1 * p.Level), (0, .2 + .1 * p.Level), (.42, .1 + .08 * p.Level), (.5, -.2)],
            .14,
            (0, 90, 0)
        );
        p.Pauldrons(p.Gilt(plate), .33);
        p.Torso.Pair.Spike(Ivory, (.68, 1, 0), (.92, 1.28, 0), .1);
        if (p.IsVeteran)
        {
            p.Cape("#d9862c");
        }

        var hammer = p.Right.Held(24);
        hammer.Rod(Wood, (0, -.3, 0), (0, .8, 0), .065).Box(p.Gilt(Iron), (0, .85, 0), (.38, .38, .6), bevel: .07);
        // Two plates centred at z -.28 and .28 cap the hammer's head. Each is .14 deep and reaches
        // .35, past the head's end at .3, and is wider than it, .46 against .38.
        hammer.Row(2, (0, 0, .56)).Box(p.Edge(Frost), (0, .85, 0), (.46, .46, .14));
        var shield = p.Left.At((-.06, .02, .24), (0, 22, 0));
        shield.Box(p.Trim(Iron), 0, (.66, .98, .1)).Spike(Steel, 0, (0, 0, .34), .13);
        // The panel's front lies at z .07, ahead of the plate's at .05, so the red shows and the
        // plate's edge is left as a rim.
        shield.Unlined.Box("#a83a34", (0, 0, .04), (.5, .82, .06), bevel: 0);
    }

    /// <summary>A round black bomb with its fuse lit.</summary>
    public static void Bomb(this Sculpt at, Paint cap) =>
        at.Ball("#45385c", 0, .31)
            .Rod(cap, (.06, .24, 0), (.09, .37, 0), .09)
            .Rod(Cream, (.09, .36, 0), (.2, .5, 0), .03)
            .Gem(((Paint)"#ffb22c").Glowing, (.23, .54, 0), .11);

    /// <summary>
    /// Called after the tunic and before any hood, crown or ring, whose positions are fitted to
    /// this head.
    /// </summary>
    private static void GoblinHead(Puppet p, Paint skin, Paint eyes)
    {
        p.RoundHead(skin, eyes, width: .56);
        p.Brows("#3d6a22");
        p.Head.Rod(skin.Mix(Ink, .1), (0, 1.22, .4), (0, 1.13, .72), .1, .02);
        p.Head.Pair.At((.47, 1.32, 0)).PointedEar(skin);
    }

    /// <summary>
    /// The jaw box juts forward under the face, and the tusks start near its front, so moving one
    /// means moving the other. The last spike, in skin colour, makes the ears.
    /// </summary>
    private static void OrcHead(Puppet p, Paint skin)
    {
        p.RoundHead(skin);
        p.Brows(Coal, y: 1.39);
        p.Head.Box(skin, (0, 1.03, .22), (.7, .26, .5), bevel: .1);
        p.Head.Pair.Spike(Cream, (.26, 1.08, .43), (.35, 1.34, .5), .075)
            .Spike(skin, (.44, 1.3, .04), (.78, 1.42, -.02), .12, 4);
    }
}
