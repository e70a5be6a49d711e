/*
 * Places units 8, 17 and 14 side by side at x = 1, 2 and 3 of row 0, then saves 200 once the line
 * has been tapped away or has timed out.
 */
using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>Three own units stand on the board.</summary>
public sealed class TutorialStep2 : TutorialEffectStep
{
    public override bool Do()
    {
        ShowEffect("Units_Zone_New");
        this.AddChildren(
            new TutorialAddOwnUnitAction(8, new Point(1, 0)),
            new TutorialAddOwnUnitAction(17, new Point(2, 0)),
            new TutorialAddOwnUnitAction(14, new Point(3, 0))
        );
        this.AddChildren(LineUntilTap("tutor_32", CharacterType.Dialog3, CharacterAnimationType.Talk));
        AddAction(Save(200));
        return base.Do();
    }
}
