namespace Game.Tutorial.Logics;

/// <summary>
/// Stands in for the unit information logic while a hint points at one unit: only that unit opens its information,
/// and the blocker over the board does not count as interface in the way.
/// </summary>
public class GuideUnitInfoLogic : UnitInfoLogic
{
    private const float kSamePlace = 0.00001f;

    [Inject]
    private GuideManager _guideManager;

    /// <summary>The world position of the one unit whose information may be opened.</summary>
    public Vector3 Position { get; set; }

    protected override ObjectModel? GetUnitAtTouchPosition(ObjectsMap objectsMap, Vector3 point) =>
        base.GetUnitAtTouchPosition(objectsMap, point) is { } unit
        && Vector3.Distance(unit.Position, Position) < kSamePlace
            ? unit
            : null;

    protected override List<Node> GetRaycastResults(Vector3 screenPosition)
    {
        var blocker = _guideManager.GetTutorialMediator<TutorialBlockMediator>();
        blocker?.Hide();
        var hits = base.GetRaycastResults(screenPosition);
        blocker?.Show();
        return hits;
    }
}
