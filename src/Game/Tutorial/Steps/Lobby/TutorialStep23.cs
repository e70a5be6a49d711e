using static Game.Tutorial.StepLines;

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
        AddAction(Save(2300));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_52",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_52_2"
        );
        this.AddChildren(
            new TutorialInventoryLevelUpEffectsAction(true, unit, true),
            new TutorialDetectClickOnAvailableFigureAction(unit),
            Close()
        );
        return true;
    }

    protected override void AddRestoreSessionAction()
    {
        base.AddRestoreSessionAction();
        this.AddChildren(
            RewardChestContents(_tutorialManager.TutorialConfig),
            new TutorialOpenLobbyTabAction(LobbyWindowTabType.Figures),
            new TutorialDisableHudAction(true),
            new TutorialWaitForSecondsAction(0.1f),
            new TutorialInventoryLevelUpEffectsAction(false, 0, false)
        );
    }
}
