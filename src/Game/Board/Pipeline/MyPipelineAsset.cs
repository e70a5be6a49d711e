namespace Game.Rendering;

/// <summary>The setting that makes the engine draw through <see cref="MyPipeline"/>.</summary>
public sealed class MyPipelineAsset : RenderPipelineAsset
{
    protected override RenderPipeline InternalCreatePipeline() => new MyPipeline();
}
