namespace Game.Logics;

/// <summary>Marks with arrows the units that the dragged market card would merge with.</summary>
public class MergeDragHintGameLogic : GameLogic
{
    private const string kArrowUp = "ArrowUp";
    private const string kAnimationName = "Mark";
    private const float kAnimationDuration = 0.667f;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    private int? _draggedId;
    private bool _isShowedUnitOnField;

    private GamePoolProxy<UnitBehaviour> Arrows => field ??= new(_gamePoolManager, kArrowUp);

    public override void Initialize()
    {
        _gameUiManager.StoreItemDragged.Subscribe(WhileRunning, OnItemDragged);
        _gameUiManager.StoreItemEndDragged.Subscribe(WhileRunning, OnItemEndDragged);
    }

    public override void Dispose() => OnItemEndDragged();

    public override void Update()
    {
        if (_draggedId is not { } id)
            return;

        var units = FindMergingUnits(id);
        var isChain = units.Exists(unit => unit.Record.Level > 1);
        Arrows.PutInstancesToPool();
        foreach (var unit in units)
        {
            var arrow = Arrows.Get(out _);
            // On the board's clock, so that every arrow pulses with the others.
            arrow.Animation.Animator.Play(kAnimationName, TimeLineGameLogic.Time / kAnimationDuration);
            arrow.Position.PlaceAt(unit.Position with { Y = 0 });
            arrow.Upgrade.Views[0].SetActive(!isChain);
            arrow.Upgrade.Views[1].SetActive(isChain);
        }

        Arrows.HideUnusedInstances();
    }

    private void OnItemDragged(CardDrag drag) =>
        (_draggedId, _isShowedUnitOnField) = (drag.FigureId, !drag.IsOverStrip);

    private void OnItemEndDragged()
    {
        _draggedId = null;
        Arrows.ReleaseAllInstances();
    }

    /// <summary>The copies of each level that would merge, for as long as one level's merge completes the next.</summary>
    private List<ObjectModel> FindMergingUnits(int figureId)
    {
        var isPreparing = _matchManager.Match.State == RoundState.Prepare;
        var copies = Model
            .OwnPlayer.ObjectsMap.Where(unit => unit.RecordId == figureId)
            .Where(unit => isPreparing || unit.IsBusy || CellHelper.IsReservePosition(unit.Position))
            .ToLookup(unit => unit.Record.Level);

        var merging = new List<ObjectModel>();
        for (var level = 1; level <= MatchRules.MaxFigureLevel; level++)
        {
            // Once the card stands on the board, its preview is one of the copies.
            var arriving = level == 1 && _isShowedUnitOnField ? 0 : 1;
            if (copies[level].Count() + arriving < _matchModeManager.Rules.NeedForMergeCount)
                break;

            merging.AddRange(copies[level]);
        }

        return merging;
    }
}
