namespace Game.Tutorial;

/// <summary>
/// Ends a pointing action with failure when the player does something else: taps, opens a window, or the match moves
/// on. It runs on its own in the action manager.
/// </summary>
public class DefaultGuideSkipCommand(Node target) : ActionBase
{
    public const float kOffsetDuration = 2.0f;
    public const float kTouchOffsetDuration = 0.5f;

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

    protected readonly Node _target = target;
    private bool _isSuccess;
    private bool _isPressed;
    private float _startDetectionTime;

    /// <summary>The action that the command belongs to.</summary>
    public GuideWithArrowAction? Action { get; set; }

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>Schedules the completion; only the first call counts.</summary>
    public void FireComplete(bool success, float delay) => throw new NotImplementedException();

    protected virtual void TimerOnTick() => throw new NotImplementedException();

    protected virtual void RemoveListeners() => throw new NotImplementedException();
}
