namespace Game.Tutorial;

/// <summary>
/// The campaign: the campaign button and the map's start button are pressed, but only the tutorial starts the first
/// real mission, which ends it. A restore point, which gives back the chest's contents and the upgraded card first.
/// </summary>
public sealed class TutorialStep26 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddAction(new TutorialSetStepAction(2600, true));
        AddAction(
            new TutorialShowCharacterInfoAction(
                "tutor_56",
                CharacterType.Dialog5,
                CharacterAnimationType.Talk,
                false,
                false,
                -1
            )
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.LobbyWindowView_BattleTabView_BtnCampaignEffectComponent,
                UIEffectAnimationType.FightBTNOutlineGlowAnim
            )
        );
        AddAction(
            new TutorialDetectClickWithoutAction(
                UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign,
                TutorialSlideArrowDirectionType.Right
            )
        );
        AddAction(new TutorialHideEffectAction(UILinkKey.LobbyWindowView_BattleTabView_BtnCampaignEffectComponent));
        // The line was about the lobby's campaign button: it is not left standing over the map, where the hand shows the way.
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        AddAction(new TutorialDisableHudAction(false));
        AddAction(new TutorialOpenCampaignWindow());
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.CampaignWindowView_BtnStartEffectComponent,
                UIEffectAnimationType.FightBTNOutlineGlowAnim
            )
        );
        AddAction(
            new TutorialDetectClickWithoutAction(
                UILinkKey.CampaignWindowView_BtnStart,
                TutorialSlideArrowDirectionType.Right
            )
        );
        AddAction(new TutorialHideEffectAction(UILinkKey.CampaignWindowView_BtnStartEffectComponent));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.Out));
        AddAction(new TutorialWaitForSecondsAction(0.1f));
        AddAction(new TutorialConnectToRealGameAction());
        AddAction(new TutorialSetStepAction(2700, false));
        return true;
    }

    protected override void AddRestoreSessionAction()
    {
        base.AddRestoreSessionAction();
        var config = _tutorialManager.TutorialConfig;
        AddAction(new TutorialApplyRewardAction(config.CreateChestReward(config.RewardChestId)));
        AddAction(new TutorialUpgradeUnitAction(config.UpgradeUnitId));
        AddAction(new TutorialDisableHudAction(true));
    }
}
