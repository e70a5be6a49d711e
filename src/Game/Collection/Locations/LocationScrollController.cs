namespace Game.UI.Components.Locations;

/// <summary>
/// Flies a camera along the chapters' islands, which stand one behind the other. A flick or a long enough swipe moves on
/// to a neighbour; anything less springs back. While it is disabled it takes no swipes, but a flight still finishes.
/// </summary>
public sealed class LocationScrollController(Camera camera, IReadOnlyList<Node> allLocations) : BehaviourComponent
{
    public const string kInAnimationName = "In";
    public const string kOutAnimationName = "Out";
    private const float kAcceptMoveFactor = 0.3f;

    /// <summary>The camera's offset from an island at rest. It is measured once, while the camera still faces the first.</summary>
    private readonly Vector3 _deltaPos = camera.Node.LocalPosition - allLocations[0].LocalPosition;
    private int _currentLocation;

    /// <summary>1 or -1 once the first drag after a press has chosen the neighbour to head for.</summary>
    private int _heading;
    private Vector3 _normalizeDirection;

    /// <summary>Fires with the new index when it is decided, before the flight ends.</summary>
    public OneListener<int> CHANGED { get; } = new();

    /// <summary>A release within so many seconds of the last movement is a flick.</summary>
    public float ResponseRate { get; init; } = 0.08f;

    /// <summary>Camera units to a canvas pixel of drag.</summary>
    public float TouchSpeed { get; init; } = 0.06f;

    /// <summary>The seconds of a flight as long as the camera's distance from an island.</summary>
    public float SpeedFreeFly { get; init; } = 0.45f;

    private Vector3 CameraPosition
    {
        get => camera.Node.LocalPosition;
        set => camera.Node.LocalPosition = value;
    }

    public void Initialize(int currentLocation)
    {
        Tweens.Kill(camera.Node);
        _currentLocation = Math.Clamp(currentLocation, 0, allLocations.Count - 1);
        CameraPosition = StopOf(_currentLocation);
    }

    /// <summary>
    /// Off while nothing shows the islands: their picture goes then, and the frame that shows them again draws it anew
    /// before the interface shows it.
    /// </summary>
    public void CameraStateChange(bool state)
    {
        camera.Enabled = state;
        if (!state)
            camera.Target?.Dispose();
    }

    public void PointerDown() => _heading = 0;

    /// <param name="value">The finger's way up.</param>
    /// <param name="upDrag">Whether that leads towards the next island.</param>
    public void Drag(float value, bool upDrag)
    {
        if (_heading == 0)
        {
            Tweens.Kill(camera.Node);
            _heading = upDrag ? 1 : -1;
            _normalizeDirection = Exists(_currentLocation + _heading)
                ? _heading * Vector3.Normalize(StopOf(_currentLocation + _heading) - CameraPosition)
                : Vector3.Zero;
        }

        CameraPosition -= _normalizeDirection * value * TouchSpeed;
    }

    /// <param name="time">Seconds since the finger last moved.</param>
    public void CheckLocation(float time)
    {
        int neighbour = _currentLocation + _heading;
        if (
            _heading != 0
            && Exists(neighbour)
            && (time <= ResponseRate || ShareOfWayTo(neighbour) >= kAcceptMoveFactor)
        )
        {
            allLocations[_currentLocation].Get<Animator>()?.Play(_heading > 0 ? kInAnimationName : kOutAnimationName);
            Select(neighbour);
        }

        MoveToNextPos(fastMove: false);
    }

    /// <summary>Flies to the current island's stop.</summary>
    public void MoveToNextPos(bool fastMove) => Fly(fastMove ? SpeedFreeFly : GetTimeForMove());

    public void ReturnPreviousPosition() => MoveToNextPos(fastMove: false);

    public void AnimMoveToNextLocation(float time)
    {
        if (!Exists(_currentLocation + 1))
            return;

        Select(_currentLocation + 1);
        Fly(time);
    }

    /// <summary>How far the camera is from an island's stop, along the row.</summary>
    public float DepthTo(int location) => MathF.Abs(CameraPosition.Z - StopOf(location).Z);

    private float GetTimeForMove() =>
        SpeedFreeFly * Vector3.Distance(CameraPosition, StopOf(_currentLocation)) / _deltaPos.Length();

    private bool Exists(int location) => location >= 0 && location < allLocations.Count;

    private Vector3 StopOf(int location) => allLocations[location].LocalPosition + _deltaPos;

    private float ShareOfWayTo(int location) =>
        Maths.InverseLerp(StopOf(_currentLocation).Z, StopOf(location).Z, CameraPosition.Z);

    private void Select(int location)
    {
        _currentLocation = location;
        CHANGED.Invoke(location);
    }

    private void Fly(float seconds)
    {
        Tweens.Kill(camera.Node);
        Tweens.LocalMove(camera.Node, StopOf(_currentLocation), seconds);
    }
}
