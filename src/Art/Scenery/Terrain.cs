namespace Art.Scenery;

/// <summary>The shape of a floating island: a level top at y = 0 on a cliff that narrows to a point.</summary>
internal sealed record Terrain(double RadiusX, double RadiusZ, double Depth, int Sides, int Seed)
{
    /// <summary>1 is an ellipse; towards 0 it becomes a rectangle.</summary>
    public double Roundness { get; init; } = 0.9;

    /// <summary>How far the cliff slides towards the camera for each unit down, so that a steep camera still sees it.</summary>
    public float Shear { get; init; }

    /// <summary>For each layer's lower edge, its width and its depth as shares of the island's.</summary>
    public (double Width, double Depth)[] Layers { get; init; } = [(.95, .2), (.82, .42), (.52, .7), (0, 1)];

    public void Build(Sculpt at, Biome biome) => Build(at, at, biome);

    public void Build(Sculpt top, Sculpt cliff, Biome biome)
    {
        var dice = new Random(Seed);
        var coast = Enumerable.Range(0, Sides).Select(_ => 1 + dice.Within(.035 * Roundness)).ToArray();
        var turf = Math.Min(1, RadiusX / 3);
        var brink = Ring(1, -.12 * turf);
        top.Add(biome.Turf, Solids.Loft([Ring(.97, 0), brink]));
        cliff.Add(biome.Verge, Solids.Loft([brink, Ring(1, -.42 * turf, 0, .13 * turf)]));

        var above = Ring(Layers[0].Width, -.2 * turf);
        foreach (var ((width, depth), paint) in Layers.Zip(biome.Strata))
        {
            var below = Ring(
                width,
                -Depth * depth,
                .08 * Roundness * Math.Min(depth, width),
                width > 0 ? Depth * .05 : 0
            );
            cliff.Add(paint, Solids.Loft([above, below], capped: false));
            above = below;
        }

        Vector3[] Ring(double width, double y, double ragged = 0, double uneven = 0) =>
            [
                .. coast.Select(
                    (bay, i) =>
                        Point(Math.Tau * i / Sides, bay * (width + dice.Within(ragged)), y + dice.Within(uneven))
                ),
            ];
    }

    /// <summary>A tuft, a flower or a few pebbles: whatever this land has underfoot.</summary>
    public static void Litter(Sculpt at, Biome biome, Random dice)
    {
        if (biome.Flowers.Length == 0)
        {
            Nature.Pebbles(at, biome.Verge.Mix(biome.Strata[0], .4));
        }
        else if (dice.Next(5) < 3)
        {
            Nature.Tuft(at, biome.Verge);
        }
        else
        {
            at.Unlined.Flower(biome.Flowers[dice.Next(biome.Flowers.Length)].Glowing);
        }
    }

    private Vector3 Point(double angle, double reach, double y) =>
        new(
            (float)(RadiusX * Squared(Math.Cos(angle)) * reach),
            (float)y,
            (float)(RadiusZ * Squared(Math.Sin(angle)) * reach + y * Shear)
        );

    private double Squared(double value) => Math.CopySign(Math.Pow(Math.Abs(value), Roundness), value);
}
