/*
 * Draws the chapter islands through their own camera into a texture and shows that as an image.
 * The first read of the controller builds the stage. The stage has no parent, so the image passes
 * its enabling, disabling and destruction on to it by hand.
 */
using Art.Scenery;

namespace Game.UI.Components.Locations;

/// <summary>Shows the chapter carousel in the interface. Its islands stand on a stage of their own, which lives as long as this image.</summary>
public sealed class LocationScreen : RawImage
{
    private const int Chapters = 3;
    private const float IslandSpacing = 45;

    private readonly RenderTexture _picture = new(1, 1);

    public LocationScrollController Controller => field ??= BuildStage();

    protected override void OnCreate()
    {
        Texture = Controller.Camera.Target = _picture;
        Node.Add(new LocationTouchComponent(Controller));
        Controller.Node.SetParent(null);
    }

    protected override void OnEnable() => Controller.Node.SetActive(true);

    protected override void OnDisable() => Controller.Node.SetActive(false);

    protected override void OnAfterUpdate()
    {
        // Neither side falls below one pixel, so an image of zero size still gives the texture a
        // valid size.
        var pixels = Vector2.Max(RectNode.Size * Canvas.PixelScale, Vector2.One);
        _picture.Resize((int)pixels.X, (int)pixels.Y);
    }

    protected override void OnDestroy()
    {
        Controller.Node.Destroy();
        _picture.Dispose();
    }

    private static LocationScrollController BuildStage()
    {
        var stage = new Node("Locations");
        stage.Add<Stage>();
        var camera = new Node("Camera").Add(new Camera { FieldOfView = 30, Sun = ChapterIslands.Sun, Background = Color.Clear });
        stage.AddChild(camera.Node);
        // The controller measures the camera's offset from the first island as it is constructed,
        // so the framing has to come first.
        camera.Frame(ChapterIslands.Center, ChapterIslands.Height, ChapterIslands.Pitch);

        List<Node> islands = [.. Enumerable.Range(1, Chapters).Select(Island)];
        islands.ForEach(island => island.SetParent(stage));
        return stage.Add(new LocationScrollController(camera, islands));
    }

    private static Node Island(int chapter)
    {
        // Chapters 1, 2 and 3 stand at Z 0, 45 and 90.
        var place = new Node($"Chapter {chapter}") { LocalPosition = Vector3.UnitZ * IslandSpacing * (chapter - 1) };
        // The clips move this inner node, so the outer one, from which the controller takes its
        // stops, stays put.
        var wake = new Node("Wake");
        place.AddChild(wake);
        wake.AddChild(ChapterIslands.Build(chapter));

        Clip Sway(string name, float dip) => new Clip(name).MoveY(wake, (0, 0), (0.3f, dip), (0.8f, 0));

        return place.Animate(out _, Sway(LocationScrollController.kInAnimationName, -2), Sway(LocationScrollController.kOutAnimationName, 2));
    }
}
