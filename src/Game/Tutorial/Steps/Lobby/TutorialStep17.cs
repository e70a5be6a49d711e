/*
 * Brings the cameras back, then queues the report of the scripted match and a guided press that
 * ends it. The spoken line waits for nothing, so its bubble still stands while the close button
 * glows, and goes only after the press.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The match report of the scripted match, which the tutorial closes once the player has pressed its button.</summary>
public sealed class TutorialStep17 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        // Runs at once, while the children are still being queued.
        CameraHelper.SetActiveCameras(true);
        this.AddChildren(
            Save(1700),
            new TutorialDisableHudAction(true),
            new TutorialOpenMatchReportAction(),
            Line("tutor_47", CharacterType.Dialog3, CharacterAnimationType.Intro)
        );
        this.AddChildren(
            PressLit(
                UILinkKey.MatchReportWindowView_CloseButtonEffectComponent,
                UIEffectAnimationType.ReportAfterBattlePopup_Close,
                new TutorialDetectClickWithoutAction(
                    UILinkKey.MatchReportWindowView_CloseButton,
                    TutorialSlideArrowDirectionType.Left
                )
            )
        );
        // The press above is only detected, so the window needs this action to close.
        this.AddChildren(Close(), new TutorialCloseWindowAction(WindowId.MATCH_REPORT));
        return true;
    }
}
