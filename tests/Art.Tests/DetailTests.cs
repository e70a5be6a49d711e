using System.Numerics;
using Art.Figures;
using Art.Modelling;
using Art.Rigging;
using Art.Scenery;

namespace Art.Tests;

public sealed class DetailTests
{
    public static TheoryData<string, int> Models =>
        [
            .. FigureCatalog.All.SelectMany(figure =>
                Enumerable.Range(1, Figure.Levels).Select(level => (figure.Name, level))
            ),
        ];

    /// <summary>
    /// The board shows the coarse model and the previews the full one, so both must be the same figure: piece for piece
    /// on the same bones, in the same paint and outline, and about as large, in far fewer triangles.
    /// </summary>
    [Theory]
    [MemberData(nameof(Models))]
    public void ACoarseModelIsTheSameFigureInFewerFaces(string name, int level)
    {
        var figure = FigureCatalog.Get(name);

        AssertSamePiecesInFewerFaces(figure.Model(level), figure.Model(level, Detail.Coarse));
    }

    /// <summary>The props around a board cast their shadows in coarse pieces, which must stand where the props do.</summary>
    [Fact]
    public void TheCoarsePropsThatCastShadowsOnTheBoardAreThePropsInFewerFaces()
    {
        foreach (var biome in (Biome[])[Biome.Meadow, Biome.Desert])
            AssertSamePiecesInFewerFaces(
                BoardIsland.Props(biome, Detail.Full),
                BoardIsland.Props(biome, Detail.Coarse)
            );
    }

    [Fact]
    public void TheCoarseCastTakesAtMostTwoThirdsOfTheFaces()
    {
        var (full, coarse) = (0, 0);
        foreach (var figure in FigureCatalog.All)
        {
            full += Triangles(figure.Model(2));
            coarse += Triangles(figure.Model(2, Detail.Coarse));
        }

        Assert.InRange(coarse, 0, 2 * full / 3);
    }

    private static void AssertSamePiecesInFewerFaces(IReadOnlyList<Piece> full, IReadOnlyList<Piece> coarse)
    {
        Assert.Equal(full.Select(Kind), coarse.Select(Kind));
        foreach (var (fine, rough) in full.Zip(coarse))
        {
            var (fineMin, fineMax) = Box(fine.Solid);
            var (roughMin, roughMax) = Box(rough.Solid);
            var slack = 0.05f + 0.07f * (fineMax - fineMin).Length();
            Assert.True(
                Vector3.Distance(fineMin, roughMin) < slack && Vector3.Distance(fineMax, roughMax) < slack,
                $"{fine.Bone} in {fine.Paint}: {fineMin}..{fineMax} against {roughMin}..{roughMax}"
            );
        }
        Assert.InRange(Triangles(coarse), 0, Triangles(full));
    }

    private static (Bone, Paint, bool) Kind(Piece piece) => (piece.Bone, piece.Paint, piece.Outlined);

    private static (Vector3 Min, Vector3 Max) Box(Solid solid) =>
        (solid.Points.Aggregate(Vector3.Min), solid.Points.Aggregate(Vector3.Max));

    private static int Triangles(IEnumerable<Piece> model) => model.Sum(piece => piece.Solid.Triangles.Length / 3);
}
