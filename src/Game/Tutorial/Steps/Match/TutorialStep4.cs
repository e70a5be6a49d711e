using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>
/// The first purchase. The player's tap on the card buys nothing; a scripted drag then shows how a card goes to the
/// board, and buys it.
/// </summary>
public sealed class TutorialStep4 : TutorialEffectStep
{
    public override bool Do()
    {
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_34",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_34_2"
        );
        this.AddChildren(
            new TutorialBuyChessesAction([0]),
            Close(),
            new TutorialBuyChessAnimationAction(0, new Point(1, 0)),
            Save(400)
        );
        return base.Do();
    }
}
