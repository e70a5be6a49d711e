using Art.Modelling;
using Art.Staging;

namespace Game.UI;

public sealed partial class ObjectsRenderComponent
{
    /// <summary>How many units of height to show for a hero, for the figures' turntable and for a chest.</summary>
    public const float HeroHeight = 4.2f,
        FiguresHeight = 3.2f,
        ChestHeight = 2.4f;

    private const float TurntableRadius = 1.5f;

    private static readonly Vector3 Front = new(0, 0, TurntableRadius);
    private static readonly Vector3 Sun = new(0.45f, 0.65f, 0.6f);
    private static readonly Mesh Dais = Meshes.Of(
        "Dais",
        dais =>
            dais.Disc(Art.Modelling.Palette.Stone, (0, -0.22, 0), 1.02, 0.16, 16)
                .Disc(Art.Modelling.Palette.Gold, (0, -0.08, 0), 0.9, 0.08, 16)
    );

    /// <summary>Fills its parent. The turntable's buttons start hidden.</summary>
    public static RectNode Template(float height = FiguresHeight) =>
        View<ObjectsRenderComponent>(view =>
        {
            var root = View<ObjectsRenderTouchComponent>().With(out StageImage image);
            view.RenderTouchComponent = root.Require<ObjectsRenderTouchComponent>();
            view.Furnish(image.Stage, image.Camera, height);
            return root;
        });

    // Models face +z, so the camera looks back along it.
    private void Furnish(Node stage, Camera camera, float height)
    {
        camera.Frame(Front + Vector3.UnitY * (0.36f * height), height, pitch: 14, yaw: 180);
        var shadows = ShadowCamera.Create(stage, Vector3.Zero, size: 6, resolution: 256);
        camera.Sun = shadows.Sun = Sun;
        var floor = new Material("Dais") { Outline = Material.InkWidth, ShadowMap = shadows.Target };

        RotationObject = stage.Child("Turntable");
        _unitPlaceholders = [.. Enumerable.Range(0, 3).Select(index => AddPlace(index, floor))];

        // A chest, unlike a figure, faces -z.
        ChestPlaceholder = stage
            .AddChild(new Node("Chest") { LocalPosition = Front, LocalEulerAngles = new(0, 180, 0) })
            .Child("Place");
    }

    private Node AddPlace(int index, Material floor)
    {
        var place = RotationObject.Child($"Grade {index + 1}");
        place.LocalPosition = Vector3.Transform(Front, Maths.Euler(0, -120 * index, 0));
        place.Add(
            new OccupiedOnly(
                place.Add(
                    new MeshRenderer
                    {
                        Mesh = Dais,
                        Material = floor,
                        CastsShadow = false,
                        Enabled = false,
                    }
                )
            )
        );
        return place;
    }

    /// <summary>Shows a place's dais only while something stands on it.</summary>
    private sealed class OccupiedOnly(Renderer dais) : Component
    {
        protected override void OnAfterUpdate() => dais.Enabled = Node.ChildCount > 0;
    }
}
