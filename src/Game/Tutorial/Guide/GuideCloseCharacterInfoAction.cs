namespace Game.Tutorial;

/// <summary>Closes the guide's speech bubble, at once or after the character's closing animation.</summary>
public sealed class GuideCloseCharacterInfoAction(CharacterAnimationType animationType) : GuideAction
{
    [Inject]
    private ITimer _timer;

    public override bool Do() =>
        CharacterInfoClosing.Start(
            _guideManager.GetTutorialMediator<TutorialCharacterInfoMediator>(),
            animationType,
            _timer,
            WhileRunning,
            Complete
        );
}
