namespace Game.UI;

/// <summary>A preview of the board's own unit views, which perform now and then and can be turned by dragging.</summary>
public abstract class BaseUnitRenderMediator : BaseRenderMediator
{
    /// <summary>Degrees for a drag across the whole screen.</summary>
    private const float kRotationAngleCoef = 540;

    [Inject]
    protected GameManager _gameManager;

    [Inject]
    protected IInject _inject;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    private Vector3 _initialTouchPosition;
    private bool _isPressed;
    private bool _isApplyTouch;
    private float _initialTouchAngle;
    private float _unitAnimationStartTime;

    protected abstract float UnitAnimationRepeatTime { get; }

    protected abstract float ActiveUnitRotation { get; }

    public override void Show(ObjectsRenderComponent renderComponent)
    {
        base.Show(renderComponent);
        _unitAnimationStartTime = Time.RealTime + UnitAnimationRepeatTime;
        _timer.TICK.Add(OnTick);
    }

    public override void Hide()
    {
        base.Hide();
        _timer.TICK.Remove(OnTick);
    }

    protected abstract void PlayRandomUnitAnimation();

    protected abstract void UpdateUnitRotation(float angle);

    protected abstract UnitHandler[] CreateHandlers(HandlerMetadata metadata);

    protected static void SetYaw(Node node, float yaw) => node.LocalEulerAngles = node.LocalEulerAngles with { Y = yaw };

    protected void InitObjectModel(ObjectModel model, int level)
    {
        var idle = _gameManager.GetAnimationData(model, AnimationData.Idle);
        model.Set(DataType.Position, Vector3.Zero);
        model.Set(DataType.Rotation, Vector3.Zero);
        model.Set(DataType.AnimationPreviousSet, default(AnimationData));
        model.Set(DataType.AnimationSet, idle);
        model.Set(DataType.AnimationIdle, idle);
        model.Set(DataType.AnimationChooseMe, idle);
        model.Set(DataType.LevelView, level);
        model.Set(DataType.TransparentEnabled, false);
        model.Set(DataType.Materials, new MaterialsMap());
    }

    protected void PlayUnitAnimation(ObjectModel model, string name)
    {
        model.Set(DataType.AnimationPreviousSet, model.GetData<AnimationData>(DataType.AnimationSet));
        model.Set(DataType.AnimationSet, _gameManager.GetAnimationData(model, name) with { Start = TimeLineGameLogic.Time });
    }

    /// <summary>Takes the model's view from the pool and stands it on a placeholder.</summary>
    protected Exhibit Place(ObjectModel model, Node placeholder)
    {
        var view = _gamePoolManager.DequeueUnitView<UnitBehaviour>(model.PrefabName);
        view.Node.SetParent(placeholder);
        var exhibit = new Exhibit(model, view, [.. view.Metadatas.SelectMany(CreateHandlers)]);
        foreach (var handler in exhibit.Handlers)
            handler.Subscribe(model);
        return exhibit;
    }

    protected void Remove(Exhibit exhibit)
    {
        foreach (var handler in exhibit.Handlers)
            handler.Unsubscribe();
        _gamePoolManager.EnqueueUnitView(exhibit.View);
    }

    private void OnTick()
    {
        if (Time.RealTime > _unitAnimationStartTime)
        {
            _unitAnimationStartTime = Time.RealTime + UnitAnimationRepeatTime;
            PlayRandomUnitAnimation();
        }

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

    /// <summary>A model on the stage, with the pooled view that shows it.</summary>
    protected sealed record Exhibit(ObjectModel Model, UnitBehaviour View, UnitHandler[] Handlers);
}
