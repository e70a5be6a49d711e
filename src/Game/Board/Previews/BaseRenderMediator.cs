namespace Game.UI;

/// <summary>
/// Puts live 3D models on a window's stage, where a drag turns them. Inject it, show it on the stage, give it its model, and hide
/// it with the window.
/// </summary>
public abstract class BaseRenderMediator
{
    /// <summary>Degrees for a drag across the whole screen.</summary>
    private const float kRotationAngleCoef = 540;

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    private ObjectsRenderComponent? _renderComponent;
    private Vector3 _initialTouchPosition;
    private bool _isPressed;
    private bool _isApplyTouch;
    private float _initialTouchAngle;
    private readonly SerialLifetime _shown = new();

    protected ObjectsRenderComponent RenderComponent =>
        _renderComponent ?? throw new InvalidOperationException($"{GetType().Name} is not shown.");

    /// <summary>The placeholder that a drag turns.</summary>
    protected abstract Node ActivePlaceholder { get; }

    /// <summary>Ends when the stage is hidden.</summary>
    protected Lifetime WhileShown => _shown.Current;

    private float ActiveUnitRotation => ActivePlaceholder.LocalEulerAngles.Y;

    public virtual void Show(ObjectsRenderComponent renderComponent)
    {
        _renderComponent = renderComponent;
        renderComponent.ResetPlaceholders();
        _timer.TICK.Subscribe(WhileShown, OnTick);
    }

    public virtual void Hide()
    {
        _renderComponent = null;
        _shown.End();
    }

    protected static void SetYaw(Node node, float yaw) =>
        node.LocalEulerAngles = node.LocalEulerAngles with { Y = yaw };

    protected virtual void OnTick()
    {
        bool isPressed = _inputManager.Touch is TouchPhase.Began or TouchPhase.Moved;
        if (isPressed && !_isPressed)
        {
            (_initialTouchPosition, _initialTouchAngle) = (_inputManager.ScreenPosition, ActiveUnitRotation);
            _isApplyTouch = _inputManager.IsTouchedByView<ObjectsRenderTouchComponent>();
        }
        else if (isPressed && _isApplyTouch)
        {
            float screenShare = (_inputManager.ScreenPosition.X - _initialTouchPosition.X) / Screen.Width;
            UpdateUnitRotation(_initialTouchAngle - screenShare * kRotationAngleCoef);
        }
        _isPressed = isPressed;
    }

    private void UpdateUnitRotation(float angle) => SetYaw(ActivePlaceholder, angle);
}
