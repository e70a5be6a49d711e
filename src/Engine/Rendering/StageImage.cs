using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// A window onto a private 3D world, as sharp as the screen. Put models under <see cref="Stage"/> and aim <see cref="Camera"/>;
/// the world is alive while the image is shown, and goes with it. Its picture is let go while it is hidden, since it is
/// drawn anew in every frame that shows it, before the image is.
/// </summary>
public sealed class StageImage : RawImage
{
    private readonly RenderTexture _target = new(1, 1);

    public StageImage()
    {
        Stage.Add<Stage>();
        Stage.SetActive(false);
        Camera = Stage.AddChild(new Node("Stage_Camera")).Add(new Camera { Target = _target, FieldOfView = 20 });
        Texture = _target;
    }

    public Node Stage { get; } = new("Stage");

    public Camera Camera { get; }

    protected override void OnCreate() => Stage.SetParent(null);

    protected override void OnEnable() => Stage.SetActive(true);

    protected override void OnDisable()
    {
        Stage.SetActive(false);
        _target.Dispose();
    }

    protected override void OnAfterUpdate() => FitTarget();

    protected override void OnSizeChanged() => FitTarget();

    protected override void OnDestroy()
    {
        foreach (var camera in Stage.GetAllInChildren<Camera>(includeInactive: true))
            camera.Target?.Dispose();
        Stage.Destroy();
    }

    private void FitTarget()
    {
        var pixels = RectNode.Size * Canvas.PixelScale;
        _target.Resize(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }
}
