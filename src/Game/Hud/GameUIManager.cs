namespace Game.Managers;

/// <summary>The hub of in-match interface events, so that the HUD and the board logics need not know each other.</summary>
public class GameUIManager : Manager
{
    /// <summary>Whether to ask for confirmation.</summary>
    public event Action<bool>? LeaveClicked;

    /// <summary>The player whose board is to be shown.</summary>
    public event Action<int>? PlayerLocationClicked;

    public event Action? StoreItemStartDragged;

    /// <summary>Figure id, market slot, and whether the card is still over the strip.</summary>
    public event Action<int, int, bool>? StoreItemDragged;

    /// <summary>The place under the unit that a dragged card has become.</summary>
    public event Action<Point>? StoreUnitDragged;

    public event Action? StoreItemEndDragged;

    /// <summary>Figure id, level, and the place it is taken from.</summary>
    public event Action<int, int, Point>? UnitStartDragged;

    public event Action<Point>? UnitDragged;

    public event Action? UnitEndDragged;

    /// <summary>Figure id and market slot of a card that the player can pay for.</summary>
    public event Action<int, int>? StoreItemClicked;

    public event Action<int, int, StoreCancelReason>? StoreItemCanceled;

    public event Action? TimerChanged;

    public event Action<UIWarningType>? WarningNotified;

    public event Action<ChessRecord>? UnitInfoWithSellShowed;

    public event Action? UnitInfoHided;

    /// <summary>The animation, and the world position of what caused it.</summary>
    public event Action<GameHudTopAnimationType, Vector3>? GameHudAnimated;

    /// <summary>Whole seconds left in the phase. Every write raises <see cref="TimerChanged"/>.</summary>
    public int Timer
    {
        get;
        set
        {
            field = value;
            TimerChanged?.Invoke();
        }
    }

    public void LeaveClick(bool isShowConfirmation) => LeaveClicked?.Invoke(isShowConfirmation);

    public void PlayerLocationClick(int playerId) => PlayerLocationClicked?.Invoke(playerId);

    public void StoreItemStartDrag() => StoreItemStartDragged?.Invoke();

    public void StoreItemDrag(int id, int index, bool isOnUI) => StoreItemDragged?.Invoke(id, index, isOnUI);

    public void StoreUnitDrag(Point cell) => StoreUnitDragged?.Invoke(cell);

    public void StoreItemEndDrag() => StoreItemEndDragged?.Invoke();

    public void UnitStartDrag(int id, int level, Point cell) => UnitStartDragged?.Invoke(id, level, cell);

    public void UnitDrag(Point cell) => UnitDragged?.Invoke(cell);

    public void UnitEndDrag() => UnitEndDragged?.Invoke();

    public void StoreItemClick(int id, int index) => StoreItemClicked?.Invoke(id, index);

    public void StoreItemCancelByLimit(int id, int index) =>
        StoreItemCanceled?.Invoke(id, index, StoreCancelReason.Limit);

    public void StoreItemCancelByNoMoney(int id, int index) =>
        StoreItemCanceled?.Invoke(id, index, StoreCancelReason.NoMoney);

    public void StoreItemCancelByNoSaveUnit(int id, int index) =>
        StoreItemCanceled?.Invoke(id, index, StoreCancelReason.NoSaveUnit);

    public void NotifyWarning(UIWarningType type) => WarningNotified?.Invoke(type);

    public void UnitInfoWithSellShow(ChessRecord record) => UnitInfoWithSellShowed?.Invoke(record);

    public void UnitInfoHide() => UnitInfoHided?.Invoke();

    public void GameHudAnimation(GameHudTopAnimationType type, Vector3 position) =>
        GameHudAnimated?.Invoke(type, position);
}
