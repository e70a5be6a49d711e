using static Game.Tutorial.MatchStepLines;

namespace Game.Tutorial;

/// <summary>The first battle.</summary>
public sealed class TutorialStep6 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(new TutorialPlayBattleAction());
        this.AddChildren(LineUntilTap("tutor_36", CharacterType.Dialog5, CharacterAnimationType.Intro));
        AddAction(Save(600));
        return base.Do();
    }
}
