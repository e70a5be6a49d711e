/*
 * Leads the player from a spoken hint to the shop's toggle, which glows until it is pressed and
 * opens the tab.
 */
using static Game.Tutorial.StepLines;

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
        this.AddChildren(
            PressTab(
                UILinkKey.LobbyWindowView_Shop_ToggleEffectComponent,
                UIEffectAnimationType.Lobby_Toggle_01_Image_Icon,
                UILinkKey.LobbyWindowView_Shop_Toggle
            )
        );
        // The value is saved after the press, so a session that stops before it does not yet hold
        // 1900.
        this.AddChildren(Close(), Save(1900));
        return true;
    }
}
