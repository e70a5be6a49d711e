/*
 * Turns taps and drags of market cards into queued purchases. A tap goes from ItemClicked straight
 * to CreateUnitCommand with the first free place. A drag creates a preview in BeginDrag, moves it
 * in Hover on each Moved touch, and ends in Release, which picks a place and reaches
 * CreateUnitCommand through CreateUnit. During a drag, _unit holds the preview, _storedCell the
 * hovered place, and Replaced a unit that is shown elsewhere to make room. That push is only a
 * display until a purchase queues it as a real move, so every end of a drag must put the unit
 * back.
 */
using Protocol.Packets.Match.Actions;

namespace Game.Logics;

/// <summary>
/// Buys units from the market: it shows a dragged card as a unit under the finger, decides where a purchase goes, and
/// queues its actions with the merges that it completes.
/// </summary>
public class StoreGameLogic : UnitPrepareBaseLogic, IChangePlayerLogic
{
    private const byte kOurTeamId = 0;
    private const int kStoreUnitLevel = 1;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private IAudioManager _audioManager;

    /// <summary>
    /// The card's id and market slot, set in BeginDrag. They outlive the preview, because Release
    /// destroys _unit first and still needs both to buy or to cancel.
    /// </summary>
    private int _storedId;
    private int _storedIndex;

    /// <summary>Whether a card has been dragged onto the board.</summary>
    private bool IsItemStored => _unit is not null;

    /// <summary>
    /// While actions wait in the queue, neither a tap nor a drop adds another purchase.
    /// </summary>
    private bool HasQueuedActions => Model.OwnPlayer.ServerActions.Count > 0;

    /// <summary>
    /// Cells go through IsOccupied, which counts a pushed unit at its new place; reserve slots are
    /// looked up in the match directly.
    /// </summary>
    private FreePlaces Places =>
        new(
            _matchModeManager.Rules,
            place => ReserveHelper.IsReservePoint(place) ? HasUnitAtReserve(place) : IsOccupied(place)
        );

    public override void Initialize()
    {
        _storedCell = CellHelper.kOutOfGridPoint;
        // On another player's board nothing is subscribed, so no drag can start and Update returns
        // at once.
        if (!Model.IsOwnBoardShown)
            return;

        _marketManager.MARKET_RECIEVED.Subscribe(WhileRunning, MarketManagerOnMarketRecieved);
        _matchManager.PLAYER_CHANGED.Subscribe(WhileRunning, CheckOnPlayerDie);
        _gameUIManager.StoreItemDragged.Subscribe(WhileRunning, ItemDragged);
        _gameUIManager.StoreItemClicked.Subscribe(WhileRunning, ItemClicked);
    }

    public override void Dispose()
    {
        EndDrag();
    }

    public override void Update()
    {
        if (!IsItemStored)
            return;

        if (_inputManager.Touch == TouchPhase.Moved)
            Hover();
        else if (_inputManager.Touch == TouchPhase.Ended)
            Release();
    }

    protected virtual bool IsClickedEnabled() => true;

    /// <summary>The market panel reports only taps that the player can pay for.</summary>
    protected virtual void ItemClicked(CardTap tap)
    {
        var (id, index) = tap;
        if (!IsClickedEnabled() || id == 0 || IsItemStored || HasQueuedActions)
            return;

        // The merge is tried first, since it is the one purchase that needs no free place.
        // Otherwise the board comes before the reserve, if the phase and the unit limit allow it.
        if (HasMatchWhenOverLimit(id, OwnHud, out var overflow))
            CreateUnitCommand(id, index, overflow);
        else if ((IsBoardOpen() ? Places.FirstCell() : Places.FirstSlot()) is { } place)
            CreateUnitCommand(id, index, place);
        else
            NoFreeSpaceForUnit(id, index);
    }

    /// <summary>A purchase that finds no room may still go ahead, onto the overflow slot, when it merges at once.</summary>
    protected virtual bool HasMatchWhenOverLimit(int id, GamePlayerHudModel hudModel, out Point cell)
    {
        var rules = _matchModeManager.Rules;
        cell = rules.OverflowSlot;
        // The board counts as room only in the prepare phase. With 5 of 5 units and a full reserve
        // there is no room, and the purchase then depends on CompletesMerge alone. The cell is set
        // in either case but is meaningful only when the result is true.
        var hasRoom = (hudModel.Units < hudModel.UnitsMax && IsPrepareState()) || IsReserveOpen();
        return !hasRoom && rules.CompletesMerge(_matchManager.Match.State, _matchManager.OwnPlayer, id);
    }

    protected virtual void CreateUnitCommand(int id, int marketId, Point cell)
    {
        // The push becomes a real move, queued ahead of the purchase so that the hovered place is
        // empty when the unit is bought. Replaced must therefore still be set when this runs.
        if (Replaced is { } pushed)
        {
            GameManager.AddServerCommand(
                new MoveChess
                {
                    Type = ActionType.Move,
                    From = pushed.SourceCell,
                    To = pushed.TargetCell,
                }
            );
            LogStore($"moved id {pushed.Unit.Id}; from: {pushed.SourceCell}; to: {pushed.TargetCell}");

            // The merge must see the pushed unit at its new place.
            GameManager.SnapshotValidate(_matchManager.Match);
        }

        // The plan is made from the match state after the push. It may hold removals and a merge
        // besides the purchase, and its steps are queued in the order given.
        var steps = _matchModeManager.Rules.PlanPurchase(
            _matchManager.Match.State,
            _matchManager.OwnPlayer,
            id,
            marketId,
            cell
        );
        foreach (var step in steps)
        {
            GameManager.AddServerCommand(step);
            LogStep(step);
        }

        EmptyMarketSlot(id, marketId);
    }

    protected override bool CreateUnit(Point cell)
    {
        // _storedCell may keep an old place when the ray hits nothing, so _isInsideGrid decides
        // whether the drop counts. A false result makes Release cancel the card.
        if (!_isInsideGrid || HasQueuedActions)
            return false;

        if (FindPlaceNear(cell) is not { } place)
        {
            NoFreeSpaceForUnit(_storedId, _storedIndex);
            return false;
        }

        CreateUnitCommand(_storedId, _storedIndex, place);
        return true;
    }

    /// <summary>
    /// TryToMoveOutUnit puts an earlier pushed unit back before it asks, so the counts here are
    /// those without a push. Null leaves the occupant where it is.
    /// </summary>
    protected override Point? FindPlaceForOccupant(Point cell) =>
        IsReserveOpen() ? Places.FirstSlot()
        : IsBoardOpen() ? Places.SpiralCell(cell)
        : null;

    /// <summary>Asks the match, not the board: a unit may still be jumping to its place. One pushed aside counts at its new place.</summary>
    private bool IsOccupied(Point cell) =>
        cell == Replaced?.TargetCell
        || (cell != Replaced?.SourceCell && _matchManager.OwnPlayer.FindChessAtPosition(cell) is not null);

    /// <summary>Counting the move of a unit that is pushed aside, like <see cref="IsReserveOpen"/>.</summary>
    private bool IsBoardOpen() => IsPrepareState() && OwnHud.Units + (Replaced?.BoardChange ?? 0) < OwnHud.UnitsMax;

    /// <summary>
    /// BoardChange is 1 when a unit is pushed from the reserve to the board. A full reserve of 9
    /// then counts as 9 - 1 = 8 and is open again; a push the other way adds one instead.
    /// </summary>
    private bool IsReserveOpen() =>
        _matchManager.OwnPlayer.Reserve.Length - (Replaced?.BoardChange ?? 0) < _matchRecordMap.ReserveSize;

    private bool HasEnoughGoldForUnit(int id) =>
        _matchManager.OwnPlayer.Stars >= _matchModeManager.GetActorSellPrice(id);

    /// <summary>
    /// The stored id and slot belong to the market before this one, so the drag cannot go on.
    /// </summary>
    private void MarketManagerOnMarketRecieved(Market market) => EndDrag();

    /// <summary>
    /// The event's player is not looked at: a change of any player leads to a check of the own
    /// health.
    /// </summary>
    private void CheckOnPlayerDie(MatchPlayer player)
    {
        if (_matchManager.OwnPlayer.Hp <= 0)
            EndDrag();
    }

    private void ItemDragged(CardDrag drag)
    {
        // Back over the strip the preview goes away, and a later drag event off the strip can
        // create it anew. Id 0 starts nothing.
        if (drag.IsOverStrip)
            EndDrag();
        else if (drag.FigureId != 0 && !IsItemStored)
            BeginDrag(drag.FigureId, drag.Slot);
    }

    private void BeginDrag(int id, int index)
    {
        (_storedId, _storedIndex, _unit) = (id, index, CreateItem(id));
        // This class leaves _touchDelta at zero, so the preview sits under the finger itself. It
        // is placed before the interface is told the cell.
        MoveItem();
        _gameUIManager.StoreUnitDrag(_storedCell);
    }

    /// <summary>The preview of a card. Like every unit outside a fight, it faces the player.</summary>
    private ObjectModel CreateItem(int id)
    {
        // A negative id keeps it apart from the objects of the bind script.
        var board = Model.OwnPlayer;
        // ~Count equals -Count - 1: no objects give -1 and 12 give -13, so the id is negative even
        // on an empty board.
        var preview = GameManager.Create(
            board.PlayerId,
            ~board.ObjectsMap.Count,
            ChessRecord.GetID(id, kStoreUnitLevel),
            kOurTeamId
        );
        // Busy units are skipped by the searches for units on the board, so the preview is not
        // taken for the occupant of the cell that it hovers over.
        preview.IsBusy = true;
        preview.Set(DataType.Rotation, new Vector3(0, 180, 0));
        return preview;
    }

    private void Hover()
    {
        // A push onto the board, or from it, lapses with the prepare phase.
        if (!IsPrepareState() && Replaced?.BoardChange != 0)
            TryToReturnReplacedUnit();

        // MoveItem has to come first, because it sets the _storedCell that the next two calls use.
        MoveItem();
        TryToMoveOutUnit(_storedCell);
        _gameUIManager.StoreUnitDrag(_storedCell);
    }

    private void Release()
    {
        // The phase may have changed since the last movement. Hovering once more drops a push that
        // is no longer allowed and reads the place again under the current phase.
        if (!IsPrepareState())
            Hover();

        TryToEnqueueUnitView();
        if (_isInsideGrid && !HasEnoughGoldForUnit(_storedId))
            NoMoneyForUnit(_storedId, _storedIndex);
        else if (ChooseDropPlace() is not { } place)
            NoFreeSpaceForUnit(_storedId, _storedIndex);
        else if (!CreateUnit(place))
            _gameUIManager.StoreItemCancelByNoSaveUnit(_storedId, _storedIndex);

        // This comes last because CreateUnitCommand and the counts of free places read Replaced.
        // The figure returns to its source cell even after a purchase; the queued move is what
        // changes the match.
        TryToReturnReplacedUnit();
    }

    /// <summary>The hovered place, or the first free one of the other zone when the hovered zone is full.</summary>
    private Point? ChooseDropPlace()
    {
        // With a push there is room already, so the overflow slot is considered only without one.
        if (_isInsideGrid && Replaced is null && HasMatchWhenOverLimit(_storedId, OwnHud, out var overflow))
            return overflow;

        // Suppose 4 of 5 units on the board, a full reserve of 9, and a slot's occupant pushed to
        // the board. The board then counts 5 and is closed, the reserve counts 8 and is open, and
        // the hovered slot is kept. An out-of-grid point may also come out here, which CreateUnit
        // refuses.
        return (IsBoardOpen(), IsReserveOpen(), IsOnSlot: ReserveHelper.IsReservePoint(_storedCell)) switch
        {
            (false, false, _) => null,
            (false, true, IsOnSlot: false) => Places.FirstSlot(),
            (true, false, IsOnSlot: true) => Places.FirstCell(),
            _ => _storedCell,
        };
    }

    private Point? FindPlaceNear(Point cell)
    {
        // A free place is taken as it is. Otherwise the search stays in the same zone first and
        // then tries the other, with board cells offered only in the prepare phase.
        if (!IsOccupied(cell))
            return cell;
        if (ReserveHelper.IsReservePoint(cell))
            return Places.NearestSlot(cell) ?? (IsPrepareState() ? Places.NearestCell(cell) : null);

        return IsPrepareState() ? Places.NearestCell(cell) ?? Places.NearestSlot(cell) : null;
    }

    /// <summary>
    /// Ends a drag without buying. Both steps do nothing when there is no push or preview, so this
    /// may be called at any time.
    /// </summary>
    private void EndDrag()
    {
        TryToReturnReplacedUnit();
        TryToEnqueueUnitView();
    }

    private void TryToEnqueueUnitView()
    {
        if (_unit is not null)
            GameManager.Destroy(Model.OwnPlayer.PlayerId, _unit.Id);
        _unit = null;
    }

    private void EmptyMarketSlot(int id, int marketId)
    {
        // Id and position must both match, since the same figure can be on offer in several slots.
        // If none matches, the market stays as it is.
        if (
            Model.GameMarketModel.ChessList.Find(slot => slot.InfoCurrent?.Id == id && slot.MarketPosition == marketId)
            is not { } bought
        )
            return;

        bought.Locked = bought.CardPanelPositionLocked = false;
        bought.InfoCurrent = new GameMarketItemInfoModel();
        // Listeners are told only after the locks and the content have been reset.
        bought.SetChanged();
    }

    private void NoMoneyForUnit(int id, int index)
    {
        _audioManager.PlaySingle("no_money");
        _gameUIManager.NotifyWarning(UIWarningType.NotEnoughtStars);
        _gameUIManager.StoreItemCancelByNoMoney(id, index);
    }

    private void NoFreeSpaceForUnit(int id, int index)
    {
        _gameUIManager.NotifyWarning(UIWarningType.NotEnoughtLimit);
        _gameUIManager.StoreItemCancelByLimit(id, index);
    }

    private void LogStep(MatchAction step) =>
        LogStore(
            step switch
            {
                BuyChess buy => $"created id {buy.ID}; cell: {buy.Position} {GetType().Name}",
                RemoveChess removal => $"remove for merge; cell: {removal.Position}",
                MergeChess merge => $"merge id {merge.Id}; cell: {merge.Position}",
                _ => $"{step.Type}",
            }
        );
}
