/*
 * Reveals the refresh panel, leads the player to its button and then shows a prepared market. The
 * order matters: TutorialStep15 later buys by index from the cards set here.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The market's roll: the press is heard, and the scripted market takes the place of a real roll.</summary>
public sealed class TutorialStep13 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(PopIn(UILinkKey.GameHudMarketPanelView_RefreshPanelCanvasGroup));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_43",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_43_2"
        );
        // The press is detected without the button's own work, so no real roll can replace the
        // scripted cards.
        this.AddChildren(
            PressLit(
                UILinkKey.GameHudMarketPanelView_RefreshButtonEffectComponent,
                UIEffectAnimationType.RefreshBTNOutlineGlowAnim,
                new TutorialDetectClickWithoutAction(
                    UILinkKey.GameHudMarketPanelView_RefreshButton,
                    TutorialSlideArrowDirectionType.Right
                )
            )
        );
        // The new market stands for a full second before 1300 is saved and the step can end.
        this.AddChildren(
            Close(),
            new TutorialUpdateMarketAction(4),
            new TutorialWaitForSecondsAction(1.0f),
            Save(1300)
        );
        return base.Do();
    }
}
