namespace Game.Tutorial;

/// <summary>The guide's character speaks a localized line in the speech bubble; it types itself out 0.4 s later.</summary>
public sealed class GuideShowCharacterInfoAction(
    string description,
    CharacterType type,
    CharacterAnimationType animationType,
    bool isWaitForClick,
    bool forceBubbleSound,
    float delayTime
) : GuideAction
{
    public const float kDuration = 0.4f;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ILocalizationManager _localizationManager;

    private string _description = description;
    private float _time;
    private readonly bool _isWaitForClick = isWaitForClick;
    private readonly bool _forceBubbleSound = forceBubbleSound;
    private readonly CharacterAnimationType _animationType = animationType;
    private readonly int _index = (int)type;
    private float _delayTime = delayTime;
    private TutorialCharacterInfoMediator? _mediator;

    private const string BubbleSound = "tutorial_bubble";

    private readonly SerialLifetime _untilPlayed = new();
    private readonly SerialLifetime _untilShowed = new();

    public override bool Do()
    {
        _audioManager.Preload(BubbleSound);
        if (_guideManager.GetTutorialMediator<TutorialCharacterInfoMediator>() is not { } mediator)
        {
            Complete(false);
            return false;
        }

        _mediator = mediator;
        mediator.TEXT_SHOWED.Subscribe(_untilShowed.Current, OnTextShowed);
        _time = Time.Now + kDuration;
        if (!string.IsNullOrEmpty(_description))
            _description = _localizationManager.Get(_description);

        mediator.InitText(_description, _index, _forceBubbleSound);
        mediator.StartAnimation(_animationType, force: false);
        _guideManager.ON_BLOCKER_CLICK.Subscribe(_untilShowed.Current, OnClickWhileTyping);
        _timer.TICK.Subscribe(_untilPlayed.Current, PlayWhenDue);
        if (_delayTime > -1)
            _timer.TICK.Subscribe(WhileRunning, CountDown);
        return false;
    }

    /// <summary>The bubble stays on the screen until it is closed.</summary>
    public override void Dispose()
    {
        base.Dispose();
        _untilPlayed.End();
        _untilShowed.End();
    }

    /// <summary>The line starts to type once the character's animation has begun.</summary>
    private void PlayWhenDue()
    {
        if (Time.Now <= _time)
            return;

        _untilPlayed.End();
        _mediator?.Play();
    }

    private void CountDown()
    {
        _delayTime -= Time.Delta;
        if (_delayTime <= 0)
            OnClosingClick();
    }

    /// <summary>A click on the blocker while the line types shows it whole: the player has taken it in.</summary>
    private void OnClickWhileTyping()
    {
        _guideManager.FireAcceptAction();
        PlayBubbleSound();
        _mediator?.ForceShowText();
    }

    private void OnTextShowed()
    {
        if (!_isWaitForClick)
        {
            Complete(true);
            return;
        }

        _untilShowed.End();
        _untilPlayed.End();
        _guideManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, OnClosingClick);
    }

    private void OnClosingClick()
    {
        PlayBubbleSound();
        Complete(true);
    }

    private void PlayBubbleSound() => _audioManager.Play(BubbleSound);
}
