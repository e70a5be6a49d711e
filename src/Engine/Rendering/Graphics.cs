using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The part of the platform that makes pixels.</summary>
public interface IGraphicsDevice
{
    string Name { get; }

    /// <summary>Draws what the camera sees into its target now and reads it back.</summary>
    SKImage Capture(Camera camera);

    /// <summary>Fills the target with a blurred copy of everything that is drawn before <paramref name="cover"/>.</summary>
    void BlurBehind(Node cover, RenderTexture target);

    /// <summary>
    /// Lets go, before the next frame is drawn, of the copies it keeps of what has been drawn: meshes, pictures and
    /// shadow maps. What the next frame draws is made again.
    /// </summary>
    void FreeCaches();

    /// <summary>
    /// Draws, where nobody sees it, once of each kind of drawing that a scene shows only now and then, so that the driver has
    /// made ready what each needs before the player first watches it.
    /// </summary>
    void Rehearse();
}

/// <summary>The active pipeline and the graphics device. Without a device everything runs as usual, but nothing is drawn.</summary>
public static class Graphics
{
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>The source of the active pipeline; with none the built-in pipeline draws.</summary>
    public static RenderPipelineAsset? PipelineAsset
    {
        get;
        set
        {
            if (field != value)
                Pipeline = value?.InternalCreatePipeline() ?? RenderPipeline.BuiltIn;
            field = value;
        }
    }

    public static RenderPipeline Pipeline { get; private set; } = RenderPipeline.BuiltIn;

    /// <summary>
    /// A still of what the camera sees, with a transparent background unless the camera has one. Without a device it is blank.
    /// The camera need not be enabled.
    /// </summary>
    public static SKImage Capture(Camera camera, int width, int height)
    {
        if (Device is null)
            return SKImage.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

        var previous = camera.Target;
        using var target = new RenderTexture(width, height);
        camera.Target = target;
        try
        {
            return Device.Capture(camera);
        }
        finally
        {
            camera.Target = previous;
        }
    }

    /// <inheritdoc cref="IGraphicsDevice.BlurBehind"/>
    public static void BlurBehind(Node cover, RenderTexture target) => Device?.BlurBehind(cover, target);

    /// <inheritdoc cref="IGraphicsDevice.FreeCaches"/>
    public static void FreeCaches() => Device?.FreeCaches();

    /// <inheritdoc cref="IGraphicsDevice.Rehearse"/>
    public static void Rehearse() => Device?.Rehearse();
}
