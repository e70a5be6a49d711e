/*
 * Turns a finger drag into a pan between the pressed player's board and a neighbour's. Update
 * watches for changes of the touch: a press records the player, camera and finger, later frames
 * move the camera by the finger's travel, and the release settles it. While a neighbour is shown,
 * the two boards stand at places 0 and 1 and the camera is kept between them. _isApplySwipe is
 * decided at the press, so a refused press has no effect until the next one.
 */
namespace Game.Logics;

/// <summary>Pans to the previous or next player's board under the finger; on release it finishes the move or springs back.</summary>
public sealed class LocationSwipeLogic : GameLogic
{
    private const float kShortSwipeTimeDuration = 0.5f;
    private const float kShortSwipeScreenOffset = 0.1f;
    private const float kMinFactorToSwipe = 0.17f;
    private const float kSwipeAnimationDuration = 0.5f;

    private const int Next = 1;
    private const int Previous = -1;

    // World units of the finger's travel after which the neighbouring board comes in.
    private const float TravelToPrevious = 0.1f;
    private const float TravelToNext = -1;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private IAudioManager _audioManager;

    private int _touchedDirection;
    private Vector3 _initialTouchPosition;
    private Vector3 _cameraPosition;
    private GamePlayerModel? _currentPlayer;
    private bool _isPressed;
    private float _pressedTime;
    private bool _isApplySwipe;

    public override void Initialize()
    {
        (_touchedDirection, _isPressed, _isApplySwipe) = (0, false, false);
        // Held in a local so that the bracket removes the very delegate it added.
        Action updatePositions = GameManager.UpdatePositions;
        WhileRunning.AddBracket(() => Screen.Resized += updatePositions, () => Screen.Resized -= updatePositions);
    }

    public override void Update()
    {
        bool isPressed = _inputManager.Touch is TouchPhase.Began or TouchPhase.Moved;
        if (isPressed != _isPressed)
        {
            _isPressed = isPressed;
            if (isPressed)
                InputManagerOnInputPress();
            else
                InputManagerOnInputUp();
        }
        else if (isPressed && _isApplySwipe)
            InputManagerOnInputMove();
    }

    public override void Dispose()
    {
        ApplySwipe(isNeedToSwipe: false);
        CameraHelper.SetWorldPosition(CellHelper.GetLocationPosition(0));
    }

    private static bool IsInsideScreen(Vector3 position) =>
        position is { X: >= 0, Y: >= 0 } && position.X <= Screen.SafeArea.Width && position.Y <= Screen.SafeArea.Height;

    /// <summary>
    /// Where the ray through a screen point meets the upright plane at <paramref name="z"/>. Low on the screen the ray runs
    /// along that plane or away from it, so it is not followed below the ground.
    /// </summary>
    private static Vector3 GetWorldPositionOnPlane(Vector3 screenPosition, float z)
    {
        var ray = CameraHelper.WorldCamera.ScreenPointToRay(screenPosition);
        // A plane the ray misses counts as endlessly far, so the minimum picks the other one.
        float toPlane = ray.Hits(new Plane(Vector3.UnitZ, -z), out float upright) ? upright : float.MaxValue;
        float toGround = ray.Hits(new Plane(Vector3.UnitY, 0), out float level) ? level : float.MaxValue;
        return ray.GetPoint(MathF.Min(toPlane, toGround));
    }

    private void InputManagerOnInputPress()
    {
        // Neighbours are counted from this player until the next press, even if
        // Model.CurrentPlayer changes meanwhile.
        _currentPlayer = Model.CurrentPlayer;
        _pressedTime = Time.Now;
        _touchedDirection = 0;
        _cameraPosition = CameraHelper.WorldCamera.Node.Position;
        _initialTouchPosition = _inputManager.ScreenPosition;
        _isApplySwipe = IsAccessForSwipe(_initialTouchPosition);
    }

    private bool IsAccessForSwipe(Vector3 position) =>
        Model is { SelectedUnit: null, CountShowedPlayers: <= 1 }
        && _inputManager.GetRaycastResults(position).Count == 0
        && IsInsideScreen(position);

    private void InputManagerOnInputMove()
    {
        // Both points are projected through the camera's present place, so its own sideways shift
        // cancels out and only the finger's travel is left.
        float travel =
            GetWorldPositionOnPlane(_inputManager.ScreenPosition, 0).X
            - GetWorldPositionOnPlane(_initialTouchPosition, 0).X;
        // Between the two thresholds the direction stays as it was, so a finger wavering near its
        // start does not keep swapping boards.
        if (travel > TravelToPrevious && _touchedDirection != Previous)
            ShowNeighbour(Previous);
        else if (travel < TravelToNext && _touchedDirection != Next)
            ShowNeighbour(Next);

        float home = CameraHelper.CameraDefaultPosition.X;
        // Counted from the camera's place at the press, not from the last frame, so errors do not
        // add up. When the previous board comes in, the current one moves to place 1, and adding a
        // board's width keeps it under the finger: from home, a travel of 2 gives home +
        // kLocationSize - 2.
        float x = _cameraPosition.X - travel + (_touchedDirection == Previous ? CellHelper.kLocationSize : 0);
        CameraHelper.SetWorldPosition(new Vector3(Math.Clamp(x, home, home + CellHelper.kLocationSize), 0, 0));
        GameManager.UpdatePositions();
    }

    private void ShowNeighbour(int direction)
    {
        // Set before the boards change, so that the next frames do not show them again.
        _touchedDirection = direction;
        GameManager.HideAllPlayers();
        GameManager.ShowPlayer(GetPlayerId(direction), direction == Next ? 1 : 0, isFireEvent: false);
        GameManager.ShowPlayer(GetCurrentPlayerId(), direction == Next ? 0 : 1, isFireEvent: false);
    }

    private void InputManagerOnInputUp() => ApplySwipe(isNeedToSwipe: true);

    /// <summary>Ends a gesture once: a later call, as when the logic is disposed, leaves the boards as they are.</summary>
    private void ApplySwipe(bool isNeedToSwipe)
    {
        if (!_isApplySwipe)
            return;

        _isApplySwipe = false;
        // Leaves just the pressed player's board, at place 0, before any camera move starts. The
        // camera stays where the finger left it, and Settle measures from there.
        if (Model.CountShowedPlayers > 1 || Model.CurrentPlayer != _currentPlayer)
        {
            GameManager.HideAllPlayers();
            GameManager.ShowPlayer(GetCurrentPlayerId(), 0, isFireEvent: false);
        }
        if (isNeedToSwipe)
            Settle();
        // Cleared only now, because Settle reads it.
        _touchedDirection = 0;
    }

    private void Settle()
    {
        // The neighbour's place: 0 for the previous board, 1 for the next. The share below is how
        // near the camera has come to it, from 0 to 1.
        float goal = CellHelper.GetLocationPosition(_touchedDirection == Previous ? 0 : 1).X;
        float share = Maths.Clamp01(
            1 - MathF.Abs(CameraHelper.WorldCamera.Node.Position.X - goal) / CellHelper.kLocationSize
        );
        float screenShare = MathF.Abs(_initialTouchPosition.X - _inputManager.ScreenPosition.X) / Screen.Width;
        bool hasMoved = screenShare > kShortSwipeScreenOffset;
        var (current, target) = (
            GetCurrentPlayerId(),
            _touchedDirection == Next ? GetNextPlayerId() : GetPreviousPlayerId()
        );

        // Two ways to finish the move: a share of 0.2 is enough at any speed, while a share of 0.1
        // needs the finger to have crossed over a tenth of the screen within half a second of the
        // press. Otherwise a long drag is animated back, with players, direction and share
        // reversed, and a short one snaps home.
        if (share > kMinFactorToSwipe || (hasMoved && Time.Now - _pressedTime <= kShortSwipeTimeDuration))
        {
            MoveCamera(current, target, _touchedDirection, share);
            _audioManager.Play("transition_location", AudioClipChannel.Sound);
        }
        else if (hasMoved)
            MoveCamera(target, current, -_touchedDirection, 1 - share);
        else
        {
            CameraHelper.SetWorldPosition(CellHelper.GetLocationPosition(0));
            GameManager.UpdatePositions();
        }
    }

    /// <summary>
    /// The last argument is negative in proportion to the way already covered: a share of 0.25
    /// gives -0.5 * 0.25 = -0.125, where a move from rest, as in TopPlayersLogic, passes 0.
    /// </summary>
    private void MoveCamera(int fromPlayerId, int toPlayerId, int direction, float shareDone) =>
        _gameLogicConfiguration.PlayCameraMove(
            GetType(),
            Model.PlayersMap[GetCurrentPlayerId()],
            new FightAction(
                FightActionType.MoveCameraAnimation,
                0,
                fromPlayerId,
                toPlayerId,
                direction,
                -kSwipeAnimationDuration * shareDone
            )
        );

    private int GetPreviousPlayerId() => GetPlayerId(Previous);

    private int GetCurrentPlayerId() => GetPlayerId(0);

    private int GetNextPlayerId() => GetPlayerId(Next);

    /// <summary>The player so many places after the one whose board was pressed, round the table.</summary>
    private int GetPlayerId(int offset)
    {
        // Adding the length keeps the remainder from going negative: with four players, one before
        // index 0 is (0 - 1 + 4) % 4 = 3. Before any press the count starts at index 0.
        var players = _matchManager.Match.Players;
        return players[((_currentPlayer?.Index ?? 0) + offset + players.Length) % players.Length].PlayerInfo.PlayerID;
    }
}
