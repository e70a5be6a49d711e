using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The first battle.</summary>
public sealed class TutorialStep6 : TutorialEffectStep
{
    public override bool Do()
    {
        this.AddChildren(BattleThenLine(600, "tutor_36", CharacterType.Dialog5, CharacterAnimationType.Intro));
        return base.Do();
    }
}
