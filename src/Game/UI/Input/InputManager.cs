namespace Game.Managers;

/// <summary>
/// The one place through which screens and match logics read the player's finger: as polled state, as events, and as
/// hit tests against the interface. The tutorial can drive phase and position itself.
/// </summary>
public sealed class InputManager : Manager
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private IUILayers _uiLayers;

    private TouchPhase _touch = TouchPhase.Canceled;
    private int _revision;

    /// <summary>The pointer went down; listeners usually ask <see cref="IsTouchedByView{T}"/> where.</summary>
    public PolledEvent ON_INPUT_TOUCH_BY_VIEW => field ??= new(_timer, () => IsActive && Input.PointerWentDown);

    public PolledEvent ON_INPUT_TOUCH => field ??= new(_timer, () => IsActive && Input.PointerWentDown);

    /// <summary>Fires in every frame in which the pointer is held.</summary>
    public PolledEvent ON_INPUT_PRESS => field ??= new(_timer, () => IsPressed);

    public PolledEvent ON_INPUT_UP => field ??= new(_timer, () => IsActive && Input.PointerWentUp);

    public bool IsActive { get; set; } = true;

    public bool IsOverridePosition { get; set; }

    public Vector3 OverridePosition { get; set; }

    public TouchPhase OverrideTouch { get; set; } = TouchPhase.Began;

    public bool IsPressed => IsActive && Input.IsPointerHeld;

    /// <summary>Whether the wheel turned in this frame.</summary>
    public bool IsWheelTurned => IsActive && Input.Wheel != 0;

    public Vector3 ScreenPosition => IsOverridePosition ? OverridePosition : Input.PointerPosition.WithZ();

    /// <summary>Began, Moved, Ended, and Canceled at rest. It moves on at most once a frame, and only when it is read.</summary>
    public TouchPhase Touch
    {
        get
        {
            if (IsOverridePosition)
                return OverrideTouch;

            if (_revision != Time.FrameCount)
                (_revision, _touch) = (Time.FrameCount, NextPhase());

            return _touch;
        }
    }

    public void ForceFireOnInputTouch() => ON_INPUT_TOUCH.Invoke();

    /// <summary>The interface's nodes under a screen position, the topmost first.</summary>
    public List<Node> GetRaycastResults(Vector3 position) => EventSystem.Raycast(position.XY());

    /// <summary>Whether the real pointer is over a view of this class, covered or not.</summary>
    public bool IsTouchedByView<T>()
        where T : class => EventSystem.Raycast(Input.PointerPosition).Exists(hit => hit.GetInParents<T>() is not null);

    public void Block() => SetTouchable(false);

    public void Unblock() => SetTouchable(true);

    private void SetTouchable(bool value) =>
        _uiLayers.GetLayer(UILayer.ROOT).Get<CanvasGroup>()?.BlocksRaycasts = value;

    private TouchPhase NextPhase() =>
        (IsPressed, WasPressed: _touch is TouchPhase.Began or TouchPhase.Moved) switch
        {
            (true, false) => TouchPhase.Began,
            (true, true) => TouchPhase.Moved,
            (false, true) => TouchPhase.Ended,
            (false, false) => TouchPhase.Canceled,
        };
}
