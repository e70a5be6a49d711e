using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>A unit from the reserve to the board; any free cell of the board will do.</summary>
public sealed class TutorialStep10 : TutorialEffectStep
{
    public override bool Do()
    {
        ShowEffect("Units_Zone_New");
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_40",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_40_2"
        );
        this.AddChildren(
            new TutorialDragAndDropAction(new Point(0, -1), new Point(0, 0), isAnyFreeComplete: true),
            Close(),
            Save(1000)
        );
        return base.Do();
    }
}
