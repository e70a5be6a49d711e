/*
 * Answers taps in the report with an info bubble for flags, a figure or an element. The handlers
 * are subscribed in ShowStart, read _model and _players as the last result left them, and hand the
 * data to the menu manager. HideStart calls HideBubbles, so no bubble outlives the window.
 */
namespace Game.UI.Windows;

public partial class MatchReportWindowMediator
{
    private const float kInfoBottomDelta = 0;
    private const float kInfoTopDelta = -0.3f;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private ElementsManager _elementsManager;

    [Inject]
    private IMenuManager _menuManager;

    private void HideBubbles()
    {
        _menuManager.Hide(MenuId.GeneralInfoMenu);
        _menuManager.Hide(MenuId.BuffInfoMenu);
        _menuManager.Hide(MenuId.UnitInfoMenu);
    }

    private void TargetOnFlagsClicked(Node anchor)
    {
        // InfoText is empty before the first result and in a campaign, so there is nothing to
        // explain then. In the full report the tap is ignored too.
        if (_model is { InfoText: not "", IsExtendedReport: false })
            _menuManager.Explain(anchor, _model.InfoText, GeneralInfoMenuArrowType.Right);
    }

    private void TargetOnUnitClicked(MatchReportUnitModel unit, Node anchor)
    {
        // Elements depend on the whole army, so the owner's figures are looked up by player id. An
        // owner who isn't found gives an empty army.
        var army = Array.Find(_players, player => player.PlayerInfo.PlayerID == unit.PlayerId)?.Figures ?? [];
        var record = _fightRecordMap.ActorsMap[ChessRecord.GetID(unit.Id, unit.Level)];
        // A record without cards, or without one of this card level, adds no buffs.
        var cardBuffs = record.Cards?.FirstOrDefault(card => card.Level == unit.CardLevel)?.Buffs ?? [];
        var data = new UnitInfoMenuData(
            record,
            BuffHelper.GetStats(unit.Id, unit.Level, cardBuffs, _fightRecordMap.Info),
            _fightRecordMap.FindUltimate(record.UltimateId),
            [
                .. _elementsManager
                    .GetElementsForActor(army, unit.Id)
                    .Values.Select(element => new UnitInfoEffectData(element.Info, element.IsActive)),
            ],
            unit.Id,
            anchor.Position with
            {
                Z = 0,
            },
            Point.Zero,
            sellEnabled: false,
            unit.CardLevel,
            UnitInfoMenuPositionDeltaType.MatchReport,
            isNotificationLayer: true
        );
        _menuManager.Show(MenuId.UnitInfoMenu, data);
    }

    private void TargetOnBuffClicked(ElementType type, int level, Node anchor)
    {
        // Picks the offset by the half of the screen the anchor is in: at a height of 1080, an
        // anchor at 400 gets kInfoBottomDelta, one at 700 gets kInfoTopDelta.
        bool isLow = UiSpace.WorldToScreen(anchor.Position).Y < Screen.Height / 2f;
        var data = new BuffInfoMenuData
        {
            InfoList = _fightRecordMap.SortedElementInfosMap[type],
            ActiveLevel = level,
            Position = anchor.Position,
            PositionDelta = new Vector3(0, isLow ? kInfoBottomDelta : kInfoTopDelta, 0),
            IsNotificationLayer = true,
        };
        _menuManager.Show(MenuId.BuffInfoMenu, data);
    }
}
