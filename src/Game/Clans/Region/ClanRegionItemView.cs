/*
 * Shows one region as a toggle cell and reports when it becomes selected. The cell cannot clear
 * its neighbours: the window's view does that through SetSelected after hearing CLICK.
 */
namespace Game.UI.Windows;

/// <summary>A flag and a name. A selected cell cannot be unselected by tapping it.</summary>
public sealed partial class ClanRegionItemView : BehaviourComponent
{
    private ImageOverride _flag;
    private TextOverride _name;
    private ToggleOverride _toggle;

    public OneListener<ClanRegionItemView> CLICK { get; } = new();

    public ClanRegionItemData? Data { get; private set; }

    public int Row { get; set; }

    public void Bind(ClanRegionItemData data)
    {
        Data = data;
        _flag.AsyncSprite = data.FlagImage;
        _name.Text = data.Name;
        // Set without notifying, or binding a selected region would count as a tap and raise
        // CLICK.
        _toggle.SetWithoutNotify(data.IsSelect);
    }

    public void SetSelected(bool isSelected)
    {
        // Toggle and data change together; the data object is the one in the window model's list.
        _toggle.SetWithoutNotify(isSelected);
        Data?.IsSelect = isSelected;
    }

    /// <summary>
    /// A tap on the selected cell turns the toggle off while IsSelect is still true, so it is
    /// turned on again and no CLICK is raised.
    /// </summary>
    protected override void OnCreate() =>
        _toggle.ValueChanged.Add(isOn =>
        {
            if (isOn)
                CLICK.Invoke(this);
            else if (Data is { IsSelect: true })
                _toggle.SetWithoutNotify(true);
        });
}
