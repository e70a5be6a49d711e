namespace Game.Tutorial;

/// <summary>
/// Choosing the figure to upgrade: only its card glows. A restore point, which gives back the chest's contents and
/// opens the figures tab first.
/// </summary>
public sealed class TutorialStep23 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        int unit = _tutorialManager.TutorialConfig.UpgradeUnitId;
        AddAction(new TutorialSetStepAction(2300, true));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_52",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_52_2"
        );
        AddAction(new TutorialInventoryLevelUpEffectsAction(true, unit, true));
        AddAction(new TutorialDetectClickOnAvailableFigureAction(unit));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        return true;
    }

    protected override void AddRestoreSessionAction()
    {
        base.AddRestoreSessionAction();
        var config = _tutorialManager.TutorialConfig;
        AddAction(new TutorialApplyRewardAction(config.CreateChestReward(config.RewardChestId)));
        AddAction(new TutorialOpenLobbyTabAction(LobbyWindowTabType.Figures));
        AddAction(new TutorialDisableHudAction(true));
        AddAction(new TutorialWaitForSecondsAction(0.1f));
        AddAction(new TutorialInventoryLevelUpEffectsAction(false, 0, false));
    }
}
