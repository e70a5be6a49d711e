/*
 * Builds the effects that fly between figures, each a trail of particles with a body added through
 * AddBody. Thrown serves solid weapons and Orb glowing balls, and both fly at the same height.
 * Flame is written with its type's name because Palette and ParticleGlyph each have one and both
 * are imported statically, so the bare name would be ambiguous.
 */
using static Art.Effects.Emitters;
using static Art.Modelling.Palette;
using static Engine.Rendering.ParticleGlyph;

namespace Art.Effects.Catalog;

/// <summary>What flies from one figure to another. Each heads along +z and trails behind for as long as it is shown.</summary>
internal static class Missiles
{
    private const float FlightHeight = 1.15f;

    /// <summary>
    /// Thrown turns its body in yaw only; the arrow overrides this so that its long shape also tips
    /// with its path.
    /// </summary>
    public static Effect[] All() =>
        [
            Thrown(
                "02_Archer_Arrow",
                Trail(Disc, .16f, Cream),
                root => root.Show(Trinkets.Arrow).LocalEulerAngles = new(90, 0, 0)
            ) with
            {
                Turns = Turning.YawAndPitch,
            },
            Thrown(
                "3_FX_WhitchHunter_AxeTrail",
                Trail(Disc, .26f, White, Frost),
                root => Tumble(root, Trinkets.Axe, (0, -90, 55), 1100)
            ),
            Thrown("21_FX_Bomb", Trail(Smoke, .4f, Ember, Stone), root => Tumble(root, Trinkets.Bomb, 0, 420)),
            Thrown(
                "21_Gunner_Bullet",
                Trail(Smoke, .45f, Ember, Palette.Flame, Stone),
                root => root.Show(Trinkets.Bullet)
            ),
            Orb("10_Gost_WingsBall_fx_2", "#a58cf5", "#e4f4ff", Smoke),
            Orb("13_Necr_Fireball", "#8a3fe0", Spirit, ParticleGlyph.Flame),
            Orb("14_FX_FireBall_Fly", "#1fb8a8", Ember, Sparkle),
            Orb("23_FX_Satyr_Fireball", "#2f9a3c", "#d8ff7a", ParticleGlyph.Leaf),
            Orb("Ellia_FireBall_Fly", "#f0522c", Ember, ParticleGlyph.Flame),
            Orb("Ellia_Blue_FireBall_Fly", Blue, Frost, Snowflake),
            Orb("UnitAttackKing", Palette.Flame, Ember, Star, size: 1.5f),
        ];

    private static Effect Thrown(string name, Emitter trail, Action<Node> addBody) =>
        new(name, trail)
        {
            Height = FlightHeight,
            Turns = Turning.Yaw,
            AddBody = addBody,
        };

    /// <summary>
    /// The size scales the ball and both trails, while the rate, life and speed of the motes stay
    /// fixed. At 1.5 the ball measures .465 and the trails .9 and .57.
    /// </summary>
    private static Effect Orb(string name, Paint outer, Paint core, ParticleGlyph mote, float size = 1)
    {
        var ball = Meshes.Of("Orb", at => at.Ball(core.Glowing, 0, .31 * size));
        return new(
            name,
            Trail(Disc, .6f * size, outer.Mix(core, .25), outer, outer),
            Trail(mote, .38f * size, core, outer) with
            {
                Rate = 22,
                Life = (.3f, .45f),
                Speed = (.6f, 1.6f),
            }
        )
        {
            Height = FlightHeight,
            AddBody = root => root.Show(ball),
        };
    }

    /// <summary>
    /// The turn sets the tilt in which the mesh starts, and the sway then spins it about z. At 1100
    /// degrees a second an axe makes about three turns each second, and at 420 a bomb just over
    /// one.
    /// </summary>
    private static void Tumble(Node root, Mesh mesh, Xyz turn, double degreesPerSecond)
    {
        var body = root.Show(mesh);
        body.LocalRotation = turn.AsRotation();
        body.Add(new Sway { Spin = (0, 0, -degreesPerSecond) });
    }
}
