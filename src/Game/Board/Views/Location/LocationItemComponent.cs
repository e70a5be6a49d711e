namespace Game.Behaviours;

/// <summary>The scenery around the boards.</summary>
public sealed partial class LocationItemComponent : Component
{
    /// <summary>What stands on the second slot, shown only while the camera travels.</summary>
    public IReadOnlyList<Node> AnotherLocationObjects { get; private init; }

    public IReadOnlyList<Material> MaterialsWithShadow { get; private init; }
}
