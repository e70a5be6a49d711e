namespace Game.UI.Windows;

/// <summary>The six stats of the grade shown, with what the next card level adds.</summary>
public sealed class FigureCardStatsPanelView : FastBehaviourWithModel<FigureCardStatsPanelModel>, ITemplated
{
    private ComponentPoolFactory _rows;

    public RectNode Template() => Column(4).FillWidth().Pooling(out _rows, View<FigureCardStatsItemView>);

    protected override void OnModelChanged(FigureCardStatsPanelModel model)
    {
        _rows.ReleaseAllInstances();
        foreach (var stat in model.Stats)
            _rows.Get<FigureCardStatsItemView>().SetData(stat);
    }
}
