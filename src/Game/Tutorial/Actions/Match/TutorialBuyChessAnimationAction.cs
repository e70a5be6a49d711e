namespace Game.Tutorial;

/// <summary>
/// A scripted touch drags the market card of a slot onto a board cell, and then the card is clicked. The drag moves on
/// real time, so its speed depends neither on the frame rate nor on the game's time scale.
/// </summary>
public sealed class TutorialBuyChessAnimationAction(int marketSlotIndex, Point targetPoint)
    : TutorialWaitForExistKey(UILinkKey.StorePanelView)
{
    public const float kAnimationTime = 1.5f;

    /// <summary>How long the card is given to land after its click.</summary>
    private const float LandingTime = 1;

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    private readonly int _marketSlotIndex = marketSlotIndex;
    private readonly Point _targetPoint = targetPoint;
    private readonly SerialLifetime _animating = new();
    private StorePanelView? _storePanelView;
    private Vector2 _startPosition;
    private Vector2 _endPosition;
    private TutorialBuyChessAnimationState _state;

    /// <summary>Real time since start-up.</summary>
    private float _time;

    private StorePanelItemView Item => _storePanelView!.Items[_marketSlotIndex];

    public override void Dispose()
    {
        base.Dispose();
        _animating.End();
        if (_storePanelView is { } storePanel)
            LetGo(storePanel);
        _inputManager.IsOverridePosition = false;
        _storePanelView = null;
    }

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not StorePanelView storePanel || _marketSlotIndex >= storePanel.Items.Count)
            return;

        _storePanelView = storePanel;
        _state = TutorialBuyChessAnimationState.None;
        _startPosition = UiSpace.WorldToScreen(Item.Node.Position);
        _endPosition = CameraHelper.WorldCamera.WorldToScreenPoint(CellHelper.GetPosition(_targetPoint)).XY();
        // The finger is not down until the drag starts on the next tick.
        Touch(TouchPhase.Canceled, _startPosition);
        _inputManager.IsOverridePosition = true;
        _animating.End();
        _timer.TICK.Subscribe(_animating.Current, Animate);
        Animate();
    }

    protected override bool OnLinkExisted() => false;

    private void Animate()
    {
        if (_storePanelView is not { } storePanel)
            return;

        switch (_state)
        {
            case TutorialBuyChessAnimationState.None:
                _state = TutorialBuyChessAnimationState.StartAnimation;
                break;
            case TutorialBuyChessAnimationState.StartAnimation:
                _time = Time.RealTime + kAnimationTime;
                Item.FireItemPress();
                Touch(TouchPhase.Began, _startPosition);
                storePanel.ScrollRect.FireOnBeginDrag();
                _state = TutorialBuyChessAnimationState.MoveAnimation;
                Move(storePanel);
                break;
            case TutorialBuyChessAnimationState.MoveAnimation:
                Move(storePanel);
                break;
            case TutorialBuyChessAnimationState.EndAnimation:
                Touch(TouchPhase.Ended, _endPosition);
                storePanel.ScrollRect.FireOnEndDrag();
                SetCardAlpha(0);
                _state = TutorialBuyChessAnimationState.BuyChess;
                break;
            case TutorialBuyChessAnimationState.BuyChess:
                SetCardAlpha(1);
                _inputManager.IsOverridePosition = false;
                Item.FireItemPress();
                Item.FireItemClick();
                _time = Time.RealTime + LandingTime;
                _state = TutorialBuyChessAnimationState.Waiting;
                break;
            case TutorialBuyChessAnimationState.Waiting when Time.RealTime > _time:
                _state = TutorialBuyChessAnimationState.Finished;
                _tutorialManager.FireAcceptAction();
                Complete(true);
                break;
        }
    }

    private void Move(StorePanelView storePanel)
    {
        float remaining = _time - Time.RealTime;
        bool isThere = remaining <= 0;
        var position = isThere
            ? _endPosition
            : _startPosition + (_endPosition - _startPosition) * (1 - remaining / kAnimationTime);
        Touch(TouchPhase.Moved, position);
        storePanel.ScrollRect.FireOnDrag();
        if (isThere)
            _state = TutorialBuyChessAnimationState.EndAnimation;
    }

    /// <summary>
    /// A drag that is cut short goes back to the strip, as a finger does that returns there, so nothing is bought and the
    /// card is not left in the air; a card hidden for its purchase shows again.
    /// </summary>
    private void LetGo(StorePanelView storePanel)
    {
        if (_state is TutorialBuyChessAnimationState.MoveAnimation or TutorialBuyChessAnimationState.EndAnimation)
        {
            Touch(TouchPhase.Moved, _startPosition);
            storePanel.ScrollRect.FireOnDrag();
            storePanel.ScrollRect.FireOnEndDrag();
        }
        else if (_state == TutorialBuyChessAnimationState.BuyChess)
            SetCardAlpha(1);
    }

    private void Touch(TouchPhase phase, Vector2 position)
    {
        _inputManager.OverrideTouch = phase;
        _inputManager.OverridePosition = position.WithZ();
    }

    private void SetCardAlpha(float alpha)
    {
        if (Item.CardPanel.Get<CanvasGroup>() is { } group)
            group.Alpha = alpha;
    }
}
