namespace Game.Tutorial;

/// <summary>The first purchase.</summary>
public sealed class TutorialStep4 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
