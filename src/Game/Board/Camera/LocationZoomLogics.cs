namespace Game.Logics;

/// <summary>Flies the camera between the preparation view and the battle view.</summary>
public abstract class LocationZoomLogic : GameLogic
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameComponent _gameComponent;

    /// <summary>The shadows grow with the move, so their length tells whether the camera is there already.</summary>
    protected void Zoom(bool toBattle)
    {
        float arrival = toBattle ? 1 : 0;
        if (_gameComponent.LocationComponent.ShadowLength == arrival)
            return;

        CameraHelper.GetCameraParams(!toBattle, out var from, out float fromPitch);
        CameraHelper.GetCameraParams(toBattle, out var to, out float toPitch);
        _gameLogicConfiguration.PlayOnInterface(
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
