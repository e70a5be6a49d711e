namespace Game.Tutorial;

/// <summary>Points the way to a chest that can be opened.</summary>
public sealed class GuideChestStep : GuideStep
{
    public override bool Do() => throw new NotImplementedException();
}
