/*
 * Opens the info bubbles of the match report for tapped flags, figures and spheres. Each handler
 * gathers its data from the window's model, the players or the record maps, adds the position of
 * the tapped anchor and shows the menu through the menu manager. HideBubbles closes all three
 * kinds.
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
        // An empty text would open an empty bubble, and in the extended report the own line shows
        // statistics in place of the reward.
        if (_model.InfoText == "" || _model.IsExtendedReport)
            return;

        var data = new GeneralInfoMenuData
        {
            ArrowType = GeneralInfoMenuArrowType.Right,
            TextType = GeneralInfoMenuTextType.Left,
            Position = anchor.Position,
            Text = _model.InfoText,
        };
        _menuManager.Show(MenuId.GeneralInfoMenu, data);
    }

    private void TargetOnUnitClicked(int id, int playerId, Node anchor)
    {
        // Different players can own figures with the same id, so the player is looked up first. An
        // unknown player counts as one without figures, and the tap then ends without a bubble.
        var figures = Array.Find(_players, player => player.PlayerInfo.PlayerID == playerId)?.Figures ?? [];
        if (Array.Find(figures, figure => figure.ID == id) is not { } tapped)
            return;

        var record = _fightRecordMap.ActorsMap[ChessRecord.GetID(id, tapped.Level)];
        // A record without cards, or without one of this card level, gives no buffs, and the stats
        // are worked out from an empty list.
        var cardBuffs = record.Cards?.FirstOrDefault(card => card.Level == tapped.CardLevel)?.Buffs ?? [];
        var elements = _elementsManager.GetElementsForActor(figures, id).Values;
        var data = new UnitInfoMenuData(
            record,
            BuffHelper.GetStats(id, tapped.Level, cardBuffs, _fightRecordMap.Info),
            Array.Find(_fightRecordMap.Info.Ultimates, ultimate => ultimate.ID == record.UltimateId),
            [.. elements.Select(element => new UnitInfoEffectData(element.Info, element.IsActive))],
            id,
            anchor.Position with { Z = 0 },
            Point.Zero,
            false,
            (byte)tapped.CardLevel,
            UnitInfoMenuPositionDeltaType.MatchReport,
            true
        );
        _menuManager.Show(MenuId.UnitInfoMenu, data);
    }

    private void TargetOnBuffClicked(ElementType type, int level, Node anchor)
    {
        // Under half the screen height the bubble is not shifted; from half on it moves by -0.3.
        // At a height of 1080, 539 gives 0 and 540 gives -0.3.
        var isLow = UiSpace.WorldToScreen(anchor.Position).Y < Screen.Height / 2f;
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
