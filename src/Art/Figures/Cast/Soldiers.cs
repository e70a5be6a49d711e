/*
 * Builds five armed human figures on a Puppet, one per public method. They share a pattern: tunic
 * and round head first, then hair and headgear, then rank extras, with weapons, shield or lantern
 * placed on Right and Left. Knight, Archer and AxeThrower hand two paints to the puppet's Honours,
 * while WitchHunter and Gunner test the veteran flag and add their own pauldrons. Many parts are
 * stacked by hand-matched numbers, so a change to one piece often calls for a change to its
 * neighbour.
 */
using static Art.Modelling.Palette;

namespace Art.Figures.Cast;

/// <summary>The people of the realm who fight with steel and powder.</summary>
internal static class Soldiers
{
    public static void Knight(Puppet p)
    {
        // Asked for once and reused, so that dome, neck guard, nose bar and cheek plates keep the
        // same metal.
        var plate = p.Gilt(Steel);
        p.Tunic(Blue, Skin, boots: Iron, belt: Wood, sleeves: Iron);
        p.RoundHead(Skin);
        p.Head.Dome(plate, (0, 1.44, 0), (.56, .48, .53))
            .Ball(plate, (0, 1.28, -.14), (.53, .4, .43))
            .Lathe(p.IsChampion ? Cream : p.Trim(Iron), (0, 1.42, 0), [(.58, 0), (.57, .11)], 12)
            .Box(plate, (0, 1.38, .52), (.09, .28, .07));
        p.Head.Pair.Box(plate, (.45, 1.22, .15), (.15, .44, .36), (0, -20, 0));
        // The whole plume is scaled about its foot at y 1.9, so its three balls stay joined as it
        // grows, from 1 at level 1 to 1.4 at level 3.
        p.Crest.At((0, 1.9, 0), scale: .8 + .2 * p.Level)
            .Ball(Red, (0, .1, .06), (.13, .18, .2))
            .Ball(Red, (0, .16, -.16), (.14, .19, .21))
            .Ball(Red, (0, .04, -.38), (.12, .18, .18));
        if (p.IsChampion)
        {
            p.Head.Pair.Slab(Cream, (.48, 1.57, 0), [(0, 0), (.3, .08), (.46, .34), (.3, .32), (.44, .66), (.06, .42)]);
        }

        p.Honours(Red, Steel);
        p.Right.Held(22).Sword(p.Edge(Frost), Gold);
        p.Left.At((-.02, 0, .19), (0, 20, 0)).KiteShield(p.Trim(Steel), Blue);
    }

    public static void Archer(Puppet p)
    {
        Paint teal = "#1fb0a8",
            ginger = "#f08a2c";
        p.Tunic(teal, Skin, boots: Leather, belt: Wood);
        p.RoundHead(Skin);
        p.Smile();
        p.Torso.Lathe(p.Trim("#f4d9a0"), (0, .78, 0), [(.5, 0), (.3, .22)]).Quiver(Red);
        // The hood and fringe are followed by three balls that shrink from .125 to .09 as they
        // drop from y 1.1 to .79, which together form the braid on one side.
        p.Head.Ball(teal, (0, 1.42, -.17), (.6, .56, .53))
            .Ball(ginger, (-.08, 1.58, .27), (.35, .14, .2), (0, 0, 14))
            .Ball(ginger, (.42, 1.1, .24), .125)
            .Ball(ginger, (.39, .94, .33), .11)
            .Ball(ginger, (.35, .79, .4), .09);
        p.Crest.Tube(teal, .38, 0, (0, 1.68, -.18), (0, 2.02, -.36), (0, 2.14, -.72));
        // Draws one feather per level, and none at level 0. Each sits .1 further back and leans 20
        // further out than the last, so the third, at level 3, is at z -.22 with a lean of -62.
        // Only the second is red.
        for (var i = 0; i < p.Level; i++)
        {
            p.Head.At((.42, 1.72, -.02 - i * .1), (-i * 18, 0, -22 - i * 20))
                .Ball(i == 1 ? Red : Cream, (0, .3, 0), (.1, .36, .05));
        }

        if (p.IsChampion)
        {
            p.Head.At((0, 1.66, -.1), (-14, 0, 0)).Crown(Gold, .5, Red, points: 5);
        }

        p.Honours("#2f8f4e", Wood);
        p.Left.At((.04, .2, .06), (0, 40, 0)).Bow(p.Trim("#c07a38"), p.Edge(Frost));
    }

    public static void AxeThrower(Puppet p)
    {
        Paint beard = "#ee6a26",
            fur = "#e9dcc4";
        p.Tunic("#3f7fa8", Skin, boots: Leather, belt: Leather, sleeves: Skin);
        p.RoundHead(Skin, width: .53);
        p.Brows(beard, 14);
        p.Torso.Ring(fur, (0, .88, -.04), .4, .16, sides: 8);
        p.Head.Ball("#ffa888", (0, 1.2, .47), (.11, .09, .09))
            .Ball(beard, (0, 1.22, -.14), (.55, .38, .42))
            .Ball(beard, (0, .98, .27), (.42, .26, .26))
            .Dome(p.Gilt(Iron), (0, 1.5, 0), (.54, .38, .5))
            .Disc(p.Trim(Wood), (0, 1.47, 0), .55, .11);
        p.Head.Pair.Ball(beard.Light, (.18, 1.11, .47), (.19, .08, .09), (0, 10, -20))
            .Tube(beard, .14, .05, (.2, .92, .42), (.22, .7, .52), (.24, .46, .53))
            .Disc(p.Trim(Steel), (.22, .64, .52), .115, .08, 6);
        // Scaling happens around the horn's root, which is the tube's first point, 0, so a growing
        // horn stays fixed to the helmet.
        p.Head.Pair.At((.44, 1.66, 0), scale: .8 + .2 * p.Level)
            .Tube(Cream, .15, 0, 0, (.24, .06, 0), (.36, .26, 0), (.3, .54, 0));
        if (p.IsChampion)
        {
            p.Crest.Row(3, (0, 0, .2)).Spike(Red, (0, 1.8, 0), (0, 2.2, -.08), .13);
        }

        p.Honours("#7a4a8c", Iron);
        // Both hands get the same axe with the same numbers; keep the two lines alike.
        p.Right.Held(24, .8).Axe(p.Edge(Frost), .6);
        p.Left.Held(24, .8).Axe(p.Edge(Frost), .6);
    }

    public static void WitchHunter(Puppet p)
    {
        Paint coat = "#66569c",
            felt = "#544682";
        p.Tunic(coat, Skin, boots: Leather, belt: Coal);
        p.RoundHead(Skin);
        p.Brows(Coal, y: 1.4);
        p.Head.Lathe(Red, (0, .9, .02), [(.36, 0), (.48, .23)])
            .Ball("#d9d4e6", (0, 1.3, -.15), (.51, .36, .39))
            .Spike(Red, (.1, 1.02, -.4), (.5, .86, -.75), .13, 4);
        var hat = p.Head.At((0, 1.59, -.02), (-8, 0, 0));
        // The band has to stay just outside the hat. At its foot it measures .445 against the
        // hat's .42, and at its top, y .27, .415 against about .394. A wider hat needs a wider
        // band, or the band sinks out of sight.
        hat.Lathe(felt, 0, [(.73, 0), (.71, .05), (.42, .1), (.33, .68)], 12)
            .Lathe(p.Gilt(Red), (0, .09, 0), [(.445, 0), (.415, .18)], 12)
            .Unlined.Box(p.IsChampion ? Red : Gold, (0, .19, .42), (.2, .19, .06), (-8, 0, 0), 0);
        if (p.IsVeteran)
        {
            hat.Ring(Gold, (0, .03, 0), .72, .04);
            p.Pauldrons(p.Gilt(Steel));
        }

        if (p.IsChampion)
        {
            // One wing, used without Pair and shrunk to .62, serves as the feather on one side of
            // the hat.
            hat.At((-.4, .2, 0), (0, 160, 35), .62).FeatherWing(Cream, Red, 3);
        }

        p.Cape(p.IsVeteran ? "#8e2f4c" : felt);
        p.Right.Held(30, .95).Sword(p.Edge(Ember), p.Trim(Iron));
        // The lantern's pieces meet exactly: the base runs from -.17 to -.12, the light from -.12
        // to .12, and the cap starts at .12. Changing a height means moving the piece above it.
        p.Left.At((.03, -.32, .04))
            .Disc(((Paint)"#ffd659").Glowing, (0, -.12, 0), .14, .24, 6)
            .Lathe(Coal, (0, .12, 0), [(.19, 0), (.04, .12)], 6)
            .Disc(Coal, (0, -.17, 0), .17, .05, 6);
    }

    public static void Gunner(Puppet p)
    {
        Paint cap = "#b5622e",
            brass = "#e8a93c";
        p.Tunic("#e9a820", Skin, boots: Coal, belt: Leather, sleeves: Cream);
        p.RoundHead(Skin);
        p.Head.Ball("#ff8f7a", (0, 1.2, .47), .1)
            .Dome(p.Gilt(cap), (0, 1.47, -.02), (.54, .42, .51))
            .Ball(cap, (0, 1.3, -.15), (.52, .38, .41))
            .Disc(Coal, (0, 1.52, -.02), .535, .1);
        p.Head.Pair.Tube(Cream, .1, .02, (.03, 1.1, .45), (.24, 1.05, .44), (.42, 1.1, .38), (.48, 1.26, .36))
            .Box(cap, (.5, 1.24, .04), (.14, .44, .3), (0, 0, 10));
        // The lens spans .1 to .17 and the rim ends at .16, so the glass stands .01 proud and
        // stays visible.
        p.Head.Pair.At((.2, 1.62, .38), (62, 16, 0))
            .Disc(p.Trim(Steel), 0, .18, .16, 8)
            .Unlined.Disc(Frost.Glowing, (0, .1, 0), .125, .07, 8);
        // The turn of 90 lays the keg on its side, so the heights in its profile run across the
        // back. Each hoop starts at -.03 and is .06 thick, which centres it on its place in the
        // row.
        p.Torso.At((0, .66, -.56), (0, 0, 90))
            .Lathe(Red, 0, [(.2, -.34), (.27, -.12), (.27, .12), (.2, .34)], 8)
            .Row(2, (0, .36, 0))
            .Disc(p.Trim(Iron), (0, -.03, 0), .275, .06, 8);
        if (p.IsVeteran)
        {
            p.Pauldrons(p.Gilt(Iron));
            p.Torso.Pair.At((.42, .9, -.55), (-10, 0, -22))
                .Rod(Cream, (0, -.1, 0), (0, .65, 0), .11)
                .Spike(Red, (0, .65, 0), (0, 1, 0), .17, 6);
        }

        if (p.IsChampion)
        {
            p.Crest.Rod(Iron, (0, 1.8, 0), (0, 2.12, 0), .04)
                .Pair.Ball(Red, (.26, 2.12, 0), (.27, .05, .11), (20, 0, 8));
        }

        // The bell starts at .7, inside the barrel that ends at .74, and ends at .95. The dark
        // disc reaches .96, just past the rim, so that the mouth looks like a hole.
        p.Right.At((.02, .1, -.02), (52, 38, 0))
            .Box(Wood, (0, -.1, .04), (.18, .55, .22))
            .Lathe(p.Gilt(Iron), (0, 0, -.06), [(.13, 0), (.13, .55), (.18, .74)], 8)
            .Lathe(p.IsChampion ? Frost : brass, (0, .7, -.06), [(.18, 0), (.3, .2), (.3, .25)], 8)
            .Unlined.Disc(Coal.Glowing, (0, .94, -.06), .22, .02, 8);
    }
}
