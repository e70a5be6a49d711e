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
        AddAction(new TutorialDetectClickOnUserChestAction(_tutorialManager.TutorialConfig.RewardChestId));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        AddAction(new TutorialSetStepAction(2000, true));
        return true;
    }
}
