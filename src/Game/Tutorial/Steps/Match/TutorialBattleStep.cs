using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>
/// A round's battle, then a line that waits for a tap; the step's value is saved once the bubble has closed.
/// </summary>
public abstract class TutorialBattleStep(int save, string line) : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(new TutorialPlayBattleAction());
        this.AddChildren(LineUntilTap(line, CharacterType.Dialog5, CharacterAnimationType.Intro));
        AddAction(Save(save));
        return base.Do();
    }
}
