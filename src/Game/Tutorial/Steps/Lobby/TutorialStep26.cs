using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>
/// The campaign: the campaign button and the map's start button are pressed, but only the tutorial starts the first
/// real mission, which ends it. A restore point, which gives back the chest's contents and the upgraded card first.
/// </summary>
public sealed class TutorialStep26 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        this.AddChildren(Save(2600), Line("tutor_56", CharacterType.Dialog5, CharacterAnimationType.Talk));
        this.AddChildren(
            PressLit(
                UILinkKey.LobbyWindowView_BattleTabView_BtnCampaignEffectComponent,
                UIEffectAnimationType.FightBTNOutlineGlowAnim,
                new TutorialDetectClickWithoutAction(
                    UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign,
                    TutorialSlideArrowDirectionType.Right
                )
            )
        );
        // The line was about the lobby's campaign button: it is not left standing over the map, where the hand shows the way.
        this.AddChildren(Close(), new TutorialDisableHudAction(false), new TutorialOpenCampaignWindow());
        this.AddChildren(
            PressLit(
                UILinkKey.CampaignWindowView_BtnStartEffectComponent,
                UIEffectAnimationType.FightBTNOutlineGlowAnim,
                new TutorialDetectClickWithoutAction(
                    UILinkKey.CampaignWindowView_BtnStart,
                    TutorialSlideArrowDirectionType.Right
                )
            )
        );
        this.AddChildren(
            Close(CharacterAnimationType.Out),
            new TutorialWaitForSecondsAction(0.1f),
            new TutorialConnectToRealGameAction(),
            new TutorialSetStepAction(2700, false)
        );
        return true;
    }

    protected override void AddRestoreSessionAction()
    {
        base.AddRestoreSessionAction();
        var config = _tutorialManager.TutorialConfig;
        this.AddChildren(
            RewardChestContents(config),
            new TutorialUpgradeUnitAction(config.UpgradeUnitId),
            new TutorialDisableHudAction(true)
        );
    }
}
