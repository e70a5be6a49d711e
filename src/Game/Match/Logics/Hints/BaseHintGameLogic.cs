/*
 * Turns the drag events of the UI manager into overridable handlers, so that a derived hint
 * handles just the drags that concern it. Initialize subscribes the handlers for as long as the
 * logic runs. By default the end of a drag leads to HideEffects, and so does Dispose, so
 * HideEffects must cope with nothing being shown. A derived class calls UpdateStartDragPosition as
 * a drag begins and IsDragAcceptByOffsetPosition afterwards, to tell a drag from a tap.
 */
namespace Game.Logics;

/// <summary>The base of the hints that follow the drag of a market card or a unit.</summary>
public abstract class BaseHintGameLogic : GameLogic
{
    private const float kMinDragDistance = 0.3f;
    private const float kCameraZDistance = -12;

    [Inject]
    protected GamePoolManager _gamePoolManager;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private GameUIManager _gameUiManager;

    private Vector3 _dragStartPosition;

    private Vector3 FingerPosition =>
        CameraHelper.WorldCamera.ScreenToWorldPoint(_inputManager.ScreenPosition with { Z = kCameraZDistance });

    public override void Initialize()
    {
        _gameUiManager.StoreItemDragged.Subscribe(WhileRunning, GameUiManagerStoreItemDragged);
        _gameUiManager.StoreUnitDragged.Subscribe(WhileRunning, GameUiManagerStoreUnitDragged);
        _gameUiManager.StoreItemEndDragged.Subscribe(WhileRunning, GameUiManagerStoreItemEndDragged);
        _gameUiManager.UnitStartDragged.Subscribe(WhileRunning, GameUiManagerUnitStartDragged);
        _gameUiManager.UnitDragged.Subscribe(WhileRunning, GameUiManagerOnUnitDragged);
        _gameUiManager.UnitEndDragged.Subscribe(WhileRunning, GameUiManagerUnitEndDragged);
    }

    /// <summary>
    /// The subscriptions end with WhileRunning, so the effects are what is left to clear here.
    /// </summary>
    public override void Dispose() => HideEffects();

    protected abstract void HideEffects();

    protected virtual void GameUiManagerStoreItemDragged(CardDrag drag) { }

    protected virtual void GameUiManagerStoreUnitDragged(Point cell) { }

    protected virtual void GameUiManagerStoreItemEndDragged() => HideEffects();

    protected virtual void GameUiManagerUnitStartDragged(UnitPickup pickup) { }

    protected virtual void GameUiManagerOnUnitDragged(Point cell) { }

    protected virtual void GameUiManagerUnitEndDragged() => HideEffects();

    /// <summary>
    /// The position outlives a drag, so without this call at the start of the next one the distance
    /// would be measured from where an earlier drag began.
    /// </summary>
    protected void UpdateStartDragPosition() => _dragStartPosition = FingerPosition;

    /// <summary>Whether the finger has moved far enough for its touch to be no tap.</summary>
    protected bool IsDragAcceptByOffsetPosition() =>
        Vector3.Distance(FingerPosition, _dragStartPosition) > kMinDragDistance;
}
