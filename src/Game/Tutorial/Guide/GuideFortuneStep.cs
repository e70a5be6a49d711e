namespace Game.Tutorial;

/// <summary>Points the way to a free spin of the fortune wheel.</summary>
public sealed class GuideFortuneStep : GuideStep
{
    public override bool Do() => throw new NotImplementedException();
}
