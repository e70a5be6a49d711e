namespace Game.Rendering;

/// <summary>Chooses by a camera's name what it draws. A camera with an underscore in its name draws everything it sees.</summary>
public sealed class MyPipeline(bool isSlowProcessor) : RenderPipeline
{
    public const string WorldCameraName = "Camera";
    public const string UICameraName = "CameraUI";

    public MyPipeline()
        : this(BundleRuntimeUtils.IsSlowProcessor) { }

    /// <summary>What shadow cameras draw every caster with; until a location sets it, each uses its own.</summary>
    public static Material? Material { get; set; }

    public override void Render(IRenderContext context, IReadOnlyList<Camera> cameras)
    {
        context.TimeParam = new Vector4(Time.Now % 10, Time.Now % 1, 0, 0);
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Node.Name.Contains('_'))
                DrawSingleCameraPipeline(context, cameras[i]);
            else
                Render(context, cameras[i]);
        }
    }

    private static void DrawSingleCameraPipeline(IRenderContext context, Camera camera) =>
        context.Draw(
            camera,
            new DrawSettings(camera.ClearFlags == ClearFlags.SolidColor, camera.ClearFlags != ClearFlags.Nothing)
        );

    /// <summary>
    /// A slow processor, or any processor that does the drawing itself because there is no graphics card: a driver that
    /// draws in software, which the renderer recognises by the name that it gives.
    /// </summary>
    private bool IsSlow(IRenderContext context) => isSlowProcessor || context.DrawsInSoftware;

    private void Render(IRenderContext context, Camera camera)
    {
        bool clears = camera.ClearFlags != ClearFlags.Nothing;
        switch (camera.Node.Name)
        {
            case UICameraName:
                context.Draw(camera, new DrawSettings(ClearColor: false, ClearDepth: true, RenderQueues.Transparent));
                break;
            // A map that is gone, as it is while the world is hidden, is drawn in the frame that shows the world again.
            case ShadowCamera.Name
                when !IsSlow(context) || Time.FrameCount % 2 == 0 || camera.Target is { Storage: null }:
                context.Draw(
                    camera,
                    new DrawSettings(clears, clears, RenderQueues.Opaque, Material ?? camera.Replacement)
                );
                break;
            case WorldCameraName:
                context.Draw(camera, new DrawSettings(clears, clears));
                break;
        }
    }
}
