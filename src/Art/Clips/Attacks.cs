/*
 * Builds the attack clips once, as static fields, from a few key poses that each start from Rest.
 * Swing times a wind-up and a blow, Shot a raised, an aimed and a recoiling pose; both place their
 * keys around Blow and end in Rest at Attack. The poses therefore hold only shape, and all timing
 * sits in the two helpers.
 */
using static Art.Clips.Arrival;
using static Art.Clips.Timing;
using static Art.Rigging.Pose;

namespace Art.Clips;

/// <summary>The plain attacks. Each winds up, snaps to its blow at <see cref="Timing.Blow"/> and follows through.</summary>
internal static class Attacks
{
    /// <summary>
    /// The head turns against the torso, -24 against 38 and then 22 against -32, which offsets much
    /// of the twist.
    /// </summary>
    public static readonly Clip Slash = Swing(
        Rest.Body((0, 0, -.12))
            .Torso(-12, 38)
            .Head(0, -24)
            .Right((.12, .55, -.3), (-55, 0, -10))
            .Left((-.1, .05, .15))
            .Squash(.06),
        Rest.Body((0, .04, .5))
            .Torso(18, -32)
            .Head(-8, 22)
            .Right((-.12, .3, .42), (58, 0, 0))
            .Left((.05, .1, -.25))
            .Stride(.22)
    );

    /// <summary>
    /// Body height and squash change together: raised by .22 at -.12, then down to 0 at .14.
    /// </summary>
    public static readonly Clip Smash = Swing(
        Rest.Body((0, .22, -.1)).Torso(-24, 14).Right((.06, .8, -.2), (-75, 0, 12)).Left((.05, .4, .1)).Squash(-.12),
        Rest.Body((0, 0, .48))
            .Torso(28, -22)
            .Head(-14, 14)
            .Right((-.2, .45, .42), (42, 0, 14))
            .Left((.1, .15, -.2))
            .Squash(.14)
    );

    public static readonly Clip Thrust = Swing(
        Rest.Body((0, 0, -.2)).Torso(-6, 42).Head(0, -34).Right((0, .18, -.4), (78, -34, 0)).Squash(.08),
        Rest.Body((0, .03, .5))
            .Torso(14, -30)
            .Head(-8, 26)
            .Right((-.08, .32, .4), (58, 18, 0))
            .Left((0, .1, -.3))
            .Stride(.28)
    );

    /// <summary>
    /// The longest lunge of the swings, from -.16 to .7; Hands poses both hands in one call.
    /// </summary>
    public static readonly Clip TwinStab = Swing(
        Rest.Body((0, 0, -.16)).Torso(-10).Hands((.2, .4, -.3), (-25, 0, 0)).Squash(.14),
        Rest.Body((0, .12, .7)).Torso(22).Head(-16).Hands((-.22, .3, .42), (52, 0, 55)).Stride(.26).Squash(-.08)
    );

    public static readonly Clip Maul = Swing(
        Rest.Body((0, .05, -.14))
            .Torso(-16, 32)
            .Head(0, -16)
            .Right((.12, .85, -.25), (-110, 0, 0))
            .Left((0, .2, .2))
            .Squash(-.07),
        Rest.Body((0, 0, .42))
            .Torso(20, -34)
            .Head(-10, 24)
            .Right((-.2, .35, .6), (-55, 0, 0))
            .Grow(Bone.RightHand, .3)
            .Left((0, .1, -.3))
            .Squash(.08)
    );

    /// <summary>
    /// The right hand shrinks towards the blow and regains its size as the clip returns to Rest.
    /// </summary>
    public static readonly Clip Throw = Swing(
        Rest.Body((0, .04, -.14))
            .Torso(-18, 42)
            .Head(6, -30)
            .Right((.1, .7, -.4), (-80, 0, 0))
            .Left((-.1, .3, .3))
            .Stride(-.15),
        Rest.Body((0, 0, .22))
            .Torso(22, -34)
            .Head(-14, 26)
            .Right((-.1, .48, .48), (55, 0, 0))
            .Grow(Bone.RightHand, -.45)
            .Left((0, 0, -.3))
            .Stride(.2)
    );

    public static readonly Clip Spell = Swing(
        Rest.Body((0, .1, -.12))
            .Torso(-14, 24)
            .Head(-6, -16)
            .Right((.08, .5, -.2), (-30, 0, 0))
            .Left((-.15, .2, .25))
            .Squash(-.08),
        Rest.Body((0, 0, .18))
            .Torso(14, -22)
            .Head(-8, 16)
            .Right((-.14, .3, .46), (40, 0, 10))
            .Grow(Bone.RightHand, .2)
            .Left((.1, .2, -.2))
            .Squash(.07)
    );

    /// <summary>
    /// Must stay above Bow: static fields are initialised in textual order, and Bow's poses build
    /// on this one.
    /// </summary>
    public static readonly Pose BowDrawn = Rest.Torso(-4, 40)
        .Head(0, -36)
        .Left((0, .12, .3), (0, 5, 0))
        .Right((-.3, .3, -.05));

    public static readonly Clip Bow = Shot(
        BowDrawn.Right((-.35, 0, .4)),
        BowDrawn.Torso(-8).Squash(.07),
        BowDrawn.Body((0, .05, -.14)).Right((.35, .12, -.25)).Left((0, 0, .1), (16, 0, 0)).Squash(-.07)
    );

    /// <summary>
    /// The left hand has the same offset raised and aimed, so it holds still until the recoil.
    /// </summary>
    public static readonly Clip Gun = Shot(
        Rest.Right((-.12, .1, .16), (26, -38, 0)).Left((-.55, .05, .3)),
        Rest.Torso(8).Head(4, 0, -10).Right((-.12, .12, .2), (20, -38, 0)).Left((-.55, .05, .3)).Squash(.07),
        Rest.Body((0, .16, -.36), (-14, 0, 0))
            .Right((0, .3, -.1), (-10, -30, 0))
            .Grow(Bone.RightHand, .2)
            .Left((.1, .35, 0))
            .Stride(.2)
    );

    /// <summary>
    /// Weights above 1 carry a pose past its mark: 1.08 deepens the wind-up just before the snap,
    /// 1.1 is the follow-through. The snap takes .1. For the keys to stay in order, Blow must
    /// exceed .17 and Attack must come later than Blow + .1.
    /// </summary>
    private static Clip Swing(Pose windUp, Pose blow) =>
        Clip.Through(
            new(Blow - .17, windUp),
            new(Blow - .1, Blend(Rest, windUp, 1.08f)),
            new(Blow, blow, Hard),
            new(Blow + .1, Blend(Rest, blow, 1.1f), Soft),
            new(Attack, Rest)
        );

    /// <summary>
    /// The raised key is fixed at .16, so a later Blow lengthens the aiming, whereas the recoil
    /// always peaks .08 after it.
    /// </summary>
    private static Clip Shot(Pose raised, Pose aimed, Pose recoil) =>
        Clip.Through(new(.16, raised), new(Blow, aimed), new(Blow + .08, recoil, Soft), new(Attack, Rest));
}
