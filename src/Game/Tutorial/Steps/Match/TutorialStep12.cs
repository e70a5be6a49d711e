namespace Game.Tutorial;

/// <summary>The second battle.</summary>
public sealed class TutorialStep12 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
