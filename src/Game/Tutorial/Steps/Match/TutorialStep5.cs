namespace Game.Tutorial;

/// <summary>What the purchase did.</summary>
public sealed class TutorialStep5 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
