namespace Game.Tutorial;

/// <summary>The ready button.</summary>
public sealed class TutorialStep11 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
