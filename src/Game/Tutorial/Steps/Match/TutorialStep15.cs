namespace Game.Tutorial;

/// <summary>Element buffs, the second level-up and purchase.</summary>
public sealed class TutorialStep15 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
