namespace Game.Tutorial;

/// <summary>The level-up button.</summary>
public sealed class TutorialStep9 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
