/*
 * Holds the paints and scenery choices that distinguish one land from another. The scenery lists
 * store drawing routines rather than finished meshes, so whoever holds a biome picks a routine and
 * calls it with a Sculpt already placed where the thing should stand. ChapterIslands reads its
 * island's turf, rock, steps, trees and undergrowth from here.
 */
namespace Art.Scenery;

/// <summary>The colours of a land, and what grows and stands in it.</summary>
internal sealed record Biome
{
    /// <summary>
    /// Snow is copied from this one, and static fields are set in the order they are written, so
    /// Meadow must stay above it. Whatever Snow doesn't override, such as the sky and the masonry,
    /// follows a change made here.
    /// </summary>
    public static readonly Biome Meadow = new()
    {
        Turf = "#82cc48",
        Verge = "#5cad3c",
        Strata = ["#c98448", "#ac6c48", "#8d6068", "#6f5478"],
        Masonry = Palette.Stone,
        NearTiles = ["#f6e2b0", "#e3c388"],
        FarTiles = ["#9cd45e", "#84c350"],
        Sky = ["#9fdcf7", "#56a2ea", "#3f8ce0", "#8fd6f7", "#f2f6f0"],
        Clouds = "#f6fbff",
        Trees = [Nature.Pine, Nature.AmberOak, Nature.Pine, Nature.RedOak],
        Undergrowth = [Nature.Bush, Nature.Toadstool, Nature.Boulder],
        Landmark = Buildings.Portal,
        Flowers = [Palette.Cream, "#ffe97a"],
    };

    public static readonly Biome Desert = new()
    {
        Turf = "#f5c968",
        Verge = "#e0a04c",
        Strata = ["#d9744a", "#c25a48", "#9c4c5c", "#74466e"],
        Masonry = "#e9d3b4",
        NearTiles = ["#fbeccb", "#ecd2a2"],
        FarTiles = ["#eba764", "#dd9250"],
        Sky = ["#ffd9a8", "#ffb08c", "#e98aa0", "#ffb890", "#ffe9b8"],
        Clouds = "#fff3e2",
        Trees = [Nature.Palm, Nature.Cactus, Buildings.Obelisk, Nature.Palm],
        Undergrowth = [Nature.BarrelCactus, Buildings.Urn, Nature.RedBoulder],
        Landmark = Buildings.Pyramid,
        Flowers = [],
    };

    /// <summary>The land beyond the last chapter; no match is played there.</summary>
    public static readonly Biome Snow = Meadow with
    {
        Turf = "#eef6ff",
        Verge = "#bcd8f5",
        Strata = ["#8fa4d0", "#7a84bc", "#6c68a4", "#5a4c84"],
        Trees = [Nature.SnowyPine],
        Undergrowth = [Nature.Crystals, Nature.Boulder, Nature.Crystals],
        Flowers = [],
    };

    public required Paint Turf { get; init; }
    public required Paint Verge { get; init; }

    /// <summary>The four layers of the cliffs, from the top down.</summary>
    public required Paint[] Strata { get; init; }
    public required Paint Masonry { get; init; }
    public required Paint[] NearTiles { get; init; }
    public required Paint[] FarTiles { get; init; }

    /// <summary>Five colours, from below the camera to the horizon.</summary>
    public required Paint[] Sky { get; init; }
    public required Paint Clouds { get; init; }
    public required Action<Sculpt>[] Trees { get; init; }
    /// <summary>
    /// Indexed without wrapping: ChapterIslands asks for entries 0 to 2, so three are needed. Snow
    /// gets there by naming Crystals twice.
    /// </summary>
    public required Action<Sculpt>[] Undergrowth { get; init; }
    public required Action<Sculpt> Landmark { get; init; }
    public required Paint[] Flowers { get; init; }

    /// <summary>
    /// The remainder lets one table of tree spots serve lists of different lengths: kind 3 is the
    /// fourth entry in Desert, but entry 0 in Snow, which has a single tree.
    /// </summary>
    public Action<Sculpt> Tree(int kind) => Trees[kind % Trees.Length];
}
