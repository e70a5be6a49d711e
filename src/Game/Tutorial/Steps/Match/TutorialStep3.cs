/*
 * Pops in the market's centre panel, which TutorialStep1 hid, and fills it with scripted market 1
 * before the line about it is spoken.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The market shows its first cards.</summary>
public sealed class TutorialStep3 : TutorialEffectStep
{
    public override bool Do()
    {
        this.AddChildren(
            PopIn(UILinkKey.GameHudMarketPanelView_CenterPanelCanvasGroup),
            new TutorialUpdateMarketAction(1)
        );
        this.AddChildren(LineUntilTap("tutor_33", CharacterType.Dialog1, CharacterAnimationType.Talk));
        AddAction(Save(300));
        return base.Do();
    }
}
