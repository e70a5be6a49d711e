namespace Game.UI;

/// <summary>The pictures that stand for one grade.</summary>
public sealed record UnitGradeNumberData(int Grade, IReadOnlyList<Node> Images);

/// <summary>Shows a grade as a row of stars.</summary>
public sealed partial class UnitGradeNumberComponent : BehaviourWithModel<UnitGradeNumberModel>
{
    private IReadOnlyList<UnitGradeNumberData> _dataList;
    private Node _target;

    protected override void OnModelChanged(UnitGradeNumberModel model)
    {
        _target.SetActive(model.IsActive);
        foreach (var (grade, images) in _dataList)
        {
            foreach (var image in images)
                image.SetActive(grade == model.Grade);
        }
    }
}
