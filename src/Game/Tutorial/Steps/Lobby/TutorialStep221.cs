namespace Game.Tutorial;

/// <summary>The second part of the figures tab: the energy panel.</summary>
public sealed class TutorialStep221 : TutorialEffectStep
{
    public override bool Do() => throw new NotImplementedException();
}
