namespace Game.Tutorial;

/// <summary>A unit from the reserve to the board.</summary>
public sealed class TutorialStep10 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
