/*
 * Queues the save, the hint and the lit press of the figures toggle, then hands over to the base
 * step. TutorialStep22 queues it ahead of TutorialStep221, whose energy panel is on the tab opened
 * here.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The first part of the figures tab: the player opens it.</summary>
public sealed class TutorialStep220 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(Save(2200));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_51",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_51_2"
        );
        this.AddChildren(
            PressTab(
                UILinkKey.LobbyWindowView_Figures_ToggleEffectComponent,
                UIEffectAnimationType.Lobby_Toggle_02_Image_Icon,
                UILinkKey.LobbyWindowView_Figures_Toggle
            )
        );
        AddAction(Close());
        return base.Do();
    }
}
