namespace Game.Tutorial;

/// <summary>The second part of the figures tab: the energy panel, with every card's level-up glow off.</summary>
public sealed class TutorialStep221 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(new TutorialInventoryLevelUpEffectsAction(false, 0, false));
        AddAction(
            new TutorialShowCharacterInfoAction(
                "tutor_51_1",
                CharacterType.Dialog3,
                CharacterAnimationType.Talk,
                false,
                false,
                -1
            )
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.LobbyWindowView_FiguresEnergyView_FrameEffectComponent,
                UIEffectAnimationType.LobbyInventory_HeroEPanel
            )
        );
        AddAction(new TutorialDetectClickOnBlockerAction());
        AddAction(new TutorialHideEffectAction(UILinkKey.LobbyWindowView_FiguresEnergyView_FrameEffectComponent));
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        return base.Do();
    }
}
