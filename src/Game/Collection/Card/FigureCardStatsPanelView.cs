namespace Game.UI.Windows;

/// <summary>The six stats of the grade shown, with what the next card level adds.</summary>
public sealed partial class FigureCardStatsPanelView : FastBehaviourWithModel<FigureCardStatsPanelModel>
{
    private ComponentPoolFactory _rows;

    protected override void OnModelChanged(FigureCardStatsPanelModel model)
    {
        _rows.ReleaseAllInstances();
        foreach (var stat in model.Stats)
            _rows.Get<FigureCardStatsItemView>()!.SetData(stat);
    }
}
