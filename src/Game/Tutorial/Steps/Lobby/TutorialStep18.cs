namespace Game.Tutorial;

/// <summary>The campaign reward: the player takes the chest that the scripted match won. A restore point.</summary>
public sealed class TutorialStep18 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddAction(new TutorialSetStepAction(1800, true));
        AddAction(new TutorialOpenCampaignReportAction());
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_48",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_48_2"
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.CampaignReportWindowView_GetRewardButtonEffectComponent,
                UIEffectAnimationType.CampaignChapterCompletePopup_Button_PickUP
            )
        );
        AddAction(
            new TutorialDetectClickOnTargetAction(
                UILinkKey.CampaignReportWindowView_GetRewardButton,
                TutorialSlideArrowDirectionType.Right
            )
        );
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        return true;
    }

    protected override void AddRestoreSessionAction()
    {
        base.AddRestoreSessionAction();
        AddAction(new TutorialDisableHudAction(true));
    }
}
