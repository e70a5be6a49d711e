/*
 * Waits for a click on the configured reward chest, the same id that TutorialStep21 then opens,
 * and saves 2000 only after the click and the closing of the bubble.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The reward chest among the player's chests in the shop.</summary>
public sealed class TutorialStep20 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_50",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_50_2"
        );
        this.AddChildren(
            new TutorialDetectClickOnUserChestAction(_tutorialManager.TutorialConfig.RewardChestId),
            Close(),
            Save(2000)
        );
        return true;
    }
}
