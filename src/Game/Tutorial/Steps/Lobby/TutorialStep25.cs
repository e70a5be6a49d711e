/*
 * Takes the player back to the battle tab and on to the FAQ through two lit presses in a row. One
 * bubble stays up through both, since it is closed only after the second. The value 2500 is saved
 * first, before either press.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The battle tab, and the FAQ that its help button opens.</summary>
public sealed class TutorialStep25 : TutorialLobbyStepAction
{
    protected override bool LoadComplete()
    {
        AddAction(Save(2500));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_54",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_54_2"
        );
        this.AddChildren(
            PressTab(
                UILinkKey.LobbyWindowView_Battle_ToggleEffectComponent,
                UIEffectAnimationType.Lobby_Toggle_03_Image_Icon,
                UILinkKey.LobbyWindowView_Battle_Toggle
            )
        );
        // Leaves 0.3 s between the toggle's press and the glow on the FAQ button, which belongs to
        // the tab just opened.
        AddAction(new TutorialWaitForSecondsAction(0.3f));
        this.AddChildren(
            PressLit(
                UILinkKey.LobbyWindowView_FAQ_ButtonEffectComponent,
                UIEffectAnimationType.Lobby_Button_Info_Image,
                new TutorialDetectClickOnTargetAction(
                    UILinkKey.LobbyWindowView_FAQ_Button,
                    TutorialSlideArrowDirectionType.Left
                )
            )
        );
        this.AddChildren(Close(), new TutorialFAQAction());
        return true;
    }
}
