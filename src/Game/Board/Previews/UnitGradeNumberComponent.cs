namespace Game.UI;

/// <summary>The grade that stands in front on the turntable.</summary>
public sealed class UnitGradeNumberModel : Observable
{
    public int Grade { get; set; }

    public bool IsActive { get; set; }
}

/// <summary>The pictures that stand for one grade.</summary>
public sealed record UnitGradeNumberData(int Grade, IReadOnlyList<Node> Images);

/// <summary>Shows a grade as a row of stars.</summary>
public sealed class UnitGradeNumberComponent : BehaviourWithModel<UnitGradeNumberModel>
{
    private IReadOnlyList<UnitGradeNumberData> _dataList;
    private Node _target;

    public static RectNode Template() =>
        View<UnitGradeNumberComponent>(view =>
        {
            view._dataList = [.. Enumerable.Range(1, 3).Select(grade => new UnitGradeNumberData(grade, Stars(grade)))];
            return Stack(Row(4, view._dataList.SelectMany(data => data.Images)).Ref(out view._target));
        });

    protected override void OnModelChanged(UnitGradeNumberModel model)
    {
        _target.SetActive(model.IsActive);
        foreach (var (grade, images) in _dataList)
        {
            foreach (var image in images)
                image.SetActive(grade == model.Grade);
        }
    }

    private static Node[] Stars(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Icon("icon_star", 56).Hidden())];
}
