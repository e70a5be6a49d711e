namespace Game.Tutorial;

/// <summary>Closes the speech bubble, at once or after the character's closing animation.</summary>
public sealed class TutorialCloseCharacterInfoAction(CharacterAnimationType animationType) : TutorialAction
{
    [Inject]
    private ITimer _timer;

    private readonly Dictionary<CharacterAnimationType, float> _animationTimes = new()
    {
        [CharacterAnimationType.Out] = 1.2f,
    };

    private readonly CharacterAnimationType _animationType = animationType;
    private float _animationCompleteTime;

    public override bool Do()
    {
        // Without a bubble there is nothing to close.
        if (_tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>() is not { } mediator)
            return true;

        if (_animationType == CharacterAnimationType.None)
        {
            mediator.Hide();
            return true;
        }

        _animationCompleteTime = Time.UnscaledNow + _animationTimes.GetValueOrDefault(_animationType);
        mediator.StartAnimation(_animationType, force: false);
        _timer.TICK.Subscribe(WhileRunning, () => CloseWhenDone(mediator));
        return false;
    }

    /// <summary>The closing animation keeps to real time, whatever the game's pace.</summary>
    private void CloseWhenDone(TutorialCharacterInfoMediator mediator)
    {
        if (Time.UnscaledNow <= _animationCompleteTime)
            return;

        mediator.Hide();
        Complete(true);
    }
}
