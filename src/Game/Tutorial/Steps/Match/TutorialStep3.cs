namespace Game.Tutorial;

/// <summary>The market shows its first cards.</summary>
public sealed class TutorialStep3 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
