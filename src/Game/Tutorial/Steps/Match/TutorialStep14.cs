namespace Game.Tutorial;

/// <summary>The buff panel.</summary>
public sealed class TutorialStep14 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
