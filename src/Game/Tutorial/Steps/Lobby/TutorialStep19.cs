namespace Game.Tutorial;

/// <summary>The shop tab.</summary>
public sealed class TutorialStep19 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_49",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_49_2"
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.LobbyWindowView_Shop_ToggleEffectComponent,
                UIEffectAnimationType.Lobby_Toggle_01_Image_Icon
            )
        );
        AddAction(new TutorialDetectClickOnToggleAction(UILinkKey.LobbyWindowView_Shop_Toggle));
        AddAction(new TutorialHideEffectAction(UILinkKey.LobbyWindowView_Shop_ToggleEffectComponent));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        AddAction(new TutorialSetStepAction(1900, true));
        return true;
    }
}
