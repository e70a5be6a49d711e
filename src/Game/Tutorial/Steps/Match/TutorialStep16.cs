namespace Game.Tutorial;

/// <summary>The third battle, and back to the lobby.</summary>
public sealed class TutorialStep16 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
