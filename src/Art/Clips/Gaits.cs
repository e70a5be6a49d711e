/*
 * Builds the idle, move and death clips of each gait out of poses. Idle computes its pose from a
 * running phase, while the other clips hand keys to Clip.Through, mostly by way of Hop and Topple,
 * which own the times. Keys must be listed in rising time, because Clip.Sample stops at the first
 * one not yet past. A gait without its own case takes the default branch.
 */
using static Art.Clips.Arrival;
using static Art.Rigging.Pose;

namespace Art.Clips;

/// <summary>How each kind of rig waits, travels and falls.</summary>
internal static class Gaits
{
    private const double Breath = 1.6;
    private const double Hover = .22;

    private static readonly Pose Struck = Rest.Body((0, .25, -.2), (-22, 0, 0))
        .Head(-18)
        .Hands((.2, .5, .1), (-30, 0, -30))
        .Squash(-.1);

    /// <summary>
    /// The length is one breath, so the phase ends on a full turn and the last pose meets the
    /// first. At .4 seconds the phase is a quarter turn and the breath is at its peak.
    /// </summary>
    public static Clip Idle(Gait gait) => new(Breath, time => Breathing(gait, Math.Tau * time / Breath), Loops: true);

    /// <summary>The board carries the figure along the arc; this is what its body does meanwhile.</summary>
    public static Clip Move(Gait gait) =>
        gait switch
        {
            Gait.Floater => Hop(
                Rest.Torso(28).Head(-18).Hands((.05, .1, -.45), (30, 0, 0)).Wings(25, 25),
                Rest.Torso(-14).Hands((.1, .25, .15)).Wings(-20)
            ),
            Gait.Beast => Hop(
                Rest.Torso(18).Head(-14).Hands((0, .6, .35), (-70, 0, 0)).Stride(.2).Squash(-.12),
                Rest.Torso(16).Hands((0, -.05, .3)).Squash(.22)
            ),
            _ => Hop(
                Rest.Torso(12).Head(-10).Right((.1, .3, -.25), (-20, 0, 0)).Left((.05, .3, .2)).Stride(.3).Squash(-.14),
                Rest.Torso(10).Hands((.1, -.05, .05)).Squash(.18)
            ),
        };

    /// <summary>
    /// Each death ends on two vanished keys, at .8 and at .8 + Fade. The second only holds the
    /// pose, so the whole fall is over before the stretch that is never played.
    /// </summary>
    public static Clip Death(Gait gait) =>
        gait switch
        {
            Gait.Floater => Clip.Through(
                new(.16, Struck, Soft),
                new(.36, Rest.Body(0, (0, 60, 0)).Head(25).Wings(-40).Squash(.25)),
                new(.8, Vanished(Rest.Body((0, 1.5, 0), (0, 560, 0)).Hands((.2, .6, 0))), Hard),
                new(.8 + Timing.Fade, Vanished(Rest.Body((0, 1.5, 0), (0, 560, 0))))
            ),
            Gait.Beast => Topple(Rest.Body((0, .4, -.3), (80, 0, 8)).Head(-30, 20).Hands((.25, .6, 0)).Stride(-.15)),
            _ => Topple(
                Rest.Body((0, .3, .3), (-82, 0, -8)).Head(8, 28).Hands((.25, .3, -.25), (0, 0, -60)).Stride(.18)
            ),
        };

    /// <summary>What a rig adds to every clip: a floater never touches the ground.</summary>
    public static Pose Carriage(Gait gait, Pose pose) => gait == Gait.Floater ? pose.Body((0, Hover, 0)) : pose;

    private static Pose Breathing(Gait gait, double phase)
    {
        // One radian behind is about a quarter of a second (1.6 / 6.28), so head, hands and cape
        // trail the body.
        var (breath, late) = (Math.Sin(phase), Math.Sin(phase - 1));
        var pose = Rest.Squash(.03 * breath)
            .Head(2.5 * late, 0, 2 * Math.Cos(phase))
            .Hands((0, -.03 * late, 0), (4 * late, 0, 0))
            .Turn(Bone.Crest, (3 * Math.Sin(phase - 2), 0, 4 * late))
            .Turn(Bone.Cape, (4 + 4 * late, 0, 0))
            .Turn(Bone.Tail, (0, 16 * late, 0))
            .Wings(7 * late, 9 * breath);
        // Multiples of the phase must be whole, like the floater's 2 * phase, or the loop would
        // jump where it starts again.
        return gait switch
        {
            Gait.Floater => pose.Body((0, -.09 * breath, 0)).Wings(6 * Math.Sin(2 * phase)),
            Gait.Beast => pose.Torso(2 * breath, 4 * Math.Cos(phase), 2.5 * Math.Cos(phase)),
            _ => pose,
        };
    }

    /// <summary>
    /// With Jump at .4 the keys fall at .04, .16, .34, .43 and .65. The landing is thus reached
    /// just before the last .2 seconds, which go to the fade.
    /// </summary>
    private static Clip Hop(Pose airborne, Pose landed) =>
        Clip.Through(
            new(.04, Rest.Squash(.14)),
            new(.16, airborne, Soft),
            new(Timing.Jump - .06, Blend(Rest, airborne, .7f)),
            new(Timing.Jump + .03, landed, Hard),
            new(Timing.Jump + Timing.Fade + .05, Rest)
        );

    /// <summary>
    /// Down at .38, up by .16 in a bounce and down again at .56, then a slight swelling before the
    /// figure shrinks away by .8.
    /// </summary>
    private static Clip Topple(Pose fallen) =>
        Clip.Through(
            new(.14, Struck, Soft),
            new(.38, fallen, Hard),
            new(.47, fallen.Body((0, .16, 0)), Soft),
            new(.56, fallen, Hard),
            new(.64, fallen.Grow(Bone.Root, .06)),
            new(.8, Vanished(fallen), Hard),
            new(.8 + Timing.Fade, Vanished(fallen))
        );

    // Not quite to nothing: a bone of no size would lose its normals.
    private static Pose Vanished(Pose pose) => pose.Grow(Bone.Root, -.99);
}
