/*
 * Joins two lessons with a save after each: 1500 once the buffs have been shown, and 1501 once the
 * level-up and the purchase are done.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>Element buffs, the second level-up and the purchase of the roll's first card.</summary>
public sealed class TutorialStep15 : TutorialEffectStep
{
    public override bool Do()
    {
        this.AddChildren(
            Line("tutor_45", CharacterType.Dialog6, CharacterAnimationType.Talk),
            new TutorialBuffEffectsAction([ElementType.Anchent, ElementType.Might]),
            Close(),
            Save(1500)
        );
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_45_1",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_45_2"
        );
        // Unlike the ready button, this one does its own work, so the level really rises before
        // the purchase.
        this.AddChildren(PressLevelUp());
        this.AddChildren(
            new TutorialWaitForSecondsAction(0.1f),
            new TutorialBuyChessesAction([0]),
            Close(),
            Save(1501)
        );
        return base.Do();
    }
}
