/*
 * Checks the geometry that Sculpt produces from its triangles alone. Closed primitives are tested
 * by pairing their edges and measuring the enclosed volume, open ones by comparing faces with
 * those of the closed piece, and flat sheets by normal and area. Faces turns a solid into
 * comparable Face values, which the underside and sheet tests share. A last test poses a mirrored
 * pair of hands to see which bone each follows.
 */
using System.Numerics;
using Art.Modelling;
using Art.Rigging;
using static Art.Modelling.Palette;

namespace Art.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// Volumes are worked out by hand. Four sides at radius 1 enclose a square of area 2, so the
    /// lathe of height 3 holds 6 and the rod of length 2 holds 4. The slab's L covers 5 and is 2
    /// thick, giving 10. Outlines are deliberately given in awkward directions, which must not turn
    /// the faces inwards.
    /// </summary>
    private static readonly Dictionary<string, (Action<Sculpt> Model, double Volume)> Primitives = new()
    {
        ["box"] = (at => at.Box(Red, 0, (1, 2, 3), bevel: 0), 6),
        ["gem"] = (at => at.Gem(Red, 0, 1), 4 / 3.0),
        ["lathe written downwards"] = (at => at.Lathe(Red, 0, [(1, 3), (1, 0)], sides: 4), 6),
        ["rod"] = (at => at.Rod(Red, 0, (0, 0, 2), 1, sides: 4), 4),
        ["concave slab, clockwise"] = (
            at => at.Slab(Red, 0, [(0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)], thickness: 2),
            10
        ),
        ["blade"] = (at => at.Blade(Red, 0, Polygon.Symmetric((1, -1), (1, 1)), thickness: 3), 4),
    };

    public static TheoryData<string> Names => [.. Primitives.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void PrimitivesAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var (model, volume) = Primitives[name];

        // Pair yields the piece and its mirror image, and the uneven offset and turn keep either
        // from passing through symmetry. Mirroring reverses the winding unless the triangles are
        // flipped back.
        foreach (var solid in Sculpt.Of(at => model(at.Pair.At((5, 1, 0), (20, 30, 40)))).Select(piece => piece.Solid))
        {
            var faces = solid.Triangles.Chunk(3).ToList();
            var edges = faces
                .SelectMany(face => new[] { (face[0], face[1]), (face[1], face[2]), (face[2], face[0]) })
                .ToList();
            // In a closed surface with consistent winding, each directed edge a to b is matched by
            // b to a from the neighbouring face. A hole or a flipped triangle leaves the two
            // sorted lists unequal.
            Assert.Equal(edges.Order(), edges.Select(edge => (edge.Item2, edge.Item1)).Order());
            // Sums signed tetrahedra from the origin to each face. Faces wound inwards make the
            // total negative, so this checks direction as well as size.
            var enclosed =
                faces.Sum(face =>
                    Vector3.Dot(solid.Points[face[0]], Vector3.Cross(solid.Points[face[1]], solid.Points[face[2]]))
                ) / 6;
            Assert.Equal(volume, enclosed, tolerance: .01);
        }
    }

    /// <summary>
    /// Keeps all faces but those pointing almost straight down.
    /// </summary>
    private static readonly Func<Face, bool> AllButTheBottom = face => face.Normal.Y > -.999f;

    /// <summary>Each piece whole and cut, and which of the whole one's faces the cut one must keep.</summary>
    private static readonly Dictionary<
        string,
        (Func<Underside, bool, Solid> Build, Underside Cut, Func<Face, bool> Kept)
    > StandingPieces = new()
    {
        ["sharp box"] = (
            (underside, _) => Built(new(), at => at.Box(Red, 0, (1, 2, 3), bevel: 0, underside: underside)),
            Underside.Open,
            AllButTheBottom
        ),
        ["bevelled box"] = (
            (underside, _) =>
                Built(new(), at => at.Box(Red, (1, 0, 0), (1.9, .3, 1.9), bevel: .09, underside: underside)),
            Underside.Open,
            AllButTheBottom
        ),
        ["coarse box"] = (
            (underside, _) =>
                Built(new(Detail.Coarse), at => at.Box(Red, 0, (1, .5, 1), bevel: .05, underside: underside)),
            Underside.Open,
            AllButTheBottom
        ),
        ["sunk tile"] = (
            (underside, _) =>
                Built(new(), at => at.Box(Red, (1, -.15, 0), (1.9, .3, 1.9), bevel: .09, underside: underside)),
            Underside.Sunk,
            face => face.Lowest >= -.0901f
        ),
        ["disc"] = (
            (_, open) => Built(new(), at => at.Disc(Red, 0, .79, .02, 18, openBase: open)),
            Underside.Open,
            AllButTheBottom
        ),
        ["tapering lathe"] = (
            (_, open) => Built(new(), at => at.Lathe(Red, 0, [(.74, 0), (.74, .05), (.69, .08)], 18, openBase: open)),
            Underside.Open,
            AllButTheBottom
        ),
    };

    public static TheoryData<string> StandingNames => [.. StandingPieces.Keys];

    /// <summary>A piece that stands on or in something loses what that hides and nothing else.</summary>
    [Theory]
    [MemberData(nameof(StandingNames))]
    public void AHiddenUndersideLeavesOutOnlyItsOwnFaces(string name)
    {
        var (build, cut, kept) = StandingPieces[name];
        var (whole, part) = (Faces(build(Underside.Closed, false)), Faces(build(cut, true)));

        // Guards against a cut that removes nothing, which the next check would miss if the filter
        // dropped nothing either.
        Assert.NotEqual(whole.Count, part.Count);
        // Compares sorted corner texts, so the order in which faces are built does not matter but
        // a moved, missing or extra face does.
        Assert.Equal(whole.Where(kept).Select(face => face.Corners).Order(), part.Select(face => face.Corners).Order());
    }

    /// <summary>
    /// The facing is where +z ends up: a left-to-right mirror leaves it alone, a depth mirror
    /// negates it and a quarter turn about y takes it to +x.
    /// </summary>
    public static TheoryData<string, Vector3> Placements =>
        new()
        {
            { "as drawn", Vector3.UnitZ },
            { "mirrored left to right", Vector3.UnitZ },
            { "mirrored in depth", -Vector3.UnitZ },
            { "turned a quarter", Vector3.UnitX },
        };

    /// <summary>A sheet has one side, which faces +z as drawn and wherever a turn or a mirror takes it.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void ASheetCoversItsOutlineOnceFacingTheWayItIsPlaced(string placement, Vector3 facing)
    {
        var matrix = placement switch
        {
            "mirrored left to right" => Matrix4x4.CreateScale(-1, 1, 1),
            "mirrored in depth" => Matrix4x4.CreateScale(1, 1, -1),
            "turned a quarter" => Matrix4x4.CreateRotationY(MathF.PI / 2),
            _ => Matrix4x4.Identity,
        };

        var sheet = Sculpt
            .Of(at => at.Warped(matrix).Sheet(Red, (2, 1, 0), [(0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)]))
            .Single()
            .Solid;

        Assert.All(Faces(sheet), face => Assert.InRange(Vector3.Distance(facing, face.Normal), 0, 1e-4f));
        // The L-shaped outline covers 3 × 1 plus 1 × 2, which is 5. A second side would double the
        // sum, and filling the notch would raise it.
        Assert.Equal(5, Faces(sheet).Sum(face => face.Area), tolerance: 1e-4);
    }

    private static List<Face> Faces(Solid solid) =>
        [
            .. Enumerable
                .Range(0, solid.Triangles.Length / 3)
                .Select(face =>
                {
                    var corners = solid.Triangles.Skip(3 * face).Take(3).Select(index => solid.Points[index]).ToList();
                    // The cross product's length is twice the triangle's area.
                    var cross = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                    return new Face(
                        Wound(corners),
                        solid.FaceNormal(3 * face),
                        cross.Length() / 2,
                        corners.Min(corner => corner.Y)
                    );
                }),
        ];

    /// <summary>
    /// Single throws if the model makes more than one piece or none.
    /// </summary>
    private static Solid Built(Sculpt sculpt, Action<Sculpt> model)
    {
        model(sculpt);
        return sculpt.Pieces.Single().Solid;
    }

    // The same three corners in the same turning order, whichever of them comes first.
    private static string Wound(List<Vector3> corners)
    {
        // Starting from the smallest corner removes the choice of first vertex but keeps the
        // winding, so a flipped face still gives a different text. Four decimals hide rounding
        // noise.
        var first = corners.IndexOf(corners.MinBy(corner => (corner.X, corner.Y, corner.Z)));
        return string.Join(" ", Enumerable.Range(0, 3).Select(i => corners[(first + i) % 3].ToString("F4", null)));
    }

    [Fact]
    public void TheMirroredHalfOfAPairMovesWithTheOppositeBone()
    {
        var hands = Sculpt.Of(at => at.On(Bone.RightHand).Pair.Gem(Skin, Rig.Biped.Hand, .1));

        var posed = Rig.Biped.Posed(hands, Pose.Rest.Left((.5, 1, 0)));

        var middles = posed
            .Select(piece => piece.Solid.Points.Aggregate(Vector3.Add) / piece.Solid.Points.Length)
            .ToArray();
        // The first hand stays at rest. The second rests at x -.59 and moves by (.5, 1, 0) with x
        // mirrored, reaching -.59 - .5 = -1.09 and .58 + 1 = 1.58.
        Assert.InRange(Vector3.Distance(new(.59f, .58f, .2f), middles[0]), 0, 1e-3f);
        Assert.InRange(Vector3.Distance(new(-1.09f, 1.58f, .2f), middles[1]), 0, 1e-3f);
    }

    /// <summary>
    /// Corners identifies the face by position and winding; Lowest is its smallest y.
    /// </summary>
    private readonly record struct Face(string Corners, Vector3 Normal, float Area, float Lowest);
}
