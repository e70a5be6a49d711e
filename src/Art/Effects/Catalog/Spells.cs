/*
 * Builds the effects of the ultimates in groups that All joins into one array. Each effect is a
 * name with emitters that start together unless a Delay or After holds one back, and a with
 * expression keeps whatever it does not name from the builder. Cell turns a reach in cells into
 * world units, so shapes that must fit the board are written as multiples of it. Area tints the
 * ground that a spell covers, and its reach and life have to agree with the emitters beside it.
 */
using static Art.Effects.Emitters;
using static Art.Modelling.Palette;
using Glyph = Engine.Rendering.ParticleGlyph;

namespace Art.Effects.Catalog;

/// <summary>What the ultimates look like. Those that cover an area show how far they reach.</summary>
internal static class Spells
{
    /// <summary>
    /// As an argument, Life means this paint; on the left in an initialiser, as in Life = .36f, it
    /// is the emitter's own property. Both can occur in one effect.
    /// </summary>
    private static readonly Paint Life = "#5fe060";
    private static readonly Paint Mana = "#4cb4ff";
    private static readonly Paint Shadow = "#8a4fe0";

    /// <summary>
    /// A group has to be spread here for its effects to be returned. Each call builds them anew.
    /// </summary>
    public static Effect[] All() => [.. Strikes(), .. Boons(), .. Conjurings(), .. Auras()];

    /// <summary>
    /// The arrow rain is tuned as one. An arrow starts 6.5 up and 1.1 to the side, and in .36
    /// seconds it falls 18 * .36 = 6.48 and drifts 3 * .36 = 1.08, so it ends at the ground over
    /// its own spot. The bursts wait .3 seconds for the first arrows, and the last arrow, started
    /// at .8, is down at 1.16, inside the patch's life of 1.2. Change height, velocity and life
    /// together. The death knight's skulls start 2 cells out, and their negative speed draws them
    /// inwards.
    /// </summary>
    private static Effect[] Strikes() =>
        [
            new(
                "2_Sir_Laskot_Rays_fx",
                Wave(Gold, 1.6f),
                Halo(Ember, 3.4f),
                Sparks(12, 12, Ember, White) with
                {
                    Size = (.4f, .55f),
                    Stretch = 3,
                },
                Flash(Gold, 2.6f),
                Debris(Trinkets.Star, 5, .2f) with
                {
                    Offset = Chest,
                    Speed = (4, 6),
                    Spread = 60,
                }
            ),
            new(
                "2_FX_Archers_Rain",
                Area(Red, cells: 3, life: 1.2f),
                new Emitter
                {
                    Rate = 36,
                    Duration = .8f,
                    Life = .36f,
                    Shape = EmitterShape.Box,
                    Box = new(2.6f * Cell, 0, 2.6f * Cell),
                    Offset = new(-1.1f, 6.5f, 0),
                    Velocity = new(3, -18, 0),
                    Size = 1.1f,
                    Mesh = Trinkets.Arrow,
                    Facing = ParticleFacing.Velocity,
                },
                Rising(Glyph.Burst, 26, 1.3f * Cell, Cream, Ember) with
                {
                    Delay = .3f,
                    Duration = .7f,
                    Life = .2f,
                    Speed = 0,
                    Size = (.6f, .9f),
                }
            ),
            new(
                "8_FX_Bestigor_Hell",
                Wave(Red, 3),
                Wave(Ember, 2.2f).After(.1f),
                Flames(0, .6f, Flame, Ember) with
                {
                    Burst = 18,
                    Speed = 9,
                    Drag = 4.2f,
                    Life = (.55f, .75f),
                    Size = (1, 1.4f),
                },
                Flames(30, .8f, Flame, Ember),
                Debris(Trinkets.Rubble, 6, 1)
            ),
            new(
                "9_FX_Angel_EnergyExpl",
                Wave(Gold, 1.4f),
                Beam(Gold, 1.7f, 8, .6f),
                Beam(White, .7f, 8, .5f),
                Flash(Ember, 2),
                Flames(26, .6f, Flame, Ember) with
                {
                    Duration = .35f,
                }
            ),
            new(
                "19_Balrog_Spike",
                Wave(Red, 1.3f),
                Sprout(Trinkets.Spikes, .9f) with
                {
                    Size = .68f,
                },
                Flames(7, .9f, Flame, Ember) with
                {
                    Duration = .35f,
                },
                Debris(Trinkets.Rubble, 4, .5f)
            ),
            new(
                "23_Satyr_PlantsFX",
                Wave(Life, 1.3f),
                Sprout(Trinkets.Vines, 2) with
                {
                    Spin = 14,
                    Size = .88f,
                },
                Confetti(Glyph.Leaf, 8, Leaf, "#d8ff7a")
            ),
            new(
                "24_DeathKnight_Ult",
                Area(Shadow, cells: 5, life: 1.1f),
                Wave(Shadow, 5, .6f),
                Cut(Frost, 4.4f * Cell, 0) with
                {
                    Offset = new(0, .9f, 0),
                    Facing = ParticleFacing.Ground,
                    Spin = 800,
                    Life = .65f,
                    AlphaOverLife = [.8f, .7f, .5f, 0],
                },
                Sprout(Trinkets.Scythe, .7f) with
                {
                    Offset = new(0, 1.1f, 0),
                    Size = 1.15f,
                    Spin = -800,
                },
                Sprout(Trinkets.Skull, .7f) with
                {
                    Burst = 7,
                    Delay = .4f,
                    Offset = new(0, 1.2f, 0),
                    Shape = EmitterShape.Circle,
                    Radius = 2 * Cell,
                    Speed = -5,
                    Gravity = -2,
                }
            ),
            new(
                "27_Wolfs",
                Sprout(Trinkets.Wolf, .75f) with
                {
                    Offset = new(0, .2f, -1.5f),
                    Velocity = new(0, 6, 4.2f),
                    Gravity = 16,
                    Size = 1.05f,
                },
                Rising(Glyph.Sparkle, 26, .8f, White, Frost) with
                {
                    Duration = .35f,
                }
            )
            {
                // The wolf leaps along +z, so the effect has to be turned the way it is aimed.
                // Rising at 6 against a gravity of 16, it is back at its starting height after 2 *
                // 6 / 16 = .75 seconds, and has then covered 4.2 * .75 = 3.15, from 1.5 behind to
                // 1.65 ahead.
                Turns = Turning.Yaw,
            },
            new(
                "27_Priestess_Tile",
                Area(Mana, cells: 1, life: .9f) with
                {
                    AlphaOverLife = [0, .6f, .5f, 0],
                },
                Rising(Glyph.Snowflake, 10, .8f, White) with
                {
                    Duration = .3f,
                }
            ),
        ];

    /// <summary>
    /// The mana splash is a fountain: its drops leave at 7 to 9.5 against a gravity of 18, so one
    /// sent straight up peaks after .39 to .53 seconds and is falling when its life of .75 to .9
    /// ends. Its rings have Burst = 0 and Rate = 4, so they follow each other a quarter of a second
    /// apart for .6 seconds. Plus signs in the Life paint are common to these effects and mark them
    /// as help, not harm.
    /// </summary>
    private static Effect[] Boons() =>
        [
            new(
                "13_Dryad_Ulta",
                Wave(Life, 1.6f),
                Sprout(Trinkets.Blossoms, 1.3f) with
                {
                    Spin = 50,
                },
                Beam(Life, 1.8f, 3.6f, 1),
                Rising(Glyph.Plus, 14, .9f, Life, White)
            ),
            new(
                "14_FX_Mana_splash",
                Wave(Mana, 2.6f, .7f) with
                {
                    Burst = 0,
                    Rate = 4,
                    Duration = .6f,
                },
                Beam(Mana, 1.5f, 3.6f, .9f),
                Rising(Glyph.Disc, 50, .3f, Mana, Frost, White) with
                {
                    Spread = 24,
                    Speed = (7, 9.5f),
                    Gravity = 18,
                    Size = (.25f, .42f),
                    Life = (.75f, .9f),
                    Duration = .5f,
                },
                Rising(Glyph.Plus, 9, Cell, Life)
            ),
            new(
                "9_FX_Angel_EnergyUp",
                Wave(Ember, 1.4f, .7f),
                Beam(Ember, 1.8f, 4.5f, 1),
                Rising(Glyph.Plus, 10, .8f, Life),
                Rising(Glyph.Sparkle, 16, .9f, White, Ember) with
                {
                    Orbit = 220,
                }
            ),
        ];

    /// <summary>
    /// The satyr's notes use Sprout but replace its timing: Burst = 0 and Rate = 12 for .55 seconds
    /// give six or seven notes one after another, where the gravestone and the pentagram come up at
    /// once. They start on a circle of .9, and Orbit carries them round while their velocity lifts
    /// them. The clone's flames climb in the same way, but circle about twice as fast, at 300
    /// against 140.
    /// </summary>
    private static Effect[] Conjurings() =>
        [
            new(
                "04_Ellia_clone",
                Wave(Mana, 1.7f),
                Beam(Mana, 1.8f, 4, .8f),
                Flames(36, .8f, Mana, White) with
                {
                    Orbit = 300,
                    Velocity = new(0, 3, 0),
                    Size = (.5f, .8f),
                },
                Confetti(Glyph.Sparkle, 10, White, Frost)
            ),
            new(
                "12_FX_Mummy",
                Wave(Spirit, 1.6f),
                Sprout(Trinkets.Gravestone, 1.2f),
                Puffs(9, 1, Shadow.Mix(Stone, .5), Shadow),
                Debris(Trinkets.Bone, 6, .4f),
                Rising(Glyph.Flame, 12, .8f, Spirit)
            ),
            new(
                "19_Balrog_Pentagram",
                Wave(Red, 2.2f, .7f),
                Sprout(Trinkets.Pentagram, 1.3f) with
                {
                    Spin = 70,
                },
                Flames(36, 1.65f, Red, Gold) with
                {
                    Duration = .8f,
                    Size = (.5f, .8f),
                }
            ),
            new(
                "23_FX_Satyr",
                Wave(Life, 1.7f),
                Sprout(Trinkets.Note, .9f) with
                {
                    Burst = 0,
                    Rate = 12,
                    Duration = .55f,
                    Offset = Vector3.UnitY,
                    Shape = EmitterShape.Circle,
                    Radius = .9f,
                    Speed = .6f,
                    Velocity = new(0, 2, 0),
                    Orbit = 140,
                    Size = (1, 1.4f),
                }
            ),
        ];

    /// <summary>
    /// Each emitter here loops, through Loop or Looping; one without it would stop while the rest
    /// went on. A with expression after Looping keeps the loop, since it copies what it does not
    /// name. At 18 puffs a second and .8 to 1.1 seconds of life, the smoke keeps about 14 to 20
    /// puffs in the air. The orc's shields live 1 second with an Orbit of 120, a third of the way
    /// round. The pulse's alpha starts and ends at 0, which hides the moment its loop begins again.
    /// </summary>
    private static Effect[] Auras() =>
        [
            new(
                "07_Fx_GoblinSmoke",
                Puffs(0, .7f, "#8a7ab0", "#6a5a94", "#b4a8d4") with
                {
                    Loop = true,
                    Rate = 18,
                    Life = (.8f, 1.1f),
                    Size = (.9f, 1.4f),
                    AlphaOverLife = [.9f, .85f, .5f],
                    Orbit = 60,
                }
            ),
            new(
                "15_FX_Orc_Heavy",
                Wave(Frost, 1.3f, 1).Looping(),
                new Emitter
                {
                    Loop = true,
                    Burst = 3,
                    Life = 1,
                    Offset = Vector3.UnitY,
                    Shape = EmitterShape.Circle,
                    Radius = 1.1f,
                    Orbit = 120,
                    Mesh = Trinkets.Shield,
                }
            ),
            new(
                "22_FX_Elemental",
                Wave(Flame, 2.8f, 1).Looping() with
                {
                    AlphaOverLife = [.6f, .6f, .5f, 0],
                },
                Flames(70, 1.15f * Cell, Flame, Ember).Looping() with
                {
                    Orbit = 90,
                    Size = (.5f, .8f),
                    Velocity = new(0, .8f, 0),
                }
            ),
            new(
                "Ground_Aura_Pulse",
                Wave(Cream, 1 / Cell, 1).Looping() with
                {
                    Offset = new(0, .012f, 0),
                    AlphaOverLife = [0, .3f, .3f, 0],
                }
            )
            {
                // The wave's reach of 1 / Cell cells comes to one world unit, so a scale put on
                // this effect reads directly as its size in world units.
                Scalable = true,
            },
        ];

    /// <summary>Tints one cell, or a round patch of several.</summary>
    private static Emitter Area(Paint paint, int cells, float life) =>
        Wave(paint, cells, life) with
        {
            Glyph = cells > 1 ? Glyph.Disc : Glyph.Square,
            Offset = new(0, .06f, 0),
            SizeOverLife = [1],
            AlphaOverLife = [0, .32f, .32f, .32f, .25f, 0],
        };
}
