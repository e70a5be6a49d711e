namespace Game.Tutorial;

/// <summary>
/// A line that the character speaks in the speech bubble, for the tutorial's and the guide's speech actions: it types
/// itself out 0.4 s after the character starts to move, and a click on the blocker shows it whole. The line is over when
/// it is shown, after a further click when it waits for one, or when its delay runs out; the bubble stays until it is
/// closed. It is filled by the injector before it starts.
/// </summary>
internal sealed class CharacterLine(
    string description,
    CharacterType type,
    CharacterAnimationType animationType,
    bool isWaitForClick,
    bool forceBubbleSound,
    float delayTime,
    bool forceAnimation
) : IDisposable
{
    /// <summary>How long after the character starts to move the line starts to type.</summary>
    public const float kDuration = 0.4f;

    private const string BubbleSound = "tutorial_bubble";

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ILocalizationManager _localizationManager;

    private readonly int _index = (int)type;
    private float _delayTime = delayTime;
    private float _time;
    private TutorialCharacterInfoMediator? _mediator;
    private TutorialOverlays? _overlays;
    private Lifetime? _whileRunning;
    private Action<bool> _complete = static _ => { };

    private readonly SerialLifetime _untilPlayed = new();
    private readonly SerialLifetime _untilShowed = new();

    /// <summary>
    /// Starts the line in the overlays' bubble; <paramref name="complete"/> hears when it is over. False when the bubble
    /// is not loaded, and nothing is started.
    /// </summary>
    public bool Start(TutorialOverlays overlays, Lifetime whileRunning, Action<bool> complete)
    {
        _audioManager.Preload(BubbleSound);
        if (overlays.Get<TutorialCharacterInfoMediator>() is not { } mediator)
            return false;

        (_mediator, _overlays, _whileRunning, _complete) = (mediator, overlays, whileRunning, complete);
        mediator.TEXT_SHOWED.Subscribe(_untilShowed.Current, OnTextShowed);
        _time = Time.Now + kDuration;
        string text = string.IsNullOrEmpty(description) ? description : _localizationManager.Get(description);
        mediator.InitText(text, _index, forceBubbleSound);
        mediator.StartAnimation(animationType, forceAnimation);
        overlays.ON_BLOCKER_CLICK.Subscribe(_untilShowed.Current, OnClickWhileTyping);
        _timer.TICK.Subscribe(_untilPlayed.Current, PlayWhenDue);
        if (_delayTime > -1)
            _timer.TICK.Subscribe(whileRunning, CountDown);
        return true;
    }

    public void Dispose()
    {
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

    /// <summary>A click while the line types shows it whole: the player has done what the line is for.</summary>
    private void OnClickWhileTyping()
    {
        _overlays?.FireAcceptAction();
        PlayBubbleSound();
        _mediator?.ForceShowText();
    }

    private void OnTextShowed()
    {
        if (!isWaitForClick)
        {
            _complete(true);
            return;
        }

        _untilShowed.End();
        _untilPlayed.End();
        _overlays?.ON_BLOCKER_CLICK.Subscribe(_whileRunning!, OnClosingClick);
    }

    private void OnClosingClick()
    {
        PlayBubbleSound();
        _complete(true);
    }

    private void PlayBubbleSound() => _audioManager.Play(BubbleSound);
}
