/*
 * Lights the board and reserve zones while a unit or a market card is dragged. The drag handlers
 * record just the kind of drag and its price. Update then weighs stars, room and round state anew
 * each frame, so a change during the drag shows at once. HideEffects sets the kind back to None,
 * which keeps Update idle until the next drag.
 */
namespace Game.Logics;

/// <summary>Lights the zones, the own half and the reserve, that can take what is being dragged.</summary>
public class FieldHintGameLogic : BaseHintGameLogic
{
    private const string kField = "Units_Zone_New";
    private const string kReserve = "Units_Zone_New_2";

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private MatchModeManager _matchModeManager;

    private FieldDragType _dragType;
    private int _draggedPrice;

    private enum FieldDragType
    {
        None,
        DragReserve,
        DragField,
        DragStore,
    }

    private BoardMarkers FieldEffect => field ??= new(_gamePoolManager, kField);

    private BoardMarkers ReserveEffect => field ??= new(_gamePoolManager, kReserve);

    public override void Update()
    {
        if (_dragType == FieldDragType.None)
            return;

        var (player, hud) = (_matchManager.OwnPlayer, Model.OwnPlayer.HudModel);
        var canPay = player.Stars >= _draggedPrice;
        // A unit from the field is already counted, so with 5 of 5 units its zone can stay lit,
        // while a reserve unit or a card finds no room.
        var fitsField = _dragType == FieldDragType.DragField || hud.Units < hud.UnitsMax;
        Light(FieldEffect, canPay && fitsField && _matchManager.Match.State == RoundState.Prepare);
        Light(ReserveEffect, canPay && player.Reserve.Length < _matchRecordMap.ReserveSize);
    }

    protected override void HideEffects()
    {
        _dragType = FieldDragType.None;
        FieldEffect.Hide();
        ReserveEffect.Hide();
    }

    protected override void GameUiManagerStoreItemDragged(CardDrag drag)
    {
        if (drag.FigureId == 0)
            return;

        // Later events of the same drag must not move the start, or the measured distance would
        // begin again from zero.
        if (_dragType == FieldDragType.None)
            UpdateStartDragPosition();
        (_dragType, _draggedPrice) = (FieldDragType.DragStore, _matchModeManager.GetActorSellPrice(drag.FigureId));
    }

    /// <summary>
    /// Moving an owned unit is given a price of 0, so the check of the stars does not hold it back.
    /// </summary>
    protected override void GameUiManagerUnitStartDragged(UnitPickup pickup)
    {
        UpdateStartDragPosition();
        (_dragType, _draggedPrice) = (
            ReserveHelper.IsReservePoint(pickup.From) ? FieldDragType.DragReserve : FieldDragType.DragField,
            0
        );
    }

    private void Light(BoardMarkers zone, bool isAllowed)
    {
        if (!isAllowed)
            zone.Hide();
        else if (IsDragAcceptByOffsetPosition())
            zone.ShowAt(Vector3.Zero);
    }
}
