namespace Game.Tutorial;

/// <summary>Puts a level-1 unit on a cell of the own board or reserve, and shows it there.</summary>
public sealed class TutorialAddOwnUnitAction(int unitId, Point point) : TutorialAction, IComparer<MatchPlayerChess>
{
    public const float kActionTime = 0.5f;

    private const byte OwnTeam = 0;

    [Inject]
    private ITimer _timer;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private HUDManager _hudManager;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    private readonly int _unitId = unitId;
    private readonly Point _point = point;

    /// <summary>Real time since start-up at which the action completes.</summary>
    private float _finishTime;

    /// <summary>The key under which the speech bubble hears of the own units, which the match's lines talk about.</summary>
    public const string kSpokenArea = "own_units";

    /// <summary>How high a unit stands over its cell, in the board's units.</summary>
    private const float UnitHeight = 2.4f;

    public override bool Do()
    {
        _tutorialManager
            .GetTutorialMediator<TutorialCharacterInfoMediator>()
            ?.SetSpokenArea(kSpokenArea, OwnUnitsOnTheBoard);
        _finishTime = Time.RealTime + kActionTime;
        _timer.TICK.Subscribe(WhileRunning, OnTick);
        AddToOwnPlayer(
            new MatchPlayerChess
            {
                Id = _unitId,
                Level = 1,
                Position = _point,
            }
        );
        return false;
    }

    /// <summary>By position: X first, then Y.</summary>
    public int Compare(MatchPlayerChess? x, MatchPlayerChess? y) =>
        (x, y) switch
        {
            (null, null) => 0,
            (null, _) => -1,
            (_, null) => 1,
            _ => x.Position.X != y.Position.X
                ? x.Position.X.CompareTo(y.Position.X)
                : x.Position.Y.CompareTo(y.Position.Y),
        };

    private void AddToOwnPlayer(MatchPlayerChess chess)
    {
        var player = _matchManager.OwnPlayer;
        if (MatchHelper.IsReservePosition(chess.Position))
            player.Reserve = Sorted(player.Reserve, chess);
        else
            player.Actors = Sorted(player.Actors, chess);
        _hudManager.UpdatePlayer(player, _matchManager.Match, _gameManager.Model);
        ShowOnBoard(player, chess);
    }

    private MatchPlayerChess[] Sorted(MatchPlayerChess[] pieces, MatchPlayerChess added)
    {
        MatchPlayerChess[] all = [.. pieces, added];
        Array.Sort(all, this);
        return all;
    }

    /// <summary>The unit arrives in a puff, as a figure does that joins a fight.</summary>
    private void ShowOnBoard(MatchPlayer player, MatchPlayerChess chess)
    {
        var action = new FightAction(
            FightActionType.CreateEnemyUnitInBattle,
            0,
            ChessRecord.GetID(chess.Id, chess.Level),
            chess.Position,
            CellHelper.RotationByTeam(OwnTeam),
            OwnTeam
        );
        var board = _gameManager.Model.PlayersMap[player.PlayerInfo.PlayerID];
        _gameLogicConfiguration.TimeLineGameLogic.AddCommands(
            GetType(),
            _gameLogicConfiguration.BindCommandParserGameLogic.ParseCommands(board.ServerPlayer, [action]),
            isNeedToSort: true,
            delay: 0
        );
    }

    /// <summary>
    /// Where the own units stand on the board, with the reserve before them, in screen pixels, while the match shows;
    /// none otherwise.
    /// </summary>
    private Rect? OwnUnitsOnTheBoard()
    {
        if (_appStateManager.Current != AppState.Game || _matchManager.OwnPlayer?.Actors is not { Length: > 0 } actors)
            return null;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        const float half = CellHelper.kCellSize / 2;
        // The reserve's ends count too, so that the bubble rises over the units rather than sinking onto the reserve.
        Point[] reserve =
        [
            ReserveHelper.GetPoint(0),
            ReserveHelper.GetPoint(Math.Max(_matchRecordMap.Info.ReserveSize, 1) - 1),
        ];
        foreach (var place in actors.Select(actor => actor.Position).Concat(reserve))
        {
            var cell = CellHelper.GetPosition(place);
            foreach (
                var corner in (ReadOnlySpan<Vector3>)
                    [
                        cell + new Vector3(-half, 0, -half),
                        cell + new Vector3(half, 0, -half),
                        cell + new Vector3(-half, UnitHeight, half),
                        cell + new Vector3(half, UnitHeight, half),
                    ]
            )
            {
                var point = CameraHelper.WorldCamera.WorldToScreenPoint(corner).XY();
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return Rect.Between(low, high);
    }

    private void OnTick()
    {
        if (Time.RealTime > _finishTime && !IsComplete)
            Complete(true);
    }
}
