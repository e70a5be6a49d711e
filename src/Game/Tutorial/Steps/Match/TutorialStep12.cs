using static Game.Tutorial.MatchStepLines;

namespace Game.Tutorial;

/// <summary>The second battle.</summary>
public sealed class TutorialStep12 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(new TutorialPlayBattleAction());
        this.AddChildren(LineUntilTap("tutor_42", CharacterType.Dialog5, CharacterAnimationType.Intro));
        AddAction(Save(1200));
        return base.Do();
    }
}
