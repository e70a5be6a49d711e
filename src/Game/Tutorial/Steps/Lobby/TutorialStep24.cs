namespace Game.Tutorial;

/// <summary>The upgrade of the chosen figure's card, which its button makes.</summary>
public sealed class TutorialStep24 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddAction(new TutorialSetStepAction(2400, true));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_53",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_53_2"
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.FigureCardUpgradeView_UpgradeButtonEffectComponent,
                UIEffectAnimationType.UpgradeUnitPopup_tutor
            )
        );
        AddAction(
            new TutorialDetectClickOnTargetAction(
                UILinkKey.FigureCardUpgradeView_UpgradeButton,
                TutorialSlideArrowDirectionType.Right
            )
        );
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        return true;
    }
}
