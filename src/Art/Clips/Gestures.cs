/*
 * Holds the clips that models share, each a run of keys that ends at rest or at a whole turn of
 * it. The poses stand above the clips because static fields are initialised in the order they are
 * written, and the clips read them while they are built.
 */
using static Art.Clips.Arrival;
using static Art.Rigging.Pose;

namespace Art.Clips;

/// <summary>What every model does alike, whatever it fights with.</summary>
internal static class Gestures
{
    private static readonly Pose Crouch = Rest.Torso(10).Hands((0, -.06, .05)).Wings(-15).Squash(.18);
    private static readonly Pose Cheer = Rest.Head(-14)
        .Hands((.2, .65, .05), (0, 0, -10))
        .Wings(28)
        .Stride(.14)
        .Squash(-.12);
    private static readonly Pose Triumph = Rest.Body(0, (0, 360, 0))
        .Torso(-8, 0, 8)
        .Head(-10)
        .Right((.15, .75, .1))
        .Left((-.1, -.04, -.1));
    private static readonly Pose Waving = Rest.Torso(0, 0, -7).Head(-8, 0, -8).Left((.2, .7, .1));

    /// <summary>
    /// The turn goes to 200 and then 360 degrees, and stays at 360 to the end. A last key of plain
    /// Rest would ask for the way from 360 back to 0.
    /// </summary>
    public static readonly Clip Win = Clip.Through(
        new(.2, Crouch),
        new(.42, Cheer.Body((0, .6, 0)), Soft),
        new(.62, Crouch, Hard),
        new(.88, Cheer.Body((0, .95, 0), (0, 200, 0)), Soft),
        new(1.12, Crouch.Body(0, (0, 360, 0)), Hard),
        new(1.3, Triumph, Soft),
        new(1.45, Triumph.Right((0, -.18, 0)).Squash(.05)),
        new(1.6, Triumph),
        new(1.9, Rest.Body(0, (0, 360, 0)))
    );

    public static readonly Clip ChooseMe = Clip.Through(
        new(.2, Crouch),
        new(.38, Waving.Body((0, .35, 0)).Squash(-.1), Soft),
        new(.54, Waving.Left((.22, -.16, 0), (0, 0, -30)).Squash(.1), Hard),
        new(.72, Waving.Body((0, .25, 0)), Soft),
        new(.88, Waving.Left((.22, -.16, 0), (0, 0, -30)).Squash(.08), Hard),
        new(1.05, Waving),
        new(1.4, Rest)
    );

    /// <summary>
    /// The head goes from 20 to -20 degrees while the body recovers, which reads as a shake.
    /// </summary>
    public static readonly Clip Hit = Clip.Through(
        new(.14, Rest.Body((0, .14, -.25), (-18, 0, 0)).Head(-14).Hands((.2, .45, .1), (0, 0, -25)), Soft),
        new(.32, Rest.Body((0, 0, -.15)).Torso(16).Head(16, 20).Squash(.16), Hard),
        new(.48, Rest.Torso(8).Head(10, -20)),
        new(.8, Rest)
    );
}
