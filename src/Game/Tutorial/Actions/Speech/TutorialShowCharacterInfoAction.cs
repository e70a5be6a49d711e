namespace Game.Tutorial;

/// <summary>
/// The character speaks a localized line in the speech bubble; the line types itself out 0.4 s later. A tap on the
/// blocker shows it whole. The action ends when the line is shown, after a further tap when it waits for one, or when
/// its delay runs out; the bubble stays until it is closed.
/// </summary>
public sealed class TutorialShowCharacterInfoAction(
    string description,
    CharacterType type,
    CharacterAnimationType animationType,
    bool isWaitForClick,
    bool forceBubbleSound,
    float delayTime
) : TutorialAction
{
    public const float kDuration = 0.4f;

    private const string BubbleSound = "tutorial_bubble";

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ITimer _timer;

    private string _description = description;
    private float _time;
    private readonly bool _isWaitForClick = isWaitForClick;
    private readonly bool _forceBubbleSound = forceBubbleSound;
    private readonly CharacterAnimationType _animationType = animationType;
    private readonly int _index = (int)type;
    private float _delayTime = delayTime;
    private TutorialCharacterInfoMediator? _mediator;

    private readonly SerialLifetime _untilPlayed = new();
    private readonly SerialLifetime _untilShowed = new();

    public override bool Do()
    {
        _audioManager.Preload(BubbleSound);
        if (_tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>() is not { } mediator)
        {
            Log.Error(
                Game.Channel.Tutorial,
                $"[{nameof(TutorialShowCharacterInfoAction)}] The speech bubble is not loaded"
            );
            Complete(false);
            return false;
        }

        _mediator = mediator;
        mediator.TEXT_SHOWED.Subscribe(_untilShowed.Current, OnTextShowed);
        _time = Time.Now + kDuration;
        if (!string.IsNullOrEmpty(_description))
            _description = _localizationManager.Get(_description);

        mediator.InitText(_description, _index, _forceBubbleSound);
        mediator.StartAnimation(_animationType, force: true);
        _tutorialManager.ON_BLOCKER_CLICK.Subscribe(_untilShowed.Current, OnClickWhileTyping);
        _timer.TICK.Subscribe(_untilPlayed.Current, PlayWhenDue);
        if (_delayTime > -1)
            _timer.TICK.Subscribe(WhileRunning, CountDown);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _untilPlayed.End();
        _untilShowed.End();
    }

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
        if (_delayTime > 0)
            return;

        PlayBubbleSound();
        Complete(true);
    }

    /// <summary>A tap while the line types shows it whole; the player has done what the line is for.</summary>
    private void OnClickWhileTyping()
    {
        _tutorialManager.FireAcceptAction();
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
        _tutorialManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, OnClosingClick);
    }

    private void OnClosingClick()
    {
        PlayBubbleSound();
        Complete(true);
    }

    private void PlayBubbleSound() => _audioManager.Play(BubbleSound, AudioClipChannel.Sound, 1, false, -1);
}
