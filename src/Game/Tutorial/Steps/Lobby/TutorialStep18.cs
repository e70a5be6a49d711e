/*
 * Queues the campaign report and leads the player to its reward button, with the value 1800 saved
 * before the report opens. A session restored here gets extra preparation from the override below.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The campaign reward: the player takes the chest that the scripted match won. A restore point.</summary>
public sealed class TutorialStep18 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        this.AddChildren(Save(1800), new TutorialOpenCampaignReportAction());
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_48",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_48_2"
        );
        this.AddChildren(
            new TutorialShowEffectAction(
                UILinkKey.CampaignReportWindowView_GetRewardButtonEffectComponent,
                UIEffectAnimationType.CampaignChapterCompletePopup_Button_PickUP
            ),
            new TutorialDetectClickOnTargetAction(
                UILinkKey.CampaignReportWindowView_GetRewardButton,
                TutorialSlideArrowDirectionType.Right
            ),
            Close()
        );
        return true;
    }

    /// <summary>
    /// TutorialStep17 turns the HUD off in an unbroken run; a session restored at this step has not
    /// run that action, so it is repeated here after the base preparation.
    /// </summary>
    protected override void AddRestoreSessionAction()
    {
        base.AddRestoreSessionAction();
        AddAction(new TutorialDisableHudAction(true));
    }
}
