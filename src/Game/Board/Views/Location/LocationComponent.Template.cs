/*
 * Builds the board's node tree and the component that refers to it: the world and shadow cameras,
 * the object layer, two slots side by side, the ambience nodes and two tagged floors. The
 * component gets its references before it is added to the root, because its OnCreate reads them.
 */
using Art.Scenery;

namespace Game.Behaviours;

public sealed partial class LocationComponent
{
    private const int Slots = 2;
    private const float ShadowedGround = 26;

    public static Node Template()
    {
        var root = new Node();
        // ToArray makes the nodes once, and the one array then serves as both _locations and
        // _layers, so each slot starts as the layer of its own name.
        var slots = Enumerable.Range(0, Slots).Select(index => root.AddChild(Slot(index))).ToArray();
        var location = new LocationComponent
        {
            MainCamera = root.AddChild(new Node(MyPipeline.WorldCameraName)).Add<Camera>(),
            _shadowCamera = ShadowCamera.Create(root, center: new(4.9f, 0, 5), ShadowedGround),
            _shadowMaterial = new Material("Shadow", Shader.Shadow),
            _default3dLayer = root.AddChild(new Node("Objects")),
            _locations = slots,
            _layers = slots,
            _effects = [.. Locations.Names.Select(name => root.AddChild(Locations.BuildAmbience(name)))],
            UnitsTexts =
            [
                .. slots.Select(slot => slot.AddChild(GameLocationTextView.Template()).Require<GameLocationTextView>()),
            ],
        };
        location.ShowEffects("");

        // The ground reaches far beyond the island, so that a dragged unit follows the finger anywhere.
        root.AddChild(Floor(CellHelper.CellsGOTag, center: new(4.9f, 0, 5), width: 120, depth: 120));
        // Raised by 0.01 over the ground that it overlaps, so a ray from above meets the reserve
        // first.
        root.AddChild(Floor(ReserveHelper.ReserveGOTag, center: new(3.35f, 0.01f, -2.4f), width: 7.1f, depth: 2));
        return root.Add(location).Node;
    }

    /// <summary>
    /// Slot 0 lies at the origin and slot 1 one kLocationSize along X.
    /// </summary>
    private static Node Slot(int index) =>
        new($"Slot {index}") { LocalPosition = Vector3.UnitX * (index * CellHelper.kLocationSize) };

    private static Node Floor(string tag, Vector3 center, float width, float depth) =>
        new Node(tag) { Tag = tag }
            .Add(new BoxCollider { Center = center, Size = new(width, 0, depth) })
            .Node;
}
