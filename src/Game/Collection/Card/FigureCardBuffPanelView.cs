/*
 * Refills the pooled rows on each change, one per tier, with the toggle hidden because there is
 * nothing to choose between. A null Buff clears the icon and the title and leaves no rows.
 */
namespace Game.UI.Windows;

/// <summary>The one element bonus of a figure: its title and its tiers.</summary>
public sealed partial class FigureCardBuffPanelView : FastBehaviourWithModel<FigureCardBuffPanelModel>
{
    private ImageOverride _icon;
    private TextOverride _title;
    private ComponentPoolFactory _rows;

    protected override void OnModelChanged(FigureCardBuffPanelModel model)
    {
        _rows.ReleaseAllInstances();
        _icon.AsyncSprite = model.Buff?.Icon;
        _title.Text = model.Buff?.Title ?? "";
        foreach (var value in model.Buff?.Values ?? [])
        {
            var row = _rows.Get<FigureCardUpgradeToggleBuffView>()!;
            row.IsToggleVisible = false;
            (row.IsLevelImageVisible, row.Level, row.Description) = (true, value.Level, value.Description);
        }
    }
}
