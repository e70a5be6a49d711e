using System.Diagnostics.CodeAnalysis;

namespace Game.Logics;

/// <summary>The base of the logics that take touches on the board: it finds the unit, cell or slot under a finger.</summary>
public abstract class UnitBaseLogic : GameLogic
{
    /// <summary>The tag of a collider that counts as board, and of the interface's sell area.</summary>
    public const string kUnitTag = "Unit";

    private const float kUnitWidth = 1.4f;
    private const float kUnitTopHeight = 2.75f;
    private const float kUnitTopDelta = 15;
    private const float kUnitBottomHeight = 0.9f;

    /// <summary>The percent of the screen's width that a finger may move in a tap.</summary>
    private const float kTouchMaxDistance = 2;

    [Inject]
    protected MatchRecordMap _matchRecordMap;

    [Inject]
    protected GameStateManager _gameStateManager;

    [Inject]
    protected InputManager _inputManager;

    /// <summary>The objects of the board that is shown.</summary>
    protected ObjectsMap ShownObjects => Model.CurrentPlayer.ObjectsMap;

    protected static bool Raycast(Vector3 screenPosition, out RaycastHit hit) =>
        Physics.Raycast(CameraHelper.WorldCamera.ScreenPointToRay(screenPosition.XY()), out hit);

    protected static bool IsTooFarForTap(Vector3 start, Vector3 finger) =>
        Vector3.Distance(start, finger) > Screen.Width / 100f * kTouchMaxDistance;

    protected static ObjectModel? GetUnitAtCell(ObjectsMap objectsMap, Point cell) =>
        RestingUnits(objectsMap).FirstOrDefault(unit => CellHelper.GetCell(unit.Position) == cell);

    protected bool HasUnitOnPosition(
        ObjectsMap objectsMap,
        Vector3 screenPosition,
        [NotNullWhen(true)] out ObjectModel? unit
    )
    {
        var isOnGround =
            Raycast(screenPosition, out var hit) && hit.Tag is ReserveHelper.ReserveGOTag or CellHelper.CellsGOTag;
        unit = isOnGround ? GetUnitAtTouchPosition(objectsMap, hit.Point) : null;
        return unit is not null;
    }

    /// <summary>The nearest unit whose figure, as the camera sees it, covers a point of the ground.</summary>
    protected virtual ObjectModel? GetUnitAtTouchPosition(ObjectsMap objectsMap, Vector3 point)
    {
        var extra = Math.Max(point.Z, 0) / kUnitTopDelta;
        var top = IsPrepareState() ? kUnitBottomHeight : kUnitTopHeight;
        return RestingUnits(objectsMap).Where(unit => Covers(unit.Position)).MinBy(unit => unit.Position.Z);

        bool Covers(Vector3 foot) =>
            Math.Abs(point.X - foot.X) <= kUnitWidth / 2
            && point.Z >= foot.Z - kUnitBottomHeight
            && point.Z <= foot.Z + extra + top;
    }

    protected bool IsPrepareState() => _gameStateManager.Current == GameState.Prepare;

    protected int RoundReserveIndex(int index) => Math.Clamp(index, 0, _matchRecordMap.ReserveSize - 1);

    protected Point RoundCell(Point cell, bool onlyOurTeam)
    {
        var size = _matchRecordMap.GridSize;
        return new Point(Math.Clamp(cell.X, 0, size - 1), Math.Clamp(cell.Y, 0, (onlyOurTeam ? size / 2 : size) - 1));
    }

    /// <summary>A dying unit is gone from the match already, though it stays for its last second on the board.</summary>
    private static IEnumerable<ObjectModel> RestingUnits(ObjectsMap objectsMap) =>
        objectsMap.Where(model => model is { IsUnit: true, IsBusy: false, IsAlive: true });
}
