namespace Game.Managers;

/// <summary>A market card under the finger: its figure, its market slot, and whether it is still over the strip.</summary>
public readonly record struct CardDrag(int FigureId, int Slot, bool IsOverStrip);

/// <summary>A market card that the player tapped and can pay for.</summary>
public readonly record struct CardTap(int FigureId, int Slot);

/// <summary>A purchase of a market card that did not go through, and why.</summary>
public readonly record struct CardRefusal(int FigureId, int Slot, StoreCancelReason Reason);

/// <summary>A unit that the player picked up: its figure, its level, and the place it is taken from.</summary>
public readonly record struct UnitPickup(int FigureId, int Level, Point From);

/// <summary>A HUD animation, and the world position of what caused it.</summary>
public readonly record struct HudAnimation(GameHudTopAnimationType Type, Vector3 Position);

/// <summary>A wish to leave the match, and whether the player is to be asked first.</summary>
public readonly record struct LeaveRequest(bool IsShowConfirmation);

/// <summary>The hub of in-match interface events, so that the HUD and the board logics need not know each other.</summary>
public class GameUIManager : Manager
{
    public OneListener<LeaveRequest> LeaveClicked { get; } = new();

    /// <summary>The id of the player whose board is to be shown.</summary>
    public OneListener<int> PlayerLocationClicked { get; } = new();

    public OneListener StoreItemStartDragged { get; } = new();

    public OneListener<CardDrag> StoreItemDragged { get; } = new();

    /// <summary>The place under the unit that a dragged card has become.</summary>
    public OneListener<Point> StoreUnitDragged { get; } = new();

    public OneListener StoreItemEndDragged { get; } = new();

    public OneListener<UnitPickup> UnitStartDragged { get; } = new();

    /// <summary>The place under the dragged unit.</summary>
    public OneListener<Point> UnitDragged { get; } = new();

    public OneListener UnitEndDragged { get; } = new();

    public OneListener<CardTap> StoreItemClicked { get; } = new();

    public OneListener<CardRefusal> StoreItemCanceled { get; } = new();

    public OneListener TimerChanged { get; } = new();

    public OneListener<UIWarningType> WarningNotified { get; } = new();

    public OneListener<ChessRecord> UnitInfoWithSellShowed { get; } = new();

    public OneListener UnitInfoHided { get; } = new();

    public OneListener<HudAnimation> GameHudAnimated { get; } = new();

    /// <summary>Whole seconds left in the phase. Every write raises <see cref="TimerChanged"/>.</summary>
    public int Timer
    {
        get;
        set
        {
            field = value;
            TimerChanged.Invoke();
        }
    }

    public void LeaveClick(bool isShowConfirmation) => LeaveClicked.Invoke(new LeaveRequest(isShowConfirmation));

    public void PlayerLocationClick(int playerId) => PlayerLocationClicked.Invoke(playerId);

    public void StoreItemStartDrag() => StoreItemStartDragged.Invoke();

    public void StoreItemDrag(int id, int index, bool isOnUI) =>
        StoreItemDragged.Invoke(new CardDrag(id, index, isOnUI));

    public void StoreUnitDrag(Point cell) => StoreUnitDragged.Invoke(cell);

    public void StoreItemEndDrag() => StoreItemEndDragged.Invoke();

    public void UnitStartDrag(int id, int level, Point cell) =>
        UnitStartDragged.Invoke(new UnitPickup(id, level, cell));

    public void UnitDrag(Point cell) => UnitDragged.Invoke(cell);

    public void UnitEndDrag() => UnitEndDragged.Invoke();

    public void StoreItemClick(int id, int index) => StoreItemClicked.Invoke(new CardTap(id, index));

    public void StoreItemCancelByLimit(int id, int index) => Cancel(id, index, StoreCancelReason.Limit);

    public void StoreItemCancelByNoMoney(int id, int index) => Cancel(id, index, StoreCancelReason.NoMoney);

    public void StoreItemCancelByNoSaveUnit(int id, int index) => Cancel(id, index, StoreCancelReason.NoSaveUnit);

    public void NotifyWarning(UIWarningType type) => WarningNotified.Invoke(type);

    public void UnitInfoWithSellShow(ChessRecord record) => UnitInfoWithSellShowed.Invoke(record);

    public void UnitInfoHide() => UnitInfoHided.Invoke();

    public void GameHudAnimation(GameHudTopAnimationType type, Vector3 position) =>
        GameHudAnimated.Invoke(new HudAnimation(type, position));

    private void Cancel(int id, int index, StoreCancelReason reason) =>
        StoreItemCanceled.Invoke(new CardRefusal(id, index, reason));
}
