using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The reserve, while the board has no room: the HUD warns of it every second for as long as the step lasts.</summary>
public sealed class TutorialStep8 : TutorialEffectStep
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private GameUIManager _gameUiManager;

    public override bool Do()
    {
        _timer.ONE_SECOND_TICK.Subscribe(WhileRunning, WarnOfNoRoom);
        ShowEffect("Units_Zone_New_2");
        this.AddChildren(LineUntilTap("tutor_38", CharacterType.Dialog5, CharacterAnimationType.Talk));
        AddAction(Save(800));
        return base.Do();
    }

    private void WarnOfNoRoom() => _gameUiManager.NotifyWarning(UIWarningType.NotEnoughtLimit);
}
