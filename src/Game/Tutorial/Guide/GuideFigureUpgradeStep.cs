namespace Game.Tutorial;

/// <summary>Points the way to a figure card that can be upgraded.</summary>
public sealed class GuideFigureUpgradeStep : GuideStep
{
    public override bool Do() => throw new NotImplementedException();
}
