using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The ready button: its press is heard, but it does not do its own work.</summary>
public sealed class TutorialStep11 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(PopIn(UILinkKey.GameHudMarketPanelView_ReadyPanelCanvasGroup));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_41",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_41_2"
        );
        this.AddChildren(PressReady());
        this.AddChildren(Close(), Save(1100));
        return base.Do();
    }
}
