using Art.Clips;

namespace Art.Figures;

/// <summary>Keeps a figure of the scenery breathing, with no help from the match's clip player.</summary>
internal sealed class Idling(FigureModel model, Figure figure, float phase) : Component
{
    private const int Frames = 96;

    private readonly Joint[]?[] _frames = new Joint[Frames][];

    protected override void OnUpdate()
    {
        var length = figure[ClipName.Idle].Length;
        var frame = (int)((Time.Now / length + phase) * Frames) % Frames;
        model.Strike(_frames[frame] ??= figure.Rig.Solve(figure.PoseAt(ClipName.Idle, length * frame / Frames)));
    }
}
