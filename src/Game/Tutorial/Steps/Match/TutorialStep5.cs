/*
 * Speaks one line until a tap, and closes its bubble with the Out animation instead of the default
 * of none.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>What the purchase did.</summary>
public sealed class TutorialStep5 : TutorialEffectStep
{
    public override bool Do()
    {
        this.AddChildren(
            LineUntilTap("tutor_35", CharacterType.Dialog3, CharacterAnimationType.Talk, CharacterAnimationType.Out)
        );
        AddAction(Save(500));
        return base.Do();
    }
}
