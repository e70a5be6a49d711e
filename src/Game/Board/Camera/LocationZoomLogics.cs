namespace Game.Logics;

/// <summary>
/// Flies the camera between the preparation view and the battle view, and keeps the flight's end framed for the window's
/// shape.
/// </summary>
public abstract class LocationZoomLogic : GameLogic
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameComponent _gameComponent;

    private bool _isFlying;
    private bool _toBattle;
    private Vector3 _plannedEnd;
    private float _plannedPitch;

    private LocationComponent Location => _gameComponent.LocationComponent;

    /// <summary>
    /// The camera's timeline runs before this, and places the camera afresh at every frame of the flight, aimed at the
    /// end planned when it set off. If the window has changed shape since, the camera is moved on by the change of the
    /// end, in the share of the flight that is done: so the flight bends towards the framing for the new shape, and
    /// ends on it.
    /// </summary>
    public override void Update()
    {
        if (!_isFlying)
            return;

        float done = _toBattle ? Location.ShadowLength : 1 - Location.ShadowLength;
        CameraHelper.GetCameraParams(_toBattle, out var end, out float pitch);
        var camera = CameraHelper.WorldCamera.Node;
        camera.LocalPosition += (end - _plannedEnd) with { X = 0 } * done;
        camera.LocalEulerAngles = new Vector3(camera.LocalEulerAngles.X + (pitch - _plannedPitch) * done, 0, 0);
        _isFlying = done < 1;
    }

    public override void Dispose() => _isFlying = false;

    /// <summary>The shadows grow with the move, so their length tells whether the camera is there already.</summary>
    protected void Zoom(bool toBattle)
    {
        float arrival = toBattle ? 1 : 0;
        if (Location.ShadowLength == arrival)
            return;

        CameraHelper.GetCameraParams(!toBattle, out var from, out float fromPitch);
        CameraHelper.GetCameraParams(toBattle, out var to, out float toPitch);
        _gameLogicConfiguration.PlayCameraMove(
            GetType(),
            Model.OwnPlayer,
            new FightAction(
                FightActionType.ZoomCameraAnimation,
                0,
                Convert(from),
                Convert(to),
                fromPitch,
                toPitch,
                arrival
            )
        );
        (_isFlying, _toBattle, _plannedEnd, _plannedPitch) = (true, toBattle, to, toPitch);
    }

    private static IntermediatePoint Convert(Vector3 position) => new(position.Y, position.Z);
}

/// <summary>Swoops down when a battle starts.</summary>
public sealed class LocationZoomInLogic : LocationZoomLogic
{
    public override void Initialize() => Zoom(toBattle: true);
}

/// <summary>Rises again when preparation starts.</summary>
public sealed class LocationZoomOutLogic : LocationZoomLogic
{
    [Inject]
    private MatchManager _matchManager;

    public override void Initialize()
    {
        if (_matchManager.Match.State == RoundState.Prepare)
            PlayAnimationZoomOut();
    }

    public void PlayAnimationZoomOut() => Zoom(toBattle: false);
}
