/*
 * Adds the board's boxes to whatever sculpt the caller hands in, so the caller decides which mesh
 * they end in: BoardIsland sends Floor to its ground and Wall to its props. Both work in the
 * board's own frame, with the middle of the corner cell at the origin. Each seeds its own dice, so
 * the full and the coarse wall get the same colours stone for stone. The draws run in loop order,
 * and one more or one fewer changes everything placed after it.
 */
namespace Art.Scenery;

/// <summary>The playing field as it is built: six by six tiles inside a low wall, and the reserve's pallets before it.</summary>
internal static class Board
{
    public const int Cells = 6;
    public const double CellSize = 1.95;
    /// <summary>
    /// Cells are placed by their middles, from 0 to 5 * 1.95 = 9.75, so the centre is half of that,
    /// 4.875, not half the full width of 11.7.
    /// </summary>
    public const double Middle = (Cells - 1) * CellSize / 2;
    public const int ReserveSlots = 4;
    public const double ReserveStep = 1.77;

    /// <summary>From the middle of the board to the middle of its wall.</summary>
    private const double WallReach = Cells * CellSize / 2 + .175;

    public static Xyz ReserveSlot(int index) => (.7 + ReserveStep * index, 0, -2.4);

    public static void Floor(Sculpt at, Biome biome)
    {
        var dice = new Random(4);
        // The floor is sunk into the island, and the tiles into the floor up to their bevels: what is below is left out.
        at.Unlined.Box("#7c6250", (Middle, -.2, Middle), (11.9, .24, 11.9), bevel: 0, underside: Underside.Open);
        for (var x = 0; x < Cells; x++)
        {
            for (var z = 0; z < Cells; z++)
            {
                Tile(at.Unlined.At((x * CellSize, 0, z * CellSize)), biome, isNear: z < Cells / 2, (x + z) % 2, dice);
            }
        }

        for (var slot = 0; slot < ReserveSlots; slot++)
        {
            Pallet(at.At(ReserveSlot(slot)));
        }
    }

    public static void Wall(Sculpt at, Biome biome)
    {
        const int stones = 10;
        const double length = Cells * CellSize / stones;
        var dice = new Random(7);
        var middle = at.At((Middle, 0, Middle));
        // One counter walks all four sides: stone 23 gives side 23 / 10 = 2, turned by 180
        // degrees, and place 3, at (3 - 4.5) * 1.17 = -1.755 from that side's middle.
        for (var stone = 0; stone < 4 * stones; stone++)
        {
            var side = middle.At(0, (0, 90 * (stone / stones), 0));
            var along = (stone % stones - (stones - 1) / 2.0) * length;
            side.Box(
                biome.Masonry.Mix("#6f5478", dice.NextDouble() * .22),
                (along, 0, WallReach),
                (length - .03, .34, .34),
                bevel: .08
            );
        }

        Buildings.Brazier(
            middle.Row(2, (2 * WallReach, 0, 0)).Row(2, (0, 0, WallReach)).At((0, 0, -WallReach / 2)),
            biome.Masonry
        );
        Buildings.Brazier(middle.At((-WallReach, 0, WallReach)), biome.Masonry);
    }

    private static void Tile(Sculpt at, Biome biome, bool isNear, int shade, Random dice)
    {
        at.Box(
            (isNear ? biome.NearTiles : biome.FarTiles)[shade],
            (0, -.15, 0),
            (1.9, .3, 1.9),
            bevel: .09,
            underside: Underside.Sunk
        );
        // Three near tiles in five get pebbles, at one of four spots off the middle, and no
        // litter. Far tiles never make this draw, as isNear is tested first, and get none to two
        // pieces of litter below.
        if (isNear && dice.Next(5) < 3)
        {
            Nature.Pebbles(at.At((dice.Next(2) - .55, 0, dice.Next(2) * 1.1 - .55)), "#d2ae74");
        }

        for (var left = isNear ? 0 : dice.Next(3); left > 0; left--)
        {
            Terrain.Litter(at.At((dice.Within(.7), 0, dice.Within(.65))), biome, dice);
        }
    }

    private static void Pallet(Sculpt at)
    {
        at.Box("#8a5230", (0, -.13, 0), (1.66, .2, 1.62), bevel: .07);
        for (var plank = 0; plank < 4; plank++)
        {
            at.Unlined.Box(
                plank % 2 == 0 ? "#dda05c" : "#cf8f4e",
                (0, -.07, (plank - 1.5) * .37),
                (1.46, .14, .345),
                bevel: 0
            );
        }

        at.Unlined.Around(4).Box(Palette.Gold, (.68, -.03, .68), (.22, .12, .22), bevel: 0);
    }
}
