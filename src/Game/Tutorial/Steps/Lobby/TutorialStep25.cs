namespace Game.Tutorial;

/// <summary>The battle tab, and the FAQ that its help button opens.</summary>
public sealed class TutorialStep25 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddAction(new TutorialSetStepAction(2500, true));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_54",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_54_2"
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.LobbyWindowView_Battle_ToggleEffectComponent,
                UIEffectAnimationType.Lobby_Toggle_03_Image_Icon
            )
        );
        AddAction(new TutorialDetectClickOnToggleAction(UILinkKey.LobbyWindowView_Battle_Toggle));
        AddAction(new TutorialHideEffectAction(UILinkKey.LobbyWindowView_Battle_ToggleEffectComponent));
        AddAction(new TutorialWaitForSecondsAction(0.3f));
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.LobbyWindowView_FAQ_ButtonEffectComponent,
                UIEffectAnimationType.Lobby_Button_Info_Image
            )
        );
        AddAction(
            new TutorialDetectClickOnTargetAction(
                UILinkKey.LobbyWindowView_FAQ_Button,
                TutorialSlideArrowDirectionType.Left
            )
        );
        AddAction(new TutorialHideEffectAction(UILinkKey.LobbyWindowView_FAQ_ButtonEffectComponent));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        AddAction(new TutorialFAQAction());
        return true;
    }
}
