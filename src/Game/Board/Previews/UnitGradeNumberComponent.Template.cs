/*
 * Builds a separate group of stars for each grade, 1 + 2 + 3 = 6 icons in one row, so a grade is
 * shown by revealing its group alone.
 */
namespace Game.UI;

public sealed partial class UnitGradeNumberComponent : ITemplated
{
    public RectNode Template()
    {
        _dataList = [.. Enumerable.Range(1, 3).Select(grade => new UnitGradeNumberData(grade, Stars(grade)))];
        return Stack(Row(4, _dataList.SelectMany(data => data.Images)).Ref(out _target));
    }

    private static Node[] Stars(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Icon("icon_star", 56).Hidden())];
}
