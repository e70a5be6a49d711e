/*
 * Builds five standing figures from simple shapes hung on the named parts of a Puppet. Each public
 * method works alone: it picks paints, dresses the body through the puppet's helpers, adds shapes
 * to parts such as Head and Crest, calls Regalia and then fills the hands. Nothing is returned or
 * stored here; the result goes into the puppet passed in. Its Level sets sizes, while IsVeteran
 * and IsChampion switch extras on. Once At has moved a frame, the offsets that follow count from
 * that point.
 */
using static Art.Modelling.Palette;
using static Art.Modelling.Polygon;

namespace Art.Figures.Cast;

/// <summary>The rulers who stand beside the board for their players.</summary>
internal static class Heroes
{
    public static void King(Puppet p)
    {
        Paint crimson = "#c9344a";
        p.Tunic(crimson, Skin, boots: Leather, belt: Gold);
        p.RoundHead(Skin);
        p.Brows(Cream, -8, y: 1.43);
        p.Cape(Blue, .8);
        p.Torso.Lathe(Cream, (0, .8, 0), [(.52, 0), (.57, .1), (.35, .22)]);
        // The last shape on this chain, the cap, grows with rank, from .39 at level 1 to .47 at
        // level 3, so it rises along with the crown set over it below.
        p.Head.Ball(Cream, (0, 1.34, -.14), (.55, .42, .42))
            .Rod(Cream, (0, 1.1, .3), (0, .6, .54), .3, .04, 8)
            .Ball("#ffa888", (0, 1.22, .47), .08)
            .Dome(crimson, (0, 1.68, 0), .35 + .04 * p.Level);
        p.Head.Pair.Ball(Cream, (.16, 1.12, .48), (.18, .07, .08), (0, 0, -18));
        // Only the middle scale factor changes, so the crown gets taller but not wider: 1 at level
        // 1, 1.15 at level 2, 1.3 at level 3. The last argument grows by two per level, giving 6,
        // 8 and 10.
        p.Head.At((0, 1.58, 0), scale: (1, .85 + .15 * p.Level, 1)).Crown(Gold, .42, Red, 4 + 2 * p.Level);
        Regalia(p);
        p.Right.Held(14).Staff(Gold, .72).Disc(Gold, 0, .12, .06, 6).Ball("#58d6ff", (0, .19, 0), .17);
    }

    public static void Queen(Puppet p)
    {
        Paint gown = "#e0559e",
            hair = "#7a3c2a";
        p.Robe(gown, Skin, hem: Cream, sash: Gold);
        p.RoundHead(Skin);
        p.Smile();
        p.Hair(hair);
        p.Cape("#7b45cf");
        // The ring reaches .24 (.21 plus its thickness of .03), past the bun's .22, which is why
        // the gold shows. Resize the two together.
        p.Head.Pair.Ball(hair, (.54, 1.26, -.02), .22).Ring(Gold, (.56, 1.26, -.02), .21, .03, (0, 0, 90), 8);
        p.Head.Ball(hair, (0, 1.42, -.62), .22).Ring(Gold, (0, 1.42, -.56), .2, .04, (90, 0, 0), 8);
        p.Torso.Around(10).Ball(Cream, (0, .86, .33), .06);
        p.Crest.At((0, 1.78, -.02), scale: .9 + .1 * p.Level).Crown(Gold, .31, Frost, 5);
        Regalia(p);
        p.Right.Held(18)
            .Staff(Gold, .6)
            .Blade(Red, (0, -.02, 0), Symmetric((0, 0), (.22, .24), (.2, .38), (.09, .42), (0, .33)), .2);
    }

    public static void Wizard(Puppet p)
    {
        Paint robe = "#3568d8",
            beard = "#e6e4f0";
        p.Robe(robe, Skin, hem: Gold, sash: Wood);
        p.RoundHead(Skin);
        p.Brows(beard, -14, y: 1.43);
        p.Head.Ball(beard, (0, 1.22, -.16), (.54, .46, .42))
            .Tube(beard, .33, 0, (0, 1.08, .24), (0, .76, .46), (.06, .42, .56), (.2, .26, .6))
            .Ball("#ffa888", (0, 1.2, .49), (.09, .1, .11));
        p.Head.Pair.Spike(beard, (.04, 1.12, .5), (.44, .96, .48), .09);
        p.Head.At((0, 1.64, -.04), (-9, 0, 0))
            .Lathe(robe, 0, [(.69, -.03), (.67, .03), (.4, .1)], 12)
            .Lathe(Gold, 0, [(.46, .06), (.42, .18)]);
        // The cone hangs on Crest and the brim on Head, so the same offset and tilt are written
        // twice; change one alone and the cone leaves its brim. The stars' height of .4 counts
        // from 1.64, which puts them near 2.04 before the tilt.
        var hat = p.Crest.At((0, 1.64, -.04), (-9, 0, 0));
        hat.Tube(robe, .44, 0, (0, .05, 0), (0, .45, 0), (.08, .8, 0), (.36, 1, 0));
        hat.Unlined.Around(3).Blade(Ember.Glowing, (0, .4, .32), Star(5, .14, .06), .1, (-18, 0, 0));
        // The cape is tested for here because Regalia adds none.
        if (p.IsVeteran)
        {
            p.Cape("#4c2a92");
        }

        Regalia(p);
        p.Right.Held(14)
            .Staff(Wood, .85)
            .Tube(Wood, .06, .03, 0, (.2, .12, 0), (.24, .36, 0), (.04, .52, 0), (-.14, .42, 0))
            .Gem(Arcane.Glowing, (0, .26, 0), (.14, .19, .14));
    }

    public static void Warlord(Puppet p)
    {
        Paint skin = "#c98a5c",
            silk = "#f08a2c";
        p.Tunic("#178f8a", skin, boots: silk, belt: Red, sleeves: Cream);
        p.RoundHead(skin);
        p.Brows(Coal, y: 1.4);
        p.Cape(silk, .8);
        p.Head.Spike(Coal, (0, 1.02, .3), (0, .66, .5), .2).Ball(Cream, (0, 1.72, -.04), (.56, .34, .54));
        p.Head.Pair.Tube(Coal, .07, 0, (.02, 1.15, .44), (.24, 1.1, .43), (.42, 1.2, .4))
            .Ring(Cream, (0, 1.62, -.04), .48, .15, (0, 0, 12), 10);
        p.Head.Gem(Gold, (0, 1.68, .56), (.17, .2, .08)).Gem(Red, (0, 1.68, .6), (.1, .12, .08));
        p.Crest.Ball(Red, (0, 2.08, .4), (.11, .28 + .03 * p.Level, .08), (-18, 0, 0))
            .Spike(Gold, (0, 2, -.04), (0, 2.3, -.04), .14);
        Regalia(p);
        // The outline is written out in full, without Symmetric, because the blade sweeps to one
        // side: its back bulges to x .24 while its tip ends at -.08.
        p.Right.Held(20)
            .Slab(
                p.Edge(Ember),
                0,
                [(-.07, .16), (.08, .16), (.24, .55), (.24, .86), (-.08, 1.2), (-.02, .86), (.02, .55)],
                .06
            )
            .Box(Gold, (0, .16, 0), (.4, .09, .13));
    }

    public static void Pirate(Puppet p)
    {
        Paint beard = "#d8552c",
            felt = "#4a3f70";
        p.Tunic("#2b5aa8", Skin, boots: Coal, belt: Red);
        p.Torso.Unlined.Box(Cream, (0, .74, .33), (.2, .34, .1));
        p.RoundHead(Skin);
        p.Brows(beard, 10, y: 1.43);
        // Placed without Pair, so the patch covers one eye only.
        p.Face.Ball(Coal, (-.18, 1.29, .43), (.14, .14, .06), (0, -18, 0))
            .Ring(Coal, (0, 1.36, 0), .47, .025, (0, 0, 18));
        p.Head.Ball(beard, (0, .98, .22), (.42, .25, .28))
            .Ball(Red, (0, 1.38, -.12), (.52, .4, .43))
            .Ring(Gold, (.52, 1.12, .06), .09, .03, (90, 0, 0), 6);
        var hat = p.Head.At((0, 1.58, 0), (-10, 0, 0));
        // Only the half with x at zero or above is listed, and Symmetric supplies the other half.
        // Both slabs below use this outline, so felt and gold edge keep the same shape.
        var brim = Symmetric((.76, 0), (.8, .18), (.46, .3), (.26, .58), (0, .64));
        hat.Dome(felt, 0, (.5, .4, .42));
        hat.Row(2, (0, 0, .74)).Slab(felt, 0, brim, .12).Slab(Gold, (0, .05, 0), brim, .06);
        hat.Unlined.Ball(Cream, (0, .34, .43), (.12, .11, .04))
            .Pair.Box(Cream, (0, .17, .44), (.36, .05, .03), (0, 0, 22));
        if (p.IsVeteran)
        {
            p.Cape("#a8283c");
        }

        Regalia(p);
        p.Right.Held(26).Sword(p.Edge(Frost), Gold);
        p.Left.Tube(Steel, .06, .01, 0, (.06, .26, .06), (.18, .4, .1), (.1, .54, .12), (-.04, .46, .12));
    }

    /// <summary>
    /// Adds the rank extras that the five rulers share. The two tests are independent, so a puppet
    /// for which both hold gets pauldrons and wings.
    /// </summary>
    private static void Regalia(Puppet p)
    {
        if (p.IsVeteran)
        {
            p.Pauldrons(p.Gilt(Steel));
        }

        if (p.IsChampion)
        {
            p.Wings.At((.24, .95, -.5), (0, 14, 0), .85).FeatherWing(Gold, Ember);
        }
    }
}
