using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The second battle.</summary>
public sealed class TutorialStep12 : TutorialEffectStep
{
    public override bool Do()
    {
        this.AddChildren(BattleThenLine(1200, "tutor_42", CharacterType.Dialog5, CharacterAnimationType.Intro));
        return base.Do();
    }
}
