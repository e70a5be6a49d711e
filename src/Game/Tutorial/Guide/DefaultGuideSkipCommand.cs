namespace Game.Tutorial;

/// <summary>
/// Ends a pointing action with failure when the player does something else: taps or scrolls anywhere, opens a window, or the
/// match moves on. It runs on its own in the action manager. A tap on the pointed element completes its action first,
/// and that action's end ends the command. It may be made ahead, before the element is known: it is aimed at its target
/// just before it runs, and its listeners are made with it.
/// </summary>
public class DefaultGuideSkipCommand : ActionBase
{
    public const float kOffsetDuration = 2.0f;
    public const float kTouchOffsetDuration = 0.5f;

    /// <summary>The delay after a window opens or the match's state changes.</summary>
    protected const float kEventOffsetDuration = 0.1f;

    [Inject]
    protected GameStateManager _gameStateManager;

    [Inject]
    protected IWindowsManager _windowsManager;

    [Inject]
    protected ITimer _timer;

    [Inject]
    protected InputManager _inputManager;

    [Inject]
    protected UILinkStorageManager _uiLinkStorageManager;

    /// <summary>When the command completes; the largest float until it has been fired.</summary>
    private float _endTime = float.MaxValue;

    private Node? _target;
    private bool _isSuccess;
    private bool _isPressed;

    /// <summary>Before it, a target that is not active yet, or a tap, does not count.</summary>
    private float _startDetectionTime;

    // Room for the subscriptions of the command with the most of them.
    private readonly SerialLifetime _listening = new SerialLifetime().Ready(4);

    private readonly Action<GameState> _onStateChange;
    private readonly Action<WindowId, WindowData?> _onWindowOpen;
    private readonly Action _onTick;

    public DefaultGuideSkipCommand()
    {
        _onStateChange = _ => FireComplete(false, kEventOffsetDuration);
        _onWindowOpen = (_, _) => FireComplete(false, kEventOffsetDuration);
        _onTick = TimerOnTick;
    }

    /// <summary>The action that the command belongs to.</summary>
    public GuideWithArrowAction? Action { get; set; }

    private bool IsFired => _endTime < float.MaxValue;

    private bool IsTargetShown => _target.IsAlive() && _target.IsActiveInHierarchy;

    /// <summary>Ends with <see cref="RemoveListeners"/>.</summary>
    protected Lifetime Listening => _listening.Current;

    /// <summary>Gives the command the element that its action points at; before it runs.</summary>
    public virtual void Aim(Node target) => _target = target;

    public override bool Do()
    {
        _startDetectionTime = Time.Now + kOffsetDuration;
        _gameStateManager.CHANGE_STATE.Subscribe(Listening, _onStateChange);
        _windowsManager.OPEN.Subscribe(Listening, _onWindowOpen);
        _timer.TICK.Subscribe(Listening, _onTick);
        return false;
    }

    public override void Dispose() => RemoveListeners();

    /// <summary>Schedules the completion; only the first call counts, and no delay completes at once.</summary>
    public void FireComplete(bool success, float delay)
    {
        if (IsFired || IsComplete)
            return;

        _endTime = Time.Now + delay;
        _isSuccess = success;
        if (delay <= float.Epsilon)
            Complete(success);
    }

    /// <summary>
    /// A lifted finger, or a turn of the wheel: on a desktop the wheel scrolls what a finger drags on a phone, and a
    /// scroll is something else than what the hand asks for, as a drag is.
    /// </summary>
    private bool IsTouchOver(TouchPhase phase) =>
        (phase == TouchPhase.Ended && _isPressed) || _inputManager.IsWheelTurned;

    protected virtual void TimerOnTick()
    {
        var phase = _inputManager.Touch;
        if (phase == TouchPhase.Began)
            _isPressed = true;

        // The grace lasts only while the target is not yet on the screen.
        float now = Time.Now;
        if (now < _startDetectionTime && IsTargetShown)
            _startDetectionTime = 0;

        if (!IsFired)
        {
            if (!_target.IsAlive() || (!_target.IsActiveInHierarchy && now > _startDetectionTime))
                FireComplete(false, 0);
            else if (IsTouchOver(phase) && now > _startDetectionTime)
                FireComplete(false, kTouchOffsetDuration);
        }

        if (!IsComplete && now > _endTime)
            Complete(_isSuccess);
    }

    protected virtual void RemoveListeners() => _listening.End();
}
