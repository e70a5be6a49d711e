namespace Art.Scenery;

/// <summary>
/// What lies behind the boards. The camera always looks down, so the sky is a painted sheet far below the islands that
/// curves up to the horizon; clouds and distant islets hang between.
/// </summary>
internal sealed class Sky(Biome biome)
{
    private const float HalfWidth = 150;

    private static readonly Material Unlit = new("Sky", Shader.Unlit);

    /// <summary>The sheet's folds as height and distance, one for each of the biome's sky colours.</summary>
    private static readonly Vector2[] Folds = [new(-24, -30), new(-24, -2), new(-24, 26), new(-24, 70), new(0, 120)];

    // Laid out for one board, and repeated beside the next.
    private static readonly (Xyz At, double Size)[] CloudBanks =
    [
        ((-3.6, -7, -6.4), 1.3),
        ((13.6, -8, -5.4), 1.4),
        ((-1.5, -9, -10), 2.2),
        ((7.5, -11, -10.5), 2.3),
        ((14, -9, -10.5), 1.8),
        ((-5.5, -9, 6), 1.5),
        ((16.5, -7, 12), 1.6),
        ((-7, -7, 24), 2),
        ((9.6, -9, -.6), 1.3),
        ((1, -13, -1.6), 1.7),
        ((8, -15, 5), 1.4),
        ((6, -12, 48), 3.4),
        ((17, -6, 40), 2.4),
        ((-4, -3, 44), 2),
        ((-10, -14, 66), 4),
        ((9, -6, 76), 3.6),
    ];

    private static readonly (Xyz At, double Size)[] Islets =
    [
        ((-4.6, -4.2, 27), 1),
        ((11.4, 1, 36), 1.2),
        ((-5.6, -4, 13), .8),
    ];

    private readonly Mesh _sheet = Sheet(biome.Sky);
    private readonly Mesh _clouds = Meshes.Of("Clouds", at => Clouds(at, biome));
    private readonly Mesh _islets = Meshes.Of("Islets", at => DistantIslets(at, biome));

    public void AddTo(Node parent)
    {
        parent.Show(_sheet, material: Unlit, castsShadow: false);
        parent.Show(_clouds, material: Unlit, castsShadow: false).Add(new Sway { Period = 70, Travel = (1.5, 0, 0) });
    }

    public void AddIsletsTo(Node slot) =>
        slot.Show(_islets, castsShadow: false).Add(new Sway { Period = 6, Travel = (0, .16, 0) });

    private static Mesh Sheet(Paint[] colours)
    {
        var vertices = new List<Vertex>();
        for (var near = 0; near + 1 < Folds.Length; near++)
        {
            var far = near + 1;
            vertices.AddRange(
                Corner(near, -1),
                Corner(far, -1),
                Corner(far, 1),
                Corner(near, -1),
                Corner(far, 1),
                Corner(near, 1)
            );
        }

        return new Mesh("Sky", [.. vertices]);

        Vertex Corner(int fold, int side) =>
            new(new(side * HalfWidth, Folds[fold].X, Folds[fold].Y), colours[fold].ToColor(), Glow: 1, Outline: 0);
    }

    // Each cloud is tipped back to show the cameras its side: the nearer, the more steeply they look at it.
    private static void Clouds(Sculpt sky, Biome biome)
    {
        foreach (var (at, size) in CloudBanks)
        {
            var tip = Math.Clamp(58 - 1.6 * at.Vector.Z, 12, 70);

            // A pan ends with a jump back to the first board, so both must see the same: far away, that takes in more.
            var copies = at.Vector.Z > 30 ? 4 : 2;
            var repeated = sky.At((Locations.SlotSpacing / 2, 0, 0)).Row(copies, (Locations.SlotSpacing, 0, 0));
            Nature.Cloud(
                repeated.At(at, (tip, 0, 0), size),
                biome.Clouds.Mix(biome.Sky[3], Math.Clamp(at.Vector.Z / 140, 0, 1))
            );
        }
    }

    private static void DistantIslets(Sculpt sky, Biome biome)
    {
        foreach (var (kind, (at, size)) in Islets.Index())
        {
            var islet = sky.At(at, scale: size);
            new Terrain(1.4, 1.2, 2.2, Sides: 8, Seed: kind).Build(islet, biome);
            biome.Tree(kind)(islet.At((-.3, 0, .2), scale: .85));
            biome.Undergrowth[kind](islet.At((.55, 0, -.35)));
        }
    }
}
