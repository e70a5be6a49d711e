namespace Engine.Rendering;

/// <summary>Which materials a pass draws.</summary>
public enum RenderQueues
{
    All,
    Opaque,
    Transparent,
}

/// <summary>One pass of a camera over what it sees.</summary>
public readonly record struct DrawSettings(
    bool ClearColor,
    bool ClearDepth,
    RenderQueues Queues = RenderQueues.All,
    Material? OverrideMaterial = null
);

/// <summary>What a pipeline draws with.</summary>
public interface IRenderContext
{
    /// <summary>The clock of animated shaders: x wraps every ten seconds, y every second.</summary>
    System.Numerics.Vector4 TimeParam { get; set; }

    /// <summary>The processor draws, with no graphics card: the slowest device that a player can have.</summary>
    bool DrawsInSoftware { get; }

    void Draw(Camera camera, DrawSettings settings);
}

/// <summary>Decides what each camera draws. This one draws everything; the canvases are painted over the result.</summary>
public class RenderPipeline
{
    public static RenderPipeline BuiltIn { get; } = new();

    public virtual void Render(IRenderContext context, IReadOnlyList<Camera> cameras)
    {
        context.TimeParam = new(Time.Now % 10, Time.Now % 1, 0, 0);
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            bool clearColor = camera.ClearFlags == ClearFlags.SolidColor;
            bool clearDepth = camera.ClearFlags != ClearFlags.Nothing;
            context.Draw(camera, new DrawSettings(clearColor, clearDepth, OverrideMaterial: camera.Replacement));
        }
    }
}
