/*
 * Builds the meshes of one island in the constructor and hangs them under a node in AddTo, which
 * can run once per board slot because the meshes are kept and shared. Three sculpts are filled
 * first: the ground with turf, tiles and litter, the cliffs with the rock and the three islets,
 * and the props with wall, undergrowth and chest. A sculpt must have received all its pieces
 * before it is made into a mesh, which fixes the order in the constructor. Trees are separate
 * meshes, so that each can be placed and leaned by itself.
 */
namespace Art.Scenery;

/// <summary>The floating island under one player's board, with its scenery and the islets of the two heroes.</summary>
internal sealed class BoardIsland
{
    private const double GroundLevel = -.14;
    private const float TreeLean = 24;

    // No prop, a bush, a stone of the wall, a brazier or the chest, is wider than this.
    private const float PropSize = 2.5f;

    private static readonly Xyz OwnHero = (1.8, .5, -5.97);
    private static readonly Xyz RivalHero = (11.44, .5, 11.9);
    private static readonly Xyz Landmark = (4.4, -.5, 16.6);

    /// <summary>
    /// The spots must stay on the strip of land around the wall. In x the land spans about 4.875 ±
    /// 7.2, or -2.3 to 12.1, and the wall's outer faces lie at -1.32 and 11.07, so -2 and 11.85 fit
    /// between them.
    /// </summary>
    private static readonly (int Kind, double X, double Z, double Size)[] TreeSpots =
    [
        (0, -2, 9.5, 1),
        (1, -2.1, 7.6, .95),
        (0, -2, 6.1, .75),
        (3, 11.85, 9.1, .95),
        (2, 11.85, 7.2, .95),
        (1, 10.3, -2.8, .8),
    ];

    private static readonly (int Kind, double X, double Z, double Size)[] UndergrowthSpots =
    [
        (0, -1.8, 3.4, 1),
        (1, -1.7, 2.2, 1),
        (2, -1.75, .9, .9),
        (0, 11.55, 6, 1),
        (2, 11.5, 3.5, .9),
        (0, 11.5, 1.8, .9),
        (0, 1, 11.55, .8),
        (2, 2.9, 11.5, .8),
        (0, 6.8, 11.55, .8),
        (1, 8.7, 11.45, .9),
        (0, -.95, -2.3, 1),
        (1, -.55, -2.9, .9),
        (1, 9.3, -3.1, .9),
        (0, 7.3, -3, .8),
    ];

    private readonly Mesh _ground;
    private readonly Mesh _cliffs;
    private readonly Mesh _props;
    private readonly Mesh[] _trees;

    public BoardIsland(Biome biome)
    {
        var (ground, cliffs) = (new Sculpt(), new Sculpt());
        Land(ground, cliffs, biome);
        Board.Floor(ground, biome);
        // This also adds litter to the ground, so it has to run before the ground becomes a mesh.
        // The coarse build below passes no ground, and its litter goes to a sculpt that is
        // dropped.
        var props = Props(biome, Detail.Full, ground);
        HeroIslet(cliffs.At(OwnHero), biome, "#3fae5a", shear: .9f);
        HeroIslet(cliffs.At(RivalHero, (0, 40, 0)), biome, "#c9344a", shear: 0);
        LandmarkIslet(cliffs.At(Landmark), biome);
        _ground = Meshes.Of("Ground", ground.Pieces);
        _cliffs = Meshes.Of("Cliffs", cliffs.Pieces);
        // The props stand apart around the board, so each is seen as small as it is, and the coarse ones are drawn
        // wherever a single prop would be.
        _props = Meshes.Of(
            "Props",
            props,
            simpler: Meshes.Of("Props coarse", Props(biome, Detail.Coarse)),
            detailSize: PropSize
        );
        _trees = [.. biome.Trees.Select(tree => Meshes.Of("Tree", tree))];
    }

    public void AddTo(Node slot, Material ground)
    {
        slot.Show(_ground, material: ground, castsShadow: false);
        slot.Show(_cliffs, castsShadow: false);
        slot.Show(_props);
        foreach (var (kind, x, z, size) in TreeSpots)
        {
            var spot = slot.Child("Spot");
            spot.Place(
                new(
                    new((float)x, (float)GroundLevel, (float)z),
                    new Xyz(new(0, (float)z * 40, 0)).AsRotation(),
                    (Xyz)size
                )
            );
            // Kinds go up to 3 and are folded onto the trees the biome has: with two trees, kind 3
            // shows tree 1. A biome without trees would throw here, dividing by zero.
            spot.Show(_trees[kind % _trees.Length]).Add(new Lean { Degrees = TreeLean });
        }
    }

    /// <summary>The wall, the undergrowth and the chest; what lies on the ground goes to it, when it is given.</summary>
    internal static IReadOnlyList<Piece> Props(Biome biome, Detail detail, Sculpt? ground = null)
    {
        var props = new Sculpt(detail);
        Board.Wall(props, biome);
        Dress(ground ?? new Sculpt(detail), props, biome);
        return props.Pieces;
    }

    private static void Land(Sculpt ground, Sculpt cliffs, Biome biome)
    {
        Xyz middle = (Board.Middle, GroundLevel, 4.25);
        var terrain = new Terrain(7.2, 7.9, 3.2, Sides: 64, Seed: 2)
        {
            Roundness = .3,
            Shear = .6f,
            Layers = [(.975, .27), (.955, .47), (.92, .66), (.6, 1)],
        };
        terrain.Build(ground.At(middle), cliffs.At(middle), biome);
        // The last layer stops at .6 of the island's width, not at a point, so these five cones
        // make the tips below the front edge. Their heights are negative to hang down: length 3.7
        // narrows from 1.5 at the top to 0 at -3.7.
        foreach (var (x, length) in new[] { (-.6, 2.2), (4, 2.7), (6.1, 3.7), (8.2, 2.9), (10.2, 2.2) })
        {
            cliffs
                .At((x, -2.3, -2.5), (18, 0, 0))
                .Lathe(biome.Strata[3], 0, [(1.5, 0), (1.25, -length * .42), (.55, -length * .8), (0, -length)], 7);
        }
    }

    private static void Dress(Sculpt ground, Sculpt props, Biome biome)
    {
        // The undergrowth draws first, once per plant, so its turns are equal in both levels of
        // detail and in every biome. Litter draws more or less depending on the biome's flowers,
        // and can only affect what follows it.
        var dice = new Random(11);
        foreach (var (kind, x, z, size) in UndergrowthSpots)
        {
            // Kinds are not folded as those of the trees are: a biome needs at least three sorts
            // of undergrowth.
            biome.Undergrowth[kind](props.At((x, GroundLevel, z), (12, 0, 0), size).At(0, (0, dice.Within(30), 0)));
        }

        foreach (
            var (x, z) in new[]
            {
                (7.3, -1.8),
                (9.3, -1.75),
                (-.45, -1.7),
                (8.3, -3.3),
                (4.4, 11.5),
                (11.5, .4),
                (11.1, -1.9),
            }
        )
        {
            Terrain.Litter(ground.At((x, GroundLevel, z)), biome, dice);
        }

        Chests.Closed(props.At((8.35, -.1, -2.5), (14, 0, 0), .85).At(0, (0, 20, 0)));
    }

    private static void HeroIslet(Sculpt at, Biome biome, Paint carpet, float shear)
    {
        // The pedestal stands at the islet's own origin, and the turf lies .4 below it, so plants
        // are placed from the turf and not from the origin.
        var turf = at.At((0, -.4, .15));
        new Terrain(1.65, 1, 1.4, Sides: 14, Seed: 5) { Roundness = .8, Shear = shear }.Build(turf, biome);
        biome.Undergrowth[0](turf.At((-1.2, 0, .1), scale: .7));
        biome.Undergrowth[1](turf.At((1.2, 0, -.1), (16, 0, 0), .85));
        Buildings.Pedestal(at, biome.Masonry, carpet);
    }

    private static void LandmarkIslet(Sculpt at, Biome biome)
    {
        new Terrain(3.8, 2.3, 3.5, Sides: 14, Seed: 9).Build(at, biome);
        biome.Landmark(at.At((0, 0, .2), (0, -6, 0), .85));
        // These trees become part of the cliffs' mesh, so unlike those of TreeSpots they get no
        // Lean and cast no shadow.
        biome.Tree(0)(at.At((-2.6, 0, .2), scale: 1.1));
        biome.Tree(1)(at.At((2.6, 0, .3), scale: 1.05));
    }
}
