namespace Game.Tutorial;

/// <summary>The player locks a market card and unlocks it; buying is off meanwhile.</summary>
public sealed class GuideLockUnlockFigureStep : GuideForcedStep
{
    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
