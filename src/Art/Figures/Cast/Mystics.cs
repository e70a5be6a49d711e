/*
 * Builds spell-casting figures on a Puppet, one per public method, with FireWitch and WitchDouble
 * both handing their paints to the private Witch. A figure starts with its clothes and head, then
 * gets its hair, headgear and rank extras, and ends with what it holds. Rank shows in two ways:
 * Level feeds straight into sizes and counts, and the veteran and champion flags add shapes or
 * swap paints. Frames that several shapes share, such as a halo, mask or hat, are kept in a local
 * variable so that their parts tilt together.
 */
using static Art.Modelling.Palette;
using static Art.Modelling.Polygon;

namespace Art.Figures.Cast;

/// <summary>Those who fight with spells and blessings.</summary>
internal static class Mystics
{
    /// <summary>
    /// Shares all its geometry with WitchDouble; only the five paints differ, so a change of shape
    /// in Witch alters both figures.
    /// </summary>
    public static void FireWitch(Puppet p) => Witch(p, "#e0403f", "#4a2a52", Skin, Flame, Ember);

    /// <summary>The double that the witch conjures: herself, in cold fire.</summary>
    public static void WitchDouble(Puppet p) => Witch(p, "#3f8ff0", "#e2f6ff", "#b5e3ff", "#4cc6f2", White);

    public static void Angel(Puppet p)
    {
        p.Robe(Cream, Skin, hem: Gold, sash: "#6cc4ff");
        p.RoundHead(Skin);
        p.Smile();
        p.Hair("#ffd75a");
        // The cast is needed because a plain string has no Glowing member; it must first become a
        // Paint.
        p.Torso.Unlined.Gem(((Paint)"#58d6ff").Glowing, (0, .74, .33), (.1, .12, .07));
        // Wings grow in size and in the last argument together: level 1 gives scale 1 and 4, level
        // 3 gives 1.16 and 6.
        p.Wings.At((.24, .98, -.36), (0, 12, 0), .92 + .08 * p.Level)
            .FeatherWing(White, p.IsChampion ? "#ffe58a" : "#d3ecff", 3 + p.Level);
        // Kept in a variable so that the champion's spikes below inherit the halo's height and
        // tilt. They start .38 from its centre, close to the ring's own .36, and so look attached
        // to it.
        var halo = p.Crest.At((0, 2.08, -.05), (-16, 0, 0));
        halo.Ring(Ember.Glowing, 0, .36, .06);
        if (p.IsVeteran)
        {
            p.Pauldrons(p.Gilt("#6cc4ff"), .22);
            p.Head.Ring(Cream, (0, 1.62, -.04), .5, .05, (-12, 0, 0)).Gem(Blue, (0, 1.74, .46), (.09, .13, .07));
        }

        if (p.IsChampion)
        {
            halo.Around(8).Spike(Ember.Glowing, (0, 0, .38), (0, .26, .56), .08, 4);
        }

        p.Right.Held(26, .9).Sword(p.Edge(Ember), Gold);
    }

    public static void Priestess(Puppet p)
    {
        Paint night = "#3d4fc4",
            silver = "#e8ecff",
            skin = "#e9c2d8",
            moon = "#d6f6ff";
        p.Robe(night, skin, hem: p.Trim(silver), sash: p.Trim(silver));
        p.RoundHead(skin);
        p.Smile("#e58fb8");
        p.Hair(silver);
        p.Head.Ball(silver, (0, .98, -.36), (.36, .52, .22));
        p.Head.Pair.Tube(silver, .14, .04, (.44, 1.4, .14), (.48, 1.05, .2), (.38, .7, .3))
            .Spike(skin, (.46, 1.3, .05), (.86, 1.54, -.04), .11, 4);
        p.Head.Ring(p.Trim(night), (0, 1.64, -.05), .48, .05, (-8, 0, 0));
        // The moon is lifted as it grows, so that it does not sink into the head: level 1 gives
        // height 2.06 and size .29, level 3 gives 2.14 and .43.
        p.Crest.Slab(p.Gilt("#8fd4ff"), (0, 2.02 + .04 * p.Level, .06), Crescent(.22 + .07 * p.Level), .1, (0, 0, -35));
        if (p.IsChampion)
        {
            p.Crest.Blade(moon.Glowing, (0, 2.3, .06), Star(4, .22, .08));
        }

        p.Honours("#5a72e0", silver);
        p.Right.Held(12)
            .Staff(p.Trim(silver), .85)
            .Slab(p.Gilt(silver), (0, .3, 0), Crescent(.34))
            .Blade(Frost.Glowing, (-.07, .4, 0), Star(4, .2, .08));
    }

    public static void Shaman(Puppet p)
    {
        Paint skin = "#58a8d8",
            straw = "#e9c35a",
            mask = p.Gilt("#d9853b");
        p.Tunic(skin, skin, boots: skin, belt: Red);
        p.Torso.Around(9).Spike(straw, (0, .5, .3), (0, .1, .54), .15, 4);
        p.Head.Ball(skin, (0, 1.32, -.03), (.47, .43, .43));
        p.Head.At((0, 1.5, -.3)).Row(3, (.24, 0, 0)).Tube(straw, .17, .04, 0, (0, -.16, -.16), (0, -.56, -.16));
        p.Head.Pair.Spike(skin, (.4, 1.3, -.05), (.88, 1.38, -.15), .14, 4)
            .Ring(Gold, (.64, 1.18, -.08), .09, .028, (90, 0, 0), 6);
        var face = p.Head.At((0, 1.32, .4), (-10, 0, 0));
        face.Slab(mask, 0, Symmetric((.3, .52), (.46, .3), (.42, -.22), (.2, -.56)), .16);
        // The paint layer sits .08 in front of the mask's centre, half of the slab's .16 depth. If
        // the mask gets thicker, move this too, or the markings disappear inside it.
        var paint = face.At((0, 0, .08)).Unlined;
        paint
            .Box(Red, (0, .36, 0), (.66, .1, .03))
            .Box(Coal, (0, -.28, 0), (.44, .2, .03))
            .Gem(Red, (0, -.03, 0), (.08, .17, .1));
        paint.Row(3, (.13, 0, 0)).Box(Cream, (0, -.24, .01), (.09, .11, .03));
        paint
            .Pair.Disc(Cream, (.21, .12, 0), .15, .02, 8, (90, 0, 0))
            .Disc(Coal.Glowing, (.2, .11, 0), .08, .04, 8, (90, 0, 0));
        Paint[] plumes = [Red, "#2fd0b0", Gold, Cream];
        // The bound is inclusive, so level 1 draws plumes 0 and 1. The array holds four paints, so
        // Level must not go above 3: index 4 would throw. Plume 0 stands upright on the centre
        // line and is drawn once; the others go through Pair and lean 27 further per step, so
        // plume 2 leans 54 and is .34 tall instead of .38.
        for (var i = 0; i <= p.Level; i++)
        {
            (i == 0 ? p.Crest : p.Crest.Pair)
                .At((0, 1.55, .16 - i * .03), (-14, 0, -i * 27))
                .Ball(plumes[i], (0, .52, 0), (.13, .38 - i * .02, .06));
        }

        p.Honours("#2a9c86", Ivory);
        var totem = p.Right.Held(16).Staff(Wood, .8);
        totem.Ball(Ivory, 0, (.19, .17, .18)).Unlined.Pair.Ball(Coal, (.07, 0, .16), .045);
        totem.At((0, .3, 0), scale: .8).Fire(p.IsChampion ? Spirit : Flame, Ember);
    }

    /// <summary>
    /// Takes all its colours from the caller, apart from a few fixed ones such as the gold and the
    /// staff's wood. Other tones are derived from these, such as the mouth mixed from skin and
    /// gown, so a new variant needs only five paints.
    /// </summary>
    private static void Witch(Puppet p, Paint gown, Paint hair, Paint skin, Paint fire, Paint core)
    {
        p.Robe(gown, skin, hem: p.Trim(gown.Dark), sash: p.Trim(hair));
        p.RoundHead(skin);
        p.Smile(skin.Mix(gown, .35));
        p.Hair(hair);
        p.Head.Pair.Tube(hair, .19, .03, (.44, 1.3, -.08), (.56, 1.02, -.14), (.76, .98, -.16));
        var hat = p.Head.At((0, 1.68, -.05), (-9, 0, 6));
        hat.Lathe(gown, 0, [(.71, -.03), (.69, .03), (.38, .1)], 12).Lathe(p.Trim(hair), 0, [(.44, .06), (.39, .22)]);
        // Repeats the brim's offset and tilt because the cone hangs on Crest, not Head. Keep both
        // sets of numbers equal.
        p.Crest.At((0, 1.68, -.05), (-9, 0, 6))
            .Tube(gown, .42, 0, (0, .05, 0), (0, .42, 0), (-.14, .72, 0), (-.48, .78, 0))
            .Blade(core.Glowing, (-.54, .68, 0), Star(5, .16, .08));
        if (p.IsChampion)
        {
            hat.At((0, .08, 0)).Crown(Gold, .45, fire);
            hat.Ring(Gold, 0, .7, .045);
        }

        p.Honours(gown.Mix("#7b45cf", .6), fire);
        // At moves the frame for whatever follows it in the chain, so it comes after the cup;
        // placed earlier, it would lift the cup along with the flame.
        p.Right.Held(20)
            .Staff(p.Gilt(Wood), .5)
            .Lathe(Gold, 0, [(.05, -.05), (.17, .1)], 6)
            .At((0, .27, 0))
            .Fire(fire, core);
    }
}
