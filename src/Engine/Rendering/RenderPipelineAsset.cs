namespace Engine.Rendering;

/// <summary>The setting that chooses a pipeline: see <see cref="Graphics.PipelineAsset"/>.</summary>
public abstract class RenderPipelineAsset
{
    protected internal abstract RenderPipeline InternalCreatePipeline();
}
