namespace Game.Tutorial;

/// <summary>The first part of the figures tab: the player opens it.</summary>
public sealed class TutorialStep220 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
