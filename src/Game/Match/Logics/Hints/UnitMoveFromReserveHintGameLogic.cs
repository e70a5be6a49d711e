/*
 * Draws a moving arc of markers from the most valuable reserve unit to a free cell of the board.
 * Events about the HUD, the units, the shown board and the game state lead to UpdateState, which
 * looks for an arc with FindArc and hands it to Show. Show stores it and places the two end
 * markers, while Update moves the line markers along the stored arc each frame. A null arc means
 * that nothing is shown.
 */
namespace Game.Logics;

/// <summary>While the board has room, invites the player to bring the best reserve unit onto it with an arc of markers.</summary>
public class UnitMoveFromReserveHintGameLogic : GameLogic, IObserver
{
    private const string kUnitMarker = "UnitMarker";
    private const string kLineMarker = "LineMarker";
    private const int kLineMarkersCount = 5;
    private const float kLineMarkerTopHeight = 3;
    private const float kLineMarkerSpeedCoef = 0.5f;

    [Inject]
    private MatchModeManager _matchModeManager;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameStateManager _gameStateManager;

    private (Vector3 Start, Vector3 Target)? _arc;
    private float _progress;

    private BoardMarkers EndMarkers => field ??= new(_gamePoolManager, kUnitMarker);

    private BoardMarkers LineMarkers => field ??= new(_gamePoolManager, kLineMarker);

    public override void Initialize()
    {
        Model.OwnPlayer.HudModel.AddObserver(this);
        _matchManager.PLAYER_CHESS_CHANGED.Subscribe(WhileRunning, OnChessChanged);
        GameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileRunning, UpdateState);
        _gameStateManager.CHANGE_STATE.Subscribe(WhileRunning, OnChangeState);
    }

    public override void Dispose()
    {
        // The observer is not bound to WhileRunning, so it has to be removed by hand, or a stopped
        // logic would go on reacting to the HUD.
        Model.OwnPlayer.HudModel.RemoveObserver(this);
        Show(null);
    }

    public override void Update()
    {
        if (_arc is not var (start, target))
            return;

        _progress = (_progress + Time.Delta * kLineMarkerSpeedCoef) % 1;
        Span<Vector3> path = stackalloc Vector3[kLineMarkersCount];
        for (var i = 0; i < path.Length; i++)
        {
            // The markers lie a fifth of the way apart and wrap round: at a progress of 0.3 the
            // last one is at 0.8 + 0.3 = 1.1, which becomes 0.1.
            var along = ((float)i / kLineMarkersCount + _progress) % 1;
            // The height rises evenly from 0 at the start to 3 halfway and falls back to 0: a
            // quarter of the way along it is 1.5.
            path[i] =
                Vector3.Lerp(start, target, along)
                + Vector3.UnitY * (2 * kLineMarkerTopHeight * Math.Min(along, 1 - along));
        }

        LineMarkers.ShowAt(path);
    }

    public void OnObjectChanged(Observable observable) => UpdateState();

    private void OnChangeState(GameState state) => UpdateState();

    private void OnChessChanged(MatchPlayer player)
    {
        if (player == _matchManager.OwnPlayer)
            UpdateState();
    }

    private void UpdateState() => Show(FindArc());

    private (Vector3 Start, Vector3 Target)? FindArc()
    {
        var (player, hud) = (_matchManager.OwnPlayer, Model.OwnPlayer.HudModel);
        var isWanted =
            Model.IsOwnBoardShown && hud.Units != hud.UnitsMax && _gameStateManager.Current == GameState.Prepare;
        if (!isWanted || FindMostValuable(player.Reserve) is not { } slot)
            return null;

        var places = new FreePlaces(_matchModeManager.Rules, cell => player.FindChessAtPosition(cell) is not null);
        // The search starts from the most valuable unit on the board, or from the zero point if
        // the board is empty. If it finds no cell there is no arc.
        return places.NearestCell(FindMostValuable(player.Actors) ?? Point.Zero) is { } target
            ? (CellHelper.GetEffectPosition(slot), CellHelper.GetEffectPosition(target))
            : null;
    }

    /// <summary>The lists are sorted by column, so the leftmost of equal units wins.</summary>
    private Point? FindMostValuable(MatchPlayerChess[] units) =>
        units.MaxBy(chess => _matchModeManager.GetActorSellPrice(chess.Id, chess.Level))?.Position;

    private void Show((Vector3 Start, Vector3 Target)? arc)
    {
        // Many events leave the arc as it was, and returning here keeps them from restarting the
        // movement.
        if (arc == _arc)
            return;

        (_arc, _progress) = (arc, 0);
        EndMarkers.ShowAt(arc is var (start, target) ? [start, target] : []);
        // The old line must not linger; if there is a new arc, the next Update draws it.
        LineMarkers.Hide();
    }
}
