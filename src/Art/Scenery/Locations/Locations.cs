using Art.Effects;

namespace Art.Scenery;

/// <summary>A location in the scene.</summary>
/// <param name="Root">Holds the sky and both boards, with the first board's corner cell at its origin.</param>
/// <param name="SecondSlot">The neighbouring board, which is only seen while the camera pans between two.</param>
/// <param name="Ground">The material that shadows should fall on.</param>
public sealed record LocationModel(Node Root, Node SecondSlot, Material Ground);

/// <summary>The places where matches are played, by the name of their template.</summary>
public static class Locations
{
    internal const float SlotSpacing = 25;

    private static readonly Dictionary<string, Place> Places = new(StringComparer.OrdinalIgnoreCase)
    {
        ["4_Portal"] = new(Biome.Meadow, ParticleGlyph.Leaf, "#ffbe45"),
        ["5_Desert"] = new(Biome.Desert, ParticleGlyph.Sparkle, "#fff3c8"),
    };

    public static IEnumerable<string> Names => Places.Keys;

    public static LocationModel Build(string name)
    {
        var place = Places[name];
        var root = new Node(name);
        var ground = Material.Default.Copy();
        var (sky, island) = (new Sky(place.Biome), new BoardIsland(place.Biome));
        sky.AddTo(root);
        AddSlot(0);
        return new LocationModel(root, AddSlot(1), ground);

        Node AddSlot(int index)
        {
            var slot = root.Child($"Slot{index}");
            slot.LocalPosition = new(SlotSpacing * index, 0, 0);
            island.AddTo(slot, ground);
            sky.AddIsletsTo(slot);
            return slot;
        }
    }

    /// <summary>The few leaves or glints that the wind carries over a location.</summary>
    public static Node BuildAmbience(string name)
    {
        var node = new Node(name) { LocalPosition = new((float)Board.Middle, 0, (float)Board.Middle) };
        node.Add(new ParticleSystem { Emitters = [Emitters.Breeze(Places[name].Mote, Places[name].MotePaint)] });
        return node;
    }

    private sealed record Place(Biome Biome, ParticleGlyph Mote, Modelling.Paint MotePaint);
}
