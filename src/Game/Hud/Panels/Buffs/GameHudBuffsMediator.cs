/*
 * Fills the panel's model in one of two ways. Update lists what the shown player's actors give,
 * and Preview lists what the units would give as they now stand during a drag. Snapshot holds the
 * summary of the preview on display and tells the two apart: Update clears it, and EndPreview acts
 * only while it is set. Events of the match, the game state and the drag choose between the two.
 */
namespace Game.UI;

/// <summary>
/// Lists the elements of the shown board, with its streak and the round's effect. While the player drags a figure it lists
/// those that the board would have.
/// </summary>
public sealed partial class GameHudBuffsMediator(GameHudBuffsType type) : MediatorBase
{
    private readonly GameHudBuffsPanelModel _model = new();

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private ElementsManager _elementsManager;

    [Inject]
    private GameUIManager _gameUIManager;

    public GameHudBuffsPanelView? Target { get; private set; }

    /// <summary>
    /// Needs both a match and a game model, so callers reached by events check for them first.
    /// </summary>
    private MatchPlayer ShownPlayer => _matchManager.Match.Players[_gameManager.Model.CurrentPlayer.Index];

    /// <summary>
    /// The OwnPlayer panel serves while the own board is shown, and a panel of another type while
    /// it is not, so the two never fill at once.
    /// </summary>
    private bool ServesShownBoard => _gameManager.Model.IsOwnBoardShown == (type == GameHudBuffsType.OwnPlayer);

    public override void Mediate(object view)
    {
        base.Mediate(view);
        Target = (GameHudBuffsPanelView)view;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target = null;
    }

    protected override void OnShow()
    {
        Target?.Bind(_model, WhileShown);
        Target?.BUFF_CLICKED.Subscribe(WhileShown, ShowBubble);
        _gameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileShown, Update);
        _matchManager.PLAYER_CHESS_CHANGED.Subscribe(WhileShown, OnPlayerChanged);
        _matchManager.PLAYER_CHANGED.Subscribe(WhileShown, OnPlayerChanged);
        _gameStateManager.CHANGE_STATE.Subscribe(WhileShown, OnStateChanged);
        _gameUIManager.StoreItemDragged.Subscribe(WhileShown, OnCardDragged);
        _gameUIManager.StoreItemCanceled.Subscribe(WhileShown, OnCardCanceled);
        _gameUIManager.UnitDragged.Subscribe(WhileShown, OnUnitDragged);
        _gameUIManager.UnitEndDragged.Subscribe(WhileShown, EndPreview);
        Update();
    }

    // The icons are those of the shown player alone: a rival's buying and placing elsewhere leaves them as they are.
    private void OnPlayerChanged(MatchPlayer player)
    {
        // Without a match or model ShownPlayer must not be read; Update is called all the same and
        // returns by itself.
        if (
            !_matchManager.HasMatch
            || !_gameManager.HasModel
            || player.PlayerInfo?.PlayerID == ShownPlayer.PlayerInfo?.PlayerID
        )
            Update();
    }

    /// <summary>
    /// A change of state also ends a preview, because Update goes back to the committed units.
    /// </summary>
    private void OnStateChanged(GameState state) => Update();

    private void OnCardCanceled(CardRefusal refusal) => EndPreview();

    private void OnUnitDragged(Point cell) => Preview();

    private void OnCardDragged(CardDrag drag)
    {
        // A card over the strip would not be placed, so the board's present elements are shown
        // again.
        if (drag.IsOverStrip)
            EndPreview();
        else
            Preview();
    }

    private void Update()
    {
        if (!_matchManager.HasMatch || !_gameManager.HasModel)
            return;
        _model.Snapshot = "";
        // With no health left the panel is inactive, though its list is still filled.
        _model.IsBuffsPanelActive = ServesShownBoard && ShownPlayer.Hp > 0;
        _model.Buffs = ServesShownBoard
            ? [.. SpecialIcons(), .. _elementsManager.GetElements(ShownPlayer.Actors).Values.Select(IconOf)]
            : [];
        _model.SetChanged();
    }

    private IEnumerable<GameHudBuffModel> SpecialIcons()
    {
        // The streak's number is the stars it earns, not its length, and a streak that earns none
        // has no icon.
        int streakStars = Income.ForStrike(_matchRecordMap.Info, ShownPlayer.Strike, out _);
        if (streakStars > 0 && _elementsManager.GetStrikeElement() is { } streak)
            yield return IconOf(streak, isActive: true, streakStars, int.MaxValue);
        // Sorted directly behind the streak and ahead of the elements. A count of 0 hides the
        // number.
        if (RoundEffect() is { } effect)
            yield return IconOf(effect, isActive: true, count: 0, int.MaxValue - 1);
    }

    private ElementEffectInfo? RoundEffect() => _fightRecordMap.Info.GetRoundEffect(_matchManager.Match.Round);

    private void Preview()
    {
        // A preview makes sense only for the own board while units can still be moved, that is, in
        // the Prepare state.
        if (type != GameHudBuffsType.OwnPlayer || !ServesShownBoard || _gameStateManager.Current != GameState.Prepare)
            return;
        var elements = _elementsManager.GetElements(UnitsAsPlaced());
        // The brackets give even a preview without elements some length, which EndPreview relies
        // on.
        string summary =
            $"[{string.Concat(elements.Select(pair => $"{pair.Key}{pair.Value.Info.Level}{pair.Value.Count}"))}]";
        // Drag events come far more often than the elements change, so an equal summary leaves the
        // icons alone.
        if (summary == _model.Snapshot)
            return;

        var committed = _elementsManager.GetElements(ShownPlayer.Actors);
        _model.Snapshot = summary;
        // The streak and the round's effect are left out until Update restores them.
        _model.Buffs = [.. elements.Values.Select(element => PreviewIconOf(element, committed))];
        _model.SetChanged();
    }

    private void EndPreview()
    {
        if (_model.Snapshot.Length > 0)
            Update();
    }

    /// <summary>The units that stand on the own half, without the held one if it would exceed the limit.</summary>
    private List<ObjectModel> UnitsAsPlaced()
    {
        var own = _gameManager.Model.OwnPlayer;
        List<ObjectModel> units =
        [
            .. own.ObjectsMap.Where(unit =>
                unit.IsUnit && CellHelper.IsInsideGrid(unit.Position, _matchRecordMap.GridSize, onlyOurTeamGrid: true)
            ),
        ];
        // With a limit of 5 and 6 units on the half, the last busy unit is left out. If none is
        // busy, all 6 count.
        if (units.Count > own.HudModel.UnitsMax && units.FindLast(unit => unit.IsBusy) is { } held)
            units.Remove(held);
        return units;
    }

    private GameHudBuffModel PreviewIconOf(ElementData element, Dictionary<ElementType, ElementData> committed)
    {
        // Going from level 1 to level 2 makes the icon big, and so does a first active tier.
        // Staying at a level or falling below it does not.
        bool wasReached =
            committed.TryGetValue(element.Info.Element, out var old)
            && old.IsActive
            && old.Info.Level >= element.Info.Level;
        return IconOf(element) with
        {
            RankIcon = _fightRecordMap.GetBattleSpriteByRank(element.Info.Level),
            IsBig = element.IsActive && !wasReached,
        };
    }

    private GameHudBuffModel IconOf(ElementData element)
    {
        // An inactive element counts as 0, which hides its number and sorts it by EffectId alone,
        // behind the active ones. An active tier with EffectId 12 and 3 figures gets 30,012.
        int count = element.IsActive ? element.Count : 0;
        return IconOf(element.Info, element.IsActive, count, GameHudBuffModel.OrderOf(element.Info, count));
    }

    private GameHudBuffModel IconOf(ElementEffectInfo tier, bool isActive, int count, int sortingOrder)
    {
        // Icon and frame both have a greyed variant under the same name with this ending.
        string look = isActive ? "" : "_disable";
        return new(
            tier,
            _spriteManager.GetSprite(tier.Icon + look),
            _spriteManager.GetSprite("buff_frame" + look),
            count,
            sortingOrder
        );
    }
}
