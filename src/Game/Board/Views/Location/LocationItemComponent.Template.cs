/*
 * Builds the named scenery and hands its second-slot node and ground material to the component on
 * its root.
 */
using Art.Scenery;

namespace Game.Behaviours;

public sealed partial class LocationItemComponent
{
    public static Node Template(string name)
    {
        var (root, secondSlot, ground) = Locations.Build(name);
        return root.Add(
            new LocationItemComponent { AnotherLocationObjects = [secondSlot], MaterialsWithShadow = [ground] }
        ).Node;
    }
}
