namespace Game.Tutorial;

/// <summary>The first part of the figures tab: the player opens it.</summary>
public sealed class TutorialStep220 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(new TutorialSetStepAction(2200, true));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_51",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_51_2"
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.LobbyWindowView_Figures_ToggleEffectComponent,
                UIEffectAnimationType.Lobby_Toggle_02_Image_Icon
            )
        );
        AddAction(new TutorialDetectClickOnToggleAction(UILinkKey.LobbyWindowView_Figures_Toggle));
        AddAction(new TutorialHideEffectAction(UILinkKey.LobbyWindowView_Figures_ToggleEffectComponent));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        return base.Do();
    }
}
