/*
 * Points the player at index 1, the market's second card as indices count from zero, and saves 700
 * after the bubble closes.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The second purchase.</summary>
public sealed class TutorialStep7 : TutorialEffectStep
{
    public override bool Do()
    {
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_37",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_37_2"
        );
        this.AddChildren(new TutorialBuyChessesAction([1]), Close(), Save(700));
        return base.Do();
    }
}
