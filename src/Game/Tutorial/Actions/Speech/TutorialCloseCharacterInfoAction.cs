namespace Game.Tutorial;

/// <summary>Closes the speech bubble, at once or after the character's closing animation.</summary>
public sealed class TutorialCloseCharacterInfoAction(CharacterAnimationType animationType) : TutorialAction
{
    [Inject]
    private ITimer _timer;

    // Without a bubble there is nothing to close.
    public override bool Do() =>
        CharacterInfoClosing.Start(
            _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>(),
            animationType,
            _timer,
            WhileRunning,
            Complete
        );
}
