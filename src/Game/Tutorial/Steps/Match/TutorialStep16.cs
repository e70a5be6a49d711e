/*
 * Saves 1600 after the ready press but before the battle, whereas TutorialBattleStep saves its
 * value after the fight and the line.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The third battle, and back to the lobby.</summary>
public sealed class TutorialStep16 : TutorialEffectStep
{
    public override bool Do()
    {
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_46",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_46_2"
        );
        this.AddChildren(PressReady());
        this.AddChildren(Close(), Save(1600), new TutorialPlayBattleAction(), new TutorialGoToLobbyAction());
        return base.Do();
    }
}
