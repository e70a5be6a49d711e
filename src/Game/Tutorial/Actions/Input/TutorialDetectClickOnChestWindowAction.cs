namespace Game.Tutorial;

/// <summary>Waits for a tap on the blocker and passes it on to the chest window; a hand shows up after 2 s.</summary>
public sealed class TutorialDetectClickOnChestWindowAction(UILinkKey key) : TutorialArrowAction(key)
{
    public const float kArrowShowTime = 2.0f;

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    private readonly SerialLifetime _untilArrowShown = new();
    private Component? _component;
    private float _time;

    public override void Dispose()
    {
        base.Dispose();
        _untilArrowShown.End();
        _component = null;
    }

    protected override void OnLinkAdded(Component? component)
    {
        _component = component;
        _time = Time.Now + kArrowShowTime;
        _untilArrowShown.End();
        _timer.ONE_SECOND_TICK.Subscribe(_untilArrowShown.Current, ShowArrowWhenDue);
        _tutorialManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, PassTouchOn);
    }

    protected override bool OnLinkExisted() => false;

    private void ShowArrowWhenDue()
    {
        if (Time.Now <= _time)
            return;

        _untilArrowShown.End();
        if (_component.IsAlive())
            CreateHand(_component, TutorialSlideArrowDirectionType.Right);
    }

    /// <summary>The window under the blocker gets the tap as a touch of its own.</summary>
    private void PassTouchOn()
    {
        if (IsComplete)
            return;

        _inputManager.ForceFireOnInputTouch();
        Complete(true);
    }
}
