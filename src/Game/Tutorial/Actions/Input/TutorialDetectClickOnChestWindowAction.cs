namespace Game.Tutorial;

/// <summary>Waits for a tap on the blocker and passes it on to the chest window; a hand shows up after 2 s.</summary>
public sealed class TutorialDetectClickOnChestWindowAction(UILinkKey key) : TutorialArrowAction(key)
{
    public const float kArrowShowTime = 2.0f;

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    private Component? _component;
    private float _time;

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected override bool OnLinkExisted() => throw new NotImplementedException();
}
