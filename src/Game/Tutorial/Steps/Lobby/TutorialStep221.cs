using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The second part of the figures tab: the energy panel, with every card's level-up glow off.</summary>
public sealed class TutorialStep221 : TutorialEffectStep
{
    public override bool Do()
    {
        this.AddChildren(
            new TutorialInventoryLevelUpEffectsAction(false, 0, false),
            Line("tutor_51_1", CharacterType.Dialog3, CharacterAnimationType.Talk)
        );
        this.AddChildren(
            PressLit(
                UILinkKey.LobbyWindowView_FiguresEnergyView_FrameEffectComponent,
                UIEffectAnimationType.LobbyInventory_HeroEPanel,
                new TutorialDetectClickOnBlockerAction()
            )
        );
        AddAction(Close());
        return base.Do();
    }
}
