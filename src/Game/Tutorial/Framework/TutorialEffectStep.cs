namespace Game.Tutorial;

/// <summary>
/// A step that may show board effects for its whole life, and spoken lines with a second, more explicit line for a
/// player who taps around without doing what the first one asked.
/// </summary>
public class TutorialEffectStep : TutorialStep
{
    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private ITimer _timer;

    private TutorialCharacterInfoMediator? _mediator;
    private string _secondDescription = "";
    private CharacterAnimationType _animationType;
    private CharacterType _type;
    private bool _isTouched;
    private bool _isAccepted;
    private readonly List<EffectBehaviour> _components = new(1);

    /// <summary>Until the hinting line is fully shown.</summary>
    private readonly SerialLifetime _untilTextShowed = new();

    /// <summary>Until the bubble of the hinting line closes: the watch on the player's touches and accepts.</summary>
    private readonly SerialLifetime _whileLine = new();

    /// <summary>From the end of a touch that did not do what the line asked until the second line shows.</summary>
    private readonly SerialLifetime _untilReminder = new();

    public override void Dispose()
    {
        base.Dispose();
        StopWatch();
    }

    /// <summary>Shows a board effect from the game pool until the step ends.</summary>
    public void ShowEffect(string name)
    {
        var effect = _gamePoolManager.DequeueUnitView<EffectBehaviour>(name);
        effect.Position.PlaceAt(Vector3.Zero);
        _components.Add(effect);
    }

    public void HideEffects()
    {
        foreach (var effect in _components)
            _gamePoolManager.EnqueueUnitView(effect);

        _components.Clear();
    }

    /// <summary>
    /// Adds a spoken line that turns into <paramref name="secondDescription"/> at the next whole second after a tap that
    /// did not do what it asked, at most once, and never once the player did it.
    /// </summary>
    public void AddTutorialShowCharacterWithHintInfoAction(
        string description,
        CharacterType type,
        CharacterAnimationType animationType,
        string secondDescription
    )
    {
        // The watch begins with this line, so that the end of a line spoken before it in the step does not start it.
        AddAction(new WatchHint(this, type, animationType, secondDescription));
        AddAction(new TutorialShowCharacterInfoAction(description, type, animationType, false, false, -1));
    }

    protected override void SuccessCompleteHandler()
    {
        base.SuccessCompleteHandler();
        HideEffects();
    }

    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        HideEffects();
    }

    private void StartWatch(CharacterType type, CharacterAnimationType animationType, string secondDescription)
    {
        StopWatch();
        _isTouched = false;
        _secondDescription = secondDescription;
        _animationType = animationType;
        _type = type;
        _mediator = _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>();
        if (_mediator is null)
            return;

        _mediator.TEXT_SHOWED.Subscribe(_untilTextShowed.Current, OnTextShowed);
        _mediator.TEXT_HIDED.Subscribe(_whileLine.Current, StopWatch);
    }

    private void OnTextShowed()
    {
        _untilTextShowed.End();
        _isTouched = ScreenTouch.IsTouched;
        _isAccepted = true;
        _tutorialManager.ACCEPT_ACTION.Subscribe(_whileLine.Current, OnAccepted);
        _timer.TICK.Subscribe(_whileLine.Current, OnTick);
    }

    private void OnTick()
    {
        bool isTouched = ScreenTouch.IsTouched;
        if (isTouched == _isTouched)
            return;

        _isTouched = isTouched;
        _untilReminder.End();
        if (isTouched)
            _isAccepted = false;
        else
            _timer.ONE_SECOND_TICK.Subscribe(_untilReminder.Current, OnOneSecondTick);
    }

    private void OnOneSecondTick()
    {
        if (_isAccepted || string.IsNullOrEmpty(_secondDescription) || _mediator is not { } mediator)
            return;

        mediator.InitText(_localizationManager.Get(_secondDescription), (int)_type, false);
        mediator.StartAnimation(_animationType, true);
        mediator.Play();
        _secondDescription = "";
        _untilReminder.End();
    }

    private void OnAccepted()
    {
        _isAccepted = true;
        _untilReminder.End();
    }

    /// <summary>Ends the watch; a closed bubble ends it too, since a second line would open the bubble again.</summary>
    private void StopWatch()
    {
        _untilTextShowed.End();
        _whileLine.End();
        _untilReminder.End();
    }

    /// <summary>Starts the watch of a hinting line just before the line is spoken.</summary>
    private sealed class WatchHint(
        TutorialEffectStep step,
        CharacterType type,
        CharacterAnimationType animationType,
        string secondDescription
    ) : TutorialAction
    {
        public override bool Do()
        {
            step.StartWatch(type, animationType, secondDescription);
            return true;
        }
    }
}
