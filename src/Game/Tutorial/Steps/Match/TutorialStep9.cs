/*
 * Pops in the level-up panel that TutorialStep1 hid, then waits for a press that really levels up;
 * 900 is saved only after it.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The level-up button, which does its normal work.</summary>
public sealed class TutorialStep9 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(PopIn(UILinkKey.GameHudMarketPanelView_LevelUpPanelCanvasGroup));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_39",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_39_2"
        );
        this.AddChildren(PressLevelUp());
        this.AddChildren(Close(), Save(900));
        return base.Do();
    }
}
