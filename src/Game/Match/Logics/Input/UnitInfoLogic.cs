/*
 * Selects the unit under a new touch and shows its details when the touch ends without straying.
 * The selection lives in Model.SelectedUnit, where other logics can see it, so it is cleared on
 * release, on a long movement, on entering the prepare phase and on disposal. At the release the
 * menu data is put together from the unit's record, its stats and the effects of the player who
 * owns it.
 */
namespace Game.Logics;

/// <summary>Opens the bubble of a unit that the player taps without dragging it, on whichever board is shown.</summary>
public class UnitInfoLogic : UnitBaseLogic, IChangePlayerLogic
{
    private const float kInfoMenuDeltaY = 1;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private ElementsManager _elementsManager;

    [Inject]
    private GameUIManager _gameUIManager;

    /// <summary>
    /// Set together with SelectedUnit. Without a selection it may be left from an earlier touch,
    /// which does no harm, as it can then only lead to clearing what is already null.
    /// </summary>
    private Vector3 _startTouchPosition;

    public override void Initialize() => _gameStateManager.CHANGE_STATE.Subscribe(WhileRunning, OnChangeState);

    public override void Dispose()
    {
        Model.SelectedUnit = null;
    }

    public override void Update()
    {
        var finger = _inputManager.ScreenPosition;
        switch (_inputManager.Touch)
        {
            // Interface under the finger takes precedence, so a touch on a panel does not select
            // the unit behind it.
            case TouchPhase.Began
                when GetRaycastResults(finger).Count == 0 && HasUnitOnPosition(ShownObjects, finger, out var touched):
                Model.SelectedUnit = touched;
                _startTouchPosition = finger;
                break;
            case TouchPhase.Moved when IsTooFarForTap(_startTouchPosition, finger):
                Model.SelectedUnit = null;
                break;
            case TouchPhase.Ended when Model.SelectedUnit is { } unit:
                TryToShowMenuOnMousePosition(unit);
                Model.SelectedUnit = null;
                break;
        }
    }

    protected virtual List<Node> GetRaycastResults(Vector3 screenPosition) =>
        _inputManager.GetRaycastResults(screenPosition);

    private void OnChangeState(GameState state)
    {
        if (state == GameState.Prepare)
            Model.SelectedUnit = null;
    }

    private void TryToShowMenuOnMousePosition(ObjectModel unit)
    {
        // Only living units can be selected, but one may die between touch and release.
        if (!unit.IsAlive)
            return;

        // The bubble is anchored to the middle of the cell, not to the figure, which may stand off
        // it.
        var cell = CellHelper.GetCell(unit.Position);
        var anchor = CameraHelper.ConvertToWorldObjectPosition(
            CellHelper.GetPosition(cell) + Vector3.UnitY * kInfoMenuDeltaY
        );
        ShowUnitMenu(unit, anchor with { Z = 0 }, cell);
    }

    private void ShowUnitMenu(ObjectModel unit, Vector3 position, Point cell)
    {
        // In a fight a unit in the reserve can still be sold, but one on the board cannot. On
        // another player's board nothing can.
        var canSell = Model.IsOwnBoardShown && (IsPrepareState() || ReserveHelper.IsReservePoint(cell));
        var ultimate = _fightRecordMap.FindUltimate(unit.Record.UltimateId);
        var stats = unit.GetData<Stats>(DataType.Stats);
        // The buffs are calculated before the stats are handed to the menu.
        foreach (var stat in stats.Buffs)
            stat.Calculate();

        var data = new UnitInfoMenuData(
            unit.Record,
            stats,
            ultimate,
            GetEffects(unit),
            unit.RecordId,
            position,
            cell,
            canSell,
            unit.CardLevel,
            UnitInfoMenuPositionDeltaType.Battle,
            false
        );
        _menuManager.Show(MenuId.UnitInfoMenu, data);
        if (canSell)
            _gameUIManager.UnitInfoWithSellShow(unit.Record);
    }

    private List<UnitInfoEffectData> GetEffects(ObjectModel unit)
    {
        // The shown board can hold units of two players. A side other than 0 means the opposing
        // hero, and the elements must be counted from that player's actors, not from those of the
        // board's owner.
        var side = unit.GetData<byte>(DataType.Side);
        var owner = _matchManager.GetPlayer(GameManager.HeroById(Model.CurrentPlayer.PlayerId, isTarget: side != 0).Id);
        var elements = _elementsManager.GetElementsForActor(owner.Actors, unit.RecordId).Values;
        List<UnitInfoEffectData> effects =
        [
            .. elements.Select(element => new UnitInfoEffectData(element.Info, element.IsActive)),
        ];

        // The round's effect comes after the elements and is listed as active.
        if (GetRoundEffect(_matchManager.Match.Round, side, unit.Record.UltimateId) is { } roundEffect)
            effects.Add(new UnitInfoEffectData(roundEffect, true));
        return effects;
    }

    /// <summary>Only attackers carry the round's element. Summons, which have no ultimate, do not.</summary>
    private ElementEffectInfo? GetRoundEffect(int round, byte side, int ultimateId) =>
        side != 0 && ultimateId > 0 ? _fightRecordMap.Info.GetRoundEffect(round) : null;
}
