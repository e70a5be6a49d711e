using System.Numerics;
using Art.Modelling;
using Art.Rigging;
using static Art.Modelling.Palette;

namespace Art.Tests;

public sealed class ModellingTests
{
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

        foreach (var solid in Sculpt.Of(at => model(at.Pair.At((5, 1, 0), (20, 30, 40)))).Select(piece => piece.Solid))
        {
            var faces = solid.Triangles.Chunk(3).ToList();
            var edges = faces
                .SelectMany(face => new[] { (face[0], face[1]), (face[1], face[2]), (face[2], face[0]) })
                .ToList();
            Assert.Equal(edges.Order(), edges.Select(edge => (edge.Item2, edge.Item1)).Order());
            var enclosed =
                faces.Sum(face =>
                    Vector3.Dot(solid.Points[face[0]], Vector3.Cross(solid.Points[face[1]], solid.Points[face[2]]))
                ) / 6;
            Assert.Equal(volume, enclosed, tolerance: .01);
        }
    }

    [Fact]
    public void TheMirroredHalfOfAPairMovesWithTheOppositeBone()
    {
        var hands = Sculpt.Of(at => at.On(Bone.RightHand).Pair.Gem(Skin, Rig.Biped.Hand, .1));

        var posed = Rig.Biped.Posed(hands, Pose.Rest.Left((.5, 1, 0)));

        var middles = posed
            .Select(piece => piece.Solid.Points.Aggregate(Vector3.Add) / piece.Solid.Points.Length)
            .ToArray();
        Assert.InRange(Vector3.Distance(new(.59f, .58f, .2f), middles[0]), 0, 1e-3f);
        Assert.InRange(Vector3.Distance(new(-1.09f, 1.58f, .2f), middles[1]), 0, 1e-3f);
    }
}
