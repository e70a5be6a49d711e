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

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
