/*
 * Carries a unit from touch to drop and turns the drop into at most one queued action. TryToPickUp
 * takes the unit and remembers its place in _origin, Moved touches shift it and show the occupant
 * of the hovered place at _origin, and CreateUnit decides between a move, a sale and nothing. Each
 * way out runs through ReturnUnit, which restores both figures, so the display matches the match
 * until the action is carried out. A change to the Ready state cuts short a drag that began on the
 * board.
 */
using Protocol.Packets.Match.Actions;

namespace Game.Logics;

/// <summary>Lets the player pick up an own unit and drop it: on a free place it moves, on a taken one it swaps, on the sell area it is sold.</summary>
public class UnitsMoveLogic : UnitPrepareBaseLogic, IChangePlayerLogic
{
    /// <summary>A unit further than this from its place is still on its way, and cannot be picked up.</summary>
    private const float MaxRestDistance = 0.1f;

    /// <summary>
    /// Where the held unit was picked up. It stays set after ReturnUnit, because the move and the
    /// sale are queued after that call; without a held unit it may be out of date.
    /// </summary>
    private Point _origin;
    private bool _isEnabled;

    public override void Initialize()
    {
        _isEnabled = Model.IsOwnBoardShown;
        _gameStateManager.CHANGE_STATE.Subscribe(WhileRunning, OnChangeState);
    }

    public override void Dispose()
    {
        TryToDiscardMove();
    }

    public override void Update()
    {
        if (!_isEnabled)
            return;

        // The held unit can vanish from the shown board during the drag, and no action may be
        // queued for it then.
        if (_unit is not null && !IsUnitAvailableInMap(_unit))
        {
            TryToDiscardMove();
            return;
        }

        switch (_inputManager.Touch)
        {
            case TouchPhase.Began:
                TryToPickUp(_inputManager.ScreenPosition);
                break;
            case TouchPhase.Moved when _unit is not null:
                MoveItem();
                TryToMoveOutUnit(_storedCell);
                _gameUIManager.UnitDrag(_storedCell);
                break;
            case TouchPhase.Ended:
                // This also runs when a touch ends with nothing held; CreateUnit then returns
                // false at once.
                CreateUnit(_storedCell);
                break;
        }
    }

    protected virtual bool HasUIRaycastResults(Vector3 screenPosition) =>
        _inputManager.GetRaycastResults(screenPosition).Count > 0;

    protected virtual bool IsAccessToDragUnit(ObjectModel unit, Point cell) =>
        IsPrepareState() || ReserveHelper.IsReservePoint(cell);

    protected virtual bool IsFingerupOnSell() =>
        _inputManager.GetRaycastResults(_inputManager.ScreenPosition).Exists(node => node.Tag == kUnitTag);

    protected virtual bool IsAccessToDropUnit(Point cell) => cell != _origin;

    /// <summary>
    /// The occupant is shown at the place that the held unit came from, which previews the swap.
    /// </summary>
    protected override Point? FindPlaceForOccupant(Point cell) => _origin;

    /// <summary>The unit goes back first: the board changes only through the queued action.</summary>
    protected override bool CreateUnit(Point cell)
    {
        // The drop position is read here because ReturnUnit moves the figure back to its origin,
        // and the sale's animation needs the place of the drop.
        if (_unit is not { Position: var dropPosition } unit)
            return false;

        ReturnUnit(unit);
        // The sell area is checked only when the drop is on no other valid place, so a move wins
        // over a sale.
        if (!_isInsideGrid || !IsAccessToDropUnit(cell))
        {
            if (IsFingerupOnSell())
                Sell(dropPosition);
            return false;
        }

        // With 5 of 5 units, dropping one from the reserve on an empty cell would make 6 and is
        // refused. On a taken cell one goes up and one comes down, so it stays at 5.
        if (ExceedsLimit(cell))
        {
            _gameUIManager.NotifyWarning(UIWarningType.NotEnoughtLimit);
            return false;
        }

        GameManager.AddServerCommand(
            new MoveChess
            {
                Type = ActionType.Move,
                From = _origin,
                To = cell,
            }
        );
        LogStore($"moved id {unit.Id}; from: {_origin}; to: {cell}");
        return true;
    }

    private void TryToPickUp(Vector3 finger)
    {
        if (HasUIRaycastResults(finger) || !HasUnitOnPosition(ShownObjects, finger, out var unit))
            return;

        var cell = CellHelper.GetCell(unit.Position);
        if (!IsAccessToDragUnit(unit, cell) || !IsAtRest(unit, cell))
            return;

        (_unit, _origin) = (unit, cell);
        // Keeps the grip: with the finger at (500, 300) and the unit's foot at (490, 280) the
        // offset is (10, 20). MoveItem subtracts it, so the ray starts at the foot and the unit
        // does not jump to the finger.
        _touchDelta = finger - CameraHelper.WorldCamera.WorldToScreenPoint(unit.Position);
        // As a busy unit it is no longer found as the occupant of its own cell.
        unit.IsBusy = true;
        MoveItem();
        _gameUIManager.UnitStartDrag(unit.RecordId, unit.Record.Level, cell);
    }

    private bool IsUnitAvailableInMap(ObjectModel unit) => ShownObjects.ContainsId(unit.Id);

    /// <summary>
    /// The figure must be near its place and the match must have the same unit there. Either alone
    /// could accept a unit that is passing over a cell.
    /// </summary>
    private bool IsAtRest(ObjectModel unit, Point cell) =>
        Vector3.Distance(unit.Position, CellHelper.GetPosition(cell)) <= MaxRestDistance
        && Model.CurrentPlayer.ServerPlayer.GetIdAtPosition(cell) == unit.Id;

    /// <summary>A swap between reserve and board is allowed at the limit.</summary>
    private bool ExceedsLimit(Point cell) =>
        OwnHud.Units >= OwnHud.UnitsMax
        && ReserveHelper.IsReservePoint(_origin)
        && !ReserveHelper.IsReservePoint(cell)
        && _matchManager.OwnPlayer.FindChessAtPosition(cell) is null;

    private void Sell(Vector3 dropPosition)
    {
        _gameUIManager.GameHudAnimation(GameHudTopAnimationType.SellUnit, dropPosition);
        GameManager.AddServerCommand(new RemoveChess { Type = ActionType.Remove, Position = _origin });
    }

    private void OnChangeState(GameState state)
    {
        if (state != GameState.Ready)
            return;

        // A unit from the reserve stays in the hand, but may no longer be dropped on the board.
        if (ReserveHelper.IsReservePoint(_origin))
        {
            // The occupant goes back first. MoveItem then reads the place under the new state, so
            // a board cell hovered until now no longer counts as a target. With nothing held,
            // neither call moves a figure.
            TryToReturnReplacedUnit();
            MoveItem();
        }
        else
        {
            TryToDiscardMove();
        }
    }

    private void TryToDiscardMove()
    {
        if (_unit is not { } unit)
            return;

        ReturnUnit(unit);
        LogStore($"return unit id {unit.Id}; cell: {_origin}");
    }

    /// <summary>
    /// _unit is cleared first, which marks the drag as over. Clearing IsBusy lets the searches find
    /// the unit again, and the pushed occupant returns last.
    /// </summary>
    private void ReturnUnit(ObjectModel unit)
    {
        _unit = null;
        unit.Position = CellHelper.GetPosition(_origin);
        unit.IsBusy = false;
        _gameUIManager.UnitEndDrag();
        TryToReturnReplacedUnit();
    }
}
