/*
 * Builds three creatures of rock, horn and flame on a Puppet. The golem and the fire elemental are
 * put together from raw shapes, including their hands, while the demon starts from the puppet's
 * tunic and round head. In all three, Level or the veteran and champion flags then decide the
 * extras: crystals, wings, flames, crowns and changed paints. The methods share no state and can
 * be called in any order on separate puppets.
 */
using static Art.Modelling.Palette;
using static Art.Modelling.Polygon;

namespace Art.Figures.Cast;

/// <summary>Creatures of stone and fire.</summary>
internal static class Primordials
{
    public static void Golem(Puppet p)
    {
        Paint rock = "#bcb6bc",
            slate = "#9690a4",
            moss = "#72bd48";
        // The inner brackets let the test choose between two strings before the cast turns the
        // result into a Paint, which Glowing needs. The same rune paint later colours the face,
        // the chest marks and the champion's crown, so they match.
        var rune = ((Paint)(p.IsChampion ? "#6ff0ff" : "#ffb530")).Glowing;
        p.Torso.Box(rock, (0, 1, 0), (1.15, .95, .8), bevel: .22)
            .Box(slate, (0, .48, 0), (.75, .35, .55), bevel: .1)
            .Rock(moss, (-.15, 1.25, -.36), (.3, .22, .12));
        // The step of .8 equals the depth of the torso box, which spreads the two marks to its
        // front and back. Change both numbers together.
        p.Torso.Unlined.Row(2, (0, 0, .8)).Slab(rune, (0, .92, 0), Symmetric((0, .22), (.16, 0), (0, -.22)), .05);
        p.Head.Box("#d2ccd0", (0, 1.58, .2), (.68, .58, .6), bevel: .13)
            .Box(p.Trim(slate), (0, 1.72, .5), (.68, .13, .14))
            .Rock(moss, (-.05, 1.87, .15), (.33, .12, .3));
        p.Face.Pair.Box(rune, (.15, 1.57, .5), (.14, .11, .04));
        p.Feet.Box(slate, (.3, .18, 0), (.44, .38, .52), bevel: .1);
        p.Torso.Pair.Rock(slate, (.76, 1.36, 0), .4, (10, 20, 20))
            .Rock(moss, (.78, 1.64, 0), (.28, .13, .28), (0, 0, -18));
        p.Arms.Rock(slate, (.78, .92, .08), .25);
        p.Hands.Box(rock, (.06, 0, 0), (.52, .66, .56), (-10, 0, 7), .15);
        if (p.IsVeteran)
        {
            // The string becomes a Paint here because the other branch is one. The champion test
            // sits inside the veteran block, so a champion sees the other crystal colour only if
            // the veteran flag is set too.
            var crystal = p.IsChampion ? Frost : "#ffb530";
            p.Hands.Box(Gold, (.04, .18, -.03), (.58, .14, .62), (-10, 0, 7));
            p.Torso.Pair.Gem(crystal, (.86, 1.84, -.04), (.17, .4, .17), (0, 0, -20))
                .Gem(crystal, (1.1, 1.6, 0), (.12, .28, .12), (0, 0, -55))
                .Gem(crystal, (.26, 1.4, -.48), (.16, .4, .16), (-40, 0, -20));
        }

        if (p.IsChampion)
        {
            p.Head.At((0, 1.84, .2)).Crown(Gold, .33, rune, points: 5);
        }
    }

    public static void Demon(Puppet p)
    {
        p.Tunic("#4a2a52", Red, boots: Coal, belt: Gold, sleeves: Red);
        p.RoundHead(Red, eyes: "#ffe14a", width: .52);
        p.Brows(Coal);
        p.Face.Box(Coal.Glowing, (0, 1.11, .39), (.3, .04, .06))
            .Pair.Spike(Cream, (.11, 1.12, .42), (.11, .98, .43), .045);
        // Horns and wings grow at different rates: from level 1 to level 3 the horns go from 1 to
        // 1.2, the wings from .8 to 1.04.
        p.Head.Pair.At((.3, 1.58, 0), scale: .9 + .1 * p.Level)
            .Tube(p.Gilt(Cream), .18, 0, 0, (.28, .18, 0), (.34, .44, 0), (.18, .72, 0));
        p.Wings.At((.3, .92, -.4), (0, 14, 0), .68 + .12 * p.Level).BatWing("#9a2c55", p.Trim("#4a2a52"));
        p.Tail.Tube(Red, .09, .04, (0, .4, -.3), (0, .22, -.7), (-.2, .4, -.95))
            .Gem(Coal, (-.26, .52, -1), (.15, .22, .08), (0, 0, 25));
        if (p.IsVeteran)
        {
            p.Pauldrons(p.Gilt(Coal), .28);
            // The scale has no fixed part, so the flame is in direct proportion to Level: .8 at
            // level 2 and 1.2 at level 3.
            p.Crest.At((0, 1.9, 0), scale: .4 * p.Level).Fire(Flame, Ember);
        }

        // The whip starts at .34, just below the handle's end at .36, so that no gap shows, and
        // thins from .085 to .025 along its curve.
        p.Right.At(0, (22, 5, -16))
            .Rod(p.Trim(Coal), (0, -.2, 0), (0, .36, 0), .07)
            .Tube(
                (p.IsChampion ? Ember : Flame).Glowing,
                .085,
                .025,
                (0, .34, 0),
                (0, .72, .02),
                (.1, 1, .08),
                (.32, 1.06, .16),
                (.44, .84, .22),
                (.36, .56, .26),
                (.46, .32, .3)
            );
    }

    public static void FireElemental(Puppet p)
    {
        Paint blaze = "#ff8a2e",
            heart = "#ffd23c",
            basalt = "#54385a";
        // This tapering tail takes the place of legs; no shape is put on Feet.
        p.Tail.Tube(Red, .3, 0, (0, .66, 0), (0, .34, -.04), (.1, .12, -.24), (.3, .16, -.5));
        p.Torso.Ball(blaze, (0, .76, 0), (.4, .34, .35)).Unlined.Gem(heart.Glowing, (0, .72, .32), (.14, .17, .08));
        p.Torso.Around(6).Rock(p.Trim(basalt), (0, .48, .33), .13);
        p.Head.Ball(blaze, (0, 1.34, 0), (.52, .46, .47));
        // The glowing face reaches z .49 (.2 plus .29), while the head ball ends at .47. That slim
        // margin is what makes it visible, so check it when resizing either ball.
        p.Face.Ball(heart.Glowing, (0, 1.27, .2), (.39, .3, .29));
        p.Eyes(Coal, y: 1.3, z: .455);
        p.Brows(Red, y: 1.44, z: .45);
        // Only the height is stretched, so the blaze gets taller with rank but keeps its width: 1
        // at level 1, 1.3 at level 3.
        var blast = p.Crest.At((0, 1.5, -.04), scale: (1, .85 + .15 * p.Level, 1));
        blast
            .Tube(blaze, .42, 0, 0, (0, .36, -.06), (.12, .64, -.14), (.02, .95, -.2))
            .Tube(heart.Glowing, .2, 0, (0, .1, .25), (-.04, .36, .24), (.04, .62, .12));
        blast.Pair.Tube(Red, .22, 0, (.3, -.1, -.06), (.52, .16, -.1), (.5, .56, -.16));
        blast.Tube(Red, .22, 0, (0, -.15, -.3), (0, .08, -.54), (0, .46, -.6));
        p.Torso.Pair.Rock(p.Gilt(basalt), (.44, .92, 0), .16 + .04 * p.Level, (0, 0, 30));
        p.Hands.Rock(basalt, (.04, 0, 0), .21)
            .At((.06, .24, 0), scale: .5 + .15 * p.Level)
            .Fire(p.IsChampion ? "#6fdcff" : Flame, Ember);
        if (p.IsVeteran)
        {
            p.Wings.At((.22, .85, -.34), (0, 16, 0), .42 + .16 * p.Level).BatWing(heart.Glowing, Red);
        }

        if (p.IsChampion)
        {
            p.Head.At((0, 1.58, -.02), (-8, 0, 0)).Crown(Gold, .47, Frost);
        }
    }
}
