namespace Game.UI;

/// <summary>
/// Puts live 3D models on a window's stage, where a drag turns them. A window owns it for one showing with the stage as
/// its view, gives it its model, and it hides with the window.
/// </summary>
public abstract class BaseRenderMediator : MediatorBase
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

    protected ObjectsRenderComponent RenderComponent =>
        _renderComponent ?? throw new InvalidOperationException($"{GetType().Name} is not shown.");

    /// <summary>The placeholder that a drag turns.</summary>
    protected abstract Node? ActivePlaceholder { get; }

    private float ActiveUnitRotation => ActivePlaceholder?.LocalEulerAngles.Y ?? 0;

    /// <summary>The stage is its view.</summary>
    public override void Mediate(object view)
    {
        base.Mediate(view);
        _renderComponent = (ObjectsRenderComponent)view;
    }

    /// <summary>Keeps the stage, and shows it there.</summary>
    public void Show(ObjectsRenderComponent renderComponent)
    {
        Mediate(renderComponent);
        Show();
    }

    protected override bool CanShow => _renderComponent is not null;

    protected override void OnShow()
    {
        RenderComponent.ResetPlaceholders();
        _timer.TICK.Subscribe(WhileShown, OnTick);
    }

    protected override void OnHide() => _renderComponent = null;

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

    private void UpdateUnitRotation(float angle)
    {
        if (ActivePlaceholder is { } placeholder)
            SetYaw(placeholder, angle);
    }
}
