/*
 * Builds five woodland and marsh figures on a Puppet, one per public method. The bear is formed
 * entirely from balls and other raw shapes, while the others start from the puppet's tunic or robe
 * and add horns, fur, tails or leaves. Minotaur, Lizard and Satyr pass paints to Honours; Bear and
 * Dryad set out their veteran gear themselves. Level mostly drives the size of horns, claws and
 * frills, and some shared frames, such as horns and antlers, are kept in a variable so that later
 * rank extras move and scale with them.
 */
using static Art.Modelling.Palette;
using static Art.Modelling.Polygon;

namespace Art.Figures.Cast;

/// <summary>Beasts and spirits of the woods and marshes.</summary>
internal static class Wildfolk
{
    public static void Bear(Puppet p)
    {
        Paint fur = "#a4622f",
            pale = "#f0c68c";
        p.Torso.Ball(fur, (0, .68, 0), (.66, .62, .55)).Unlined.Ball(pale, (0, .62, .27), (.42, .4, .33));
        p.Tail.Ball(pale, (0, .4, -.54), .16);
        p.Head.Ball(fur, (0, 1.4, .05), (.56, .47, .48)).Ball(pale, (0, 1.25, .47), (.24, .17, .18));
        p.Face.Ball(Coal, (0, 1.32, .63), (.09, .06, .05));
        p.Eyes(Coal, y: 1.47, z: .485);
        p.Head.Pair.Ball(fur, (.43, 1.78, 0), (.2, .2, .12)).Unlined.Ball(pale, (.43, 1.78, .08), (.11, .11, .06));
        p.Feet.Ball(fur.Dark, (.33, .14, .15), (.25, .17, .32));
        p.Arms.Ball(fur, (.68, .8, .1), (.23, .36, .24), (-20, 0, 32));
        // Row comes after the paw in the chain, so only the claws are repeated, three of them .11
        // apart. Their tips drop with rank, from -.29 at level 1 to -.39 at level 3, while the
        // roots stay at -.08 inside the paw.
        p.Hands.Ball(fur, 0, .24)
            .Row(3, (.11, 0, 0))
            .Spike(p.IsChampion ? Frost : Cream, (0, -.08, .12), (.02, -.24 - .05 * p.Level, .32), .06, 4);
        if (p.IsVeteran)
        {
            p.Cape("#2f8f4e", .6);
            p.Pauldrons(p.Gilt(Iron), .29);
            p.Torso.Ring(Red, (0, 1.04, .04), .48, .08, (10, 0, 0)).Gem(Gold, (0, .88, .56), (.14, .16, .08));
        }

        if (p.IsChampion)
        {
            p.Head.At((0, 1.76, .06)).Crown(Gold, .29, Red, points: 5);
        }
    }

    public static void Minotaur(Puppet p)
    {
        Paint hide = "#b0563c",
            muzzle = "#eeb496",
            mane = "#46283a";
        p.Tunic(hide, hide, boots: Coal, belt: Leather);
        p.Torso.Lathe(p.IsVeteran ? Blue : "#d9b25c", (0, .2, 0), [(.52, 0), (.44, .25)], 8);
        p.RoundHead(hide, width: .52);
        p.Brows(mane, 24, y: 1.42);
        p.Head.Box(muzzle, (0, 1.06, .4), (.52, .3, .38), bevel: .11)
            .Ring(Gold, (0, .93, .6), .1, .03, (80, 0, 0), 8)
            .Rock(mane, (0, 1.72, .1), (.26, .17, .28))
            .Rock(mane, (0, 1.32, -.36), (.3, .46, .24));
        p.Face.Pair.Ball(Coal, (.11, 1.1, .59), (.045, .05, .02));
        p.Head.Pair.Ball(hide, (.6, 1.3, 0), (.19, .09, .07), (0, 0, -18));
        // Kept so that the veteran's bands below take on the horns' position and scale, which runs
        // from 1 at level 1 to 1.24 at level 3.
        var horns = p.Head.Pair.At((.36, 1.58, .02), scale: .88 + .12 * p.Level);
        horns.Tube(p.Gilt(Cream), .17, 0, 0, (.34, .02, 0), (.54, .2, .06), (.5, .56, .16));
        if (p.IsVeteran)
        {
            // The band's .165 is nearly the horn's starting .17, but the horn has already narrowed
            // by x .2, so the band stands out around it.
            horns.Rod(p.IsChampion ? Red : Gold, (.2, .01, 0), (.3, .02, 0), .165);
        }

        p.Tail.Tube(hide, .06, .04, (0, .42, -.34), (0, .3, -.64), (0, .5, -.84))
            .Rock(mane, (0, .58, -.87), (.11, .16, .11));
        p.Honours("#2c6cc8", Iron);
        var axe = p.Right.Held(32);
        // The shaft is drawn in the hand's frame before At moves up to .72; Pair then puts a blade
        // on both sides of it.
        axe.Rod(Wood, (0, -.35, 0), (0, 1, 0), .06).At((0, .72, 0), (0, -22, 0), .85).Pair.AxeHead(p.Edge(Ember));
    }

    public static void Lizard(Puppet p)
    {
        Paint scales = "#4db8e8",
            belly = "#eaf8ff",
            frill = "#ff7a3c";
        p.Tunic(scales, scales, boots: scales.Dark, belt: Wood);
        p.Torso.Unlined.Ball(belly, (0, .72, .2), (.24, .2, .17));
        p.Head.Ball(scales, (0, 1.3, 0), (.47, .4, .45))
            .Ball(scales, (0, 1.22, .4), (.33, .19, .38))
            .Ball(belly, (0, 1.1, .36), (.3, .12, .36));
        p.Head.Pair.Ball("#ffe14a", (.25, 1.5, .28), .16);
        // Narrow and tall, .045 by .1, so that the pupils read as upright slits.
        p.Face.Pair.Ball(Coal.Glowing, (.27, 1.51, .42), (.045, .1, .035), (0, 12, 0))
            .Ball(Coal, (.09, 1.33, .68), .03);
        p.Head.Pair.At((.36, 1.3, -.12), (0, 20, 0), .8 + .15 * p.Level)
            .Slab(frill, 0, [(0, -.25), (.36, -.32), (.3, -.1), (.52, .04), (.3, .16), (.4, .44), (0, .3)], .06);
        // The number of spikes is fixed at four, and rank changes only their length: the tip is at
        // .69 from the head's centre at level 1 and at .83 at level 3. Each step turns 32 further
        // back, giving 10, -22, -54 and -86. The base at .32 lies inside the head ball, whose
        // height is .4, so no gap opens.
        for (var i = 0; i < 4; i++)
        {
            p.Head.At((0, 1.3, 0), (10 - i * 32, 0, 0))
                .Spike(p.Gilt(frill), (0, .32, 0), (0, .62 + .07 * p.Level, -.08), .14, 4);
        }

        p.Tail.Tube(scales, .24, 0, (0, .42, -.2), (0, .24, -.62), (.16, .2, -1), (.46, .34, -1.16))
            .Spike(frill, (0, .36, -.58), (0, .62, -.7), .1, 4)
            .Spike(frill, (.12, .26, -.92), (.14, .48, -1.02), .08, 4);
        p.Honours("#c8452f", Ivory);
        // The spearhead starts at -.04, a little below the frame that Staff passes on, and the red
        // rock at -.08 covers the joint.
        p.Right.Held(10)
            .Staff(p.Trim(Wood), 1)
            .Blade(p.IsChampion ? Frost.Glowing : Frost, 0, Symmetric((0, -.04), (.17, .16), (0, .62)))
            .Rock(Red, (0, -.08, 0), .11);
        p.Left.At((0, 0, .14), (0, 24, 0), .85).RoundShield(p.Trim(Ivory), "#35589c");
    }

    public static void Dryad(Puppet p)
    {
        Paint moss = "#58b84a",
            blossom = "#ff7fb8",
            skin = "#ffdcae",
            sap = "#c9ff7a";
        p.Robe(moss, skin, hem: p.Trim(blossom), sash: blossom);
        p.Torso.Around(7)
            .Blade(Leaf.Light, (0, .5, .41), Symmetric((0, .02), (.15, -.16), (0, -.42)), .08, (-24, 0, 0));
        p.RoundHead(skin);
        p.Smile();
        p.Hair(blossom);
        p.Head.Pair.Ball(blossom, (.3, 1.02, -.26), (.27, .3, .24));
        p.Head.At((-.36, 1.66, .33), (55, -30, 0), 1.2).Flower(Cream);
        // The side branch starts at (.15, .26, 0), next to the main stem's middle point (.16, .3,
        // 0). Move that point and the branch must follow.
        var antlers = p.Head.Pair.At((.25, 1.7, 0), scale: .85 + .15 * p.Level);
        antlers
            .Tube(p.Gilt(Wood), .08, .04, 0, (.16, .3, 0), (.4, .52, 0))
            .Rod(p.Gilt(Wood), (.15, .26, 0), (.02, .56, 0), .055, .03)
            .Rock("#8fdc48", (.48, .55, 0), (.2, .13, .1), (0, 0, 30));
        // The flowers hang on the antlers frame, so they grow with the antlers. There is no
        // champion test in this method; beyond this block, rank works through Level, Gilt and
        // Trim.
        if (p.IsVeteran)
        {
            antlers.At((.02, .6, 0), (70, 0, 0), 1.1).Flower(Cream);
            p.Wings.At((.2, .85, -.42), (0, 14, 0), .5 + .15 * p.Level).FeatherWing("#8fdc48", p.Gilt(moss), 3);
            p.Pauldrons(p.Gilt(blossom), .2);
        }

        // The glowing seed and the leaves around it use the same point, written twice: the ball
        // takes it as a position, and At then moves the frame there for the leaves.
        p.Right.Ball(sap.Glowing, (.08, .3, .06), .17)
            .At((.08, .3, .06))
            .Around(3)
            .Blade(moss, (0, -.1, .12), Symmetric((0, -.06), (.09, .08), (0, .26)), .05, (35, 0, 0));
    }

    public static void Satyr(Puppet p)
    {
        Paint skin = "#f0b27e",
            fur = "#8a5430",
            curls = "#b8622c";
        p.Tunic(skin, skin, boots: Coal, belt: p.Trim(Leaf));
        p.Feet.Ball(fur, (.21, .34, 0), (.25, .22, .3));
        p.Tail.Rock(Cream, (0, .45, -.4), (.12, .16, .12), (-30, 0, 0));
        p.Torso.Ring("#8a4fd0", (0, .72, 0), .37, .07, (0, 0, 32), 10);
        p.RoundHead(skin);
        p.Smile();
        p.Brows(curls, -10, y: 1.43);
        p.Head.Ball(curls, (0, 1.4, -.14), (.52, .44, .42)).Spike(curls, (0, 1, .3), (0, .68, .48), .13);
        p.Head.Around(6).Rock(curls, (0, 1.68, .22), .19);
        p.Head.Pair.Ball(skin, (.58, 1.16, .08), (.18, .08, .07), (0, 0, -26));
        // The curl is a single tube through eight points, thinning from .19 to .04. It starts at
        // 0, the root, so scaling it by rank, 1.02 at level 1 and 1.26 at level 3, does not pull
        // it off the head.
        p.Head.Pair.At((.26, 1.7, .1), scale: .9 + .12 * p.Level)
            .Tube(
                p.Gilt("#ead6a8"),
                .19,
                .04,
                0,
                (.08, .18, -.04),
                (.26, .26, -.1),
                (.45, .16, -.12),
                (.53, -.04, -.08),
                (.46, -.22, .02),
                (.32, -.24, .14),
                (.28, -.1, .24)
            );
        // The leaves stand .16 from the centre and lean outwards by 32, forming a wreath on top of
        // the curls.
        if (p.IsVeteran)
        {
            p.Crest.At((0, 1.82, 0))
                .Around(6)
                .Blade(p.Gilt(Leaf), (0, 0, .16), Symmetric((0, 0), (.1, .14), (0, .36)), .07, (32, 0, 0));
        }

        p.Honours("#4a9c3c", Leaf);
        var pipes = p.Right.At((0, .12, .14), (0, 0, -10));
        // Five pipes share a top at .36 and get longer by .09 each: the first ends at .08, the
        // last at -.28. Their x runs from -.2 to .24 in steps of .11.
        for (var i = 0; i < 5; i++)
        {
            pipes.Rod(p.IsChampion ? Ember : "#e9c97a", (i * .11 - .2, .36, 0), (i * .11 - .2, .08 - i * .09, 0), .06);
        }

        // Centred on x .02, the middle pipe. The width of .6 spans -.28 to .32 and so covers the
        // outer pipes, which reach -.26 and .3. Adding a pipe means widening and shifting this
        // band.
        pipes.Box(p.Trim(Red), (.02, .22, 0), (.6, .08, .15), bevel: 0);
    }
}
