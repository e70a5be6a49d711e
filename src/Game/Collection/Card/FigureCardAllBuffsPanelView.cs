/*
 * Lets toggles and tiers share rows: the first element's toggle stands beside the title, and a
 * pooled row below holds the next element's toggle, a tier of the selected element, or both.
 * Choosing a toggle writes its index to the model and announces the change, which rebuilds the
 * rows through OnModelChanged.
 */
namespace Game.UI.Windows;

/// <summary>The bonuses of a figure of several elements: a toggle per element, and the tiers of the chosen one.</summary>
public sealed partial class FigureCardAllBuffsPanelView : FastBehaviourWithModel<FigureCardAllBuffsPanelModel>
{
    private readonly SerialLifetime _rowsHeard = new();
    private FigureCardUpgradeToggleBuffView _firstToggle;
    private TextOverride _title;
    private ComponentPoolFactory _rows;
    private ToggleGroup _toggleGroup;

    protected override void OnModelChanged(FigureCardAllBuffsPanelModel model)
    {
        _rowsHeard.End();
        _rows.ReleaseAllInstances();
        if (model.Buffs.Count == 0)
            return;

        // With two elements, an index of 5 is clamped to 1 and reads the second.
        var selected = model.Buffs[Math.Clamp(model.SelectedIndex, 0, model.Buffs.Count - 1)];
        // Three elements and four tiers give max(3 - 1, 4) = 4 rows: the first two carry a toggle,
        // and all four carry a tier.
        int rows = Math.Max(model.Buffs.Count - 1, selected.Values.Count);

        _firstToggle.IsToggleVisible = true;
        _firstToggle.Icon = model.Buffs[0].Icon;
        _firstToggle.ToggleIndex = 0;
        _firstToggle.ToggleGroup = _toggleGroup;
        _firstToggle.IsOn = model.SelectedIndex == 0;
        (_firstToggle.IsLevelImageVisible, _firstToggle.Level, _firstToggle.Description) = (false, "", "");
        _firstToggle.TOGGLE_SELECTED.Subscribe(_rowsHeard.Current, OnSelected);
        _title.Text = selected.Title;

        for (int i = 0; i < rows; i++)
        {
            var row = _rows.Get<FigureCardUpgradeToggleBuffView>()!;
            row.Node.SetAsLastSibling();
            row.TOGGLE_SELECTED.Subscribe(_rowsHeard.Current, OnSelected);
            bool hasToggle = i + 1 < model.Buffs.Count;
            row.IsToggleVisible = hasToggle;
            row.ToggleIndex = i + 1;
            // A pooled row may have carried a toggle before, so one without a toggle is taken out
            // of the group.
            row.ToggleGroup = hasToggle ? _toggleGroup : null;
            if (hasToggle)
                row.Icon = model.Buffs[i + 1].Icon;
            row.IsOn = i + 1 == model.SelectedIndex;
            bool hasValue = i < selected.Values.Count;
            row.IsLevelImageVisible = hasValue;
            row.Level = hasValue ? selected.Values[i].Level : "";
            row.Description = hasValue ? selected.Values[i].Description : "";
        }
    }

    private void OnSelected(int index)
    {
        // Ignoring the index already selected keeps a rebuild, which sets IsOn itself, from
        // starting another.
        if (Model is not { } model || model.SelectedIndex == index)
            return;
        model.SelectedIndex = index;
        model.SetChanged();
    }
}
