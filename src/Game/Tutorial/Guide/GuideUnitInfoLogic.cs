namespace Game.Tutorial.Logics;

/// <summary>Stands in for the unit information logic while a hint points at one unit: only that unit opens its information.</summary>
public class GuideUnitInfoLogic : UnitInfoLogic
{
    [Inject]
    private GuideManager _guideManager;

    /// <summary>The world position of the one unit whose information may be opened.</summary>
    public Vector3 Position { get; set; }

    protected override ObjectModel? GetUnitAtTouchPosition(ObjectsMap objectsMap, Vector3 point) =>
        throw new NotImplementedException();

    protected override List<Node> GetRaycastResults(Vector3 screenPosition) => throw new NotImplementedException();
}
