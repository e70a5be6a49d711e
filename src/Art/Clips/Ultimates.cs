/*
 * Builds the ultimate clips, each lasting 1 second and ending at Rest or at whole turns of it.
 * Most give a gathered and a released pose to Unleash, which sets the times; those with other
 * stages list their own keys. Each clip has a key exactly at Release, so that the picture agrees
 * with the moment the effect is applied. Other times are partly offsets from Release, so moving it
 * must leave the keys in rising order.
 */
using static Art.Clips.Arrival;
using static Art.Clips.Timing;
using static Art.Rigging.Pose;

namespace Art.Clips;

/// <summary>The ultimates: bigger and slower than an attack, and let go at <see cref="Timing.Release"/>.</summary>
internal static class Ultimates
{
    /// <summary>
    /// Stands first because the clips below read it while they are built, and static fields are
    /// initialised in written order.
    /// </summary>
    private static readonly Pose Crouch = Rest.Torso(16).Head(12).Hands((-.15, -.02, .16)).Wings(-20).Squash(.2);

    /// <summary>Gathers power and rises with both hands held high.</summary>
    public static readonly Clip Invoke = Unleash(
        Crouch.Body(0, (0, -25, 0)),
        Rest.Body((0, .5, 0))
            .Torso(-12)
            .Head(-16)
            .Hands((.24, .68, .08), (0, 0, -14))
            .Grow(Bone.RightHand, .3)
            .Wings(28)
            .Grow(Bone.Root, .12)
            .Squash(-.1)
    );

    public static readonly Clip Roar = Unleash(
        Crouch.Body((0, 0, -.15)),
        Rest.Body((0, .06, .15))
            .Torso(-14)
            .Head(-14)
            .Grow(Bone.Head, .18)
            .Hands((.3, .55, 0), (-20, 0, -25))
            .Wings(30)
            .Grow(Bone.Root, .22)
    );

    public static readonly Clip ShieldBash = Unleash(
        Rest.Body((0, 0, -.35)).Torso(8, -42).Head(0, 30).Left((-.1, .15, -.1)).Right((0, .3, .1)).Squash(.16),
        Rest.Body((0, .1, .85))
            .Torso(12, 36)
            .Head(-6, -28)
            .Left((-.1, .3, .45), (0, 16, 0))
            .Grow(Bone.LeftHand, .6)
            .Right((.1, .1, -.3), (-40, 0, 0))
            .Stride(-.28)
    );

    /// <summary>
    /// The body goes from .4 behind to .9 ahead while the torso twists from 52 to -34 degrees. The
    /// head turns against the torso in both poses, which keeps the face towards the target.
    /// </summary>
    public static readonly Clip Lunge = Unleash(
        Rest.Body((0, 0, -.4)).Torso(-6, 52).Head(0, -42).Right((0, .25, -.42), (76, -42, 0)).Squash(.18),
        Rest.Body((0, .2, .9))
            .Torso(20, -34)
            .Head(-14, 28)
            .Right((-.08, .4, .45), (52, 22, 0))
            .Grow(Bone.RightHand, .4)
            .Left((.1, .3, -.35))
            .Stride(.34)
    );

    /// <summary>
    /// The right hand is grown by .6 for the wind-up and shrunk by .4 at Release, when the throw
    /// leaves it.
    /// </summary>
    public static readonly Clip Hurl = Unleash(
        Rest.Body((0, .3, -.25), (-14, 0, 0))
            .Torso(-20, 34)
            .Right((.05, .85, -.35), (-80, 0, 0))
            .Grow(Bone.RightHand, .6)
            .Left((0, .4, .3))
            .Stride(-.22),
        Rest.Body((0, 0, .35))
            .Torso(30, -34)
            .Head(-20, 22)
            .Right((-.12, .52, .48), (50, 0, 0))
            .Grow(Bone.RightHand, -.4)
            .Left((.1, .2, -.35))
            .Squash(.14)
    );

    /// <summary>
    /// Release is the full draw here, not the end of a strike: the right hand springs away and the
    /// body recoils in the .14 seconds after it.
    /// </summary>
    public static readonly Clip Volley = Clip.Through(
        new(.16, Crouch),
        new(
            Release,
            Attacks
                .BowDrawn.Body(0, (-28, 0, 0))
                .Head(-14)
                .Left((0, .3, 0), (-24, 0, 0))
                .Grow(Bone.LeftHand, .35)
                .Squash(.08)
        ),
        new(
            Release + .14,
            Attacks.BowDrawn.Body((0, .4, -.2), (-32, 0, 0)).Left((0, .36, 0)).Right((.45, 0, -.25)).Squash(-.14),
            Soft
        ),
        new(Release + .32, Rest.Squash(.12), Hard),
        new(Ultimate, Rest)
    );

    /// <summary>Leaps and comes down on the ground with everything it has.</summary>
    public static readonly Clip Slam = Clip.Through(
        new(.15, Crouch),
        new(
            Release - .12,
            Rest.Body((0, 1.25, 0)).Torso(-20).Hands((0, .85, -.12), (-65, 0, 0)).Wings(35).Stride(.18).Squash(-.16),
            Soft
        ),
        new(Release, Rest.Torso(28).Head(-16).Hands((-.08, .26, .44), (46, 0, 0)).Wings(-25).Squash(.28), Hard),
        new(Release + .2, Rest.Torso(24).Head(-18).Hands((-.08, .26, .44), (46, 0, 0)).Squash(.06), Soft),
        new(Ultimate, Rest)
    );

    /// <summary>
    /// Winds up 55 degrees one way, then turns the other way to -200 at Release and -720 at .8
    /// seconds. The last key keeps -720, two whole turns, because 0 would ask for the spin to run
    /// backwards.
    /// </summary>
    public static readonly Clip Whirl = Clip.Through(
        new(.24, Crouch.Body(0, (0, 55, 0))),
        new(Release, Spinning(-200, .35), Hard),
        new(Release + .3, Spinning(-720, .15), Soft),
        new(Ultimate, Rest.Body(0, (0, -720, 0)))
    );

    private static Pose Spinning(double yaw, double height) =>
        Rest.Body((0, height, 0), (0, yaw, 0))
            .Hands((.3, .28, -.1), (0, 0, -62))
            .Grow(Bone.RightHand, .2)
            .Turn(Bone.Cape, (45, 0, 0));

    /// <summary>
    /// With Release at .5 the keys fall at .26, .39, .5, .7 and 1. Hard makes the strike fastest
    /// just as it lands. The weights 1.15 and 1.1 ask Blend for a little more than the given pose,
    /// so that wind-up and follow-through keep drifting instead of standing still.
    /// </summary>
    private static Clip Unleash(Pose gathered, Pose released) =>
        Clip.Through(
            new(Release - .24, gathered),
            new(Release - .11, Blend(Rest, gathered, 1.15f)),
            new(Release, released, Hard),
            new(Release + .2, Blend(Rest, released, 1.1f), Soft),
            new(Ultimate, Rest)
        );
}
