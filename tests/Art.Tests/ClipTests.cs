/*
 * Checks the timing of clips by measuring how far a posed model's points move between two moments.
 * Attacks must peak in speed at Timing.Blow, other clips must return to their start, and a dying
 * figure must have shrunk away before the fade.
 */
using System.Numerics;
using Art.Clips;
using Art.Figures;
using Art.Modelling;
using Art.Rigging;

namespace Art.Tests;

public sealed class ClipTests
{
    private const double Frame = 1.0 / AnimationBaker.FramesPerSecond;

    public static TheoryData<string> Figures => [.. FigureCatalog.All.Select(figure => figure.Name)];

    [Theory]
    [MemberData(nameof(Figures))]
    public void AnAttackIsAtItsFastestAsTheBlowLands(string name)
    {
        var figure = FigureCatalog.Get(name);

        // Starts at frame 1 because each time is compared with the one a frame earlier.
        var fastest = Enumerable
            .Range(1, (int)(Timing.Attack / Frame))
            .Select(frame => frame * Frame)
            .MaxBy(time =>
                Distance(figure.Posed(1, ClipName.Attack, time - Frame), figure.Posed(1, ClipName.Attack, time))
            );

        // The time found is the end of the fastest step. The step containing the blow ends at most
        // one frame after it, and half a frame of slack is added on both sides.
        Assert.InRange(fastest, Timing.Blow - Frame / 2, Timing.Blow + Frame * 1.5);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void ClipsEndWhereTheyBeganAndTheDeadAreGoneBeforeTheFade(string name)
    {
        var figure = FigureCatalog.Get(name);

        // Death is left out because it ends with the figure gone.
        foreach (var clip in Enum.GetValues<ClipName>().Except([ClipName.Death]))
        {
            Assert.InRange(Distance(figure.Posed(1, clip, 0), figure.Posed(1, clip, figure[clip].Length)), 0, .03);
        }

        var lastSeen = figure.PoseAt(ClipName.Death, figure[ClipName.Death].Length - Timing.Fade);
        Assert.InRange(figure.Rig.Solve(lastSeen)[(int)Bone.Root].Scale.Length(), 0, .05);
    }

    /// <summary>How far the corners of a model have moved, on average.</summary>
    private static double Distance(IReadOnlyList<Piece> before, IReadOnlyList<Piece> after) =>
        before
            .SelectMany(piece => piece.Solid.Points)
            .Zip(after.SelectMany(piece => piece.Solid.Points), Vector3.Distance)
            .Average();
}
