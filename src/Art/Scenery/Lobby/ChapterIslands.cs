/*
 * Assembles a small scene for each campaign chapter: an island mesh, spray at the foot of its
 * waterfall, two drifting islets and three idling figures. Build picks the chapter's plan, hangs
 * those parts under a new root and gives them their motion. The meshes are drawn on first use and
 * kept by the plan, so later builds of the chapter reuse them, while nodes and figures are made
 * anew. Island does the main drawing and passes the biome on to Path, Stream and Vegetation, so
 * all chapters share one layout and differ in paint, plants and building.
 */
using static Art.Modelling.Palette;

namespace Art.Scenery;

/// <summary>The islands that stand for the campaign's chapters in the lobby, each with a building and three locals.</summary>
public static class ChapterIslands
{
    /// <summary>How much a camera must see, from top to bottom, around <see cref="Center"/>.</summary>
    public const float Height = 14;

    /// <summary>How far a camera should look down, in degrees.</summary>
    public const float Pitch = 22;

    public static readonly Vector3 Center = new(0, .4f, 0);
    public static readonly Vector3 Sun = Vector3.Normalize(new(-.46f, .64f, -.68f));

    /// <summary>
    /// Used twice with opposite signs, for the island's picture and for the islets' parent, so that
    /// the two cancel out. Change it here rather than in either place.
    /// </summary>
    private const float IslandBob = .12f;

    private static readonly Material BoldInk = new("Island") { Outline = 1.4f * Material.InkWidth };
    private static readonly Paint Water = ((Paint)"#4cc6f2").Glowing;
    private static readonly Paint Foam = ((Paint)"#bdf0ff").Glowing;

    /// <summary>
    /// The position sets the chapter number, with entry 0 as chapter 1. Each local takes the spot
    /// of the same index in LocalSpots, so a plan can name at most three.
    /// </summary>
    private static readonly Chapter[] Chapters =
    [
        new(Biome.Meadow, PortalMeadows, ["2_Bulgar_Archer", "1_Sir_Laskot", "6_Goblin"]),
        new(Biome.Desert, at => Buildings.Pyramid(at.At(0, scale: 1.08)), ["14_Shaman", "8_Bestigor", "21_Gunner"]),
        new(Biome.Snow, Buildings.IceCastle, ["27_Priestess", "17_Bear", "16_Lizard"]),
    ];

    private static readonly (Xyz At, double Yaw)[] LocalSpots =
    [
        ((-3, 0, -2.1), 162),
        ((-1.3, 0, -2.9), 160),
        ((.6, 0, -2.85), 208),
    ];

    /// <summary>
    /// The kind goes through Biome.Tree, which wraps it, so a biome with fewer than four trees
    /// still fills every spot.
    /// </summary>
    private static readonly (int Kind, double X, double Z, double Size)[] TreeSpots =
    [
        (0, -3.7, 1.6, 1.35),
        (2, -4.4, .3, 1.05),
        (1, -3.2, -.2, 1.15),
        (0, -2.8, 3, 1.2),
        (3, 3.8, 1.4, 1.3),
        (2, 4.45, -.1, 1),
        (0, 3.1, 3, 1.3),
    ];

    public static int Count => Chapters.Length;

    /// <summary>Builds the island of a chapter, counted from 1. Chapters past the last one repeat it.</summary>
    public static Node Build(int chapter)
    {
        // Clamping brings 0 and below to the first chapter, and 4 and above to the third. The
        // root's name keeps the number as it was asked for.
        var plan = Chapters[Math.Clamp(chapter, 1, Count) - 1];
        var root = new Node($"Chapter{chapter}");
        var island = root.Show(plan.Mesh, material: BoldInk);
        // The island bobs in its picture, which is moved as a whole, so that the ground, the building and the trees stand
        // still on the stage; the islets, which the picture carries along, bob against it to keep their own sway.
        island.Add(new PictureBob { Travel = new(0, IslandBob, 0) });
        // Sits under the middle of the waterfall, whose strands are centred on x = 2.1 and end
        // between y = -2.9 and -2.7. As a child of the island it moves with it.
        island.Show(plan.Spray, (2.1, -2.8, -4.6), BoldInk).Add(new Sway { Period = 1.3f, Swell = (.05, -.06, 0) });
        var againstBob = root.AddChild(new Node("Islets")).Add(new Sway { Travel = (0, -IslandBob, 0) }).Node;
        // Each islet is a mesh of its own, so that what its sway changes is only the pixels around it.
        foreach (var islet in plan.Islets)
            againstBob.Show(islet, material: BoldInk).Add(new Sway { Phase = .35f, Travel = (0, .2, 0) });
        foreach (var (i, name) in plan.Locals.Index())
        {
            var figure = FigureCatalog.Get(name);
            var model = FigureModel.Build(figure);
            // The middle local is shown at level 2, the others at level 1.
            model.ShowLevel(i == 1 ? 2 : 1);
            model.Node.Place(new(LocalSpots[i].At, ((Xyz)(0, LocalSpots[i].Yaw, 0)).AsRotation(), new(.92f)));
            // The phases 0, .3 and .6 keep the three from moving in step.
            model.Node.Add(new Idling(model, figure, phase: i * .3f));
            model.Node.SetParent(island);
        }

        return root;
    }

    private static void PortalMeadows(Sculpt at)
    {
        Buildings.Castle(at);
        // The building is drawn in the hill's space, .75 above the main ground, so a y of -.75
        // sets the portal down on the lower meadow. It must change along with the hill's height in
        // Island.
        Buildings.Portal(at.At((3, -.75, -1.2), (0, 14, 0), .62));
    }

    private static void Island(Sculpt at, Chapter plan)
    {
        var biome = plan.Biome;
        new Terrain(5.2, 4.3, 6.3, Sides: 20, Seed: 3).Build(at, biome);
        at.Pair.Lathe(biome.Strata[2], (2.8, -2.7, -1), [(0, -2.2), (.66, -.9), (1, .5)], 5);

        var hill = at.At((.1, .75, 1.9));
        // The with expression makes a copy, so the paler turf stays on the hill and the shared
        // biome keeps its own.
        new Terrain(3, 2, 1, Sides: 12, Seed: 8).Build(hill, biome with { Turf = biome.Turf.Mix(Cream, .12) });
        // Scaled to 3 by 2 like the hill's terrain, this wall spans the .75 from just under the
        // hilltop down to the main ground.
        hill.At(0, scale: (3, 1, 2)).Lathe(biome.Strata[0], 0, [(1, -.75), (.93, -.15)], 12);
        plan.Building(hill.At((0, 0, .1), (0, 10, 0)));
        Path(at, biome);
        Stream(at.Unlined, biome);
        Vegetation(at, biome);
    }

    private static void Path(Sculpt at, Biome biome)
    {
        // Each step is .22 thick but only .18 below the one before, so they overlap and leave no
        // gaps.
        at.Row(4, (-.04, -.18, -.28)).Box(biome.Masonry.Light, (-.18, .35, -.27), (1.25, .22, .5), (0, 8, 0));
        foreach (
            var (x, z) in new[] { (-.3, -1.2), (-.6, -1.7), (-1.1, -2.1), (-1.5, -2.55), (-1.5, -3.1), (-1.2, -3.5) }
        )
        {
            at.Unlined.Disc(biome.Turf.Mix(biome.NearTiles[0], .85), (x, 0, z), .6, .02, 9);
        }
    }

    private static void Stream(Sculpt at, Biome biome)
    {
        (double X, double Z, double Radius)[] pools =
        [
            (2.9, -1.1, .95),
            (2.3, -1.5, .8),
            (2.2, -2.2, .58),
            (2.1, -2.9, .55),
            (2.1, -3.45, .56),
        ];
        foreach (var (i, (x, z, radius)) in pools.Index())
        {
            // The rim is .025 thick and the water .05, so where two pools overlap, the water of
            // one covers the rim of the other and the chain reads as a single stream.
            at.Disc(biome.NearTiles[1], (x, 0, z), radius + .13, .025, 14)
                .Disc(Water, (x, 0, z), radius, .05, 14)
                .Box(Foam, (x + (i % 2 == 0 ? .2 : -.2), .06, z), (.45, .02, .09));
        }

        for (var strand = 0; strand < 5; strand++)
        {
            // The middle strand hangs lowest, at -2.9, and the outer two end at -2.7, which gives
            // the fall a rounded foot. Strands are .2 wide and .2 apart, so they meet edge to
            // edge.
            var foot = -2.9 + Math.Abs(strand - 2) * .1;
            (double, double)[] fall =
            [
                (3.5, .06),
                (4.1, .06),
                (4.34, -.3),
                (4.44, -1.2),
                (4.47, foot),
                (4.37, foot),
                (4.24, -.3),
                (4, -.04),
            ];
            // The quarter turn points the profile's first coordinate towards -z: the water leaves
            // the last pool at 3.5, bends over the island's edge near 4.3 and drops.
            at.Slab(
                strand % 2 == 0 ? Water : Foam.Mix(Water, strand * .12),
                (1.7 + strand * .2, 0, 0),
                fall,
                .2,
                (0, 90, 0)
            );
        }
    }

    private static void Vegetation(Sculpt at, Biome biome)
    {
        // The fixed seed gives the same island on each build. Trees and litter draw from it in
        // turn, so adding a tree spot also shifts all the litter.
        var dice = new Random(2);
        foreach (var (kind, x, z, size) in TreeSpots)
        {
            biome.Tree(kind)(at.At((x, 0, z), (0, dice.Within(30), 0), size));
        }

        foreach (
            var (kind, x, z, size) in new[]
            {
                (0, -4.2, -1.5, 1.1),
                (2, 3.9, -2, 1.1),
                (1, 3.2, -2.8, 1.2),
                (0, -1.7, -.3, 1),
                (2, -2.6, -3.2, .6),
            }
        )
        {
            // Not wrapped as the trees are, so each biome used here needs three kinds of
            // undergrowth.
            biome.Undergrowth[kind](at.At((x, 0, z), scale: size));
        }

        for (var i = 0; i < 18; i++)
        {
            // Scatters litter over the front left of the island. The factors 5 and 4.1 stay just
            // inside the terrain's 5.2 and 4.3; without the dice, .68 at 232 degrees lands near x
            // = -2.1, z = -2.2.
            var (x, z) = Polygon.Polar(.68 + dice.Within(.22), 232 + dice.Within(50));
            Terrain.Litter(at.At((5 * x, .02, 4.1 * z)), biome, dice);
        }
    }

    private static void Islet(Sculpt at, Biome biome, int kind)
    {
        // The kind picks both the side and the plant: 0 hangs on the left, anything else on the
        // right. The shared seed gives both the same terrain settings.
        var islet = kind == 0 ? at.At((-5.2, -3.3, -1), scale: .8) : at.At((5.3, -2.6, -3), scale: .62);
        new Terrain(1, 1, 1.5, Sides: 7, Seed: 6).Build(islet, biome);
        biome.Undergrowth[kind](islet.At(0, scale: 1.3));
    }

    private static void Spray(Sculpt at)
    {
        foreach (
            var (x, y, radius) in new[]
            {
                (-.7, -.05, .26),
                (-.35, .1, .38),
                (.1, .15, .44),
                (.52, 0, .33),
                (.8, -.12, .2),
                (-.1, -.18, .36),
                (.3, -.2, .28),
            }
        )
        {
            at.Ball("#f2fbff", (x, y, 0), radius);
        }
    }

    private sealed record Chapter(Biome Biome, Action<Sculpt> Building, string[] Locals)
    {
        /// <summary>
        /// Drawn when first read and then kept in the backing field, so a chapter that is not shown
        /// costs no mesh.
        /// </summary>
        public Mesh Mesh => field ??= Meshes.Of("Island", at => Island(at, this));

        public Mesh[] Islets =>
            field ??= [
                Meshes.Of("Islet 1", at => Islet(at, Biome, 0)),
                Meshes.Of("Islet 2", at => Islet(at, Biome, 1)),
            ];

        public Mesh Spray => field ??= Meshes.Of("Spray", ChapterIslands.Spray);
    }
}
