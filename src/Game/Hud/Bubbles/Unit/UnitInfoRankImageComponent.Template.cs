namespace Game.UI.PopupMenu;

public partial class UnitInfoRankImageComponent
{
    public static RectNode Template() =>
        View<UnitInfoRankImageComponent>(view =>
        {
            view._data.AddRange(
                Enumerable.Range(1, 3).Select(level => new BaseHudRankImageData(level, Shapes.Pips(level)))
            );
            return Image(out view._iconImage);
        });
}
