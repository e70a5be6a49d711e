namespace Game.Tutorial;

/// <summary>The second purchase.</summary>
public sealed class TutorialStep7 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
