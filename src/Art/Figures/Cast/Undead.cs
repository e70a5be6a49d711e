/*
 * Builds four undead figures on a Puppet, one per public method, with no state shared between
 * them. The ghost and skeleton do without tunic or robe and form their bodies from raw shapes, the
 * lich wears a robe, and the death knight closes a helm over the space where a face would be.
 * Glowing paints mark eyes, flames and champion weapons. Rank enters through Level for sizes and
 * through the veteran and champion flags for wings, capes, crowns and extra fire; only the
 * skeleton passes paints to Honours.
 */
using static Art.Modelling.Palette;

namespace Art.Figures.Cast;

/// <summary>The restless dead.</summary>
internal static class Undead
{
    public static void Ghost(Puppet p)
    {
        Paint sheet = "#e4f4ff",
            mist = "#a9d8f5",
            glow = "#6ff0ff";
        p.Head.Ball(sheet, (0, 1.3, 0), (.58, .56, .54));
        p.Torso.Lathe(sheet, 0, [(.56, .48), (.5, .8), (.52, 1.2)], 12);
        p.Torso.Around(8).Spike(sheet, (0, .56, .4), (0, .2, .54), .2);
        // The trailing tube, tapering from .36 to nothing, stands in for legs.
        p.Tail.Tube(mist, .36, 0, (0, .6, 0), (0, .22, -.14), (0, .14, -.6), (0, .42, -.92));
        p.Crest.Tube(sheet, .26, 0, (0, 1.72, -.04), (0, 2.02, -.14), (.16, 2.16, -.34));
        // The layers are ordered by depth: the dark eye is centred at z .47 and the small light at
        // .52, so the light shows in front of the dark.
        p.Face.Pair.Ball(Coal.Glowing, (.21, 1.36, .47), (.12, .16, .06), (-5, 22, -10))
            .Ball(glow.Glowing, (.2, 1.38, .52), (.05, .065, .03))
            .Ball("#ffb8d0", (.37, 1.17, .385), (.08, .05, .03), (10, 42, 0));
        p.Face.Ball(Coal.Glowing, (0, 1.1, .5), (.09, .11, .05), (18, 0, 0));
        p.Limbs(sheet, sheet);
        p.Right.At((.06, .36, .06), scale: .85).Fire(glow, White);
        p.Torso.Ring(p.Trim(Iron), (0, .74, 0), .53, .055, (0, 0, 12)).Box(p.Trim(Iron), (0, .62, .56), (.2, .2, .1));
        if (p.IsVeteran)
        {
            // Wings appear only for veterans, so the size first matters there: .79 at level 2 and
            // .96 at level 3.
            p.Wings.At((.36, .95, -.34), (0, 16, 0), .45 + .17 * p.Level).BatWing("#8f7be8", mist);
        }

        if (p.IsChampion)
        {
            p.Head.At((0, 1.72, 0), (-6, 0, 8)).Crown(Gold, .38, glow);
            // Uses the right hand's offset and scale again, so a champion carries two matching
            // flames.
            p.Left.At((.06, .36, .06), scale: .85).Fire(glow, White);
        }
    }

    public static void Lich(Puppet p)
    {
        Paint violet = "#7b45cf",
            shade = "#4c2a92";
        p.Robe(violet, Ivory, hem: p.Trim("#46e6b4"), sash: shade);
        p.Skull(Spirit);
        p.Torso.Pair.Slab(shade, (.2, .85, -.26), [(0, 0), (.35, .1), (.62, .95), (0, .6)])
            .Spike(p.Trim(shade), (.25, .85, .05), (.74, 1.02, .08), .19);
        p.Head.Ball(violet, (0, 1.36, -.14), (.52, .44, .42))
            .Lathe(violet, (0, 1.58, 0), [(.43, 0), (.42, .25), (.04, .84)], 8);
        // The crown's .45 is slightly more than the hood's .43 at its foot, which keeps it outside
        // the cloth.
        p.Head.At((0, 1.56, 0)).Crown(p.Gilt("#55c9b4"), .45, Red);
        if (p.IsVeteran)
        {
            p.Cape("#1f8f86", 1.15);
        }

        if (p.IsChampion)
        {
            p.Crest.Pair.At((.72, 2.05, -.1), scale: .7).Fire(Spirit, White);
            p.Left.At((.04, .34, .06), scale: .8).Fire(Spirit, White);
        }

        p.Right.Held(12)
            .Staff(p.Trim("#5b4058"), 1.05)
            .Lathe(p.IsChampion ? Spirit.Glowing : Spirit, 0, [(0, 0), (.2, .22), (0, .62)], 5);
    }

    public static void DeathKnight(Puppet p)
    {
        Paint plate = "#58558a",
            ice = "#6fdcff";
        p.Tunic(plate, plate.Light, boots: plate, belt: p.Trim(ice));
        // The helm is a full head in itself, so neither RoundHead nor Skull is called. Its profile
        // closes at radius 0, .94 above its foot at y .94.
        p.Head.Lathe(plate, (0, .94, 0), [(.4, 0), (.52, .16), (.53, .6), (.36, .86), (0, .94)], 8)
            .Disc(p.Trim(Iron), (0, 1.48, 0), .555, .1, 8);
        // Two dark boxes make a T-shaped slit. Its front lies at z .51 (.44 plus half of .14), and
        // the eyes are centred right there, so half of their depth stands out.
        p.Face.Box(Ink.Glowing, (0, 1.32, .44), (.62, .2, .14), bevel: .04)
            .Box(Ink.Glowing, (0, 1.14, .46), (.14, .28, .08));
        p.Face.Pair.Box(ice.Glowing, (.16, 1.32, .51), (.17, .075, .03), (0, 0, 16));
        p.Head.Pair.At((.42, 1.6, 0), scale: .85 + .15 * p.Level)
            .Tube(p.Gilt(Steel), .15, 0, 0, (.28, .12, 0), (.3, .42, 0), (.12, .7, 0));
        p.Crest.At((0, 1.92, -.04), scale: .4 + .25 * p.Level).Fire(ice, White);
        if (p.IsChampion)
        {
            p.Head.At((0, 1.56, 0)).Crown(Gold, .49, ice, points: 8);
        }

        // Pauldrons and cape do not depend on rank here; for veterans only the cape's colour
        // changes.
        p.Pauldrons(p.Gilt(plate.Light), .29);
        p.Torso.Pair.Spike(ice, (.62, .96, 0), (.9, 1.22, 0), .1, 4);
        p.Cape(p.IsVeteran ? "#2d64b8" : "#2b3f78");
        var sword = p.Right.Held(26, 1.2);
        sword.Sword(p.IsChampion ? ice.Glowing : "#a9c8ee", p.Trim(plate));
        // Starts again from the sword frame, so the gems follow the grip and its scale of 1.2.
        sword.Unlined.Row(3, (0, .2, 0)).Gem(p.IsChampion ? White.Glowing : ice.Glowing, (0, .6, 0), (.05, .08, .1));
    }

    public static void Skeleton(Puppet p)
    {
        Paint rag = "#7b45cf";
        p.Skull(Spirit);
        // Spine, ribs, arms and feet are drawn one by one, because no tunic or robe call supplies
        // a body.
        p.Torso.Rod(Ivory, (0, .3, 0), (0, 1, 0), .08).Lathe(rag, (0, .24, 0), [(.34, 0), (.24, .2)], 7).Quiver(Spirit);
        p.Torso.Row(3, (0, .14, 0)).Ring(Ivory, (0, .68, .02), .23, .055, sides: 8);
        // The shin ends at (.2, .05, 0), inside the foot box, which spans heights 0 to .12, so the
        // two stay joined.
        p.Feet.Rod(Ivory, (.17, .35, 0), (.2, .05, 0), .06).Box(Ivory, (.2, .06, .08), (.2, .12, .36));
        p.Arms.Rod(Ivory, (.22, .84, 0), (.56, .6, .18), .06);
        p.Hands.Ball(Ivory, 0, .12);
        p.Head.Dome(p.Gilt(p.IsVeteran ? Iron : rag), (0, 1.52, -.03), (.49, .33, .46), (-10, 0, 0));
        p.Crest.Tube(rag, .12, .02, (0, 1.72, -.3), (.1, 1.7, -.6), (.2, 1.3, -.66));
        if (p.IsChampion)
        {
            p.Head.At((0, 1.58, -.03), (-10, 0, 0)).Crown(Gold, .45, Spirit);
        }

        p.Honours(rag.Dark, Iron);
        p.Left.At((.04, .2, .06), (0, 40, 0), .9).Bow(p.Trim("#5b4058"), Spirit);
    }
}
