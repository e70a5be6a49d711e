namespace Game.Tutorial;

/// <summary>The character speaks and a hand shows what to do; after a tap elsewhere the bubble reminds the player once.</summary>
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

    public override void Dispose() => throw new NotImplementedException();

    protected void AddGuideShowCharacterWithHintInfoAction(
        string description,
        CharacterType type,
        CharacterAnimationType animationType,
        string secondDescription
    ) => throw new NotImplementedException();
}
