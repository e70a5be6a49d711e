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
    private readonly List<Component> _components = new(1);

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>Shows a board effect from the game pool until the step ends.</summary>
    public void ShowEffect(string name) => throw new NotImplementedException();

    public void HideEffects() => throw new NotImplementedException();

    /// <summary>Adds a spoken line that turns into <paramref name="secondDescription"/> after a tap that did not do what it asked.</summary>
    public void AddTutorialShowCharacterWithHintInfoAction(
        string description,
        CharacterType type,
        CharacterAnimationType animationType,
        string secondDescription
    ) => throw new NotImplementedException();

    protected override void SuccessCompleteHandler() => throw new NotImplementedException();

    protected override void CancelCompleteHandler() => throw new NotImplementedException();
}
