namespace Game.Tutorial;

/// <summary>The player opens the information of an own unit; only that unit opens it meanwhile.</summary>
public sealed class GuideInfoFigureStep : GuideForcedStep
{
    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
