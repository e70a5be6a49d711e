namespace Game.Tutorial;

/// <summary>Three own units stand on the board.</summary>
public sealed class TutorialStep2 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
