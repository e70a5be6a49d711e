/*
 * Builds icons out of glowing meshes without particles, each kept moving by a Sway. All makes the
 * spinning stars directly and sends the other signs through Badge, which lays them on a coloured
 * disc. With no emitters Effect.Loops is true, since a test over an empty array holds, and
 * Effect.Build then supplies a looping emitter that bears nothing.
 */
using static Art.Modelling.Palette;
using static Art.Modelling.Polygon;

namespace Art.Effects.Catalog;

/// <summary>The signs over a figure that cannot move, strike or cast, and over one that draws the enemy's anger.</summary>
internal static class StatusIcons
{
    /// <summary>They are only seen in battle, so they are tipped once to face that camera.</summary>
    private const double CameraPitch = 38;

    /// <summary>
    /// EffectCatalog.Get finds these by name and ignores only case, so each spelling, "stanned"
    /// included, must match what callers ask for.
    /// </summary>
    public static Effect[] All()
    {
        var stars = Meshes.Of(
            "Stars",
            at => at.Around(3).Blade(Ember.Glowing, (0, 0, .55), Star(5, .27, .13), .2, (-35, 0, 0))
        );
        return
        [
            new("FX_game_02_stanned")
            {
                AddBody = root => root.Show(stars, castsShadow: false).Add(new Sway { Spin = (0, 260, 0) }),
            },
            Badge(
                "FX_game_04_Sword",
                Red,
                at => at.At((-.11, -.11, 0), (0, 0, -45), .36).Sword(White.Glowing, Gold.Glowing)
            ),
            Badge("FX_game_05_Boot", "#2f9a5c", Boot),
            Badge("FX_game_06_Silence", "#8a4fe0", SpeechBubble),
            Badge(
                "14_FX_Agr",
                Flame,
                at => at.Slab(White.Glowing, 0, Symmetric((0, .2), (.17, .15), (.15, -.07), (0, -.22)), .04),
                isBan: false
            ),
        ];
    }

    private static Effect Badge(string name, Paint paint, Action<Sculpt> sign, bool isBan = true)
    {
        var mesh = Meshes.Of(
            "Badge",
            at =>
            {
                // Disc, sign and bar share this tilted frame and step towards the camera along -z,
                // at 0, -.03 and -.07, so that the disc does not hide the sign, nor the sign the
                // bar.
                var face = at.At(0, (CameraPitch, 0, 0), scale: .76);
                face.Disc(paint.Glowing, 0, .32, .06, 14, (90, 0, 0));
                sign(face.Unlined.At((0, 0, -.03)));
                if (isBan)
                {
                    face.Unlined.Box(Ink.Glowing, (0, 0, -.07), (.62, .055, .02), (0, 0, -45));
                }
            }
        );
        return new(name)
        {
            AddBody = root => root.Show(mesh, castsShadow: false).Add(new Sway { Period = .7f, Swell = .06 }),
        };
    }

    private static void Boot(Sculpt at) =>
        at.Slab(White.Glowing, 0, [(-.16, .2), (.04, .2), (.04, -.02), (.2, -.08), (.21, -.18), (-.16, -.18)], .04);

    /// <summary>
    /// The tail's two upper corners lie inside the ball, so the two shapes join without a gap.
    /// </summary>
    private static void SpeechBubble(Sculpt at) =>
        at.Ball(White.Glowing, (0, .03, 0), (.22, .17, .02))
            .Slab(White.Glowing, 0, [(-.14, -.04), (-.16, -.22), (.04, -.08)], .03);
}
