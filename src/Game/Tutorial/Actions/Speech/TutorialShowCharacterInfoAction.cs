namespace Game.Tutorial;

/// <summary>The character speaks a localized line in the speech bubble; the line types itself out 0.4 s later.</summary>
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

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
