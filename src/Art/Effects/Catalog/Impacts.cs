/*
 * Lists the effects for moments of contact, arrival and merging, each a name with the emitters
 * that play together. The emitters come from shared builders, and a with expression changes only
 * the properties it names. Splash and Blast cover the mixtures that recur. Names serve as keys:
 * EffectsConfig writes the length of each catalogued effect under its name, so the spelling must
 * stay as it stands, and a repeated name would make its dictionary throw.
 */
using static Art.Effects.Emitters;
using static Art.Modelling.Palette;
using Glyph = Engine.Rendering.ParticleGlyph;

namespace Art.Effects.Catalog;

/// <summary>What happens in an instant: hits, blasts, a figure's arrival and a merge.</summary>
internal static class Impacts
{
    private static readonly Paint Dust = "#e6d2b0";
    private static readonly Paint Soot = "#6a5878";

    /// <summary>
    /// Burst = 0 with a Rate spreads an emitter over time: the ghost's rings come at 10 a second
    /// for .25 seconds, not all at once. A negative Gravity makes smoke and flames rise. The
    /// explosions of the "14_FX" and "Ellia" fireballs repeat the colours and glyphs of the
    /// missiles that Missiles builds for them, so change both together.
    /// </summary>
    public static Effect[] All() =>
        [
            new("02_Archer_Explosion", Flash(Ember, 1), Sparks(6, 8, Cream, Gold)),
            new("CFX2_Blood", Sparks(8, 9, Red, "#ff8a7a"), Cut(Red, 1.9f, 35), Cut(Red, 1.9f, -50).After(.08f)),
            new("CFX3_Hit_SmokePuff", Wave(Cream, 1.5f), Puffs(9, 1.2f, Dust, Cream), Debris(Trinkets.Rubble, 5, .6f)),
            Splash("13_Dryad_Hit", "#ff7fb8", "#d8ff7a", Glyph.Leaf),
            Splash("23_FX_Satyr_Hit", "#3fae48", "#d8ff7a", Glyph.Leaf),
            Splash("14_FX_FireBall_Expl", "#1fb8a8", Ember, Glyph.Sparkle),
            Splash("27_Priestess_Hit", "#6f9cff", White, Glyph.Star),
            Splash("Ellia_FireBall_Explosion", "#f0522c", Ember, Glyph.Flame),
            new(
                "Ellia_Blue_FireBall_Explosion",
                Halo(Blue, 2.4f),
                Flash(Frost, 1.6f),
                Confetti(Glyph.Snowflake, 6, White, Frost),
                Debris(Trinkets.Icicle, 5, .3f) with
                {
                    Offset = new(0, .9f, 0),
                    Speed = (3.5f, 5.5f),
                    Spread = 60,
                }
            ),
            new(
                "10_Ghost_Explosin",
                Halo("#8f6be8", 2.2f),
                Wave("#b9a0ff", 1.05f, .35f) with
                {
                    Offset = Chest,
                    Facing = ParticleFacing.Camera,
                    Glyph = Glyph.Ring,
                    Burst = 0,
                    Rate = 10,
                    Duration = .25f,
                },
                Confetti(Glyph.Flame, 6, "#b9a0ff", "#e4f4ff") with
                {
                    Gravity = -4,
                    Rotation = 0,
                    Spin = 0,
                }
            ),
            new(
                "21_Gunner_Explosion",
                Confetti(Glyph.Smoke, 5, Soot, Stone) with
                {
                    Gravity = -2,
                    Speed = (2, 3),
                    Size = (.6f, .9f),
                },
                Flash(Flame, 1.5f),
                Sparks(6, 9, Ember)
            ),
            new(
                "3_Agrok_Explosion",
                Wave(Frost, 1.3f),
                Debris(Trinkets.Rubble, 4, .4f),
                Sprout(Trinkets.Axe, .55f) with
                {
                    Offset = Chest,
                    Size = 1.9f,
                    Spin = -1000,
                    SpinAxis = new(0, -.6f, .8f),
                },
                Cut(Frost, 2.8f, 0) with
                {
                    Spin = -1000,
                    Life = .45f,
                },
                Sparks(8, 10, White, Frost)
            ),
            Blast("21_FX_ExplosionFire", cells: 3),
            Blast("UnitAttackKing_Explosion", cells: 1.7f),
            new(
                "FX_game_01_Start",
                Wave(White, 1.3f),
                Puffs(9, 1, White, Cream),
                Rising(Glyph.Sparkle, 26, .8f, Ember, White) with
                {
                    Duration = .25f,
                    Life = (.4f, .55f),
                }
            ),
            new(
                "FX_game_03_merge",
                Wave(Gold, 2.2f, .6f),
                Beam(Ember, 2, 5, .7f),
                Halo(Gold, 4.2f, .55f),
                Flash(Ember, 2.8f),
                Debris(Trinkets.Star, 10, .3f) with
                {
                    Offset = new(0, 1.4f, 0),
                    Spread = 60,
                    Gravity = 12,
                    Speed = (4, 6),
                    Size = (1, 1.4f),
                    Life = (.7f, .9f),
                },
                Rising(Glyph.Sparkle, 24, 1, White, Ember) with
                {
                    Duration = .35f,
                }
            ),
        ];

    /// <summary>
    /// The two flashes are nested, .9 of the core colour within 1.5 of the outer one, so the middle
    /// takes the missile's inner colour and the edge its outer.
    /// </summary>
    private static Effect Splash(string name, Paint outer, Paint core, Glyph mote) =>
        new(name, Halo(outer, 2.2f), Confetti(mote, 7, outer, core), Flash(outer, 1.5f), Flash(core, .9f));

    /// <summary>
    /// Reach, sizes and speeds grow with cells, so one number fits both a wide explosion and a
    /// small one. Particle counts, the rubble, drag and gravity stay fixed.
    /// </summary>
    private static Effect Blast(string name, float cells)
    {
        // For 3 cells the smoke leaves at 3.6 to 9 and measures 1.35 to 2.1. The drag of 6 brakes
        // it early, so it gathers into a ball instead of flying apart. Its size runs to 0 by the
        // end of its life, so no puff vanishes while still large.
        var fireball = Confetti(Glyph.Smoke, 12, White) with
        {
            Offset = new(0, .7f, -.3f),
            Speed = (cells * 1.2f, cells * 3),
            Drag = 6,
            Gravity = -3,
            Size = (cells * .45f, cells * .7f),
            SizeOverLife = [.4f, 1, .85f, 0],
            Spin = (-40, 40),
            ColorOverLife = Tints(Cream, Gold, Flame, Red, Soot),
        };
        // For 1.7 cells the soot spreads 1.36, the flash measures 2.55 and the sparks fly at 10.2.
        return new(
            name,
            Wave(Flame, cells),
            Puffs(12, cells * .8f, Soot, Soot.Light),
            fireball,
            Flash(Ember, cells * 1.5f),
            Sparks(14, cells * 6, Ember, Flame),
            Debris(Trinkets.Rubble, 6, .8f)
        );
    }
}
