namespace Game.Tutorial;

/// <summary>The market's roll.</summary>
public sealed class TutorialStep13 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
