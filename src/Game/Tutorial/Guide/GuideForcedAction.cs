namespace Game.Tutorial;

/// <summary>
/// The character speaks and a hand shows what to do. A tap that does not do it brings a reminding line once, at the
/// next whole second after the finger is lifted; a click on the blocker while the first line types spares it.
/// </summary>
public abstract class GuideForcedAction : GuideAction
{
    [Inject]
    protected ITimer _timer;

    [Inject]
    protected ILocalizationManager _localizationManager;

    private TutorialCharacterInfoMediator? _mediator;

    /// <summary>The key of the reminder; none once it has been shown.</summary>
    private string? _secondDescription;

    private CharacterAnimationType _animationType;
    private CharacterType _type;
    private bool _isTouched;
    private bool _isAccepted;

    private readonly SerialLifetime _bubbleHeard = new();
    private readonly SerialLifetime _untilShowed = new();
    private readonly SerialLifetime _touchesWatched = new();
    private readonly SerialLifetime _untilSecond = new();

    public override void Dispose()
    {
        base.Dispose();
        StopListening();
    }

    protected void AddGuideShowCharacterWithHintInfoAction(
        string description,
        CharacterType type,
        CharacterAnimationType animationType,
        string secondDescription
    )
    {
        _isTouched = false;
        _secondDescription = secondDescription;
        _animationType = CharacterAnimationType.Talk;
        _type = type;
        _mediator = _guideManager.GetTutorialMediator<TutorialCharacterInfoMediator>();
        _mediator?.TEXT_SHOWED.Subscribe(_untilShowed.Current, OnTextShowed);
        _mediator?.TEXT_HIDED.Subscribe(_bubbleHeard.Current, StopListening);
        AddAction(new GuideShowCharacterInfoAction(description, type, animationType, false, false, -1));
    }

    private void OnTextShowed()
    {
        _isTouched = ScreenTouch.IsTouched;
        _isAccepted = true;
        _untilShowed.End();
        _guideManager.ACCEPT_ACTION.Subscribe(_touchesWatched.Current, OnAccepted);
        _timer.TICK.Subscribe(_touchesWatched.Current, WatchTouches);
    }

    /// <summary>A touch that begins may be a miss; only its end lets the reminder come.</summary>
    private void WatchTouches()
    {
        bool isTouched = ScreenTouch.IsTouched;
        if (isTouched == _isTouched)
            return;

        _isTouched = isTouched;
        if (isTouched)
        {
            _isAccepted = false;
            _untilSecond.End();
        }
        else
        {
            _timer.ONE_SECOND_TICK.Subscribe(_untilSecond.Current, ShowSecondDescription);
        }
    }

    private void ShowSecondDescription()
    {
        if (_isAccepted || _secondDescription is not { } key || _mediator is null)
            return;

        _mediator.InitText(_localizationManager.Get(key), (int)_type, false);
        _mediator.StartAnimation(_animationType, true);
        _mediator.Play();
        _secondDescription = null;
        _untilSecond.End();
    }

    private void OnAccepted()
    {
        _isAccepted = true;
        _untilSecond.End();
    }

    private void StopListening()
    {
        _bubbleHeard.End();
        _untilShowed.End();
        _touchesWatched.End();
        _untilSecond.End();
    }
}
