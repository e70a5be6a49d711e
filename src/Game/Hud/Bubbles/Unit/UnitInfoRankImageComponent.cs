namespace Game.UI.PopupMenu;

/// <summary>The pips of a figure's level.</summary>
public sealed class UnitInfoRankImageComponent : BaseHudRankImageComponent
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
