namespace Game.Tutorial;

/// <summary>The match report of the scripted match, which the tutorial closes once the player has pressed its button.</summary>
public sealed class TutorialStep17 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        CameraHelper.SetActiveCameras(true);
        AddAction(new TutorialSetStepAction(1700, true));
        AddAction(new TutorialDisableHudAction(true));
        AddAction(new TutorialOpenMatchReportAction());
        AddAction(
            new TutorialShowCharacterInfoAction(
                "tutor_47",
                CharacterType.Dialog3,
                CharacterAnimationType.Intro,
                false,
                false,
                -1
            )
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.MatchReportWindowView_CloseButtonEffectComponent,
                UIEffectAnimationType.ReportAfterBattlePopup_Close
            )
        );
        AddAction(
            new TutorialDetectClickWithoutAction(
                UILinkKey.MatchReportWindowView_CloseButton,
                TutorialSlideArrowDirectionType.Left
            )
        );
        AddAction(new TutorialHideEffectAction(UILinkKey.MatchReportWindowView_CloseButtonEffectComponent));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        AddAction(new TutorialCloseWindowAction(WindowId.MATCH_REPORT));
        return true;
    }
}
