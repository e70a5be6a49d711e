using Art.Scenery;

namespace Game.Behaviours;

/// <summary>The scenery around the boards.</summary>
public sealed class LocationItemComponent : Component
{
    /// <summary>What stands on the second slot, shown only while the camera travels.</summary>
    public IReadOnlyList<Node> AnotherLocationObjects { get; private init; }

    public IReadOnlyList<Material> MaterialsWithShadow { get; private init; }

    public static Node Template(string name)
    {
        var (root, secondSlot, ground) = Locations.Build(name);
        return root.Add(
            new LocationItemComponent { AnotherLocationObjects = [secondSlot], MaterialsWithShadow = [ground] }
        ).Node;
    }
}
